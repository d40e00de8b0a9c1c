/*
 * Checks how the constructions of a vovu become a grid and how the shark finds its way over it.
 * Place records pieces in _placed and _fixed, and VovuProxy offers those two collections to
 * MapHelper and MapShark through IBuildProxyHelper. In a map -1 is solid, 0 is open water and a
 * positive number is the priority of the piece to attack there, the lowest being sought first. The
 * later tests call Deikstra and AStar directly on hand-made arrays and compare them with a plain
 * reference search, GrowingList.
 */
using System.Reflection;
using Tessmoor.Game.Ai.Grid;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Creatures;

namespace Tessmoor.Game.Tests.Ai;

public sealed class SharkGridTests : HeadlessTest
{
    /// <summary>
    /// Rare has priority 5 in a list of five entries and is therefore still within the range that
    /// is looked for. Safe shares the best priority with Net, but only counts when more than two
    /// stand.
    /// </summary>
    static readonly List<PriorityForSharkVariablesVo> Priorities =
    [
        new() { Uid = "Net", Priority = 1 },
        new() { Uid = "Deck", Priority = 2 },
        new() { Uid = "Plank", Priority = 3 },
        new()
        {
            Uid = "Safe",
            Priority = 1,
            MinSafetyCount = 2,
        },
        new() { Uid = "Rare", Priority = 5 },
    ];

    /// <summary>
    /// The proxy holds these same collections and not copies, so a piece placed later is seen by a
    /// proxy made earlier.
    /// </summary>
    readonly List<NewBuildFullValue> _placed = [];
    readonly HashSet<int> _fixed = [];

    IBuildProxyHelper Vovu => VovuProxy.Over(_placed, _fixed);

    NewBuildFullValue Place(string uid, NewConstructionTypes type, float x, float z, bool destructible = true)
    {
        var placed = Make(uid, type, x, z);
        // The id comes from the scene object, and it is the same id the proxy is asked about in
        // IsCanDestroy.
        if (!destructible)
            _fixed.Add(placed.Value.InstanceId);
        _placed.Add(placed);
        return placed;
    }

    /// <summary>
    /// Makes a piece without putting it on the vovu, so it can also serve as a candidate that the
    /// map knows nothing of. Its height is 0, the water line.
    /// </summary>
    static NewBuildFullValue Make(string uid, NewConstructionTypes type, float x, float z)
    {
        var building = new SceneObject(uid);
        building.Transform.Position = new(x, 0, z);
        return new NewBuildFullValue(
            new()
            {
                Uid = uid,
                InstanceId = building.InstanceId,
                Position = new(x, 0, z),
            },
            building,
            type
        );
    }

    sbyte CellAt(int x, int y)
    {
        // The map is built anew on each call and so reflects what has been placed up to now.
        var (map, _) = MapHelper.GenerateMap(Priorities, Vovu);
        // The array starts at the map's shift and not at cell (0, 0), so a world cell has to go
        // through ToMap first.
        return map![map.ToMap(new(x, y))];
    }

    [Fact]
    public void A_vovu_with_nothing_at_the_water_line_is_a_ring_of_water_with_no_way_to_anything()
    {
        var (map, targets) = MapHelper.GenerateMap(Priorities, Vovu);

        // Even with no piece there is a map: the shift leaves a margin of water for the shark to
        // swim in.
        Assert.Equal(new GridCell(-1, -1), map!.Shift);
        Assert.Equal(new GridCell(2, 2), map.Size);
        Assert.Empty(targets);
        var search = new MapShark(Priorities);
        Assert.False(search.CreatePath(Vector3.Zero, search.GetTargets(Vovu)));
        Assert.False(search.CanBuildPath());
        // A missing vovu, unlike an empty one, gives no map at all.
        Assert.Equal((null, 0), (MapHelper.GenerateMap(Priorities, null).Map, 0));
    }

    [Theory]
    // An indestructible floor on water is solid; a kind kept safe is solid until more than its count stand.
    [InlineData("Deck", false, null, -1)]
    [InlineData("Safe", true, null, -1)]
    // A floor of higher priority overwrites a lower one; a piece standing on it lowers it, never raises it.
    [InlineData("Deck", true, "Plank:Floor", 3)]
    [InlineData("Plank", true, "Deck:Ordinary", 2)]
    [InlineData("Net", true, "Deck:Ordinary", 1)]
    public void A_cell_takes_the_value_of_what_stands_on_it_by_the_rules_of_its_type(
        string first,
        bool destructible,
        string? second,
        int expected
    )
    {
        Place(first, NewConstructionTypes.Floor, 2, 2, destructible);
        // The text is split into uid and type. When second is null the pattern does not match and
        // the first piece stands alone.
        if (second?.Split(':') is [var uid, var type])
            Place(uid, Enum.Parse<NewConstructionTypes>(type), 2, 2);

        Assert.Equal(expected, CellAt(2, 2));
    }

