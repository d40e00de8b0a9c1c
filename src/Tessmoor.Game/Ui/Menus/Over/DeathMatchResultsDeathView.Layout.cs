/*
 * Builds the match results popup, with its title, column heads, an empty scrolling column and a
 * main button, and keeps the button and the column in _parts for Listen and SetRows.
 */
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class DeathMatchResultsDeathView
{
    protected override Element Compose()
    {
        UISimpleButton close;
        ColumnLayout rows;
        var root = Popup(
            Heading().Localized("DeathMatch.Results.Title", TextCase.Upper),
            PlayerResultItemView.Heads(),
            ScrollList(rows = Column()).High(Sizes.Portrait * 3),
            Row(close = MainButton("DeathMatch.Results.MainMenu"))
        );
        _parts = new(close, rows);
        return root;
    }
}
