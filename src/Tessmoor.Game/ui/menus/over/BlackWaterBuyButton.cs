namespace Tessmoor.Game.Ui.Menus.Over;

/// <summary>
/// One cell that sells resurrections for dublons. Nothing offers them yet: in a room the server decides what a
/// death costs, so no screen holds this cell until a flow that spends resurrections does.
/// </summary>
public sealed class BlackWaterBuyButton : Widget
{
    Label _amount = null!;
    Image _icon = null!;
    UISimpleButton _buttonBuyForDublons = null!;
    Label _costInDublons = null!;

    public string Amount => _amount.Text;
    public UISimpleButton BuyForDublons => _buttonBuyForDublons;

    /// <param name="costInDublons">0 offers no purchase.</param>
    public void Set(string amount, string icon, int costInDublons)
    {
        _amount.Text = amount;
        _icon.SetSprite(icon);
        _buttonBuyForDublons.Object.SetActive(costInDublons != 0);
        _costInDublons.Text = $"{costInDublons}";
    }

    /// <param name="onBuyForDublons">Told which cell was pressed.</param>
    public void Listen(Action<int> onBuyForDublons, int index) =>
        _buttonBuyForDublons.Listen(() => onBuyForDublons(index));

    public void Unlisten() => _buttonBuyForDublons.Unlisten();

    protected override Element Compose() =>
        Card(
                _icon = Picture(size: Sizes.LargeIcon).AlignSelf(Alignment.Centre),
                _amount = Subheading().Verbatim().Aligned(Anchor.Centre),
                _buttonBuyForDublons = PriceFace(_costInDublons = ButtonText().Verbatim())
                    .With<UISimpleButton>()
            )
            .Align(Alignment.Centre);
}
