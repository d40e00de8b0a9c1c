/*
 * Builds the popup that offers a video for the way into a match. The close button goes back
 * through the out parameter to the base class, which wires and releases it, while the video button
 * is kept in this class's own _parts.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchUnlockView
{
    protected override Element Compose(out UISimpleButton close)
    {
        UISimpleButton video;
        var root = Popup(
            close = CloseButton(),
            Heading("DeathMatch.Unlock.Header"),
            Paragraph("DeathMatch.Unlock.Description"),
            Row(
                video = Face(
                        ButtonStyle.Main,
                        ButtonIcon(Glyphs.Video),
                        ButtonText().Localized("DeathMatch.Unlock.Video", TextCase.Upper)
                    )
                    .AtLeast(Sizes.ButtonWidth)
                    .With<UISimpleButton>()
            )
        );
        _parts = new(video);
        return root;
    }
}
