/*
 * Lays an enabled and a disabled face on top of each other under one localized caption, and shows
 * one of them at a time. Only the look changes, so the click handler must itself decide what a
 * disabled click does.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Can look disabled, and clicks all the same.</summary>
public sealed class UIDisableButton(string key, ButtonStyle? style = null, TextCase textCase = TextCase.None)
    : UISimpleButton
{
    readonly ButtonStyle _style = style ?? ButtonStyle.Main;
    Element _enabledButton = null!;
    Element _disabledButton = null!;
    Label _text = null!;

    /// <summary>
    /// The caption is shared by both faces, so its tint and outline have to change along with them.
    /// </summary>
    public void Enable(bool value)
    {
        _enabledButton.SetActive(value);
        _disabledButton.SetActive(!value);
        _text.Tinted(value ? Tints.Foam : Tints.Muted).OutlinedFor(value ? _style : ButtonStyle.Inactive);
    }

    /// <summary>
    /// The letter case given to the constructor stays, because Localized only swaps the key on a
    /// label that is already bound.
    /// </summary>
    public void SetCaption(string captionKey) => _text.Localized(captionKey);

    protected override Element Compose() =>
        FaceContent(
                _enabledButton = Face(_style).Fill(),
                _disabledButton = Face(ButtonStyle.Inactive).Fill().Hidden(),
                _text = ButtonText().Localized(key, textCase).OutlinedFor(_style)
            )
            .AtLeast(Sizes.ButtonWidth);
}
