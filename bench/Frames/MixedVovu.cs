using System.Numerics;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Bench.Frames;

/// <summary>
/// A vovu as players build one: a square of floors with walls along their edges, stations and chests on them and
/// stairs here and there, so that the frame meets many meshes and not many copies of one.
/// </summary>
static class MixedVovu
{
    const float Grid = 1.5f;

    /// <summary>Of each ten pieces on the floors: walls, then stations, then stairs.</summary>
    static readonly string[] Extras =
    [
        "ThatchWall",
        "WoodWall",
        "WindowWall",
        "DoorWall",
        "Campfire",
        "ChestNormal",
        "Sawmill",
        "Furnace",
        "Planter",
        "Stairs",
    ];

    /// <summary>Half of them floors, the rest one piece on each of the other half's floors.</summary>
    public static IReadOnlyList<StartingPiece> Of(int count)
    {
        var floors = Math.Max(1, (count + 1) / 2);
        var side = (int)Math.Ceiling(Math.Sqrt(floors));
        var first = (1 - side) / 2;
        var places = Enumerable
            .Range(0, floors)
            .Select(i => Grid * new Vector3(first + i % side, 0, first + i / side))
            .ToList();
        var pieces = places
            .Select(at => new StartingPiece { Kind = "ThatchFoundation", Position = at })
            .ToList();
        for (var i = 0; pieces.Count < count; i++)
        {
            var kind = Extras[i % Extras.Length];
            var at = places[i];
            // A wall stands on the middle of a floor's edge.
            pieces.Add(
                kind.EndsWith("Wall")
                    ? new StartingPiece { Kind = kind, Position = at + new Vector3(Grid / 2, 0, 0) }
                    : new StartingPiece
                    {
                        Kind = kind,
                        Position = at,
                        Yaw = 90 * (i % 4),
                    }
            );
        }
        return pieces;
    }
}
