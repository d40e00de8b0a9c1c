using System.Numerics;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Sharks;

/// <summary>Steers straight for a goal, or by way of the corners when the vovu is in between.</summary>
sealed class SharkCourse(Footprint vovu, SharkSettings settings)
{
    /// <summary>How far ahead on its circle it aims, in radians.</summary>
    const float Lead = 0.4f;

    /// <summary>The share by which its distance swells and shrinks on the way round.</summary>
    const float Sway = 0.3f;

    readonly Footprint _shunned = vovu.Grown(settings.Clearance);

    public Vector2 OnCircle(float angle)
    {
        var radius = vovu.HalfSize.Length() + settings.CircleDistance * (1 + Sway * MathF.Sin(3 * angle));
        return vovu.Centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    public Vector2 Circle(Vector2 from, float seconds)
    {
        var angle = MathF.Atan2(from.Y - vovu.Centre.Y, from.X - vovu.Centre.X);
        return Step(from, OnCircle(angle + Lead), settings.CruiseSpeed * seconds);
    }

    public Vector2 Hunt(Vector2 from, Vector2 prey, float seconds) =>
        Step(from, prey, settings.HuntSpeed * seconds);

    Vector2 Step(Vector2 from, Vector2 goal, float length)
    {
        // The vovu may have been built out over it.
        var start = _shunned.NearestOutside(from);
        var way = (start != from ? start : Waypoint(from, _shunned.NearestOutside(goal))) - from;
        return from + way * length / Math.Max(way.Length(), length);
    }

    /// <summary>No way round a rectangle takes more than two corners.</summary>
    Vector2 Waypoint(Vector2 from, Vector2 goal) =>
        !_shunned.IsBetween(from, goal)
            ? goal
            : _shunned
                .Corners.Where(corner => Vector2.Distance(from, corner) > Footprint.Tolerance)
                .MinBy(first =>
                    Leg(from, first) + _shunned.Corners.Min(second => Leg(first, second) + Leg(second, goal))
                );

    float Leg(Vector2 from, Vector2 to) =>
        _shunned.IsBetween(from, to) ? float.PositiveInfinity : Vector2.Distance(from, to);
}
