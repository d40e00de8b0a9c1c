using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Stations;

namespace Tessmoor.Game.World.Stations;

/// <summary>
/// Raises a station's level when the game timer of its upgrade ends. The timer's number waits in the station's
/// "ProcessCount" entry until then. Timers outlive their scene but the stations of a new scene are built anew, so a
/// scene that starts clears the numbers of the stations it already has; a room starts no upgrade timer at all.
/// </summary>
public sealed class StationUpgradeSuccessfully : IInitializable
{
    const string ProcessCount = "ProcessCount";

    readonly StationManager _stationManager;
    readonly RecipesUpgradableController _recipesUpgradableController;
    readonly StationUpgradableController _stationUpgradableController;
    readonly SignalBus _signals;
    readonly CompositeDisposable _subscriptions = [];

    public StationUpgradeSuccessfully(
        StationManager stationManager,
        RecipesUpgradableController recipesUpgradableController,
        StationUpgradableController stationUpgradableController,
        SignalBus signals
    )
    {
        (_stationManager, _recipesUpgradableController, _stationUpgradableController, _signals) = (
            stationManager,
            recipesUpgradableController,
            stationUpgradableController,
            signals
        );
        signals.Subscribe<SignalEndGameTimer>(signal => OnEndTimer(signal.Item1)).AddTo(_subscriptions);
        signals.Subscribe<SignalUnloadLevel>(_subscriptions.Dispose).AddTo(_subscriptions);
    }

    public void Initialize()
    {
        foreach (var station in _stationManager.GetAllStations())
            station.FindEntry(ProcessCount)?.Value = 0;
    }

    void OnEndTimer(int timer)
    {
        // Listed first: a level-up redraws the open window.
        var finished = _stationManager
            .GetAllStations()
            .Where(station =>
                station.FindEntry(ProcessCount) is { Value: not 0 } entry && entry.Value == timer
            )
            .ToList();
        finished.ForEach(LevelUp);
    }

    /// <summary>Both entries are part of every upgradable station's definition.</summary>
    void LevelUp(StationInstance station)
    {
        var level = station.FindEntry("Level")!;
        level.Value += 1;
        station.FindEntry(ProcessCount)!.Value = 0;
        AnalyticsEvents.OnBuildingUpgrade(station.Name, (int)level.Value + 1);
        _signals.Fire(new SignalStatisticsAdd($"Upgrade.{station.Name}", 1));
        _signals.Fire(new SignalStatisticsAdd("Upgrade.Station", 1));
        _recipesUpgradableController.SetRecipes();
        _stationUpgradableController.RefreshPanel();
    }
}
