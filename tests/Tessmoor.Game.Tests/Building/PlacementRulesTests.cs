/*
 * Checks the placement rules type by type: what a piece needs beside, below or above it, and where
 * it snaps. Most tests lay down pieces with Build and ask IsAllowed about one more. Others take a
 * builder from Rules and read the angles, points or flags that its last query left behind, so the
 * order of the calls matters. Rules that ask the preview need ShowAt for the same kind first,
 * while a wall's rule works from the list of pieces alone.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Helpers;

namespace Tessmoor.Game.Tests.Building;

/// <summary>The rules of each type, on small vovus of the shipped kinds.</summary>
public sealed class PlacementRulesTests : BuildingScene
{
    /// <summary>
    /// With one floor at the origin, a cell along either axis shares an edge with it. Two cells
    /// away there is a gap, a diagonal cell meets it at a corner only, and 0 or 0.2 lies over the
    /// floor itself.
    /// </summary>
    [Theory]
    [InlineData(Cell, 0, true)]
    [InlineData(0, -Cell, true)]
    [InlineData(2 * Cell, 0, false)]
    [InlineData(Cell, Cell, false)]
    [InlineData(0, 0, false)]
    [InlineData(0.2f, 0, false)]
    public void A_ground_floor_needs_a_neighbour_and_a_cell_of_its_own(float x, float z, bool allowed)
    {
        Build("ThatchFoundation", 0, 0, 0);

        Assert.Equal(allowed, IsAllowed("ThatchFoundation", x, 0, z));
    }

    [Theory]
    [InlineData("ThatchFoundation", true)]
    [InlineData("FishNet", true)]
    [InlineData("HalfFoundation", false)]
    public void A_piece_in_the_water_joins_a_floor_but_not_a_half_floor(string kind, bool allowed)
    {
        Build("FishNet", 0, 0, 0);

        Assert.Equal(allowed, IsAllowed(kind, Cell, 0, 0));
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(0, false)]
    public void A_floor_joins_a_half_floor_only_along_its_full_edge(float halfAngle, bool allowed)
    {
        // The floor under test lies on the half's -x side. At 90 the half has its full edges on -x
        // and -z, so they meet; at 0 they are on +x and -z, and the floor faces the cut side.
        Build("HalfFoundation", Cell, 0, 0, halfAngle);

        Assert.Equal(allowed, IsAllowed("ThatchFoundation", 0, 0, 0));
    }

    [Fact]
    public void A_half_floor_turns_only_to_the_angles_that_face_its_neighbours()
    {
        var halves = Rules.GetBuilderForFloorHalf()!;
        Build("ThatchFoundation", -Cell, 0, 0);
        Build("ThatchFoundation", 0, 0, -Cell);

        Assert.True(IsAllowed("HalfFoundation", 0, 0, 0));
        // The floor on -x admits 90 and 180; the one on -z admits 0 and 90, of which just 0 is
        // new. 270 would face neither. The comparison is ordered, so the sequence counts too.
        Assert.Equal([90f, 180, 0], halves.Angles);

        Build("ThatchFoundation", 4 * Cell, 0, -2 * Cell);
        Build("ThatchFoundation", 3 * Cell, 0, -3 * Cell);
        Assert.True(IsAllowed("HalfFoundation", 3 * Cell, 0, -2 * Cell));
        // Angles holds the result of the latest query, not a sum of both. With floors on +x and
        // -z, the first gives 0 and 270 and the second adds 90.
        Assert.Equal([0f, 270, 90], halves.Angles);
    }

    [Fact]
    public void A_second_half_completes_the_square_and_a_third_has_no_room()
    {
        var halves = Rules.GetBuilderForFloorHalf()!;
        Build("ThatchFoundation", -Cell, 0, 0);
        Build("HalfFoundation", 0, 0, 0, 90);

        Assert.True(IsAllowed("HalfFoundation", 0, 0, 0));
        // The half at 90 leaves one triangle free, and only the opposite turn, 90 + 180, fills it.
        // The floor on -x no longer brings in 180.
        Assert.Equal([270f], halves.Angles);

        Build("HalfFoundation", 0, 0, 0, 270);
        Assert.False(IsAllowed("HalfFoundation", 0, 0, 0));
        Assert.True(IsAllowed("ThatchFoundation", Cell, 0, 0), "a cell of two halves joins like a floor");
    }

    [Fact]
    public void With_the_storey_at_two_the_upper_rules_start_at_one_and_a_half()
    {
        // The two floors lie a hundredth apart, on either side of the threshold. Each query below
        // thus has a neighbour at its own height, and the different answers come from the height
        // alone.
        Build("ThatchFoundation", 0, 1.49f, 0);
        Build("ThatchFoundation", 0, 1.5f, 0);

        Assert.True(IsAllowed("ThatchFoundation", Cell, 1.49f, 0));
        Assert.False(IsAllowed("ThatchFoundation", Cell, 1.5f, 0), "no wall carries it");
        Assert.False(IsAllowed("FishNet", Cell, 2, 0));
    }

    [Fact]
    public void Nothing_floors_the_storey_over_a_flight_of_stairs()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        // Stairs centred on the shared edge lie across both cells, so both cells above are asked
        // about.
        Build("Stairs", Cell / 2, 0, 0);

        Assert.False(IsAllowed("ThatchFoundation", 0, 2, 0));
        Assert.False(IsAllowed("ThatchFoundation", Cell, 2, 0));
    }

    [Fact]
    public void A_wall_takes_a_free_edge_that_nothing_standing_blocks()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", 2 * Shift, 0, 0);
        // 2 * Shift is one cell, so the edge halfway belongs to both floors.
        var shared = new Vector3(Shift, 0, 0);

        Assert.True(IsAllowed("ThatchWall", shared.X, 0, 0));
        Build("ThatchWall", shared.X, 0, 0);
        Assert.False(IsAllowed("ThatchWall", shared.X, 0, 0));

        // The chest stands off centre, towards the +z edge. No wall is on that edge, but the chest
        // reaches into the room a wall would take there.
        Build("ChestNormal", 0, 0, 0.45f);
        Assert.False(IsAllowed("ThatchWall", 0, 0, Shift, 90));
    }

    [Fact]
    public void A_floor_under_a_chest_may_not_be_moved_and_says_so()
    {
        var floor = Build("ThatchFoundation", 0, 0, 0);
        var builds = Scene.Resolve<INewBuild>();
        // Null means that nothing speaks against moving the floor. Asked before the chest is
        // built, it shows that the chest alone changes the answer.
        Assert.Null(builds.ReplaceRefusal(floor.InstanceId));

        Build("ChestNormal", 0, 0, 0);

        Assert.Equal(Refusals.Carries, builds.ReplaceRefusal(floor.InstanceId));
    }

    [Theory]
    [InlineData("ThatchWall")]
    [InlineData("DoorWall")]
    public void A_door_wall_is_to_every_rule_the_wall_that_any_wall_is(string wall)
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        Build(wall, Shift, 0, 0);

        // Each kind is shown before it is asked about, since a rule that asks the preview refuses
        // while another type is up. The wall at the end needs no ghost.
        ShowAt("ThatchFoundation", new(0, 2, 0));
        Assert.True(IsAllowed("ThatchFoundation", 0, 2, 0), "it carries a floor");
        ShowAt("Pillar", new(Shift, 0, Shift));
        Assert.True(IsAllowed("Pillar", Shift, 0, Shift), "a pillar stands at its end");
        ShowAt("Table", new(0, 0, 0));
        Assert.True(IsAllowed("Table", 0, 0, 0), "a station stands beside it");
        ShowAt("WallLantern", new(Shift + 0.11f, 1.2f, 0));
        Assert.True(IsAllowed("WallLantern", Shift + 0.11f, 1.2f, 0, 0), "it takes a decoration");
        Assert.False(IsAllowed("ThatchWall", Shift, 0, 0), "and its edge is taken");
    }

    [Fact]
    public void Pillar_and_wall_points_come_from_the_floors_and_half_floors()
    {
        Build("ThatchFoundation", 0, 0, 0);
        var pillars = Rules.GetBuilderForPillar()!;
        var walls = Rules.GetBuilderForWall()!;
        // The builders keep lists of points that these calls fill from the pieces standing, so
        // they come after Build and before the lists are read.
        pillars.InitPillars();
        walls.Init();

        Assert.Equal(
            [new(Shift, 0, Shift), new(-Shift, 0, -Shift), new(-Shift, 0, Shift), new(Shift, 0, -Shift)],
            pillars.Points
        );
        // Edges on the x sides take an unturned wall and go to NormalPoints; those on the z sides
        // take a turned one and go to RotatedPoints.
        Assert.Equal([new(Shift, 0, 0), new(-Shift, 0, 0)], walls.NormalPoints);
        Assert.Equal([new(0, 0, Shift), new(0, 0, -Shift)], walls.RotatedPoints);

        // In (0.5, 0.6) z is the larger, so the +z edge is the nearest. The call also sets the two
        // flags read next.
        Assert.Equal(new Vector3(0, 0, Shift), walls.ToGrid(new(0.5f, 0, 0.6f)));
        Assert.True(walls.IsLastWallRotated);
        Assert.False(walls.IsLastWallOnHalf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(90, true)]
    [InlineData(180, false)]
    [InlineData(270, true)]
    public void A_half_floor_offers_its_diagonal_to_a_wall(float angle, bool rotated)
    {
        var half = Build("HalfFoundation", 3, 0, 3, angle);
        Build("HalfFoundation", 6, 0, 6, 45);
        var walls = Rules.GetBuilderForWall()!;
        walls.Init();

        Assert.Equal(half.Position, walls.ToGrid(half.Position));
        Assert.Equal((rotated, true), (walls.IsLastWallRotated, walls.IsLastWallOnHalf));
        // Two half floors stand, and both lists together hold two points; the centre found above
        // is one of them.
        Assert.Equal(2, walls.NormalPoints.Count + walls.RotatedPoints.Count);
    }

    [Fact]
    public void Stairs_need_floor_under_every_corner_and_an_opening_above()
    {
        Build("ThatchFoundation", 0, 0, 0);
        var stairs = new Vector3(Cell / 2, 0, 0);
        var ladder = Kind("Stairs");
        // The helper is made directly and given a place and a size, so no ghost has to be shown.
        var rules = new NewBuildHelperForBigLadder(Settings, Data);

        Assert.False(rules.HasFoundationBelowBy4Points(stairs, ladder.Size), "three corners over the sea");
        Build("ThatchFoundation", Cell, 0, 0);
        Assert.True(rules.HasFoundationBelowBy4Points(stairs, ladder.Size));

        // HasFoundationAbove turns true only when floor covers both cells over the stairs; a
        // single floor leaves one end open, and that is opening enough.
        Build("ThatchFoundation", 0, 2, 0);
        Assert.False(rules.HasFoundationAbove(stairs, ladder.Size), "one end is open");
        Build("ThatchFoundation", Cell, 2, 0);
        Assert.True(rules.HasFoundationAbove(stairs, ladder.Size));
    }

    [Theory]
    [InlineData(0, 2.25f, 0, 3)]
    [InlineData(90, 1.5f, 0, 3.75f)]
    [InlineData(270, 1.5f, 0, 3.75f)]
    public void Stairs_snap_to_the_edge_between_two_cells(float yaw, float x, float y, float z)
    {
        ShowAt("Stairs", new(3, 0, 3));
        // ToGrid is given no yaw: for stairs it depends on how the shown copy is turned, so the
        // copy is turned first. The point (1.2, 2.9) belongs to the cell at (1.5, 3); yaw 0 then
        // adds 0.75 to x, and 90 or 270 adds it to z.
        PreviewCopy!.Transform.EulerAngles = new(0, yaw, 0);

        var snapped = Rules.ToGrid(Kind("Stairs"), new(1.2f, 0, 2.9f));

        Assert.Equal(new Vector3(x, y, z), snapped);
    }

    [Fact]
    public void A_rule_that_asks_the_preview_answers_no_while_no_preview_of_its_type_is_shown()
    {
        Build("ThatchFoundation", 0, 0, 0);

        // Floor lies under both places, so it is the missing ghost that refuses them.
        Assert.False(IsAllowed("ChestNormal", 0, 0, 0));
        Assert.False(IsAllowed("Pillar", Shift, 0, Shift));
        Assert.True(IsAllowed("ThatchWall", Shift, 0, 0), "a wall asks only the list");
    }

    /// <summary>
    /// At 90, with some room for float rounding, a 2 by 4 footprint becomes 4 by 2 and the height
    /// stays. 180, 45 and -90 leave the size as it is.
    /// </summary>
    [Theory]
    [InlineData(90, 4, 1, 2)]
    [InlineData(90.00001f, 4, 1, 2)]
    [InlineData(180, 2, 1, 4)]
    [InlineData(45, 2, 1, 4)]
    [InlineData(-90, 2, 1, 4)]
    public void A_quarter_turn_either_way_swaps_the_footprint(float angle, float x, float y, float z) =>
        Assert.Equal(
            new Vector3(x, y, z),
            NewBuildPreviewHelper.GetSize(Kind("Table") with { Size = new(2, 1, 4) }, angle)
        );

    /// <summary>
    /// With a step of 2, x = 3 is 1.5 steps and goes to 2, giving 4, while x = 1 is half a step and
    /// goes to 0. 2.9 is 1.45 steps and gives 2. The height passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, 1.3f, -1, 4, 1.3f, 0)]
    [InlineData(1, 0, -3, 0, 0, -4)]
    [InlineData(2.9f, 0, 0, 2, 0, 0)]
    public void Floors_snap_to_the_grid_with_halves_to_even(
        float x,
        float y,
        float z,
        float gx,
        float gy,
        float gz
    ) => Assert.Equal(new Vector3(gx, gy, gz), AbstractBuildHelper.GetGridForFloor(new(x, y, z), 2));
}
