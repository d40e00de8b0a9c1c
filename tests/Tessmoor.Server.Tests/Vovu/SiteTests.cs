/*
 * Checks the placing and demolition rules directly on Site, with no server or client. Two tables
 * of named cases list the pieces that stand, the piece to add or remove, and whether that is
 * allowed; each name becomes a test case that builds a Site and asks it for a refusal, where null
 * means allowed. A further test covers reserved pieces, which Site takes apart from the standing
 * ones.
 */
using System.Numerics;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Server.Tests.Vovu;

/// <summary>
/// The server's placing and support rules, with the measures that the game ships: grid 1.5, storey 2, walls and
/// pillars 0.65 from a floor's centre. Each place that the client's rules allow must pass.
/// </summary>
public sealed class SiteTests
{
    /// <summary>
    /// The shipped rules and not made-up ones, so a change to the game's measures can turn cases
    /// below.
    /// </summary>
    static readonly BuildRules Rules = GameContent.Shipped.Get<BuildRules>();

    /// <summary>
    /// Sizes run along x, y and z before turning. A wall is thin along x, so unturned it lies on a
    /// floor's x edge, at 0.65, and with a yaw of 90 on its z edge. AnchorKind is a floor in type
    /// and size, but with its own Uid and a ban on being destroyed, so that only the ban can
    /// explain a refusal.
    /// </summary>
    static readonly NewConstructionsValue FloorKind = Kind(Floor, 1.5f, 0.2f, 1.5f),
        HalfKind = Kind(FloorHalf, 1.5f, 0.2f, 1.5f),
        FishNetKind = Kind(InWater, 1.5f, 0.2f, 1.5f),
        WallKind = Kind(Wall, 0.2f, 1, 1.4f),
        PillarKind = Kind(Pillar, 0.2f, 1.8f, 0.2f),
        ChestKind = Kind(Ordinary, 1, 1, 1),
        DecorKind = Kind(WallDecor, 0.2f, 0.5f, 0.6f),
        LadderKind = Kind(BigLadder, 2.6f, 1, 1.1f),
        AnchorKind = Kind(Floor, 1.5f, 0.2f, 1.5f) with { Uid = "Anchor", CanBeDestroyed = false };

    /// <summary>
    /// The base of most cases. With a grid of 1.5 the two cover x from -0.75 to 2.25 and z from
    /// -0.75 to 0.75. A chest 1 wide at z = 0.6 reaches 1.1 and so hangs over the sea, and a ladder
    /// 2.6 long fits at x = 0.75, from -0.55 to 2.05, but not at 2.25.
    /// </summary>
    static readonly Piece[] TwoFloors = [At(FloorKind, 0, 0, 0), At(FloorKind, 1.5f, 0, 0)];

