/*
 * Turns the list of placed constructions into the grid that MapShark searches, with the pieces
 * behind each attackable cell. GenerateMap sizes the array from the pieces at or below height
 * zero, writes floors and other low pieces, then walls and pillars over them, and finally adds a
 * rim of water. Both passes rate a piece with GetPriority and file it under its real cell, a key
 * that stays valid when the rim shifts the array indices. MapShark looks for value 1 first and
 * counts up, so a lower positive number is attacked sooner.
 */
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Creatures;

namespace Tessmoor.Game.Ai.Grid;

/// <summary>Lays the shark's grid over the vovu: which cells are water, which are walls, which may be attacked.</summary>
public static class MapHelper
{
    sealed class GridStep
    {
        /// <summary>
        /// One metre until the setter is used. Positions are divided by it, so it must stay above
        /// zero, and a map built under one size does not fit cells computed under another.
        /// </summary>
        public float Size = 1;
    }

    /// <summary>The edge of one cell in metres, for this client. The construction helper sets it to the building grid.</summary>
    public static float GridSize
    {
        get => Runtime.Current.System<GridStep>().Size;
        set => Runtime.Current.System<GridStep>().Size = value;
    }

    /// <summary>The cell a world position falls in, by truncation.</summary>
    public static GridCell CellOf(Vector3 position) =>
        new((int)(position.X / GridSize), (int)(position.Z / GridSize));

    /// <returns>
    /// No grid without a helper; otherwise the grid grown by a ring of water, and by real cell the constructions that
    /// made each attackable cell, in the order they were entered.
    /// </returns>
    public static (Map? Map, Dictionary<GridCell, List<NewBuildFullValue>> Targets) GenerateMap(
        IReadOnlyList<PriorityForSharkVariablesVo> priorities,
        IBuildProxyHelper? helper
    )
    {
        Dictionary<GridCell, List<NewBuildFullValue>> targets = [];
        if (helper?.GetAll() is not { } all)
            return (null, targets);

        var (shift, size) = Bounds(all);
        var map = new Map(shift, new sbyte[size.X, size.Y]);
        // Counts pieces at every height, so upper storeys also help a kind exceed its safety
        // count.
        var counts = all.GroupBy(placed => placed.Value.Uid)
            .ToDictionary(kind => kind.Key, kind => kind.Count());
        // Floors go first because a floor may replace a lower number with a higher one; run
        // second, it could undo the priority a wall had set.
        FloorPass(map, all, helper, priorities, counts, targets);
        WallPass(map, all, helper, priorities, counts, targets);
        return (Grow(map), targets);
    }

    /// <returns>-1 when the kind is no target, or too few of it are built to spare one.</returns>
    public static sbyte GetPriority(
        string uid,
        IReadOnlyList<PriorityForSharkVariablesVo> priorities,
        IReadOnlyDictionary<string, int> built
    )
    {
        // The first row for a kind decides. The count must exceed the minimum: with MinSafetyCount
        // 2, two built pieces give -1 and a third makes the kind a target.
        var entry = priorities.FirstOrDefault(row => row.Uid == uid);
        return entry is not null && entry.MinSafetyCount < built.GetValueOrDefault(uid)
            ? unchecked((sbyte)entry.Priority)
            : MapBase.Solid;
    }

    /// <summary>The real cell clamped into the grid.</summary>
    public static GridCell GetAnyClosest(MapBase map, GridCell real) =>
        new(
            Math.Clamp(real.X, map.Shift.X, map.Shift.X + map.Size.X - 1),
            Math.Clamp(real.Y, map.Shift.Y, map.Shift.Y + map.Size.Y - 1)
        );

    static (GridCell Shift, GridCell Size) Bounds(List<NewBuildFullValue> all)
    {
        var low = all.Where(placed => placed.Value.Position.Y <= 0)
            .Select(placed => CellOf(placed.Value.Position));
        // With nothing at or below zero the grid is 0 by 0, which Grow turns into 2 by 2 cells of
        // water.
        if (!low.Any())
            return (default, default);
        var min = low.Aggregate(GridCell.Min);
        var max = low.Aggregate(GridCell.Max);
        // Both end cells belong to the grid, hence the added one: cells 3 to 5 give a size of 3.
        return (min, max - min + new GridCell(1, 1));
    }

    static void FloorPass(
        Map map,
        List<NewBuildFullValue> all,
        IBuildProxyHelper helper,
        IReadOnlyList<PriorityForSharkVariablesVo> priorities,
        Dictionary<string, int> counts,
        Dictionary<GridCell, List<NewBuildFullValue>> targets
    )
    {
        foreach (var placed in all)
        {
            if (placed is null || placed.Type is NewConstructionTypes.Wall or NewConstructionTypes.Pillar)
                continue;
            var position = placed.Value.Position;
            if (position.Y / GridSize > 0.1f)
                continue;
            var destructible = helper.IsCanDestroy(placed.Value.InstanceId);
            // The small nudge sends halves upward instead of to the even neighbour: 2.5 becomes 3,
            // where plain rounding would give 2.
            var cell = map.ToMap(
                new(Round(position.X / GridSize + 0.001f), Round(position.Z / GridSize + 0.001f))
            );
            var p = GetPriority(placed.Value.Uid, priorities, counts);
            // Bounds truncates and takes heights up to zero, while this pass rounds and accepts up
            // to a tenth of a cell above it. At 2.6 that means cell 2 there and 3 here, so the
            // index is checked before use.
            if (!map.Holds(cell))
            {
                Log.Error(
                    "Index out of array\n"
                        + $"{cell.X}:{cell.Y} {position} {new Vector3(position.X / GridSize + 0.001f, position.Y / GridSize, position.Z / GridSize + 0.001f)} "
                        + $"{placed.Value.Uid} {placed.Value.InstanceId} p:{p} {placed.Type}\n"
                );
                continue;
            }
            var m = map[cell];
            if (placed.Type == NewConstructionTypes.Floor)
            {
                // An indestructible floor closes open water. Otherwise a floor writes -1 or a
                // number above the present one: over a 2, a floor of 3 makes the cell 3, and a
                // floor of 1 leaves it.
                if (m == MapBase.Water && !destructible)
                    map[cell] = MapBase.Solid;
                else if (p == MapBase.Solid || p > m)
                {
                    map[cell] = p;
                    if (destructible)
                        SetTarget(targets, map.ToReal(cell), placed, p);
                }
            }
            else if (destructible && (m <= 0 || (p >= 1 && p <= m)))
            {
                // Other pieces work the opposite way to floors: they overwrite water or solid with
                // whatever they rate, but replace a positive number only with an equal or lower
                // positive one.
                map[cell] = p;
                SetTarget(targets, map.ToReal(cell), placed, p);
            }
        }
    }

