using Tessmoor.Game.Ui.Hud.Results;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class DeathMatchResultsDeathView
{
    protected override Element Compose() =>
        Popup(
            Heading("DeathMatch.Results.Title"),
            PlayerResultItemView.Heads(),
            ScrollList(_rows = Column()).High(Sizes.Portrait * 3),
            Row(_close = MainButton("DeathMatch.Results.MainMenu"))
        );
}
