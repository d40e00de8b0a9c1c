namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class PurchaseDoneView
{
    protected override Element Compose()
    {
        Label description;
        var root = Popup(
            Close = CloseButton(),
            Row(Icon(Glyphs.Gift, Sizes.Portrait).Tinted(Tints.Gold)),
            description = Heading(),
            Row(Ok = MainButton("Button.Ok"))
        );
        _parts = new(description);
        return root;
    }
}
