/*
 * Refuses removal while anything of the ordinary group overlaps the piece's box; past that, it
 * allows removal if no wall overlaps, or if at least one that does has two supports.
 */
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Destruction;

/// <summary>Keeps a construction from being removed while something rests on it.</summary>
public interface ICheckForDestroy
{
    bool IsCan(NewBuildValue value, NewConstructionsValue kind, SceneObject? building);
}

public sealed class CheckFloorForDestroy(NewBuildData data, NewBuildSettings settings) : ICheckForDestroy
{
    public bool IsCan(NewBuildValue value, NewConstructionsValue kind, SceneObject? building) =>
        !data.IsDataCollide(kind.Size, value.Position, settings.OrdinaryGroup)
        && (
            !data.IsDataCollide(kind.Size, value.Position, out var walls, settings.WallGroup)
            || walls.Exists(HasTwoSupports)
        );

    /// <summary>
    /// The piece being removed is still in the data and may be counted itself, so two leaves at
    /// least one support.
    /// </summary>
    bool HasTwoSupports(NewBuildValue wall) =>
        data.IsDataCollide(
            data.GetSize(wall.Uid),
            wall.Position,
            out var supports,
            NewConstructionTypes.Floor,
            NewConstructionTypes.InWater
        )
        && supports.Count >= 2;
}
