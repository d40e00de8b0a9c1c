namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchUnlockView
{
    protected override Element Compose() =>
        Popup(
            CloseButtonOfWindow = CloseButton(),
            Heading("DeathMatch.Unlock.Header"),
            Paragraph("DeathMatch.Unlock.Description"),
            Row(_video = MainButton("DeathMatch.Unlock.Video", Glyphs.Video))
        );
}
