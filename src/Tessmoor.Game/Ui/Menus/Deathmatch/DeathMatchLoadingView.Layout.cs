/*
 * Lays out the loading screen: a title, a line of text, a progress bar and a prompt over a
 * backdrop. Only the line and the bar go into _parts, since Begin drives them while the title and
 * prompt keep fixed keys.
 */
namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchLoadingView
{
    protected override Element Compose()
    {
        Label playersInfo;
        Slider progress;
        var root = Area(
                Backdrop(),
                Overlay(
                    Column(
                            Banner("DeathMatch.Loading.Title"),
                            playersInfo = Outlined(),
                            progress = Bar(Tints.Accent),
                            Caption("DeathMatch.Loading.Prompt")
                        )
                        .At(Anchor.Centre)
                )
            )
            .Fill();
        _parts = new(playersInfo, progress);
        return root;
    }
}