    [Fact]
    public void A_kind_kept_safe_becomes_a_target_once_more_than_its_count_are_built()
    {
        Place("Safe", NewConstructionTypes.Floor, 0, 0);
        Place("Safe", NewConstructionTypes.Floor, 1, 0);
        // Two is exactly the safety count, and that still protects them: the cell is solid.
        Assert.Equal(-1, CellAt(0, 0));

        // The third makes the count three, above two, and opens the earlier pieces as well: cell
        // (0, 0) now holds the priority 1.
        Place("Safe", NewConstructionTypes.Floor, 2, 0);
        Assert.Equal(1, CellAt(0, 0));
    }

    /// <summary>
    /// A coordinate on a half lies between two cells. A wall at x 2.5 marks both, a pillar at a
    /// corner marks all four, but a pillar halfway along one side marks only one.
    /// </summary>
    [Theory]
    [InlineData(NewConstructionTypes.Wall, 2, 2, "2,2")]
    [InlineData(NewConstructionTypes.Wall, 2.5f, 2, "2,2 3,2")]
    [InlineData(NewConstructionTypes.Pillar, 2.5f, 2.5f, "2,2 2,3 3,2 3,3")]
    [InlineData(NewConstructionTypes.Pillar, 2.5f, 2, "2,2")]
    public void A_wall_marks_the_foundations_it_lies_on(
        NewConstructionTypes type,
        float x,
        float z,
        string cells
    )
    {
        // The floor reaches one cell beyond the expected marks on each side, so a mark on a wrong
        // neighbour would be noticed.
        for (var cx = 1; cx <= 4; cx++)
        for (var cz = 1; cz <= 4; cz++)
            Place("Plank", NewConstructionTypes.Floor, cx, cz);
        // Net has priority 1 and lowers the Plank cells under it from 3 to 1, which the last
        // assertion reads.
        var wall = Place("Net", type, x, z);

        var (map, targets) = MapHelper.GenerateMap(Priorities, Vovu);

        var marked = targets
            .Where(entry => entry.Value.Contains(wall))
            .Select(entry => $"{entry.Key.X},{entry.Key.Y}");
        // Both sides are sorted, as the order of the dictionary's entries does not matter.
        Assert.Equal(cells.Split(' ').Order(), marked.Order());
        Assert.All(cells.Split(' '), cell => Assert.Equal(1, map![map.ToMap(Parse(cell))]));
    }

    [Fact]
    public void The_shark_swims_round_the_vovu_to_the_nearest_piece_of_the_lowest_priority()
    {
        // A row of fixed floors with a deck at its west end and a net at its east end.
        for (var x = 1; x <= 3; x++)
            Place("Plank", NewConstructionTypes.Floor, x, 0, destructible: false);
        // The deck is much nearer to the shark's start but has priority 2; the net behind the
        // fixed row has 1 and must win.
        Place("Deck", NewConstructionTypes.Floor, 0, 0);
        var net = Place("Net", NewConstructionTypes.InWater, 4, 0);
        var search = new MapShark(Priorities);

        Assert.True(search.CreatePath(new(-3, 0, 0), search.GetTargets(Vovu)));

        Assert.True(search.CanBuildPath());
        var points = search.GetRealPath();
        // The path stops half a cell short of the net's centre, on its edge and not on top of it.
        Assert.Equal(0.5f, Vector3.Distance(points[^1], new(4, 0, 0)), 3);
        // The shark starts at -3, outside the map, and joins the path at the border cell west of
        // the deck.
        Assert.Equal(new Vector3(-1, 0, 0), points[0]);
        Assert.Equal([net.Object!], search.GetGoal(points));
    }

    [Fact]
    public void A_priority_beyond_the_number_of_entries_is_never_looked_for_and_a_shark_over_a_solid_cell_stays()
    {
        // With three entries the search tries priorities 1 to 3, so the only piece, at 5, is not
        // found although the way to it is free.
        List<PriorityForSharkVariablesVo> gapped =
        [
            new() { Uid = "Net", Priority = 1 },
            new() { Uid = "Deck", Priority = 2 },
            new() { Uid = "Rare", Priority = 5 },
        ];
        Place("Rare", NewConstructionTypes.Floor, 0, 0);
        var search = new MapShark(gapped);
        Assert.False(search.CreatePath(new(-3, 0, 0), search.GetTargets(Vovu)));

        // The second case starts from an empty vovu; nothing had been marked as fixed before.
        _placed.Clear();
        Place("Deck", NewConstructionTypes.Floor, 0, 0, destructible: false);
        Place("Net", NewConstructionTypes.InWater, 2, 0);
        search = new MapShark(Priorities);
        // (0.2, 0.2) falls in cell (0, 0), which the fixed deck makes solid. The net two cells
        // away does not help, as the search cannot begin there.
        Assert.False(search.CreatePath(new(0.2f, 0, 0.2f), search.GetTargets(Vovu)));
    }

