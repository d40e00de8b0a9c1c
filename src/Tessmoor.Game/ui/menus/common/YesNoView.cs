/*
 * Asks a question with the answers yes and no, taking its texts by key and reporting through two
 * callbacks.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class YesNoView : UiView
{
    const string Inviting = "GreenButton";
    const string Grey = "GrayInactive2";

    Label _header = null!;
    Label _description = null!;
    UISimpleButton _yes = null!;
    UISimpleButton _no = null!;
    UISimpleButton _close = null!;

    public void Refresh(string descriptionKey, string headerKey)
    {
        _description.ShowText(descriptionKey);
        _header.ShowHeader(headerKey);
    }

    /// <summary>
    /// Repaints only the Yes button. Its listener stays attached, so a grey Yes still answers
    /// clicks.
    /// </summary>
    public void SetGrayButtons(bool isGray) => Paint(_yes, isGreen: !isGray);

    public void SetNoGreen(bool isGreen) => Paint(_no, isGreen);

    public void Listen(Action onYes, Action onNo)
    {
        _yes.Listen(onYes);
        _no.Listen(onNo);
        // Closing the popup counts as No.
        _close.Listen(onNo);
    }

    protected override void OnHide()
    {
        _yes.Unlisten();
        _no.Unlisten();
        _close.Unlisten();
    }

    /// <summary>
    /// The button's object must carry an Image itself, as its sprite is what changes.
    /// </summary>
    static void Paint(UISimpleButton button, bool isGreen) =>
        button.Object.Require<Image>().SetSprite(isGreen ? Inviting : Grey);
}
