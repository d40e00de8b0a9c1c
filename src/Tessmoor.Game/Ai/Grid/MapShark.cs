using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Creatures;

namespace Tessmoor.Game.Ai.Grid;

/// <summary>
/// One choice of what a shark attacks: the grid of the vovu as it stands, the way through water to the nearest
/// attackable cell of the lowest priority, and the constructions at its end.
/// </summary>
public sealed class MapShark(IReadOnlyList<PriorityForSharkVariablesVo> priority)
{
    readonly IReadOnlyList<PriorityForSharkVariablesVo> _priority = priority;
    Map? _mapShark;
    List<NewBuildFullValue>? _goals;

    /// <summary>Builds a new grid of the vovu and answers what each attackable cell holds.</summary>
    public Dictionary<GridCell, List<NewBuildFullValue>> GetTargets(IBuildProxyHelper? helper)
    {
        var (map, targets) = MapHelper.GenerateMap(_priority, helper);
        _mapShark = map;
        return targets;
    }

    /// <returns>Whether a path was found that ends on a cell of <paramref name="targets"/>.</returns>
    public bool CreatePath(
        Vector3 sharkPosition,
        IReadOnlyDictionary<GridCell, List<NewBuildFullValue>> targets
    )
    {
        if (_mapShark is not { } map)
            return false;
        FindPath(map, MapHelper.GetAnyClosest(map, MapHelper.CellOf(sharkPosition)));
        if (map.Path.Count == 0 || map.End is not { } end || !targets.TryGetValue(end, out var goals))
            return false;
        _goals = goals;
        return true;
    }

    public bool CanBuildPath() => _mapShark is { Path.Count: > 0 };

    /// <summary>
    /// The path in world points along cell borders; the last but one is pushed on towards its cell and past it, so
    /// that the shark comes at its target straight.
    /// </summary>
    public List<Vector3> GetRealPath()
    {
        if (_mapShark is not { } map)
            return [];
        var cells = map.Path.Select(cell => PointOf(map.ToReal(cell))).ToList();
        List<Vector3> points = [];
        for (var i = 0; i < cells.Count; i++)
            points.Add(i == 0 ? cells[0] : (cells[i - 1] + cells[i]) / 2);
        if (cells.Count >= 2)
        {
            var q = points[^2];
            var c = cells[^2];
            var l = points[^1];
            points[^2] = q + 0.75f * (c - q) + 0.5f * (c - l);
        }
        return points;
    }

    /// <summary>
    /// The candidates at the path's end: the first in order, then each one nearer than all before it to the last but
    /// one point, so that the nearest comes last.
    /// </summary>
    public List<SceneObject> GetGoal(IReadOnlyList<Vector3>? points)
    {
        if (points is not { Count: >= 2 } || _goals is not { Count: > 0 } goals)
            return [];
        if (goals is [var only])
            return only.Object is { } alone ? [alone] : [];
        var reference = points[^2];
        var smallest = float.MaxValue;
        List<SceneObject> found = [];
        foreach (var goal in goals)
        {
            if (goal?.Object is not { } building)
                continue;
            var distance = Vector3.DistanceSquared(building.Transform.Position, reference);
            if (distance > smallest)
                continue;
            found.Add(building);
            smallest = distance;
        }
        return found;
    }

    /// <summary>Looks for each goal from 1 up to the number of priorities, and keeps the first path found.</summary>
    void FindPath(Map map, GridCell start)
    {
        map.Start = start;
        for (var goal = 1; goal <= _priority.Count; goal++)
            if (Deikstra.FindClosest(map.Nodes, map.ToMap(start), (sbyte)goal) is { } path)
            {
                map.Path = path;
                return;
            }
    }

    static Vector3 PointOf(GridCell real) => new(MapHelper.GridSize * real.X, 0, MapHelper.GridSize * real.Y);
}
