/*
 * Lays out the standings popup; the captions stand outside the scroll list, so they stay put while
 * the rows that SetRows adds to _rows scroll beneath them.
 */
namespace Tessmoor.Game.Ui.Hud.Results;

public sealed partial class DeathMatchResultsView
{
    protected override Element Compose() =>
        Popup(
            Heading("DeathMatch.Results.Title"),
            Row(
                Caption("DeathMatch.Results.Place"),
                Caption("DeathMatch.Results.Player").Grow(),
                Caption("DeathMatch.Results.Points")
            ),
            ScrollList(_rows = Column()).High(Sizes.Portrait * 2),
            Row(_close = MainButton("DeathMatch.Results.MainMenu"))
        );
}
