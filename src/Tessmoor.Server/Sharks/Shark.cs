/*
 * Keeps a planned route and its start time, from which it works out both the position at a given
 * moment and the timed points sent to clients. Follow replaces the two together, since either
 * alone would misplace the shark.
 */
using System.Numerics;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Server.Sharks;

/// <summary>A room's shark. It is wherever its route says, for the server as for every client.</summary>
sealed class Shark
{
    public const int Uid = 1;
    public const float StepSeconds = 0.5f;

    /// <summary>Points in x and z, a step apart.</summary>
    Vector2[] _route = [];

    public DateTimeOffset PlannedAt { get; private set; }
    public DateTimeOffset RestsUntil { get; set; }
    public Player? Prey { get; set; }
    public bool HasRoute => _route.Length > 0;

    public void Follow(Vector2[] route, DateTimeOffset now) => (_route, PlannedAt) = (route, now);

    /// <summary>
    /// Needs a route of at least two points. With 25 points, 1.25 s after planning lies halfway
    /// between points 2 and 3; from 12 s on, the cap on the index and a weight of 1 hold it at the
    /// last point.
    /// </summary>
    public Vector2 PositionAt(DateTimeOffset time)
    {
        var steps = Math.Clamp((float)(time - PlannedAt).TotalSeconds / StepSeconds, 0, _route.Length - 1);
        var from = Math.Min((int)steps, _route.Length - 2);
        return Vector2.Lerp(_route[from], _route[from + 1], steps - from);
    }

    public FollowPointsEntity ToWire(float depth) =>
        new()
        {
            Uid = Uid,
            Points =
            [
                .. _route.Select(
                    (point, step) =>
                        new TimestampTransform(
                            point.X,
                            depth,
                            point.Y,
                            PlannedAt.AddSeconds(step * StepSeconds).UtcTicks
                        )
                ),
            ],
        };
}
