/*
 * Pins down the older section model: the half-cell grid, the slots a piece offers or needs, and
 * the queries a building answers about them. World points become integer addresses through the
 * grid, sections and section children sit on those addresses, and a building is searched by
 * address and orientation. Address X follows world x, address Y follows world z and address Z
 * follows height, with (15, 15, 0) at the world origin. Children take their cell sizes from the
 * grid of the host they are created in, so such calls go through Host.Run.
 */
using Tessmoor.Game.Building.Sections;
using SectionBuilding = Tessmoor.Game.Building.Sections.Building;

namespace Tessmoor.Game.Tests.Building.Sections;

public sealed class SectionModelTests : HeadlessTest
{
    Coordinates Grid { get; }

    /// <summary>
    /// The grid is created inside the host because a section child is given no grid of its own and
    /// finds the cell sizes through the host it runs in.
    /// </summary>
    public SectionModelTests() => Grid = Host.Run(() => new Coordinates(new Coordinates.Settings()));

    /// <summary>
    /// Half a unit is one step from 15. For example x = 1.75 is 3.5 half cells, which rounds to 4
    /// and gives 19, while z = -0.01 is floored to -1 and gives 14. Height counts whole units.
    /// </summary>
    public static TheoryData<float, float, float, int, int, int> Addresses =>
        new()
        {
            { 0, 0, 0, 15, 15, 0 },
            { 0.5f, 0, 0, 16, 15, 0 },
            { 0.5f, 0, 0.5f, 16, 16, 0 },
            { 0, 1, 0, 15, 15, 1 },
            { 0, 2, 0, 15, 15, 2 },
            // Along z the address is floored, along x rounded, halves to even: 1.5 and 2.5 half cells both go to 2.
            { 0, 0, 0.49f, 15, 15, 0 },
            { 0, 0, -0.01f, 15, 14, 0 },
            { 0.49f, 0, 0, 16, 15, 0 },
            { 1.25f, 0, 0, 17, 15, 0 },
            { 1.75f, 0, 0, 19, 15, 0 },
            { 0.75f, 0, 0, 17, 15, 0 },
        };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void A_world_point_falls_on_its_half_cell_address(
        float x,
        float y,
        float z,
        int gx,
        int gy,
        int gz
    )
    {
        var at = Grid.ToGrid(new(x, y, z));

        Assert.Equal((gx, gy, gz), (at.X, at.Y, at.Z));
    }

    [Fact]
    public void Centres_edges_and_corners_are_told_apart_and_an_address_goes_back_to_its_point()
    {
        // Parity decides the kind of place: both coordinates odd is a centre, one odd and one even
        // is an edge, both even is a corner.
        Assert.True(Grid.IsPlatform(new(15, 15, 0)));
        Assert.True(Grid.IsWall(new(16, 15, 0)));
        Assert.False(Grid.IsWall(new(16, 16, 0)) || Grid.IsPlatform(new(16, 16, 0)));
        // In C# -1 % 2 is -1, not 1, so a parity check that compares the remainder with 1 would
        // fail on this negative address.
        Assert.True(Grid.IsWall(new(-1, 0, 0)));

        Assert.Equal(new Vector3(0, 2, 0), Host.Run(() => new SectionChild(15, 15, 2, Air.Ground).Position));
        Assert.Equal(
            new Vector3(1, 0, -0.5f),
            Host.Run(() => new SectionChild(17, 14, 0, Air.Ground).Position)
        );
    }

    [Fact]
    public void Each_client_keeps_the_cell_sizes_of_its_own_grid()
    {
        // The second grid is made after the first. If the sizes were shared between hosts, the
        // last check would see 1.5 and 4 instead of 0.5 and 2.
        using var other = new HeadlessHost();
        other.Run(() => new Coordinates(new Coordinates.Settings { CellWidth = 3, CellHeight = 4 }));

        // Address 16 is one half cell from the origin, so a width of 3 gives 1.5. Two height steps
        // make one full cell height, here 4.
        Assert.Equal(
            new Vector3(1.5f, 4, 0),
            other.Run(() => new SectionChild(16, 15, 2, Air.Ground).Position)
        );
        Assert.Equal(
            new Vector3(0.5f, 2, 0),
            Host.Run(() => new SectionChild(16, 15, 2, Air.Ground).Position)
        );
    }

    [Fact]
    public void A_piece_turns_by_quarters_on_a_platform_and_across_its_edge_on_a_wall_place()
    {
        float Yaw(Location at) => Grid.Orientation(at).EulerAngles.Y;
        var platform = new Location(15, 15, 0);
        var acrossX = new Location(15, 16, 0);
        var acrossY = new Location(16, 15, 0);

        var turns = new List<(float, float, float)>();
        // Angles are read before each Rotate, so the first row is the unturned grid. A platform
        // steps through 0, 90, 180 and 270, while an edge place only flips between two opposite
        // yaws: 90 and 270, or 0 and 180.
        for (var i = 0; i < 4; i++)
        {
            turns.Add((Yaw(platform), Yaw(acrossX), Yaw(acrossY)));
            Grid.Rotate();
        }

        // Rounded because yaw read back from a quaternion is seldom a whole number.
        Assert.Equal(
            [(0, 90, 0), (90, 270, 180), (180, 90, 0), (270, 270, 180)],
            turns.Select(turn => (MathF.Round(turn.Item1), MathF.Round(turn.Item2), MathF.Round(turn.Item3)))
        );
        Assert.Equal((0, 4, 1), (Grid.GetIndex(-1), Grid.GetIndex(0), Grid.GetIndex(3)));
    }

