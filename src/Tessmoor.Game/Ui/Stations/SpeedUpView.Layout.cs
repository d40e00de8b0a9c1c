/*
 * Composes the speed-up popup: a close button, a heading, a clock, a description, a caption and a
 * row with the video and dublon buttons. Texts that depend on the offer start without a key and
 * are given one later by Set, SetVideoButton and SetDooblonButton. Each button stacks two looks,
 * of which one shows at a time.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class SpeedUpView
{
    /// <summary>
    /// Index 0 is the face with icon and label, index 1 the plain text, which starts hidden;
    /// SetLook switches between them. Both lie inside the button, so a switch leaves the button
    /// itself and its listener in place.
    /// </summary>
    readonly Element[] _videoButtonStates = new Element[2];
    readonly Element[] _dooblonButtonStates = new Element[2];

    sealed record Parts(
        UISimpleButton Close,
        Label Free,
        Label Description,
        UISimpleButton Video,
        Label VideoSpeedUp,
        Label DooblonSpeedUp
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    /// <summary>
    /// Null until Compose has run. The methods that use this and the price label skip a null, so a
    /// call made too early changes nothing.
    /// </summary>
    UISimpleButton? _dooblon;
    Label? _dooblonPrice;

    protected override Element Compose()
    {
        UISimpleButton close;
        Label free;
        Label description;
        UISimpleButton video;
        Label videoSpeedUp;
        Label dooblonSpeedUp;
        // The price is verbatim because it is a bare number with no key to look up, unlike the
        // label beside it.
        var root = Popup(
            close = CloseButton(),
            Heading("Popups.SpeedUp.Header"),
            Row(Icon(Glyphs.Clock, Sizes.LargeIcon).Tinted(Tints.Gold)).Justify(Alignment.Centre),
            description = Paragraph().Localized(null),
            free = Caption("Popups.SpeedUp.Free").Aligned(Anchor.Centre).Hidden(),
            Row(
                    video = Stack(
                            _videoButtonStates[0] = Face(
                                ButtonStyle.Plain,
                                ButtonIcon(Glyphs.Video),
                                videoSpeedUp = ButtonText().Localized(null, TextCase.Upper)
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
                                dooblonSpeedUp = ButtonText().Localized(null, TextCase.Upper)
                            ),
                            _dooblonButtonStates[1] = Text().Hidden()
                        )
                        .With<UISimpleButton>()
                        .Grow()
                )
                .Gap(Gaps.Medium)
        );
        _parts = new(close, free, description, video, videoSpeedUp, dooblonSpeedUp);
        return root;
    }
}
