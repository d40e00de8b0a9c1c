using Tessmoor.Game.Building.Helpers;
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

    /// <summary>A place that is right for the type on the vovu of the sweep, and feet of a player standing in it.</summary>
    static (Vector3 Place, float Yaw, Vector3 Feet) PlaceFor(NewConstructionTypes type) =>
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
