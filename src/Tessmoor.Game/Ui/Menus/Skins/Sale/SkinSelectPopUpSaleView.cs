/*
 * Lays out the sale popup and exposes its two buttons, so that the controller can attach handlers
 * and set the price state itself. Present fills in the texts and the picture.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Skins.Sale;

public sealed class SkinSelectPopUpSaleView : UiView
{
    sealed record Parts(
        Image Skin,
        Label Name,
        Label Description,
        SkinActionButton ByeButton,
        UISimpleButton CloseButton
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public SkinActionButton ByeButton => Part.ByeButton;
    public UISimpleButton CloseButton => Part.CloseButton;

    public void Present(string name, string description, Sprite? picture) =>
        (Part.Name.Text, Part.Description.Text, Part.Skin.Sprite) = (name, description, picture);

    protected override Element Compose()
    {
        Label name;
        Label description;
        SkinActionButton byeButton;
        UISimpleButton closeButton;
        Image skin;
        // Written with its class name because CloseButton alone would mean the property above.
        var root = Popup(
            closeButton = Vocabulary.CloseButton(),
            name = Heading(),
            Row(skin = Picture(size: 3 * Sizes.Portrait)),
            description = Paragraph(),
            Row(byeButton = New<SkinActionButton>())
        );
        _parts = new(skin, name, description, byeButton, closeButton);
        return root;
    }

    /// <summary>
    /// Both buttons lose their handlers here, so each opening must attach them anew: buy in the
    /// controller's Open, close in its OnShow.
    /// </summary>
    protected override void OnHide()
    {
        ByeButton.Unlisten();
        CloseButton.Unlisten();
    }
}
