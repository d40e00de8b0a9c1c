/*
 * Builds a loading screen that fills its area, with a centred column over the backdrop. The text
 * line and the bar are kept in fields because Begin animates them.
 */
namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchLoadingView
{
    protected override Element Compose() =>
        Area(
                Backdrop(),
                Overlay(
                    Column(
                            Banner("DeathMatch.Loading.Title"),
                            _playersInfo = Outlined(),
                            _progress = Bar(Tints.Accent),
                            Caption("DeathMatch.Loading.Prompt")
                        )
                        .At(Anchor.Centre)
                )
            )
            .Fill();
}
