using System.Numerics;
using Tessmoor.Shared.Building;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Server.Vovu;

/// <summary>A construction as the rules of placing see it: its kind's box at its pivot.</summary>
readonly record struct Piece(string Uid, NewConstructionsValue Kind, Vector3 Position, float Yaw)
{
    public NewConstructionTypes Type => Kind.Type;

    /// <summary>The size of its box, turned as it stands.</summary>
    public Vector3 Box => BuildBoxes.Turned(Kind.Size, Yaw);

    public bool IsWaterPiece => Type is Floor or InWater or FloorHalf;
}

/// <summary>
/// Where a construction may stand, and what may be taken away, decided on the grid from the kinds' boxes alone.
/// A client also tests the colliders of its scene, which the server does not have. So each rule here is one that
/// the client's rules imply: what a client may build is never refused, and where the client's rule needs physics,
/// this one asks for less.
/// </summary>
/// <param name="standing">What is built.</param>
/// <param name="promised">Places reserved for builds that are on their way; they are taken, but carry nothing yet.</param>
sealed class Site(BuildRules rules, IReadOnlyList<Piece> standing, IReadOnlyList<Piece> promised)
{
    /// <summary>
    /// How far, beyond a floor's edge, a wall or pillar below can still hold it: half the length of a diagonal wall,
    /// with room for the head that it carries.
    /// </summary>
    const float WallReach = 0.9f;

    /// <summary>How near a decoration must hang to a wall's marker for the wall to carry it.</summary>
    const float MarkerReach = 0.3f;

    static readonly Vector3[] Near = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    IEnumerable<Piece> Taken => standing.Concat(promised);

    /// <returns>Why the piece may not stand where it is, or none when it may.</returns>
    public string? RefusalOf(Piece piece) =>
        piece.Type switch
        {
            Floor or InWater => FloorRefusal(piece),
            FloorHalf => HalfRefusal(piece),
            Ordinary => OrdinaryRefusal(piece),
            Pillar => PillarRefusal(piece),
            Wall => WallRefusal(piece),
            WallDecor => DecorRefusal(piece),
            BigLadder => LadderRefusal(piece),
            _ => "That type is not built",
        };

    /// <summary>What rests on a piece keeps it; and a vovu keeps its last floor.</summary>
    /// <returns>Why the piece may not go, or none when it may.</returns>
    public string? DemolitionRefusalOf(Piece piece)
    {
        if (!piece.Kind.CanBeDestroyed)
            return "That kind is never taken away";
        if (piece.IsWaterPiece && !standing.Any(other => other.IsWaterPiece && other.Uid != piece.Uid))
            return "That is the last floor";
        return SupportRefusalOf(piece);
    }

    /// <summary>What rests on a piece keeps it where it is.</summary>
    public string? SupportRefusalOf(Piece piece) =>
        piece.Type switch
        {
            Floor or FloorHalf => FloorCarries(piece),
            Wall or Pillar => WallCarries(piece),
            _ => null,
        };

    string? FloorRefusal(Piece piece)
    {
        if (Within(Taken, piece.Position, Floor, FloorHalf, InWater))
            return "The cell is taken";
        if (Overlapping(standing, piece.Position - Vector3.UnitY * rules.Height, piece.Box, BigLadder))
            return "A ladder comes up through it";
        if (rules.IsGroundFloor(piece.Position))
            return HasNeighbour(piece) ? null : "Nothing to join";
        if (piece.Type is InWater)
            return "That only floats";
        if (Overlapping(Taken, piece.Position, piece.Box, [.. rules.OrdinaryGroup]))
            return "Something stands there";
        return IsHeldFromBelow(piece) ? null : "Nothing holds it up";
    }

    string? HalfRefusal(Piece piece)
    {
        if (Within(Taken, piece.Position, Floor, InWater))
            return "The cell is taken";
        var halves = Taken.Where(other => other.Type is FloorHalf && Closer(other, piece.Position)).ToList();
        if (halves.Count > 1 || halves.Exists(half => SameYaw(half.Yaw, piece.Yaw)))
            return "The cell is taken";
        if (!rules.IsGroundFloor(piece.Position) && !IsHeldFromBelow(piece))
            return "Nothing holds it up";
        return halves.Count == 1 || HasNeighbour(piece) ? null : "Nothing to join";
    }

