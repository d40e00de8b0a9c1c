/*
 * Composes the speed-up popup and fills the fields through which the rest of the class drives it.
 * Each of the two buttons is a stack of two looks, a full face with icon and text and a bare text
 * that starts hidden, and SetLook switches between them.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class SpeedUpView
{
    /// <summary>
    /// Index 0 holds the face with the icon and index 1 the bare text; SetLook relies on this
    /// order, as it does for the other button's array.
    /// </summary>
    readonly Element[] _videoButtonStates = new Element[2];
    readonly Element[] _dooblonButtonStates = new Element[2];
    UISimpleButton _close = null!;
    Label _free = null!;
    /// <summary>
    /// Composed with no key; its text comes when Set is called.
    /// </summary>
    Label _description = null!;
    UISimpleButton _video = null!;
    UISimpleButton? _dooblon;
    Label _videoSpeedUp = null!;
    Label _dooblonSpeedUp = null!;
    /// <summary>
    /// Nullable like its button, so the price setter does nothing where the label is absent.
    /// </summary>
    Label? _dooblonPrice;

    protected override Element Compose() =>
        Popup(
            _close = CloseButton(),
            Heading("Popups.SpeedUp.Header"),
            Row(Icon(Glyphs.Clock, Sizes.LargeIcon).Tinted(Tints.Gold)).Justify(Alignment.Centre),
            _description = Paragraph().Localized(null),
            _free = Caption("Popups.SpeedUp.Free").Aligned(Anchor.Centre).Hidden(),
            Row(
                    _video = Stack(
                            _videoButtonStates[0] = Face(
                                ButtonStyle.Plain,
                                ButtonIcon(Glyphs.Video),
                                _videoSpeedUp = ButtonText().Localized(null, TextCase.Upper)
                            ),
                            _videoButtonStates[1] = Text().Hidden()
                        )
                        .With<UISimpleButton>()
                        .Grow(),
                    _dooblon = Stack(
                            _dooblonButtonStates[0] = Face(
                                ButtonStyle.Main,
                                Coin(),
                                _dooblonPrice = ButtonText().Verbatim().Named("Price"),
                                _dooblonSpeedUp = ButtonText().Localized(null, TextCase.Upper)
                            ),
                            _dooblonButtonStates[1] = Text().Hidden()
                        )
                        .With<UISimpleButton>()
                        .Grow()
                )
                .Gap(Gaps.Medium)
        );
}
