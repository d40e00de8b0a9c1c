using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Results;

public sealed partial class DeathMatchResultsView : UiView
{
    UISimpleButton _close = null!;
    ColumnLayout _rows = null!;
    Label _madeUp = null!;
    RectTransform _plateArea = null!;
    readonly List<PlayerResultItemView> _shown = [];

    public IReadOnlyList<PlayerResultItemView> Rows => _shown;

    /// <summary>One under each step of the podium, best first.</summary>
    public IReadOnlyList<PlayerPlateItemView> Plates =>
        field ??= [.. _plateArea.Object.GetAllInChildren<PlayerPlateItemView>(includeInactive: true)];

    /// <summary>Fills the plate of that place, if there is one, and sets it under the step at that point of the screen.</summary>
    /// <returns>False for a place beyond the plates.</returns>
    public bool SetPlate(PlayerPlateData data, Vector3? screenPoint)
    {
        if (data.PlaceIndex >= Plates.Count)
            return false;
        var plate = Plates[data.PlaceIndex];
        plate.SetState(data);
        if (screenPoint is { } point && _plateArea.ScreenToLocal(point.XY) is { } local)
            plate.SetPosition(local.X);
        return true;
    }

    public void Listen(Action onClose) => _close.Listen(onClose);

    public bool IsMadeUp => _madeUp.Object.IsActiveSelf;

    public void ShowMadeUp(bool isMadeUp) => _madeUp.Object.SetActive(isMadeUp);

    public void SetRows(IEnumerable<PlayerResultItemData> rows) =>
        PlayerResultItemView.Fill(_rows, _shown, rows);
}
