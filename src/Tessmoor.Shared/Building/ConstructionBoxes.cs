using System.Numerics;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Shared.Building;

/// <summary>A box in a construction's own frame, at yaw 0: its centre, measured from the pivot, and its size.</summary>
public readonly record struct ConstructionBox(Vector3 Centre, Vector3 Size)
{
    public Vector3 Min => Centre - Size / 2;
    public Vector3 Max => Centre + Size / 2;

    /// <summary>Grown by <paramref name="beyond"/> on the sides it points to, the others staying where they are.</summary>
    public ConstructionBox Reaching(Vector3 beyond) => new(Centre + beyond / 2, Size + Vector3.Abs(beyond));
}

/// <summary>
/// The solid boxes of the constructions, worked out from their rows of the <see cref="ConstructionTable"/> and the
/// measures of building. The client's templates build their colliders from these, so that what a player bumps into
/// and what the server's rules see cannot drift apart.
/// </summary>
public static class ConstructionBoxes
{
    /// <summary>A storey's diagonal across a half floor, to the precision that the game has always used.</summary>
    const float Root2 = 1.41421356f;

    static readonly Vector3 HeadSize = new(0.4f, 0.2f, 0.4f);

    /// <summary>
    /// The body of a kind: its row's box, placed as its type puts the pivot, which is the middle of a floor's top, the
    /// middle of a decoration's back on a wall's face (toward +x), and the middle of anything else's foot. Walls,
    /// pillars and stairs rise a whole storey and a straight wall spans a whole cell's edge; their rows keep only the
    /// part that the server's rules need, which lies within.
    /// </summary>
    public static ConstructionBox Body(NewConstructionsValue kind, BuildRules rules) =>
        kind.Type switch
        {
            Floor or InWater or FloorHalf => new(new(0, -kind.Size.Y / 2, 0), kind.Size),
            WallDecor => new((kind.Size / 2) with { Z = 0 }, kind.Size),
            Wall => Storey(kind.Size with { Z = rules.Grid }, rules),
            Pillar or BigLadder => Storey(kind.Size, rules),
            _ => new(new(0, kind.Size.Y / 2, 0), kind.Size),
        };

    /// <summary>The body of a wall that is turned to a diagonal, across a half floor.</summary>
    public static ConstructionBox Diagonal(NewConstructionsValue wall, BuildRules rules) =>
        Storey(wall.Size with { Z = rules.Grid * Root2 }, rules);

    /// <summary>What carries a floor a storey up: the top of a wall or a pillar.</summary>
    public static ConstructionBox Head(BuildRules rules) =>
        new(new(0, rules.Height - HeadSize.Y / 2, 0), HeadSize);

    static ConstructionBox Storey(Vector3 size, BuildRules rules) =>
        new(new(0, rules.Height / 2, 0), size with { Y = rules.Height });
}
