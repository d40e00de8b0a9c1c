/*
 * Computes directions, turns and crossings, and adds number parsing, grid sizing and shuffling.
 * Sin and Cos convert degrees to radians for the methods built on them, while PointDirection and
 * GetAngle convert back. Nothing is kept between calls, and only Shuffle changes what it is given.
 */
using System.Globalization;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Toolkit.Helpers.Maths;

/// <summary>Small geometry. Angles are in degrees.</summary>
public static class MathUtils
{
    const float ToRadians = 0.017453292f;
    const float ToDegrees = 57.29578f;
    /// <summary>
    /// Bounds both a triple product and a squared length in LineIntersect, so the outcome depends
    /// on how long the given vectors are.
    /// </summary>
    const float Negligible = 0.0001f;

    /// <summary>The direction from the first point to the second, from 0 to 360.</summary>
    public static float PointDirection(float x, float y, float x2, float y2) =>
        (MathF.Atan2(y2 - y, x2 - x) * ToDegrees + 360) % 360;

    public static float PointDirection(Vector2 from, Vector2 to) =>
        PointDirection(from.X, from.Y, to.X, to.Y);

    public static float Length(Vector2 from, Vector2 to) => (to - from).Length();

    public static float Length(Vector3 from, Vector3 to) => (to - from).Length();

    public static float Sin(float degrees, float length) => MathF.Sin(degrees * ToRadians) * length;

    public static float Cos(float degrees, float length) => MathF.Cos(degrees * ToRadians) * length;

    public static float Rotate(float degrees, float length) => Cos(degrees, length);

    public static Vector2 Vector2(float degrees, float length) =>
        new(Cos(degrees, length), Sin(degrees, length));

    public static Vector3 WorldPoint(Vector3 screenPoint, Camera camera) =>
        camera.ScreenToWorldPoint(screenPoint);

    /// <summary>Clamps the value; of crossed bounds <paramref name="min"/> wins.</summary>
    public static T Range<T>(T value, T min, T max)
        where T : INumber<T> => T.Max(T.Min(value, max), min);

    /// <summary>The difference, folded into -90 to 90.</summary>
    public static float GetAngle(float current, float to) => MathF.Asin(Sin(to - current, 1)) * ToDegrees;

    /// <summary>Turns by <see cref="GetAngle"/>, but by no more than <paramref name="speed"/>.</summary>
    public static float SetAngle(float current, float to, float speed) =>
        current + Scalar.MoveTowards(0, GetAngle(current, to), speed);

    /// <summary>By the even-odd rule.</summary>
    public static bool ContainsPoint(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        // j trails i by one and starts at the last corner, so the closing edge is tested too; an
        // empty polygon gives false.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            // A corner level with the point counts as below it for both its edges, so a crossing
            // there is not counted twice. Level edges never span, which keeps the division below
            // from being by zero.
            var spansPoint = a.Y <= point.Y != b.Y <= point.Y;
            // Only crossings to the right count: in a square from 0 to 2, the point (1, 1) flips
            // at x = 2 but not at x = 0, so it is inside.
            if (spansPoint && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>False for lines that are parallel or pass each other by.</summary>
    public static bool LineIntersect(
        out Vector3 intersection,
        Vector3 linePoint1,
        Vector3 lineVec1,
        Vector3 linePoint2,
        Vector3 lineVec2
    )
    {
        var between = linePoint2 - linePoint1;
        var normal = Vector3.Cross(lineVec1, lineVec2);
        // The first test asks whether both lines share a plane, the second whether their
        // directions differ enough to divide by.
        var meet =
            MathF.Abs(Vector3.Dot(between, normal)) < Negligible && normal.LengthSquared() > Negligible;
        // The factor counts lengths of lineVec1 and may be negative or above 1, since the lines
        // have no ends. From (0,0,0) along (1,0,0), a line through (2,-1,0) along (0,1,0) gives 2,
        // so they meet at (2,0,0).
        intersection = meet
            ? linePoint1
                + lineVec1 * Vector3.Dot(Vector3.Cross(between, lineVec2), normal) / normal.LengthSquared()
            : Vector3.Zero;
        return meet;
    }

    public static float Parse(string? text, float defaultValue) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static int Parse(string? text, int defaultValue) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>The rows (x) and columns (y) of a grid with these proportions and at least that many cells.</summary>
    public static Vector2 GetRowsAndCols(int pieces, float width, float height)
    {
        var big = MathF.Max(width / height, height / width);
        var small = MathF.Min(width / height, height / width);
        // Starts at or below the answer and climbs by big, which adds one column a step. For 10
        // pieces at 200 by 100, rows go 2, 4, 6 for 2, 8, 18 cells, giving (6, 3).
        var rows = big * MathF.Floor(MathF.Sqrt(pieces) / big);
        while (small * rows * rows < pieces)
            rows += big;
        return new(rows, small * rows);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // Draws from the places not yet settled, including last itself, so an item may stay
            // where it is.
            var other = Chance.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
