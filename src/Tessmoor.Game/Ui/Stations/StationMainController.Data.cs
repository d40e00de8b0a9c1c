namespace Tessmoor.Game.Ui.Stations;

/// <summary>Opens the station window for the station that was opened last.</summary>
public readonly record struct SignalOpenCraftUpgradableWindow(StationMainController.Data Data);

public sealed partial class StationMainController
{
    /// <param name="Recept">The product whose recipe is to be selected.</param>
    /// <param name="StationUid">The station's kind.</param>
    public sealed record Data(string? Recept, string StationUid);
}
