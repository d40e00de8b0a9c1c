using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.World.Stations.Offline;

/// <summary>
/// Upgrades in a game without a room: an upgrade runs on a game timer whose number waits in the station's
/// "ProcessCount" entry, and <see cref="StationUpgradeSuccessfully"/> raises the level when it ends.
/// </summary>
public sealed class SingleStationUpgradeManager(GameTimer gameTimer) : IStationUpgradeManager
{
    /// <summary>Seconds of upgrade that must be left for a speed-up to be offered.</summary>
    public const int MinSecondForUpgrade = 45;

    int _currentLevel;

    /// <summary>
    /// Starts the step of the level last fetched. The window offers it only below the highest level and on a station
    /// that keeps its timer, so anything else is refused with an error rather than started.
    /// </summary>
    public void Upgrade(StationInstance station)
    {
        if (station.FindEntry("ProcessCount") is not { } process)
        {
            Log.Error($"[{nameof(SingleStationUpgradeManager)}] {station.Uid} keeps no upgrade timer");
            return;
        }
        if (station.Upgrades.ElementAtOrDefault(_currentLevel) is not { } step)
        {
            Log.Error(
                $"[{nameof(SingleStationUpgradeManager)}] {station.Uid} has no step above level {_currentLevel}"
            );
            return;
        }
        process.Value = gameTimer.Start(step.Time, withPause: false, forAllScenes: false);
    }

    public void StartGetLevel(StationInstance station, Action<int> onLevel)
    {
        _currentLevel = (int)(station.FindEntry("Level")?.Value ?? 0);
        onLevel(_currentLevel);
    }

    /// <returns>0 when no upgrade runs: no timer has the number 0.</returns>
    public int GetRemainingTimeForUpgrade(StationInstance station) =>
        gameTimer.GetRemainingTimeInInteger((int)(station.FindEntry("ProcessCount")?.Value ?? 0));

    public bool CanSpeedUp(StationInstance station) =>
        GetRemainingTimeForUpgrade(station) > MinSecondForUpgrade;

    public bool IsOn() => true;
}