    string? OrdinaryRefusal(Piece piece)
    {
        if (!HasFloorUnder(piece.Position, piece.Box))
            return "It needs floor under every corner";
        // Only the box of another such piece is sure to be solid all through: a ladder is a ramp.
        var shrunk = piece.Box - new Vector3(0.2f, 0, 0.2f);
        return Taken.Any(other =>
            other.Type is Ordinary
            && BuildBoxes.Overlap(
                piece.Position,
                shrunk,
                other.Position,
                other.Box - new Vector3(0.2f, 0, 0.2f)
            )
        )
            ? "Something stands there"
            : null;
    }

    string? PillarRefusal(Piece piece)
    {
        if (Within(Taken, piece.Position, Pillar))
            return "A pillar stands there";
        return OnAFloor(piece.Position) ? null : "Pillars stand on the corners of floors";
    }

    string? WallRefusal(Piece piece)
    {
        if (Within(Taken, piece.Position, Wall))
            return "A wall stands there";
        if (Overlapping(Taken, piece.Position, piece.Box, [.. rules.OrdinaryGroup]))
            return "Something stands there";
        return OnAFloor(piece.Position) ? null : "Walls stand on the edges of floors";
    }

    /// <summary>A decoration snaps to a wall's marker, which is near the middle of the wall and within its storey.</summary>
    string? DecorRefusal(Piece piece)
    {
        if (Within(Taken, piece.Position, WallDecor))
            return "Something hangs there";
        return standing.Any(wall =>
            wall.Type is Wall
            && Vector2.Distance(
                new(wall.Position.X, wall.Position.Z),
                new(piece.Position.X, piece.Position.Z)
            )
                <= WallReach / 2
            && piece.Position.Y >= wall.Position.Y
            && piece.Position.Y <= wall.Position.Y + rules.Height
        )
            ? null
            : "Decorations hang on walls";
    }

    string? LadderRefusal(Piece piece)
    {
        if (Overlapping(Taken, piece.Position, piece.Box, [.. rules.OrdinaryGroup]))
            return "Something stands there";
        if (!HasFloorUnder(piece.Position, piece.Box))
            return "It needs floor under every corner";
        return HasFloorUnder(piece.Position + Vector3.UnitY * rules.Height, piece.Box)
            ? "There is no opening above"
            : null;
    }

    /// <summary>A joining piece in one of the four cells beside, as wide as this one.</summary>
    bool HasNeighbour(Piece piece) =>
        Near.Any(direction =>
            Within(standing, piece.Position + piece.Box.X * direction, Floor, FloorHalf, InWater)
        );

    /// <summary>A wall or pillar a storey down, whose top reaches the underside of this floor.</summary>
    bool IsHeldFromBelow(Piece piece) =>
        standing.Any(wall =>
            wall.Type is NewConstructionTypes.Wall or Pillar
            && wall.Position.Y < piece.Position.Y
            && wall.Position.Y + rules.Height + BuildRules.Tolerance > piece.Position.Y - piece.Box.Y
            && MathF.Abs(wall.Position.X - piece.Position.X) < piece.Box.X / 2 + WallReach
            && MathF.Abs(wall.Position.Z - piece.Position.Z) < piece.Box.Z / 2 + WallReach
        );

    /// <summary>Within the cell of a floor at about the same height: where walls and pillars are snapped to.</summary>
    bool OnAFloor(Vector3 point) =>
        standing.Any(floor =>
            floor.IsWaterPiece
            && MathF.Abs(floor.Position.Y - point.Y) < BuildRules.Tolerance
            && MathF.Abs(floor.Position.X - point.X) <= rules.Grid / 2 + BuildRules.Tolerance
            && MathF.Abs(floor.Position.Z - point.Z) <= rules.Grid / 2 + BuildRules.Tolerance
        );

