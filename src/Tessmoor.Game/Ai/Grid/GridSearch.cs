namespace Tessmoor.Game.Ai.Grid;

/// <summary>One step of a search.</summary>
public sealed class Node(
    GridCell position,
    int pathLengthFromStart,
    int heuristicEstimatePathLength,
    Node? cameFrom
)
{
    public GridCell Position { get; } = position;
    public int PathLengthFromStart { get; set; } = pathLengthFromStart;
    public int HeuristicEstimatePathLength { get; } = heuristicEstimatePathLength;
    public Node? CameFrom { get; set; } = cameFrom;
    public int EstimateFullPathLength => PathLengthFromStart + HeuristicEstimatePathLength;

    /// <summary>From the start cell to this one.</summary>
    public List<GridCell> GetPath()
    {
        List<GridCell> path = [];
        for (var node = this; node is not null; node = node.CameFrom)
            path.Add(node.Position);
        path.Reverse();
        return path;
    }

    static readonly GridCell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The cells one step away, in the order x+1, x−1, y+1, y−1, leaving out the grid's edge and solid cells.</summary>
    public static IEnumerable<GridCell> Neighbours(sbyte[,] nodes, GridCell cell)
    {
        foreach (var step in Steps)
        {
            var next = cell + step;
            if (
                next.X >= 0
                && next.Y >= 0
                && next.X < nodes.GetLength(0)
                && next.Y < nodes.GetLength(1)
                && nodes[next.X, next.Y] != MapBase.Solid
            )
                yield return next;
        }
    }
}

/// <summary>
/// Finds the nearest cell holding a value through open water. It visits cells in order of distance, so a position
/// already waiting in the open list is never added twice: over open water the list would otherwise multiply.
/// </summary>
public static class Deikstra
{
    /// <returns>Map coordinates from the start to the nearest cell with the goal value; none when none is reached.</returns>
    public static List<GridCell>? FindClosest(sbyte[,] nodes, GridCell start, sbyte goal)
    {
        Queue<Node> open = new([new Node(start, 0, 0, null)]);
        Dictionary<GridCell, Node> waiting = new() { [start] = open.Peek() };
        HashSet<GridCell> closed = [];
        while (open.TryDequeue(out var current))
        {
            waiting.Remove(current.Position);
            var value = nodes[current.Position.X, current.Position.Y];
            if (value == goal)
                return current.GetPath();
            closed.Add(current.Position);
            if (value != MapBase.Water)
                continue;
            var length = current.PathLengthFromStart + 1;
            foreach (var next in Node.Neighbours(nodes, current.Position))
            {
                if (closed.Contains(next))
                    continue;
                if (waiting.TryGetValue(next, out var known))
                {
                    if (length < known.PathLengthFromStart)
                        (known.PathLengthFromStart, known.CameFrom) = (length, current);
                    continue;
                }
                var node = new Node(next, length, 0, current);
                waiting.Add(next, node);
                open.Enqueue(node);
            }
        }
        return null;
    }
}

/// <summary>A search between two cells, the straight distance guiding it. Every cell taken is expanded, whatever it holds.</summary>
public static class AStar
{
    /// <returns>Map coordinates from the start to the goal; none when the goal cannot be reached.</returns>
    public static List<GridCell>? FindPath(sbyte[,] nodes, GridCell start, GridCell goal)
    {
        // Ties go to the node inserted first; a node made shorter keeps its place in that order.
        PriorityQueue<Node, (int Estimate, long Order)> open = new();
        Dictionary<GridCell, (Node Node, long Order)> waiting = [];
        HashSet<GridCell> closed = [];
        long inserted = 0;
        Add(new Node(start, 0, Heuristic(start, goal), null));
        while (open.TryDequeue(out var current, out var key))
        {
            if (closed.Contains(current.Position) || key.Estimate != current.EstimateFullPathLength)
                continue;
            if (current.Position == goal)
                return current.GetPath();
            waiting.Remove(current.Position);
            closed.Add(current.Position);
            var length = current.PathLengthFromStart + GetDistanceBetweenNeighbours();
            foreach (var next in Node.Neighbours(nodes, current.Position))
            {
                if (closed.Contains(next))
                    continue;
                if (waiting.TryGetValue(next, out var known))
                {
                    if (length < known.Node.PathLengthFromStart)
                    {
                        (known.Node.PathLengthFromStart, known.Node.CameFrom) = (length, current);
                        open.Enqueue(known.Node, (known.Node.EstimateFullPathLength, known.Order));
                    }
                    continue;
                }
                Add(new Node(next, length, Heuristic(next, goal), current));
            }
        }
        return null;

        void Add(Node node)
        {
            var order = inserted++;
            waiting.Add(node.Position, (node, order));
            open.Enqueue(node, (node.EstimateFullPathLength, order));
        }
    }

    static int GetDistanceBetweenNeighbours() => 1;

    static int Heuristic(GridCell from, GridCell to) =>
        (int)Math.Round(Math.Sqrt(Math.Pow(to.X - from.X, 2) + Math.Pow(to.Y - from.Y, 2)));
}
