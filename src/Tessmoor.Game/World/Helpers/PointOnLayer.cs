namespace Tessmoor.Game.World.Helpers;

/// <summary>Finds the ground under a point.</summary>
public static class PointOnLayer
{
    /// <summary>Looks as far below sea level as the point is above it.</summary>
    public static Vector3? Get(Vector3 point, int mask) =>
        Physics.Raycast(new Ray(point, Vector3.Down), 2 * point.Y, mask)?.Point;

    /// <summary>An unknown layer is logged.</summary>
    public static Vector3? Get(Vector3 point, string layer) =>
        MaskOf(layer) is { } mask ? Get(point, mask) : null;

    public static Vector3? Get(float x, float z, float maxHeight, int mask) =>
        Get(new(x, maxHeight, z), mask);

    public static Vector3? Get(float x, float z, float maxHeight, string layer) =>
        Get(new(x, maxHeight, z), layer);

    /// <returns>The centre, with an error logged, when the first try and all further ones find no ground.</returns>
    public static Vector3 RandomInCircle(
        int mask,
        Vector3 centre,
        float radius,
        float ignoreRadius,
        int tryCount,
        float maxHeight
    )
    {
        Chance.Seed(Frame.RealTime.GetHashCode());
        var above = Vector3.Round(centre) + Vector3.Up * maxHeight;
        var tried = "";
        for (var attempt = 0; attempt <= tryCount; attempt++)
        {
            var offset = Chance.InsideUnitCircle * Chance.Range(ignoreRadius, radius);
            if (Get(above + new Vector3(offset.X, 0, offset.Y), mask) is { } ground)
                return ground;
            tried += $"\n{offset}";
        }
        Log.Error($"Can't generate point around {centre} for {tryCount} attempts. Return centr.{tried}");
        return centre;
    }

    /// <inheritdoc cref="RandomInCircle(int, Vector3, float, float, int, float)"/>
    public static Vector3 RandomInCircle(
        string layer,
        Vector3 centre,
        float radius,
        float ignoreRadius,
        int tryCount,
        float maxHeight
    ) =>
        MaskOf(layer) is { } mask
            ? RandomInCircle(mask, centre, radius, ignoreRadius, tryCount, maxHeight)
            : centre;

    static int? MaskOf(string layer)
    {
        if (Layers.Find(layer) is { } found)
            return 1 << found;
        Log.Error($"Can't find layer = '{layer}'");
        return null;
    }
}
