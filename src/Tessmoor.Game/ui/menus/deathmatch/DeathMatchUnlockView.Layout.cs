/*
 * Builds the popup that offers to unlock the mode by video. The close button goes into the
 * inherited CloseButtonOfWindow, and the video button into _video, which this class's own Listen
 * attaches.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchUnlockView
{
    protected override Element Compose() =>
        Popup(
            CloseButtonOfWindow = CloseButton(),
            Heading("DeathMatch.Unlock.Header"),
            Paragraph("DeathMatch.Unlock.Description"),
            Row(
                _video = Face(
                        ButtonStyle.Main,
                        ButtonIcon(Glyphs.Video),
                        ButtonText().Localized("DeathMatch.Unlock.Video", TextCase.Upper)
                    )
                    .AtLeast(Sizes.ButtonWidth)
                    .With<UISimpleButton>()
            )
        );
}
