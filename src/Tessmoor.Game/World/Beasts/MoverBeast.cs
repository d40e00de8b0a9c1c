using Tessmoor.Game.App.Session;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.World.Beasts;

public interface IMoverBeast
{
    /// <summary>Replaces the route. The points are in the order of their times.</summary>
    void SetPoints(IEnumerable<TimestampTransform> points);

    /// <summary>Catches up with the server's time. False when there is no way left, and so no position.</summary>
    bool PreparePoints();

    Vector3 GetPosition();

    Quaternion GetRotation();
}

/// <param name="Time">Server ticks.</param>
public readonly record struct TimePosition(Vector3 Position, long Time);

/// <summary>Follows a route by the server's clock, so every player sees a beast at the same place.</summary>
public sealed class MoverBeast(IServerTimeService clock, ILerpRotator rotator) : IMoverBeast
{
    /// <summary>Its first two points are the present stretch.</summary>
    readonly List<TimePosition> _route = [];
    bool _hasTurned;
    float _ratio;

    public void SetPoints(IEnumerable<TimestampTransform> points)
    {
        _route.Clear();
        _route.AddRange(points.Select(point => new TimePosition(point.Vector, point.Time)));
        _hasTurned = false;
    }

    public bool PreparePoints()
    {
        var now = clock.ServerNowTimeTick;
        for (; _route.Count > 1 && _route[1].Time < now; _hasTurned = false)
            _route.RemoveAt(0);
        if (_route is not [var previous, var next, ..])
            return false;

        if (!_hasTurned)
            rotator.StartRotation(next.Position, previous.Position, now);
        _hasTurned = true;
        _ratio = (float)(now - previous.Time) / Math.Max(next.Time - previous.Time, 1);
        return true;
    }

    public Vector3 GetPosition() =>
        Vector3.Lerp(_route[0].Position, _route[1].Position, Scalar.Clamp01(_ratio));

    public Quaternion GetRotation() => rotator.CurrentRotation(clock.ServerNowTimeTick);
}
