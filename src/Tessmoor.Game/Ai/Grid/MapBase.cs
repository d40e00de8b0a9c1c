namespace Tessmoor.Game.Ai.Grid;

/// <summary>
/// A coarse grid over the vovu. A cell holds 0 for open water, -1 for what a shark cannot pass, or the priority of a
/// piece it may attack. A real coordinate is absolute; a map coordinate indexes the array.
/// </summary>
public class MapBase(GridCell shift, sbyte[,] nodes)
{
    public const sbyte Water = 0;
    public const sbyte Solid = -1;

    public GridCell Shift { get; } = shift;
    public sbyte[,] Nodes { get; } = nodes;
    public GridCell Size => new(Nodes.GetLength(0), Nodes.GetLength(1));

    public GridCell ToMap(GridCell real) => real - Shift;

    public GridCell ToReal(GridCell map) => map + Shift;

    public bool Holds(GridCell map) => map.X >= 0 && map.Y >= 0 && map.X < Size.X && map.Y < Size.Y;

    public sbyte this[GridCell map]
    {
        get => Nodes[map.X, map.Y];
        set => Nodes[map.X, map.Y] = value;
    }

    public MapBase Clone() => new(Shift, (sbyte[,])Nodes.Clone());
}

/// <summary>A grid with the result of one search.</summary>
public sealed class Map(GridCell shift, sbyte[,] nodes) : MapBase(shift, nodes)
{
    GridCell? _start;
    GridCell? _end;

    /// <summary>Map coordinates from the start cell to the goal cell.</summary>
    public List<GridCell> Path
    {
        get;
        set
        {
            field = value;
            if (value is [.., var last])
                _end = last;
        }
    } = [];

    /// <summary>Stored as a map coordinate, read and written as a real one.</summary>
    public GridCell? Start
    {
        get => _start is { } start ? ToReal(start) : null;
        set => _start = value is { } real ? ToMap(real) : null;
    }

    /// <summary>The last cell of the last path that was not empty, as a real coordinate.</summary>
    public GridCell? End => _end is { } end ? ToReal(end) : null;
}