    [Fact]
    public void Of_several_candidates_the_first_and_each_nearer_one_are_kept_so_the_nearest_comes_last()
    {
        Place("Net", NewConstructionTypes.InWater, 0, 0);
        var search = new MapShark(Priorities);
        // Called for its effect and not its result: CreatePath is given no map, so the search must
        // already hold the one built here.
        search.GetTargets(Vovu);
        // Squared distances from the point before last, (0, 0, 0.5): 9, 4, 16 and 1.
        List<NewBuildFullValue> candidates =
        [
            Make("Net", NewConstructionTypes.InWater, 3, 0.5f),
            Make("Net", NewConstructionTypes.InWater, -2, 0.5f),
            Make("Net", NewConstructionTypes.InWater, 0, 4.5f),
            Make("Net", NewConstructionTypes.InWater, 1, 0.5f),
        ];
        // Replaces the real target list of the net's cell with the candidates, so that GetGoal has
        // to choose among four.
        Assert.True(
            search.CreatePath(
                new(-3, 0, 0),
                new Dictionary<GridCell, List<NewBuildFullValue>> { [new(0, 0)] = candidates }
            )
        );

        // The running best goes 9, 4, 4, 1: the first is kept, the second is nearer, the third at
        // 16 is passed over and the fourth is nearer again.
        Assert.Equal(
            [candidates[0].Object!, candidates[1].Object!, candidates[3].Object!],
            search.GetGoal([Vector3.Zero, new(0, 0, 0.5f), Vector3.One])
        );
        // A path of one point has no point before last to measure from, so there is no goal.
        Assert.Empty(search.GetGoal([Vector3.Zero]));
    }

    [Fact]
    public void Of_two_goal_cells_equally_near_the_one_reached_first_in_the_order_east_west_north_south_wins()
    {
        // The three goals lie two steps from the middle, in different directions, so only the
        // order of neighbours can decide.
        var nodes = new sbyte[5, 5];
        nodes[0, 2] = 1;
        nodes[4, 2] = 1;
        nodes[2, 0] = 1;

        Assert.Equal(new GridCell(4, 2), Deikstra.FindClosest(nodes, new(2, 2), 1)![^1]);
        // With the east goal turned into water two equal ones remain, and the west comes next in
        // the order.
        nodes[4, 2] = 0;
        Assert.Equal(new GridCell(0, 2), Deikstra.FindClosest(nodes, new(2, 2), 1)![^1]);
    }

    [Fact]
    public void Both_searches_over_a_large_open_sea_end_at_once_with_the_shortest_path()
    {
        // 160,000 cells, enough for a search whose waiting list grows without bound to be noticed
        // by its running time.
        var nodes = new sbyte[400, 400];
        nodes[399, 399] = 1;

        var closest = Deikstra.FindClosest(nodes, new(0, 0), 1)!;
        var direct = AStar.FindPath(nodes, new(0, 0), new(399, 399))!;

        // From corner to corner it is 399 steps along each axis, 798 in all, and the path also
        // counts its starting cell.
        Assert.Equal(799, closest.Count);
        Assert.Equal(799, direct.Count);
        // Pairs each cell with the one after it; a distance of exactly 1 rules out diagonals, gaps
        // and repeated cells.
        Assert.All(closest.Zip(closest.Skip(1)), step => Assert.Equal(1, Steps(step.First, step.Second)));
        Assert.All(direct.Zip(direct.Skip(1)), step => Assert.Equal(1, Steps(step.First, step.Second)));
    }

    [Fact]
    public void Keeping_each_waiting_cell_once_finds_the_very_paths_that_the_growing_list_found()
    {
        // The fixed seed gives the same forty grids on each run, so a failure can be repeated.
        var dice = new Random(16);
        for (var round = 0; round < 40; round++)
        {
            // About a fifth of the cells become solid, a fifth hold a piece of priority 1 or 2,
            // and the rest is water.
            var nodes = new sbyte[6, 6];
            for (var x = 0; x < 6; x++)
            for (var y = 0; y < 6; y++)
                nodes[x, y] = (sbyte)(
                    dice.Next(5) switch
                    {
                        0 => -1,
                        1 => dice.Next(1, 3),
                        _ => 0,
                    }
                );
            // The start has to be water whatever the dice gave, or the search could not leave it.
            nodes[0, 0] = 0;
            var goal = new GridCell(dice.Next(6), dice.Next(6));

            // When the goal cannot be reached both sides give null, so the comparison covers that
            // outcome too.
            Assert.Equal(
                GrowingList(nodes, new(0, 0), cell => nodes[cell.X, cell.Y] == 2, closest: true),
                Deikstra.FindClosest(nodes, new(0, 0), 2)
            );
            Assert.Equal(
                GrowingList(nodes, new(0, 0), cell => cell == goal, closest: false),
                AStar.FindPath(nodes, new(0, 0), goal)
            );
        }
    }

