/*
 * Shows the results of a death match. SetRows leaves the work to PlayerResultItemView.Fill, which
 * gets both the column and the list that Rows exposes.
 */
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class DeathMatchResultsDeathView : UiView
{
    UISimpleButton _close = null!;
    ColumnLayout _rows = null!;
    readonly List<PlayerResultItemView> _shown = [];

    public IReadOnlyList<PlayerResultItemView> Rows => _shown;

    public void Listen(Action onClose) => _close.Listen(onClose);

    public void SetRows(IEnumerable<PlayerResultItemData> rows) =>
        PlayerResultItemView.Fill(_rows, _shown, rows);
}
