/*
 * Shows the standings of a finished match and passes on a press of its close button. Listen and
 * SetRows reach the controls through _parts, so Compose has to run before either. Rows keep the
 * caller's order, as nothing is sorted here.
 */
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class DeathMatchResultsDeathView : UiView
{
    sealed record Parts(UISimpleButton Close, ColumnLayout Rows);

    Parts? _parts;
    Parts Part => Built(_parts);
    readonly List<PlayerResultItemView> _shown = [];

    public IReadOnlyList<PlayerResultItemView> Rows => _shown;

    public void Listen(Action onClose) => Part.Close.Listen(onClose);

    public void SetRows(IEnumerable<PlayerResultItemData> rows) =>
        PlayerResultItemView.Fill(Part.Rows, _shown, rows);
}
