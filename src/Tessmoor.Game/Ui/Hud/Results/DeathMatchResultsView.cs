using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Results;

public sealed partial class DeathMatchResultsView : UiView
{
    sealed record Parts(UISimpleButton Close, ColumnLayout Rows, Label MadeUp, RectTransform PlateArea);

    Parts? _parts;
    Parts Part => Built(_parts);
    readonly List<PlayerResultItemView> _shown = [];

    public IReadOnlyList<PlayerResultItemView> Rows => _shown;

    /// <summary>One under each step of the podium, best first.</summary>
    public IReadOnlyList<PlayerPlateItemView> Plates =>
        field ??= [.. Part.PlateArea.Object.GetAllInChildren<PlayerPlateItemView>(includeInactive: true)];

    /// <summary>Fills the plate of that place, if there is one, and sets it under the step at that point of the screen.</summary>
    /// <returns>False for a place beyond the plates.</returns>
    public bool SetPlate(PlayerPlateData data, Vector3? screenPoint)
    {
        if (data.PlaceIndex >= Plates.Count)
            return false;
        var plate = Plates[data.PlaceIndex];
        plate.SetState(data);
        if (screenPoint is { } point && Part.PlateArea.ScreenToLocal(point.XY) is { } local)
            plate.SetPosition(local.X);
        return true;
    }

    public void Listen(Action onClose) => Part.Close.Listen(onClose);

    public bool IsMadeUp => Part.MadeUp.Object.IsActiveSelf;

    public void ShowMadeUp(bool isMadeUp) => Part.MadeUp.Object.SetActive(isMadeUp);

    public void SetRows(IEnumerable<PlayerResultItemData> rows) =>
        PlayerResultItemView.Fill(Part.Rows, _shown, rows);
}