    /// <summary>What stands, what is to be placed, and whether it may be.</summary>
    static readonly Dictionary<string, (Piece[] Standing, Piece Placed, bool IsAllowed)> Places = new()
    {
        ["a floor beside a floor"] = (TwoFloors, At(FloorKind, 0, 0, 1.5f), true),
        ["a floor beside a fish net"] = ([At(FishNetKind, 0, 0, 0)], At(FloorKind, -1.5f, 0, 0), true),
        ["a floor beside a half"] = ([At(HalfKind, 0, 0, 0, 90)], At(FloorKind, 1.5f, 0, 0), true),
        ["a floor a cell away"] = (TwoFloors, At(FloorKind, 4.5f, 0, 0), false),
        ["a floor on a floor"] = (TwoFloors, At(FloorKind, 1.6f, 0, 0), false),
        ["a fish net on a half"] = ([.. TwoFloors, At(HalfKind, 3, 0, 0)], At(FishNetKind, 3, 0, 0), false),
        ["a floor over a ladder"] = (
            [.. TwoFloors, At(LadderKind, 0.75f, 0, 0), At(WallKind, 0.65f, 0, 0)],
            At(FloorKind, 0, 2, 0),
            false
        ),
        ["a floor upstairs on a wall"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0)],
            At(FloorKind, 0, 2, 0),
            true
        ),
        ["a floor upstairs on the head of the wall of the next cell"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0)],
            At(FloorKind, 1.5f, 2, 0),
            true
        ),
        ["a floor upstairs on a pillar"] = (
            [.. TwoFloors, At(PillarKind, 0.65f, 0, 0.65f)],
            At(FloorKind, 0, 2, 0),
            true
        ),
        ["a floor upstairs on nothing"] = (TwoFloors, At(FloorKind, 0, 2, 0), false),
        ["a fish net upstairs"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0)],
            At(FishNetKind, 0, 2, 0),
            false
        ),
        ["a second half that completes the cell"] = (
            [.. TwoFloors, At(HalfKind, 3, 0, 0, 90)],
            At(HalfKind, 3, 0, 0, 270),
            true
        ),
        ["a second half the same way round"] = (
            [.. TwoFloors, At(HalfKind, 3, 0, 0, 90)],
            At(HalfKind, 3, 0, 0, 90),
            false
        ),
        ["a third half"] = (
            [.. TwoFloors, At(HalfKind, 3, 0, 0, 90), At(HalfKind, 3, 0, 0, 270)],
            At(HalfKind, 3, 0, 0, 0),
            false
        ),
        ["a half beside a floor"] = (TwoFloors, At(HalfKind, 0, 0, -1.5f, 180), true),
        ["a half alone"] = (TwoFloors, At(HalfKind, 6, 0, 0), false),
        ["a wall on an edge"] = (TwoFloors, At(WallKind, 0.65f, 0, 0), true),
        ["a wall on a turned edge"] = (TwoFloors, At(WallKind, 0, 0, 0.65f, 90), true),
        ["a wall on a half's diagonal"] = (
            [.. TwoFloors, At(HalfKind, 3, 0, 0, 90)],
            At(WallKind, 3, 0, 0, 135),
            true
        ),
        ["a wall where a wall stands"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0)],
            At(WallKind, 0.65f, 0, 0.1f),
            false
        ),
        ["a wall through a chest"] = (
            [.. TwoFloors, At(ChestKind, 0.4f, 0, 0)],
            At(WallKind, 0.65f, 0, 0),
            false
        ),
        ["a wall in the sea"] = (TwoFloors, At(WallKind, 5, 0, 0), false),
        ["a pillar on a corner"] = (TwoFloors, At(PillarKind, 0.65f, 0, 0.65f), true),
        ["a pillar where a pillar stands"] = (
            [.. TwoFloors, At(PillarKind, 0.65f, 0, 0.65f)],
            At(PillarKind, 0.65f, 0, 0.65f),
            false
        ),
        ["a chest on a floor"] = (TwoFloors, At(ChestKind, 0.2f, 0, 0.1f), true),
        ["a chest over the seam of two floors"] = (TwoFloors, At(ChestKind, 0.75f, 0, 0), true),
        ["a chest half over the sea"] = (TwoFloors, At(ChestKind, 0, 0, 0.6f), false),
        ["a chest in another"] = ([.. TwoFloors, At(ChestKind, 0, 0, 0)], At(ChestKind, 0.5f, 0, 0), false),
        ["a chest under the high end of a ladder"] = (
            [.. TwoFloors, At(LadderKind, 0.75f, 0, 0)],
            At(ChestKind, 1.5f, 0, 0),
            true
        ),
        ["a decoration on a wall's marker"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0)],
            At(DecorKind, 0.76f, 1.2f, 0),
            true
        ),
        ["a decoration on a turned wall's marker"] = (
            [.. TwoFloors, At(WallKind, 0, 0, 0.65f, 90)],
            At(DecorKind, 0, 1.2f, 0.54f, 90),
            true
        ),
        ["a decoration on the far side of a wall"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0)],
            At(DecorKind, 0.54f, 1.2f, 0, 180),
            true
        ),
        ["a decoration in the air"] = (TwoFloors, At(DecorKind, 0, 1.2f, 0), false),
        ["a second decoration on one marker"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0), At(DecorKind, 0.76f, 1.2f, 0)],
            At(DecorKind, 0.76f, 1.2f, 0),
            false
        ),
        ["a ladder on two floors"] = (TwoFloors, At(LadderKind, 0.75f, 0, 0), true),
        ["a ladder half over the sea"] = (TwoFloors, At(LadderKind, 2.25f, 0, 0), false),
        ["a ladder under a ceiling"] = (
            [.. TwoFloors, At(FloorKind, 0, 2, 0), At(FloorKind, 1.5f, 2, 0)],
            At(LadderKind, 0.75f, 0, 0),
            false
        ),
        ["a ladder under an opening"] = (
            [.. TwoFloors, At(FloorKind, 0, 2, 0)],
            At(LadderKind, 0.75f, 0, 0),
            true
        ),
    };

    /// <summary>
    /// Only the names are handed to the test framework, which keeps each case readable in the
    /// results; the pieces are looked up again by name.
    /// </summary>
    public static TheoryData<string> PlaceCases => [.. Places.Keys];

    /// <summary>
    /// Neighbours count only when a full cell of 1.5 apart: beside the floor at 1.5 the next may
    /// stand at 3, while one at 4.5 leaves a gap. Upstairs, at height 2, it is a wall or pillar
    /// below that carries a floor, and a wall at 0.65 carries the cells on both its sides, at 0 and
    /// at 1.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlaceCases))]
    public void Places_are_refused_only_where_the_grid_says_so(string placing)
    {
        var (standing, placed, isAllowed) = Places[placing];

        // The empty last argument means that no place is reserved.
        var refusal = new Site(Rules, standing, []).RefusalOf(placed);

        // The null test binds tighter than ==, so this compares the expected permission with
        // whether there was no refusal. The message gives the case and the reason, or "allowed"
        // where a refusal was expected.
        Assert.True(isAllowed == refusal is null, $"{placing}: {refusal ?? "allowed"}");
    }

    /// <summary>
    /// A reserved piece counts in two ways and not in a third: it blocks its place and keeps its
    /// own support from being removed, but nothing may yet be built on or beside it, since it may
    /// never be created.
    /// </summary>
    [Fact]
    public void A_reserved_place_is_taken_and_what_is_to_come_rests_on_its_support_but_holds_nothing_up()
    {
        Piece[] promised = [At(FloorKind, 3, 0, 0)];
        var site = new Site(Rules, TwoFloors, promised);

        Assert.NotNull(site.RefusalOf(At(FloorKind, 3, 0, 0)));
        // Its only neighbour would be the reserved floor at 3, which does not count as support.
        Assert.NotNull(site.RefusalOf(At(FloorKind, 4.5f, 0, 0)));
        // This is the x edge of the reserved floor, 3 + 0.65, where a wall could stand if the
        // floor were already built.
        Assert.NotNull(site.RefusalOf(At(WallKind, 3.65f, 0, 0)));
        // The reserved floor leans on the neighbour at 1.5, so the one at 0 is free to go.
        Assert.Null(site.DemolitionRefusalOf(TwoFloors[0]));
        var wallToCome = new Site(Rules, TwoFloors, [At(WallKind, 0.65f, 0, 0)]);
        // A wall at 0.65 belongs to the floor at 0, which therefore has to stay until the wall is
        // built or given up.
        Assert.NotNull(wallToCome.DemolitionRefusalOf(TwoFloors[0]));
    }

    /// <summary>What stands, what is to go, and whether it may.</summary>
    static readonly Dictionary<string, (Piece[] Standing, int Removed, bool IsAllowed)> Removals = new()
    {
        ["one of two floors"] = (TwoFloors, 1, true),
        ["a wall on the last floor"] = ([At(FloorKind, 0, 0, 0), At(WallKind, 0.65f, 0, 0)], 1, true),
        ["the last floor itself"] = ([At(FloorKind, 0, 0, 0)], 0, false),
        ["a kind that always stays"] = ([.. TwoFloors, At(AnchorKind, 3, 0, 0)], 2, false),
        ["a floor under a chest"] = ([.. TwoFloors, At(ChestKind, 0, 0, 0)], 0, false),
        ["a floor under a wall"] = ([.. TwoFloors, At(WallKind, 0.65f, 0, 0)], 0, false),
        ["a floor beside a wall"] = ([.. TwoFloors, At(WallKind, 0.65f, 0, 0)], 1, true),
        ["a floor under a wall on its seam"] = ([.. TwoFloors, At(WallKind, 0.75f, 0, 0)], 0, true),
        ["a wall"] = ([.. TwoFloors, At(WallKind, 0.65f, 0, 0)], 2, true),
        ["a wall with a decoration"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0), At(DecorKind, 0.76f, 1.2f, 0)],
            2,
            false
        ),
        ["a wall under a floor"] = (
            [.. TwoFloors, At(WallKind, 0.65f, 0, 0), At(FloorKind, 0, 2, 0)],
            2,
            false
        ),
        ["a pillar that a floor rests on alone"] = (
            [.. TwoFloors, At(PillarKind, 0.65f, 0, 0.65f), At(FloorKind, 0, 2, 0)],
            2,
            false
        ),
        ["one of two pillars under a floor"] = (
            [
                .. TwoFloors,
                At(PillarKind, 0.65f, 0, 0.65f),
                At(PillarKind, -0.65f, 0, -0.65f),
                At(FloorKind, 0, 2, 0),
            ],
            2,
            true
        ),
        ["a chest"] = ([.. TwoFloors, At(ChestKind, 0, 0, 0)], 2, true),
    };

    /// <summary>
    /// Like PlaceCases, names only; each entry's number is the index, within its standing pieces,
    /// of the one to remove.
    /// </summary>
    public static TheoryData<string> RemovalCases => [.. Removals.Keys];

    /// <summary>
    /// A piece stays only while something would lose its last support. A wall at 0.65 needs the
    /// floor at 0 and not the one at 1.5, but at 0.75, halfway between them, either will do, so one
    /// may go. Likewise a floor upstairs on two pillars can lose one, and on a single pillar
    /// cannot.
    /// </summary>
    [Theory]
    [MemberData(nameof(RemovalCases))]
    public void What_rests_on_a_construction_keeps_it_and_a_vovu_keeps_its_last_floor(string removing)
    {
        var (standing, removed, isAllowed) = Removals[removing];

        // The piece to remove is still among the standing ones, and is the very same object, taken
        // from the array by its index.
        var refusal = new Site(Rules, standing, []).DemolitionRefusalOf(standing[removed]);

        Assert.True(isAllowed == refusal is null, $"{removing}: {refusal ?? "allowed"}");
    }

    /// <summary>
    /// The Uid is the type's name, so two kinds of one type would share it unless it is replaced,
    /// as AnchorKind does. What is not set here keeps its default.
    /// </summary>
    static NewConstructionsValue Kind(NewConstructionTypes type, float x, float y, float z) =>
        new()
        {
            Uid = type.ToString(),
            Type = type,
            Size = new(x, y, z),
        };

    /// <summary>
    /// The y is the height, 0 for the ground and 2 for the storey above, and the yaw is in degrees.
    /// The name is made of kind and place, such as "Floor at 0 2 0 0", so equal pieces get equal
    /// names; in the case of a pillar where a pillar stands, the placed one is named like the
    /// standing one and must still be refused.
    /// </summary>
    static Piece At(NewConstructionsValue kind, float x, float y, float z, float yaw = 0) =>
        new($"{kind.Uid} at {x} {y} {z} {yaw}", kind, new Vector3(x, y, z), yaw);
}