    static void WallPass(
        Map map,
        List<NewBuildFullValue> all,
        IBuildProxyHelper helper,
        IReadOnlyList<PriorityForSharkVariablesVo> priorities,
        Dictionary<string, int> counts,
        Dictionary<GridCell, List<NewBuildFullValue>> targets
    )
    {
        var foundations = all.FindAll(placed =>
            placed is { Type: NewConstructionTypes.Floor or NewConstructionTypes.FloorHalf }
            && placed.Value.Position.Y <= 0
        );
        var walls = all.FindAll(placed =>
            placed is { Type: NewConstructionTypes.Wall or NewConstructionTypes.Pillar }
            && placed.Value.Position.Y <= 0
        );
        foreach (var wall in walls)
        {
            if (!helper.IsCanDestroy(wall.Value.InstanceId))
                continue;
            var p = GetPriority(wall.Value.Uid, priorities, counts);
            var covered = WallCells(map, wall);
            // Only covered cells with a foundation are changed, so the side of an outer wall that
            // faces open water stays passable.
            foreach (var foundation in foundations)
            {
                var at = foundation.Value.Position;
                var cell = map.ToMap(new(Round(at.X / GridSize), Round(at.Z / GridSize)));
                if (!covered.Contains(cell))
                    continue;
                if (!map.Holds(cell))
                {
                    var position = wall.Value.Position;
                    Log.Error(
                        "Index out of array\n"
                            + $"{cell.X}:{cell.Y} {position} {position / GridSize} "
                            + $"{wall.Value.Uid} {wall.Value.InstanceId} p:{p} wall\n"
                    );
                    continue;
                }
                var v = map[cell];
                // A positive cell keeps its value against a wall that is no target or has a higher
                // number. A wall of 2 takes over a cell of 3, and an equal one joins its list.
                if (v > 0 && (p <= 0 || v < p))
                    continue;
                map[cell] = p;
                SetTarget(targets, map.ToReal(cell), wall, p);
            }
        }
    }

    /// <summary>A wall on a cell border covers the cells on both sides; a pillar on a corner the four around it.</summary>
    static List<GridCell> WallCells(Map map, NewBuildFullValue wall)
    {
        var (mainX, secondX) = Indices(wall.Value.Position.X / GridSize, map.Shift.X);
        var (mainY, secondY) = Indices(wall.Value.Position.Z / GridSize, map.Shift.Y);
        List<GridCell> cells = [new(mainX, mainY)];
        // A wall at (2.5, 4) covers (2, 4) and (3, 4). A pillar gets its extra cells only when
        // both coordinates lie between cells; otherwise it covers the main one alone.
        if (wall.Type == NewConstructionTypes.Wall)
        {
            if (secondX is { } x)
                cells.Add(new(x, mainY));
            if (secondY is { } y)
                cells.Add(new(mainX, y));
        }
        else if (secondX is { } x && secondY is { } y)
            cells.AddRange([new(mainX, y), new(x, mainY), new(x, y)]);
        return cells;
    }

    static (int Main, int? Second) Indices(float real, int shift)
    {
        // Whole numbers are cell centres, so a larger fraction means a border: 2.5 gives cells 2
        // and 3, while 2.0 gives only 2. Subtracting the shift makes them map coordinates.
        var fraction = Math.Abs(real - MathF.Truncate(real));
        return fraction > 0.01f
            ? (Round(real - 0.5f) - shift, Round(real + 0.5f) - shift)
            : (Round(real) - shift, null);
    }

    static void SetTarget(
        Dictionary<GridCell, List<NewBuildFullValue>> targets,
        GridCell real,
        NewBuildFullValue placed,
        sbyte p
    )
    {
        // Solid and water values never enter the lists. Pieces are appended without removing
        // earlier ones, so a list may also hold pieces whose number the cell no longer carries.
        if (p <= 0)
            return;
        if (!targets.TryGetValue(real, out var list))
            targets[real] = list = [];
        list.Add(placed);
    }

    static Map Grow(Map map)
    {
        // New cells start at 0, which is water, so a search can pass round the outside. Moving the
        // shift back by one keeps real coordinates: real 5 with shift 3 is index 2, and with shift
        // 2 index 3.
        var grown = new Map(map.Shift - new GridCell(1, 1), new sbyte[map.Size.X + 2, map.Size.Y + 2]);
        for (var x = 0; x < map.Size.X; x++)
        for (var y = 0; y < map.Size.Y; y++)
            grown.Nodes[x + 1, y + 1] = map.Nodes[x, y];
        return grown;
    }

    /// <summary>To the nearest integer, halves to the even one.</summary>
    static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
