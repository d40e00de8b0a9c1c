using Tessmoor.Game.Building.Model;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Place;

/// <summary>Probes the vovu from above for a spot where a player can stand. The zero point means that there is none.</summary>
public static class FindPlaceForPlayer
{
    public const float PlaceHeight = 1.5f;

    const float ProbeHeight = 3;
    const float ProbeLength = 5;
    const int Rings = 9;
    const int DegreesApart = 60;

    static readonly int Obstacles = GameLayers.Mask(
        GameLayers.Default,
        GameLayers.Wall,
        GameLayers.Station,
        GameLayers.Enemy
    );

    /// <summary>Whether there is a foundation below the point, and nothing in the way.</summary>
    public static bool RayCast(Vector3 point)
    {
        var down = new Ray(point, Vector3.Down);
        return Physics.Raycast(down, ProbeLength, GameLayers.Mask(GameLayers.Foundation)) is not null
            && Physics.Raycast(down, ProbeLength, Obstacles) is null;
    }

    public static bool IsFoundationUnderPlayer(Vector3 point) => RayCast(point);

    /// <summary>Whether something of that layer is within a body's width of the 4 m below the point.</summary>
    public static bool CapsuleCast(Vector3 point, string layer) =>
        Physics.OverlapCapsule(point, point + Vector3.Down * 4, 0.25f, Layers.Mask(layer)).Count > 0;

    public static Vector3 TryGetPlaceFromFree(IEnumerable<NewBuildFullValue> floors) =>
        FirstFree(floors.Select(floor => floor.Value.Position + Vector3.Up * ProbeHeight));

    /// <summary>Searches rings around the origin, the nearest first.</summary>
    /// <param name="rank">Puts the better points first, and keeps the rings' order among those it ranks alike.</param>
    public static Vector3 GetNewPlace(Func<Vector3, (int, float)>? rank = null)
    {
        var probes =
            from radius in Enumerable.Range(1, Rings)
            from step in Enumerable.Range(0, 360 / DegreesApart)
            let angle = float.DegreesToRadians(step * DegreesApart)
            select new Vector3(radius * MathF.Cos(angle), ProbeHeight, radius * MathF.Sin(angle));
        var place = FirstFree(rank is null ? probes : probes.OrderBy(rank));
        if (place == Vector3.Zero)
            Log.Error($"[{nameof(FindPlaceForPlayer)}] Can`t find free place");
        return place;
    }

    static Vector3 FirstFree(IEnumerable<Vector3> probes) =>
        probes.Where(RayCast).Select(probe => probe with { Y = PlaceHeight }).FirstOrDefault();
}