    [Fact]
    public void A_location_divides_by_zero_into_zero_and_prints_its_parts()
    {
        // Parts divide as integers and truncate toward zero: 7 / 2 is 3 and 9 / -2 is -4. The zero
        // divisor yields 0 where plain integer division would throw.
        var divided = new Location(7, -7, 9) / new Location(2, 0, -2);

        Assert.Equal((3, 0, -4), (divided.X, divided.Y, divided.Z));
        // The text has no space after "Z:", unlike the other two parts, and the comparison is
        // exact.
        Assert.Equal("X: 1 Y: 2 Z:3", (new Location(2, 4, 6) / 2).ToString());
        Assert.Equal("X: 4 Y: 4 Z:6", (new Location(1, 2, 3) * new Location(4, 2, 2)).ToString());
    }

    [Fact]
    public void A_floor_piece_gives_its_centre_then_its_edges_then_its_corners_and_is_carried_from_below()
    {
        var floor = new Section
        {
            X = 15,
            Y = 15,
            Z = 2,
        };

        // Ground lists the slots the floor offers on its own level, Z = 2; SupportGround lists the
        // places that can carry it, two height steps lower at Z = 0.
        var slots = Host.Run(floor.Ground);
        var support = Host.Run(floor.SupportGround);

        Assert.Equal(
            [
                Air.Center,
                .. Enumerable.Repeat(Section.WallAir, 4),
                .. Enumerable.Repeat(Section.PillarAir, 4),
            ],
            slots.Select(child => child.Orientation)
        );
        Assert.All(slots, child => Assert.Equal(2, child.Z));
        // The 33 places are 25 cell centres followed by 8 edge and corner places. The sampled
        // centres fit a 5 by 5 block from 11 to 19 in steps of 2 with X running fastest: index 1
        // is (13, 11) and index 24 is (19, 19).
        Assert.Equal(33, support.Length);
        Assert.Equal((11, 11), (support[0].X, support[0].Y));
        Assert.Equal((13, 11), (support[1].X, support[1].Y));
        Assert.Equal((19, 19), (support[24].X, support[24].Y));
        Assert.Equal((16, 15, Section.PillarAir), (support[25].X, support[25].Y, support[25].Orientation));
        Assert.Equal((14, 15, Section.WallAir), (support[30].X, support[30].Y, support[30].Orientation));
        Assert.All(support, child => Assert.Equal(0, child.Z));
    }

    [Theory]
    [InlineData(0, 16, 14)]
    [InlineData(180, 16, 14)]
    [InlineData(90, 15, 15)]
    public void A_wall_carries_the_ground_slots_at_its_ends_by_its_angle(int angle, int firstX, int secondX)
    {
        var wall = new Section
        {
            X = 15,
            Y = 15,
            Z = 0,
            Angle = angle,
        };

        // The two slots lie one half cell to either side of the wall and two height steps up. At 0
        // and 180 degrees they differ in X, 16 and 14; at 90 they differ in Y, again 16 first.
        var ends = Host.Run(wall.Wall);

        Assert.Equal([(firstX, 2), (secondX, 2)], ends.Select(child => (child.X, child.Z)));
        Assert.All(ends, child => Assert.Equal(Air.Ground, child.Orientation));
        Assert.Equal(angle == 90 ? [16, 14] : [15, 15], ends.Select(child => child.Y));
    }

    [Fact]
    public void A_level_without_sections_is_empty_and_below_the_lowest_level_nothing_is()
    {
        var building = Host.Run(() => new SectionBuilding(Grid));
        building.Add(
            new Section
            {
                X = 15,
                Y = 15,
                Z = 0,
                Orientation = Air.Ground,
            }
        );
        building.Add(
            new Section
            {
                X = 15,
                Y = 15,
                Z = 2,
                Orientation = Air.Center,
            }
        );

        // Level 1 lies between the two filled levels and holds nothing, so it is empty with or
        // without an orientation.
        Assert.True(building.IsEmpty(new Vector3(0, 1, 0)));
        Assert.True(building.IsEmpty(new Vector3(0, 1, 0), Air.Ground));
        // Below level 0 the answer is "not empty", which keeps a search from treating the space
        // under the building as free.
        Assert.False(building.IsEmpty(new Vector3(0, -1, 0)));
        // Orientation is part of the place: the ground piece fills the ground slot at (15, 15, 0)
        // but leaves the centre slot at the same address empty.
        Assert.False(building.IsEmpty(new Vector3(0, 0, 0), Air.Ground));
        Assert.True(building.IsEmpty(new Vector3(0, 0, 0), Air.Center));
        Assert.False(building.IsEmpty(new Vector3(0, 2, 0)));
        Assert.False(building.IsEmpty(new SectionChild(15, 15, 2, Air.Center), out var found));
        Assert.Equal(Air.Center, found!.Orientation);
        Assert.True(building.IsEmpty(new SectionChild(15, 15, 4, Air.Center), out _));
    }

