using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>A station's level, counted from 0, and the upgrade to the next one.</summary>
public interface IStationUpgradeManager
{
    void Upgrade(StationInstance station);

    void StartGetLevel(StationInstance station, Action<int> onLevel);

    /// <returns>Whole seconds; negative when no upgrade runs.</returns>
    int GetRemainingTimeForUpgrade(StationInstance station);

    bool CanSpeedUp(StationInstance station);

    /// <summary>Whether the window offers upgrades at all.</summary>
    bool IsOn();
}

/// <summary>In a room the server knows the level, and the window offers no upgrade.</summary>
public sealed class NetworkStationUpgradeManager(
    IServerTimeService serverTime,
    ITimeProvider timeProvider,
    NetworkStationUpgradeRefreshResolver refresh,
    CommandResultNetworkResolver commandResult
) : IStationUpgradeManager
{
    long _endTimeForUpgrade;

    /// <summary>Nothing in the window asks for it. The new level is learnt by asking for it again.</summary>
    public void Upgrade(StationInstance station) =>
        commandResult.StartResolve(
            StationCommands.Upgrade,
            new UidEntity(station.Uid),
            (reply, _) => D.Log($"[{nameof(NetworkStationUpgradeManager)}] {reply.Uid} {reply.Result}")
        );

    public void StartGetLevel(StationInstance station, Action<int> onLevel) =>
        refresh.StartResolve(
            station.Uid,
            (reply, received) =>
            {
                if (!received || reply is null)
                    return;
                _endTimeForUpgrade =
                    reply.EndTime <= 0 ? 0 : serverTime.ConvertToClientTimeTick(reply.EndTime);
                onLevel(reply.Level - 1);
            },
            showWaitingWindow: true
        );

    /// <summary>Without an end time this is the whole age of the clock, which does not fit an int: it is clamped.</summary>
    public int GetRemainingTimeForUpgrade(StationInstance station) =>
        (int)
            Math.Clamp(
                (_endTimeForUpgrade - timeProvider.GetTicks()) / TimeSpan.TicksPerSecond,
                int.MinValue,
                int.MaxValue
            );

    public bool CanSpeedUp(StationInstance station) => false;

    public bool IsOn() => false;
}
