/*
 * Answers from the placed object's own parts: the marker's point is looked up in the building
 * data, the head's collider in physics, and without an object removal is allowed.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Destruction;

/// <summary>A wall stays while it carries a decoration or a floor; a pillar while a floor has nothing else to rest on.</summary>
public sealed class CheckWallForDestroy(NewBuildData data, NewBuildSettings settings) : ICheckForDestroy
{
    public bool IsCan(NewBuildValue value, NewConstructionsValue kind, SceneObject? building) =>
        building is null || (!CarriesDecor(building) && !CarriesFloor(value, kind, building));

    bool CarriesDecor(SceneObject building) =>
        building.Get<WallMarker>()?.Point is { } point
        && data.IsDataCollide(new Vector3(0.2f), point.Position, NewConstructionTypes.WallDecor);

    bool CarriesFloor(NewBuildValue value, NewConstructionsValue kind, SceneObject building)
    {
        var head = building
            .Branch()
            .FirstOrDefault(part => part.Name.Contains("head", StringComparison.OrdinalIgnoreCase));
        if (head?.Get<BoxCollider>() is not { } box)
            return false;
        // Trimming 0.1 from each horizontal half extent, so that a head 1 wide is tested as 0.8,
        // leaves out floors that only touch its sides.
        var (centre, extents) = (value.Position + box.Centre, box.Size / 2 - new Vector3(0.1f, 0, 0.1f));
        var floors = Layers.Mask(settings.LayerForFloor);
        if (Physics.OverlapBox(centre, extents, floors).Count == 0)
            return false;
        // A floor on the head is enough to hold a wall; any other type is held only if some floor
        // swept above has a single support.
        return kind.Type == NewConstructionTypes.Wall
            || Sweep(centre, extents, Vector3.Up, floors)
                .Exists(floor => HasOneSupport(floor.Collider.Transform));
    }

    /// <summary>
    /// The box is one grid cell wide and swept down a quarter of the storey height; hits named Head
    /// are skipped, so a head adds no second support.
    /// </summary>
    bool HasOneSupport(Transform floor) =>
        Sweep(
                floor.Position,
                new(settings.Grid / 2, 0.25f, settings.Grid / 2),
                Vector3.Down,
                Layers.Mask(settings.LayerForWall)
            )
            .Count(support => support.Collider.Object.Name != "Head") == 1;

    List<Hit> Sweep(Vector3 centre, Vector3 extents, Vector3 direction, int mask) =>
        Physics.BoxCastAll(new Ray(centre, direction), extents, settings.Height / 4, mask);
}