    [Fact]
    public void A_section_listed_twice_counts_once_and_a_second_piece_on_its_place_hangs_on_it()
    {
        var building = Host.Run(() => new SectionBuilding(Grid));
        var wall = new Section
        {
            X = 16,
            Y = 15,
            Z = 0,
            Orientation = Section.WallAir,
        };
        // Adding the same object again must not count as a second piece, or the wall would at once
        // appear to have something hanging on it.
        building.Add(wall);
        building.Add(wall);

        // World x 0.5 is address 16, so these queries reach the wall's edge place.
        Assert.True(building.IsWall(new Vector3(0.5f, 0, 0), Section.WallAir));
        Assert.Same(wall, building.GetSection(new Vector3(0.5f, 0, 0), Section.WallAir));
        Assert.Single(building.GetSections());
        Assert.False(building.IsWallWithOnWall(wall));

        building.Add(
            new Section
            {
                X = 16,
                Y = 15,
                Z = 0,
                Orientation = Section.WallAir,
            }
        );

        // With two different sections on one place, IsWall turns false while IsWallWithOnWall
        // turns true, so a caller can tell a bare wall from an occupied one.
        Assert.False(building.IsWall(new Vector3(0.5f, 0, 0), Section.WallAir));
        Assert.True(building.IsWallWithOnWall(wall));
        Assert.False(building.IsWallWithOnWall(new Section { Z = 6 }));
    }

    [Fact]
    public void Only_a_ground_query_finds_ground_one_cell_away()
    {
        var building = Host.Run(() => new SectionBuilding(Grid));
        building.Add(
            new Section
            {
                X = 17,
                Y = 15,
                Z = 0,
                Orientation = Air.Ground,
            }
        );
        building.Add(
            new Section
            {
                X = 15,
                Y = 13,
                Z = 0,
                Orientation = Air.Center,
            }
        );

        // The ground piece at X = 17 is two half cells away, which is one cell.
        Assert.True(building.IsGroundConnected(new(15, 15, 0), Air.Ground));
        // A centre piece does stand one cell away, at (15, 13), yet a centre query does not count
        // it.
        Assert.False(building.IsGroundConnected(new(15, 15, 0), Air.Center));
        // From (15, 17) the ground piece is one cell off along both axes, and a diagonal neighbour
        // does not connect.
        Assert.False(building.IsGroundConnected(new(15, 17, 0), Air.Ground));
    }

    [Fact]
    public void Listeners_hear_each_notified_section_once_until_they_leave()
    {
        var building = Host.Run(() => new SectionBuilding(Grid));
        var heard = new List<Section>();
        Action<Section> listener = heard.Add;
        // Removing a listener that was never added must be harmless, and adding it twice below
        // must still give one call per section.
        building.Unlisten(listener);
        building.Listen(listener);
        building.Listen(listener);

        var first = building.Add(new Section(), notify: true);
        building.Add(new Section(), notify: false);
        building.Unlisten(listener);
        // Fired after the listener has left, so a second entry for this section would mean that
        // Unlisten failed.
        building.Fire(first);

        Assert.Equal([first], heard);
        Assert.Equal(2, building.GetSections().Count);
        building.RemoveAll();
        Assert.Empty(building.GetSections());
    }

    [Fact]
    public void A_section_takes_its_slot_and_yaw_and_each_gets_a_new_id()
    {
        var section = new Section(
            new(15, 15, 2),
            Air.Center,
            "Pillar",
            Vector3.One,
            Quaternion.Euler(0, 270.6f, 0)
        );
        // The id is read before GenerateGuid replaces it; 36 is the length of a GUID written with
        // hyphens.
        var id = section.Uid;
        section.GenerateGuid();

        // The yaw is stored as a whole number with the fraction cut off: 270.6 becomes 270, not
        // 271.
        Assert.Equal(
            (15, 15, 2, 270, "Pillar"),
            (section.X, section.Y, section.Z, section.Angle, section.Element)
        );
        Assert.NotEqual(id, section.Uid);
        Assert.Equal(36, section.Uid.Length);
        // The section with the larger x sorts first here, so x alone does not decide the order.
        Assert.Equal(
            -1,
            new Section { Position = new(1, 0, 0) }.CompareTo(new Section { Position = new(0, 0, 2) })
        );
        // Unlike the section's own CompareTo, this one answers a bool: whether the section
        // occupies this child's place.
        Assert.True(new SectionChild(15, 15, 2, Air.Center).CompareTo(section));
    }
}