    /// <summary>Each corner, a little inside the footprint, over the box of a floor.</summary>
    bool HasFloorUnder(Vector3 position, Vector3 size)
    {
        var (x, z) = (size.X / 2 - 0.05f, size.Z / 2 - 0.05f);
        Vector3[] corners =
        [
            position + new Vector3(x, 0, z),
            position + new Vector3(-x, 0, z),
            position + new Vector3(x, 0, -z),
            position + new Vector3(-x, 0, -z),
        ];
        return corners.All(corner =>
            standing.Any(floor =>
                rules.FloorGroup.Contains(floor.Type)
                && BuildBoxes.IsStrictlyInside(corner, floor.Position, floor.Box)
            )
        );
    }

    // What is on its way rests on a piece as much as what stands: it would come to stand on nothing.
    string? FloorCarries(Piece floor)
    {
        if (Overlapping(Taken, floor.Position, floor.Kind.Size, [.. rules.OrdinaryGroup]))
            return "Something stands on it";
        var walls = rules
            .WallGroup.Select(type => Touching(Taken, floor.Position, floor.Kind.Size, type))
            .FirstOrDefault(hits => hits.Count > 0);
        if (walls is null)
            return null;
        return walls.Exists(wall =>
            (
                Touching(standing, wall.Position, wall.Kind.Size, Floor) is { Count: > 0 } floors
                    ? floors
                    : Touching(standing, wall.Position, wall.Kind.Size, InWater)
            ).Count >= 2
        )
            ? null
            : "A wall stands on it";
    }

    string? WallCarries(Piece wall)
    {
        if (
            wall.Type is Wall
            && Taken.Any(decor =>
                decor.Type is WallDecor && Vector3.Distance(MarkerOf(wall), decor.Position) <= MarkerReach
            )
        )
            return "Something hangs on it";
        var above = Taken.Where(floor => floor.IsWaterPiece && RestsOnHead(floor, wall)).ToList();
        if (above.Count == 0)
            return null;
        if (wall.Type is Wall)
            return "A floor rests on it";
        return above.Exists(floor =>
            standing.Count(other => other.Type is Wall or Pillar && RestsOnHead(floor, other)) == 1
        )
            ? "A floor rests on it alone"
            : null;
    }

    /// <summary>The head of a wall or pillar is a storey up, and a little wider than itself.</summary>
    bool RestsOnHead(Piece floor, Piece wall) =>
        MathF.Abs(floor.Position.Y - (wall.Position.Y + rules.Height)) < BuildRules.Tolerance
        && MathF.Abs(floor.Position.X - wall.Position.X) < floor.Box.X / 2 + 0.1f
        && MathF.Abs(floor.Position.Z - wall.Position.Z) < floor.Box.Z / 2 + 0.1f;

    Vector3 MarkerOf(Piece wall) =>
        wall.Position
        + Vector3.Transform(
            rules.WallMarkerPoint,
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(wall.Yaw))
        );

    /// <summary>The pieces of a type that touch a box: by overlap, or by a centre inside the other.</summary>
    static List<Piece> Touching(
        IEnumerable<Piece> pieces,
        Vector3 centre,
        Vector3 size,
        NewConstructionTypes type
    ) =>
        [
            .. pieces.Where(other =>
                other.Type == type
                && (
                    BuildBoxes.IsStrictlyInside(centre, other.Position, other.Box)
                    || BuildBoxes.IsStrictlyInside(other.Position, centre, size)
                    || BuildBoxes.Overlap(centre, size, other.Position, other.Box)
                )
            ),
        ];

    static bool Within(IEnumerable<Piece> pieces, Vector3 point, params NewConstructionTypes[] types) =>
        pieces.Any(other =>
            types.Contains(other.Type) && Vector3.Distance(other.Position, point) <= BuildRules.Tolerance
        );

    static bool Closer(Piece piece, Vector3 point) =>
        Vector3.Distance(piece.Position, point) < BuildRules.Tolerance;

    static bool Overlapping(
        IEnumerable<Piece> pieces,
        Vector3 centre,
        Vector3 size,
        params NewConstructionTypes[] types
    ) =>
        pieces.Any(other =>
            types.Contains(other.Type) && BuildBoxes.Overlap(centre, size, other.Position, other.Box)
        );

    /// <summary>Within a degree, all the way round.</summary>
    static bool SameYaw(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180) < 1;
}
