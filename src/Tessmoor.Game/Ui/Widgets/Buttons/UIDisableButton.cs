/*
 * Lays an enabled and a disabled face under one shared label, and Enable shows one face while
 * hiding the other. Only the look changes: the blocked state that stops clicks in the base class
 * is not touched.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Can look disabled, and clicks all the same.</summary>
public sealed class UIDisableButton(string key, ButtonStyle? style = null, TextCase textCase = TextCase.None)
    : UISimpleButton
{
    readonly ButtonStyle _style = style ?? ButtonStyle.Main;

    sealed record Parts(Element EnabledButton, Element DisabledButton, Label Text);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Enable(bool value)
    {
        Part.EnabledButton.SetActive(value);
        Part.DisabledButton.SetActive(!value);
        // The label lies outside both faces, so its tint and outline have to be switched along
        // with them.
        Part.Text.Tinted(value ? Tints.Foam : Tints.Muted).OutlinedFor(value ? _style : ButtonStyle.Inactive);
    }

    public void SetCaption(string captionKey) => Part.Text.Localized(captionKey);

    protected override Element Compose()
    {
        Element enabledButton;
        Element disabledButton;
        Label text;
        // Starts in the look of Enable(true): the inactive face is hidden, and ButtonText is
        // already in Foam.
        var root = FaceContent(
                enabledButton = Face(_style).Fill(),
                disabledButton = Face(ButtonStyle.Inactive).Fill().Hidden(),
                text = ButtonText().Localized(key, textCase).OutlinedFor(_style)
            )
            .AtLeast(Sizes.ButtonWidth);
        _parts = new(enabledButton, disabledButton, text);
        return root;
    }
}
