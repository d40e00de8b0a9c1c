/*
 * Shows one question with a yes, a no and a close button. The controller sets the texts and the
 * yes button's sprite before the window opens, wires the clicks when it shows, and OnHide drops
 * them again.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class YesNoView : UiView
{
    const string Inviting = "GreenButton";
    const string Grey = "GrayInactive2";

    sealed record Parts(
        Label Header,
        Label Description,
        UISimpleButton Yes,
        UISimpleButton No,
        UISimpleButton Close
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Refresh(string descriptionKey, string headerKey)
    {
        Part.Description.ShowText(descriptionKey);
        Part.Header.ShowHeader(headerKey);
    }

    public void SetGrayButtons(bool isGray) => Paint(Part.Yes, isGreen: !isGray);

    public void SetNoGreen(bool isGreen) => Paint(Part.No, isGreen);

    /// <summary>
    /// The close button shares the no handler, so closing the window with it counts as a no.
    /// </summary>
    public void Listen(Action onYes, Action onNo)
    {
        Part.Yes.Listen(onYes);
        Part.No.Listen(onNo);
        Part.Close.Listen(onNo);
    }

    protected override void OnHide()
    {
        Part.Yes.Unlisten();
        Part.No.Unlisten();
        Part.Close.Unlisten();
    }

    static void Paint(UISimpleButton button, bool isGreen) =>
        button.Object.Require<Image>().SetSprite(isGreen ? Inviting : Grey);
}
