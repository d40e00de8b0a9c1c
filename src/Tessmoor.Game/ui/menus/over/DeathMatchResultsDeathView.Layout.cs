/*
 * Builds the results popup: a title, the column heads, a scrolling list three portraits high, and
 * the button to the main menu.
 */
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class DeathMatchResultsDeathView
{
    protected override Element Compose() =>
        Popup(
            Heading().Localized("DeathMatch.Results.Title", TextCase.Upper),
            PlayerResultItemView.Heads(),
            ScrollList(_rows = Column()).High(Sizes.Portrait * 3),
            Row(_close = MainButton("DeathMatch.Results.MainMenu"))
        );
}
