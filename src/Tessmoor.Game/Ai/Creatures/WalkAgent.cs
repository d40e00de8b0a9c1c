using Tessmoor.Game.Ai.Grid;
using Tessmoor.Game.Player.Passages;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// A creature's own way-finder over what it can stand on. When its destination changes it samples a grid of
/// half-metre cells round itself and the destination from the colliders below (floors, islands) and beside them
/// (walls), and searches it for a way; the answer is walked from the next frame on, corner by corner. A way to
/// another storey goes by the nearest ladder, whose collider's foot and head link the two.
/// </summary>
public sealed class WalkAgent : Component
{
    public const float Cell = 0.5f;

    /// <summary>Cells beyond the box of the creature and its destination that the grid also covers.</summary>
    const int Margin = 6;
    const int MaxCells = 96;
    const float Probe = 2.5f;
    const float Turn = 8;

    static readonly int FloorMask = GameLayers.Mask(
        GameLayers.Foundation,
        GameLayers.Island,
        GameLayers.Default
    );
    static readonly int WallMask = GameLayers.Mask(GameLayers.Wall, GameLayers.Barricade);

    /// <summary>A storey's height: a way that rises or falls more than this takes a ladder.</summary>
    const float Storey = 1;

    readonly List<Vector3> _corners = [];
    readonly List<bool> _climbs = [];
    (Vector3 End, Action<IReadOnlyList<Vector3>?> Answer)? _question;
    Vector3 _destination;
    bool _asked;
    int _corner;

    public float Speed { get; set; }

    public float Acceleration { get; set; } = 8;

    public bool IsStopped { get; set; }

    public bool UpdateRotation { get; set; } = true;

