namespace Tessmoor.Game.Ui.Menus.Over;

/// <summary>
/// One cell that sells resurrections for dublons. Nothing offers them yet: in a room the server decides what a
/// death costs, so no screen holds this cell until a flow that spends resurrections does.
/// </summary>
public sealed class BlackWaterBuyButton : Widget
{
    sealed record Parts(Label Amount, Image Icon, UISimpleButton ButtonBuyForDublons, Label CostInDublons);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Amount => Part.Amount.Text;
    public UISimpleButton BuyForDublons => Part.ButtonBuyForDublons;

    /// <param name="costInDublons">0 offers no purchase.</param>
    public void Set(string amount, string icon, int costInDublons)
    {
        Part.Amount.Text = amount;
        Part.Icon.SetSprite(icon);
        Part.ButtonBuyForDublons.Object.SetActive(costInDublons != 0);
        Part.CostInDublons.Text = $"{costInDublons}";
    }

    /// <param name="onBuyForDublons">Told which cell was pressed.</param>
    public void Listen(Action<int> onBuyForDublons, int index) =>
        Part.ButtonBuyForDublons.Listen(() => onBuyForDublons(index));

    public void Unlisten() => Part.ButtonBuyForDublons.Unlisten();

    protected override Element Compose()
    {
        Label amount;
        Image icon;
        UISimpleButton buttonBuyForDublons;
        Label costInDublons;
        var root = Card(
                icon = Picture(size: Sizes.LargeIcon).AlignSelf(Alignment.Centre),
                amount = Subheading().Verbatim().Aligned(Anchor.Centre),
                buttonBuyForDublons = PriceFace(costInDublons = ButtonText().Verbatim())
                    .With<UISimpleButton>()
            )
            .Align(Alignment.Centre);
        _parts = new(amount, icon, buttonBuyForDublons, costInDublons);
        return root;
    }
}
