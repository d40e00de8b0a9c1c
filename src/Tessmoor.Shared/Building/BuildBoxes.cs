using System.Numerics;

namespace Tessmoor.Shared.Building;

/// <summary>The box tests by which client and server both decide whether a place is taken. A box is its centre and its size.</summary>
public static class BuildBoxes
{
    /// <summary>Only a quarter turn either way swaps the sides.</summary>
    public static Vector3 Turned(Vector3 size, float yaw) =>
        IsAbout(yaw, 90) || IsAbout(yaw, 270) ? new Vector3(size.Z, size.Y, size.X) : size;

    /// <summary>
    /// The query box reaches a whole height down, so that it meets what it stands on. Touching counts
    /// vertically and not sideways.
    /// </summary>
    public static bool Overlap(Vector3 query, Vector3 querySize, Vector3 centre, Vector3 size)
    {
        var shared =
            Vector3.Min(query + querySize / 2, centre + size / 2)
            - Vector3.Max(query - querySize / 2, centre - size / 2);
        return shared is { X: > 0, Z: > 0 }
            && query.Y + querySize.Y / 2 >= centre.Y - size.Y / 2
            && query.Y - querySize.Y <= centre.Y + size.Y / 2;
    }

    public static bool IsStrictlyInside(Vector3 point, Vector3 centre, Vector3 size) =>
        Vector3.GreaterThanAll(point, centre - size / 2) && Vector3.LessThanAll(point, centre + size / 2);

    static bool IsAbout(float yaw, float angle) =>
        MathF.Abs(yaw - angle) < 1e-6f * MathF.Max(MathF.Abs(yaw), angle);
}
