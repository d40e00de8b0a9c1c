/*
 * Picks a spawn point in steps, each tried only when the one before gave Vector3.Zero, which
 * stands for no place found: a free floor, a new place, then a spot found by a downward ray.
 */
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Player.Place;

/// <summary>Chooses where a player who enters a room appears.</summary>
public sealed class PlayerPlace(IBuildProxyHelper vovu, NewBuildData data)
{
    const float Sky = 50;

    /// <summary>
    /// True when some construction lies less than 0.75 from the point on both X and Z; height is
    /// ignored, and an empty list gives false.
    /// </summary>
    public static bool CheckPlayerPositionFree(Vector3 point, List<NewBuildFullValue> constructions) =>
        constructions.Exists(placed =>
            Vector3.Abs(placed.Value.Position - point) is { X: < 0.75f, Z: < 0.75f }
        );

    public Vector3 GetFreePlaceForPlayer()
    {
        var floors = vovu.GetFreeWaterConstructions()
            .Where(piece => piece.Type == NewConstructionTypes.Floor);
        var place = FindPlaceForPlayer.TryGetPlaceFromFree(floors);
        if (place == Vector3.Zero)
            place = FindPlaceForPlayer.GetNewPlace();
        return place == Vector3.Zero ? AboveWhateverStands() : place;
    }

    /// <summary>Over the lottery box, or over the middle of a vovu that has none.</summary>
    Vector3 AboveWhateverStands()
    {
        var spot = data.GetAll().Find(value => value.Unique == "LotteryBox")?.Position ?? Vector3.Zero;
        // The ray runs from Y 50 down to Y 0; a surface hit at Y 3 puts the player at Y 5.
        return Physics.Raycast(new Ray(spot with { Y = Sky }, Vector3.Down), Sky) is { } top
            ? top.Point + Vector3.Up * 2
            : spot with
            {
                Y = FindPlaceForPlayer.PlaceHeight,
            };
    }
}
