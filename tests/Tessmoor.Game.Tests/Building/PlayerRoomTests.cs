using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.World.Water;
using Tessmoor.Shared.Building;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Tests.Building;

/// <summary>
/// Nothing is put onto a player's spot, this one's or another's, whatever its kind: every kind in the table, on a
/// place that is right for it, is refused once somebody stands there.
/// </summary>
public sealed class PlayerRoomTests : BuildingScene
{
    /// <summary>How deep a swimmer's feet hang below the deck.</summary>
    const float Swimming = -0.9f;

    /// <summary>The feet of one who stands on the deck, or at its edge over the water.</summary>
    internal const float OnDeck = 0;

    public PlayerRoomTests()
        : base(c =>
        {
            c.Unbind<IPlayersOnBoard>();
            c.Instance<IPlayersOnBoard>(Shared);
        }) { }

    /// <summary>The scene is made in the base constructor, before this one's fields: they meet through this.</summary>
    static readonly Standing Shared = new();

    public static TheoryData<string> Kinds =>
        [.. GameContent.Shipped.Get<ConstructionTable>().Select(kind => kind.Uid)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_is_refused_where_a_player_stands_and_only_there(string uid)
    {
        var kind = Kind(uid);
        var (place, yaw, feet) = PlaceFor(kind.Type);
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        Build("ThatchFoundation", 0, 0, Cell);
        Build("ThatchFoundation", Cell, 0, Cell);
        Build("ThatchWall", -Shift, 0, 0);
        ShowAt(uid, place);
        Shared.Feet = [];

        Assert.Null(Rules.Refuse(place, yaw, kind));

        Shared.Feet = [feet + new Vector3(4 * Cell, 0, 4 * Cell)];
        Assert.Null(Rules.Refuse(place, yaw, kind));

        Shared.Feet = [feet];
        Assert.Equal(Refusals.Player, Rules.Refuse(place, yaw, kind));
        Assert.False(Rules.CheckPlace(place, yaw, kind));
    }

    [Fact]
    public void A_ghost_on_another_players_spot_is_wrong_and_says_why()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Shared.Feet = [new(0.2f, 0, 0.1f)];

        ShowAt("Campfire", new(0, 0, 0));

        Assert.False(Preview.IsPreviewRight());
        Assert.Equal(Refusals.Player, Preview.Refusal);
    }

    /// <summary>A body that a piece only brushes steps aside from it, as from anything else.</summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, false)]
    public void Only_a_piece_over_a_players_spot_counts(float fromMiddle, bool refused)
    {
        Build("ThatchFoundation", 0, 0, 0);
        Shared.Feet = [new(fromMiddle, 0, 0)];

        ShowAt("Campfire", new(0, 0, 0));

        Assert.Equal(refused ? Refusals.Player : null, Preview.Refusal);
    }

    /// <summary>Every kind with feet on the deck; a floor's, at the water, also with a swimmer's on the sea bed.</summary>
    public static TheoryData<string, float> KindsAndStances
    {
        get
        {
            var cases = new TheoryData<string, float>();
            foreach (var kind in GameContent.Shipped.Get<ConstructionTable>())
            {
                cases.Add(kind.Uid, OnDeck);
                if (kind.Type is Floor or InWater or FloorHalf)
                    cases.Add(kind.Uid, SeaBed.Level);
            }
            return cases;
        }
    }

    /// <summary>
    /// Feet in the middle of a piece, or just inside any of its sides, are on its spot, whether they stand at the
    /// deck's height (for a floor, on the vovu's edge over the water) or swim below it; feet just outside a side
    /// belong to a body that the piece only brushes.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsAndStances))]
    public void Feet_just_inside_any_side_count_and_feet_just_outside_do_not(string uid, float feetY)
    {
        var kind = Kind(uid);
        var (place, yaw, _) = PlaceFor(kind.Type);
        var box = ConstructionBoxes.Body(kind, Settings);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));
        Vector3 At(float x, float z) =>
            (place + Vector3.Transform(new Vector3(x, 0, z), turn)) with
            {
                Y = feetY,
            };
        var (middleX, middleZ) = (box.Centre.X, box.Centre.Z);
        var sides = new (string Side, Func<float, Vector3> Feet)[]
        {
            ("-x", by => At(box.Min.X + by, middleZ)),
            ("+x", by => At(box.Max.X - by, middleZ)),
            ("-z", by => At(middleX, box.Min.Z + by)),
            ("+z", by => At(middleX, box.Max.Z - by)),
        };
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        Build("ThatchFoundation", 0, 0, Cell);
        Build("ThatchFoundation", Cell, 0, Cell);
        Build("ThatchWall", -Shift, 0, 0);
        ShowAt(uid, place);

        List<string> wrong = [];
        Shared.Feet = [At(middleX, middleZ)];
        if (Rules.Refuse(place, yaw, kind) != Refusals.Player)
            wrong.Add("middle");
        foreach (var (side, feet) in sides)
        foreach (var (by, refused) in new[] { (JustInside(kind), true), (-0.1f, false) })
        {
            Shared.Feet = [feet(by)];
            if (Rules.Refuse(place, yaw, kind) == Refusals.Player != refused)
                wrong.Add($"{side} {by}");
        }
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Feet just inside a piece's side, on its spot: a floor's by a few centimetres, as a body cannot step aside from
    /// one; one that stands on the deck's past the tenth by which it may brush a body beside it.
    /// </summary>
    internal static float JustInside(NewConstructionsValue kind) =>
        kind.Type is Floor or InWater or FloorHalf ? 0.03f : 0.13f;

    /// <summary>A place that is right for the type on the vovu of the sweep, and feet of a player standing in it.</summary>
    internal static (Vector3 Place, float Yaw, Vector3 Feet) PlaceFor(NewConstructionTypes type) =>
        type switch
        {
            Floor or InWater => (new(0, 0, -Cell), 0, new(0, Swimming, -Cell)),
            FloorHalf => (new(0, 0, -Cell), 180, new(0, Swimming, -Cell)),
            Pillar => (new(Shift, 0, Shift), 0, new(Shift, 0, Shift)),
            Wall => (new(Shift, 0, 0), 0, new(Shift + 0.04f, 0, 0.3f)),
            WallDecor => (new(-Shift + 0.11f, 1.2f, 0), 0, new(-Shift + 0.21f, 0, 0)),
            BigLadder => (new(Cell / 2, 0, 0), 0, new(Cell / 2, 0, 0)),
            _ => (new(Cell, 0, Cell), 0, new(Cell + 0.05f, 0, Cell)),
        };

    sealed class Standing : IPlayersOnBoard
    {
        public IReadOnlyList<Vector3> Feet { get; set; } = [];

        IEnumerable<Vector3> IPlayersOnBoard.Feet => Feet;

        IEnumerable<Vector3> IPlayersOnBoard.Others => [];
    }
}
