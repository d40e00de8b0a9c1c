using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Skins.Sale;

public sealed class SkinSelectPopUpSaleView : UiView
{
    sealed record Parts(Image Skin);

    Parts? _parts;
    Parts Part => Built(_parts);
    Label _name = null!,
        _description = null!;

    public SkinActionButton ByeButton { get; private set; } = null!;
    public UISimpleButton CloseButton { get; private set; } = null!;

    public void Present(string name, string description, Sprite? picture) =>
        (_name.Text, _description.Text, Part.Skin.Sprite) = (name, description, picture);

    protected override Element Compose()
    {
        Image skin;
        var root = Popup(
            CloseButton = Vocabulary.CloseButton(),
            _name = Heading(),
            Row(skin = Picture(size: 3 * Sizes.Portrait)),
            _description = Paragraph(),
            Row(ByeButton = New<SkinActionButton>())
        );
        _parts = new(skin);
        return root;
    }

    protected override void OnHide()
    {
        ByeButton.Unlisten();
        CloseButton.Unlisten();
    }
}
