using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Markers;

/// <summary>Draws the markers over stations.</summary>
public interface IStationProgressManager
{
    void Delete(SceneObject root);
    void Clear();
    void AddUpdateDataStation(SceneObject station, IDataSourceForStationProgress source);
    void AddStation(SceneObject station, LongEntry[] entries, IReadOnlyList<Cell> cells);
}

/// <summary>Where no markers are drawn: it takes every call and does nothing with it.</summary>
public sealed class MockStationProgressManager : IStationProgressManager
{
    public void Delete(SceneObject root) { }

    public void Clear() { }

    public void AddUpdateDataStation(SceneObject station, IDataSourceForStationProgress source) { }

    public void AddStation(SceneObject station, LongEntry[] entries, IReadOnlyList<Cell> cells) { }
}

/// <summary>Gives the marker of one kind of station its content.</summary>
public interface IDataSourceForStationProgress
{
    string StationKind { get; }
    void AddStation(SceneObject station, StationInstance instance);
    StationProgress? GetProgress(SceneObject station);

    /// <summary>At most once a second for each station.</summary>
    bool IsNeedUpdate(SceneObject station);
}

/// <summary>Keeps the stations by their scene object's instance id, and when each was last updated.</summary>
public abstract class AbstractDataSourceForStationProgress(ITimeProvider clock)
    : IDataSourceForStationProgress
{
    protected readonly Dictionary<int, StationInstance> _stations = [];
    readonly Dictionary<int, long> _updated = [];

    public abstract string StationKind { get; }

    public void AddStation(SceneObject station, StationInstance instance)
    {
        if (_stations.TryAdd(station.InstanceId, instance))
            _updated[station.InstanceId] = 0;
    }

    public abstract StationProgress? GetProgress(SceneObject station);

    public bool IsNeedUpdate(SceneObject station)
    {
        if (!_updated.TryGetValue(station.InstanceId, out var last))
            return false;
        var now = clock.GetTicks();
        if (now - last < TimeSpan.TicksPerSecond)
            return false;
        _updated[station.InstanceId] = now;
        return true;
    }
}