    /// <summary>Metres a second, measured over the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Asks for a way there; it is found on the next frame.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set
        {
            if (
                Vector3.DistanceSquared(value, _destination) < Cell * Cell / 4
                && (_asked || _corners.Count > 0)
            )
                return;
            _destination = value;
            _asked = true;
        }
    }

    /// <summary>The corners of the way being walked, the last being the destination; empty when there is no way there.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    /// <summary>Whether it stands on something it can walk.</summary>
    public bool IsOnNavMesh => FloorUnder(Transform.Position) is not null;

    /// <summary>A way asked for and not yet answered.</summary>
    public bool IsBusy => _question is not null;

    /// <summary>Finds a way from where it stands to the end, without walking it; the answer, none when there is no way, comes on the next frame.</summary>
    public void FindPath(Vector3 end, Action<IReadOnlyList<Vector3>?> answer) => _question = (end, answer);

    protected override void Update()
    {
        if (_question is var (end, answer))
        {
            _question = null;
            answer(WayTo(Transform.Position, end)?.Select(way => way.Corner).ToList());
        }
        if (_asked)
        {
            _asked = false;
            FindWay();
        }
        var from = Transform.Position;
        if (!IsStopped && Speed > 0 && _corner < _corners.Count)
            Walk();
        Velocity = Frame.Delta > 0 ? (Transform.Position - from) / Frame.Delta : Vector3.Zero;
    }

    void Walk()
    {
        var target = _corners[_corner];
        var offset = target - Transform.Position;
        if (_climbs[_corner])
        {
            Climb(target);
            return;
        }
        var flat = new Vector3(offset.X, 0, offset.Z);
        var step = Speed * Frame.Delta;
        if (flat.Length() <= step)
        {
            Transform.Position = target;
            _corner++;
            return;
        }
        var direction = Vector3.Normalize(flat);
        var next = Transform.Position + direction * step;
        next.Y = FloorUnder(next) ?? Transform.Position.Y;
        Transform.Position = next;
        if (UpdateRotation)
            Transform.Rotation = Quaternion.Slerp(
                Transform.Rotation,
                Quaternion.Looking(direction),
                Math.Min(1, Turn * Frame.Delta)
            );
    }

    /// <summary>Straight up or down the ladder, then onto the storey it leads to.</summary>
    void Climb(Vector3 head)
    {
        var step = Speed * Frame.Delta;
        var position = Transform.Position;
        if (Math.Abs(head.Y - position.Y) > step)
        {
            Transform.Position = position with { Y = position.Y + MathF.Sign(head.Y - position.Y) * step };
            return;
        }
        Transform.Position = head with { Y = FloorUnder(head) ?? head.Y };
        _corner++;
    }

    void FindWay()
    {
        _corners.Clear();
        _climbs.Clear();
        _corner = 0;
        foreach (var (corner, climb) in WayTo(Transform.Position, _destination) ?? [])
        {
            _corners.Add(corner);
            _climbs.Add(climb);
        }
    }

    /// <summary>The corners of a way, each with whether it is reached by climbing; none when there is no way.</summary>
    static List<(Vector3 Corner, bool Climb)>? WayTo(Vector3 start, Vector3 end)
    {
        if (Math.Abs(end.Y - start.Y) > Storey && Ladder(start, end) is var (foot, head))
        {
            var (on, off) = start.Y < end.Y ? (foot, head) : (head, foot);
            if (Way(start, on) is not { } toLadder || Way(off, end) is not { } fromLadder)
                return null;
            return [.. toLadder.Select(c => (c, false)), (off, true), .. fromLadder.Select(c => (c, false))];
        }
        return Way(start, end)?.Select(c => (c, false)).ToList();
    }

    /// <summary>The foot and head of the ladder nearest the way, for a way from one storey to another.</summary>
    static (Vector3 Foot, Vector3 Head)? Ladder(Vector3 from, Vector3 to) =>
        Scene
            .FindAll<LadderForBot>()
            .Where(ladder => ladder.Object.Get<Collider>() is not null)
            .Select(ladder => ladder.Object.Get<Collider>()!.Bounds)
            .Select(bounds =>
                (
                    Foot: new Vector3(bounds.Centre.X, bounds.Min.Y, bounds.Centre.Z),
                    Head: new Vector3(bounds.Centre.X, bounds.Max.Y, bounds.Centre.Z)
                )
            )
            .OrderBy(ladder => Vector3.Distance(from, ladder.Foot) + Vector3.Distance(ladder.Head, to))
            .Cast<(Vector3, Vector3)?>()
            .FirstOrDefault();

    /// <summary>The corners of a way on one storey, the last being the end itself; none when there is no way.</summary>
    static List<Vector3>? Way(Vector3 start, Vector3 end)
    {
        var low = Vector3.Min(start, end);
        var high = Vector3.Max(start, end);
        var origin = new GridCell(
            (int)MathF.Floor(low.X / Cell) - Margin,
            (int)MathF.Floor(low.Z / Cell) - Margin
        );
        var size = new GridCell(
            Math.Min(MaxCells, (int)MathF.Ceiling(high.X / Cell) + Margin - origin.X + 1),
            Math.Min(MaxCells, (int)MathF.Ceiling(high.Z / Cell) + Margin - origin.Y + 1)
        );
        var nodes = new sbyte[size.X, size.Y];
        var heights = new float[size.X, size.Y];
        for (var x = 0; x < size.X; x++)
        for (var z = 0; z < size.Y; z++)
        {
            var centre = new Vector3((origin.X + x + 0.5f) * Cell, start.Y, (origin.Y + z + 0.5f) * Cell);
            if (FloorUnder(centre) is { } floor && !Blocked(centre with { Y = floor }))
                heights[x, z] = floor;
            else
                nodes[x, z] = MapBase.Solid;
        }
        var from = CellOf(start, origin);
        var to = CellOf(end, origin);
        if (!Inside(from, size) || !Inside(to, size))
            return null;
        nodes[from.X, from.Y] = 0;
        if (nodes[to.X, to.Y] == MapBase.Solid)
            return null;
        if (AStar.FindPath(nodes, from, to) is not { Count: > 0 } path)
            return null;
        // Only the cells where the way turns, and the end itself.
        List<Vector3> corners = [];
        for (var i = 1; i < path.Count - 1; i++)
            if (path[i] - path[i - 1] != path[i + 1] - path[i])
                corners.Add(PointOf(path[i], origin, heights));
        corners.Add(end with { Y = heights[to.X, to.Y] });
        return corners;
    }

    static bool Inside(GridCell cell, GridCell size) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < size.X && cell.Y < size.Y;

    static GridCell CellOf(Vector3 point, GridCell origin) =>
        new((int)MathF.Floor(point.X / Cell) - origin.X, (int)MathF.Floor(point.Z / Cell) - origin.Y);

    static Vector3 PointOf(GridCell cell, GridCell origin, float[,] heights) =>
        new((origin.X + cell.X + 0.5f) * Cell, heights[cell.X, cell.Y], (origin.Y + cell.Y + 0.5f) * Cell);

    static float? FloorUnder(Vector3 point) =>
        Physics.Raycast(
            new Ray(point + new Vector3(0, Probe / 2, 0), -Vector3.UnitY),
            Probe,
            FloorMask,
            triggers: false
        )
            is { } hit
            ? hit.Point.Y
            : null;

    static bool Blocked(Vector3 feet) =>
        Physics
            .OverlapBox(
                feet + new Vector3(0, 1, 0),
                new Vector3(Cell * 0.45f, 0.7f, Cell * 0.45f),
                WallMask,
                triggers: false
            )
            .Count > 0;
}
