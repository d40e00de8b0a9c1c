namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class DeathMatchResultsDeathView
{
    protected override Element Compose() =>
        Popup(
            Heading("DeathMatch.Results.Title"),
            Row(
                Caption("DeathMatch.Results.Place"),
                Caption("DeathMatch.Results.Player").Grow(),
                Caption("DeathMatch.Results.Points")
            ),
            ScrollList(_rows = Column()).High(Sizes.Portrait * 3),
            Row(_close = MainButton("DeathMatch.Results.MainMenu"))
        );
}
