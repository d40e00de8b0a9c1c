using System.Numerics;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Sharks;

/// <summary>Steers by angle and distance from the vovu's centre, so that every way leads round it and none through.</summary>
readonly struct SharkCourse(Footprint vovu, SharkSettings settings)
{
    /// <summary>How far ahead on its circle it aims, in radians.</summary>
    const float Lead = 0.5f;

    /// <summary>The share by which its distance swells and shrinks on the way round.</summary>
    const float Sway = 0.3f;

    public Vector2 OnCircle(float angle) =>
        At(angle, vovu.HalfSize.Length() + settings.CircleDistance * (1 + Sway * MathF.Sin(3 * angle)));

    public Vector2 Circle(Vector2 from, float seconds) =>
        Step(from, OnCircle(AngleOf(from) + Lead), settings.CruiseSpeed * seconds);

    public Vector2 Hunt(Vector2 from, Vector2 prey, float seconds) =>
        Step(from, prey, settings.HuntSpeed * seconds);

    Vector2 Step(Vector2 from, Vector2 goal, float length)
    {
        var (angle, distance) = (
            AngleOf(from),
            Math.Max(Vector2.Distance(from, vovu.Centre), settings.Clearance)
        );
        var turn = MathF.IEEERemainder(AngleOf(goal) - angle, MathF.Tau);
        var outward = Vector2.Distance(goal, vovu.Centre) - distance;
        var share = length / Math.Max(float.Hypot(turn * distance, outward), length);

        angle += turn * share;
        return At(angle, Math.Max(distance + outward * share, vovu.EdgeAt(angle, settings.Clearance)));
    }

    float AngleOf(Vector2 point) => MathF.Atan2(point.Y - vovu.Centre.Y, point.X - vovu.Centre.X);

    Vector2 At(float angle, float distance) =>
        vovu.Centre + distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
}
