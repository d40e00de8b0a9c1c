using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Skins.Sale;

public sealed class SkinSelectPopUpSaleView : UiView
{
    Image _skin = null!;
    Label _name = null!,
        _description = null!;

    public SkinActionButton ByeButton { get; private set; } = null!;
    public UISimpleButton CloseButton { get; private set; } = null!;

    public void Present(string name, string description, Sprite? picture) =>
        (_name.Text, _description.Text, _skin.Sprite) = (name, description, picture);

    protected override Element Compose() =>
        Popup(
            CloseButton = Vocabulary.CloseButton(),
            _name = Heading(),
            Row(_skin = Picture(size: 3 * Sizes.Portrait)),
            _description = Paragraph(),
            Row(ByeButton = New<SkinActionButton>())
        );

    protected override void OnHide()
    {
        ByeButton.Unlisten();
        CloseButton.Unlisten();
    }
}