    /// <summary>The searches as they were first written, appending a cell again each time it is reached.</summary>
    static List<GridCell>? GrowingList(
        sbyte[,] nodes,
        GridCell start,
        Func<GridCell, bool> isGoal,
        bool closest
    )
    {
        // Finds the goal's cell for the estimate by turning a running index into a cell: in six
        // columns index 8 is (1, 2). In closest mode the result goes unused.
        var goalCell = Enumerable
            .Range(0, nodes.Length)
            .Select(i => new GridCell(i / nodes.GetLength(1), i % nodes.GetLength(1)))
            .FirstOrDefault(isGoal);
        // Closest mode looks for any cell of a kind and has no single point to aim at, so it
        // estimates nothing; otherwise it is the straight distance, rounded.
        int Estimate(GridCell cell) =>
            closest
                ? 0
                : (int)
                    Math.Round(
                        Math.Sqrt(Math.Pow(goalCell.X - cell.X, 2) + Math.Pow(goalCell.Y - cell.Y, 2))
                    );
        List<Node> open = [new(start, 0, Estimate(start), null)];
        List<GridCell> closed = [];
        while (open.Count > 0)
        {
            // With steps of equal cost the front of the list is the nearest cell, which makes
            // closest mode a breadth-first search. Otherwise the smallest estimate is taken, and
            // of equal ones the one that was added first.
            var current = closest ? open[0] : open.MinBy(node => node.EstimateFullPathLength)!;
            // Tested when a cell is taken out and not when it is added, which fixes which of
            // several equal paths is returned.
            if (isGoal(current.Position))
                return current.GetPath();
            open.Remove(current);
            closed.Add(current.Position);
            // A cell with a piece or a solid one is closed but not passed through, so a closest
            // path runs over water up to its goal.
            if (closest && nodes[current.Position.X, current.Position.Y] != 0)
                continue;
            foreach (var next in Node.Neighbours(nodes, current.Position))
            {
                if (closed.Contains(next))
                    continue;
                var length = current.PathLengthFromStart + 1;
                var known = open.FirstOrDefault(node => node.Position == next);
                // Only a shorter way updates the waiting node. An equal or longer one falls to the
                // else branch and adds the cell a second time, which is the growth this test
                // compares against.
                if (known is not null && length < known.PathLengthFromStart)
                    (known.PathLengthFromStart, known.CameFrom) = (length, current);
                else
                    open.Add(new(next, length, Estimate(next), current));
            }
        }
        return null;
    }

    static int Steps(GridCell a, GridCell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>
    /// Reads a cell such as "2,3"; anything that is not two parts throws, so a mistyped test row
    /// fails plainly.
    /// </summary>
    static GridCell Parse(string cell) =>
        cell.Split(',') is [var x, var y] ? new(int.Parse(x), int.Parse(y)) : throw new FormatException(cell);

    /// <summary>The vovu as the grid sees it: its constructions, and which of them may not be destroyed.</summary>
    public class VovuProxy : DispatchProxy
    {
        /// <summary>
        /// Not readonly, because DispatchProxy creates the object through its parameterless
        /// constructor and Over fills the fields in afterwards.
        /// </summary>
        List<NewBuildFullValue> _placed = [];
        HashSet<int> _fixed = [];

        public static IBuildProxyHelper Over(List<NewBuildFullValue> placed, HashSet<int> fixedOnes)
        {
            var proxy = Create<IBuildProxyHelper, VovuProxy>();
            // The generated object implements the interface and also derives from VovuProxy, so
            // the cast reaches its fields.
            var vovu = (VovuProxy)(object)proxy;
            (vovu._placed, vovu._fixed) = (placed, fixedOnes);
            return proxy;
        }

        /// <summary>
        /// Answers just the two members the grid needs. A call to any other throws, so a new
        /// dependency of the grid shows up as a failed test.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args) =>
            method?.Name switch
            {
                nameof(IBuildProxyHelper.GetAll) => _placed,
                nameof(IBuildProxyHelper.IsCanDestroy) => !_fixed.Contains((int)args![0]!),
                _ => throw new NotSupportedException(method?.Name),
            };
    }
}
