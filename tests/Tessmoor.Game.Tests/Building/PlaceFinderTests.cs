/*
 * Checks which place Finder.GetOptimalPosition proposes for the next piece, and that the view
 * turns there when the automatic switch is on. A test lays out a small vovu with Build, sets the
 * view with Aim or ShowAt, asks for a point and compares it with the cell, edge or corner
 * expected. The other player is a static fake bound into the scene's container, so its feet are
 * shared by the tests of the class. The spirals and the candidate cells, on which a search can
 * run, are also called directly, without a view.
 */
using Tessmoor.Game.Building.Finders;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Water;
using Tessmoor.Shared.Building;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Tests.Building;

/// <summary>Where the game proposes the next piece.</summary>
public sealed class PlaceFinderTests : BuildingScene
{
    public PlaceFinderTests()
        : base(c =>
        {
            // The game's own binding goes first and the fake takes its place, so that whatever
            // resolves IPlayersOnBoard sees the feet a test sets.
            c.Unbind<IPlayersOnBoard>();
            c.Instance<IPlayersOnBoard>(Other);
        }) { }

    /// <summary>The scene is made in the base constructor, before this one's fields: they meet through this.</summary>
    static readonly OtherPlayer Other = new();

    /// <summary>Every kind, with the other player in the middle of its place or just inside a side, on the deck or,
    /// for a floor, at its edge over the water or swimming.</summary>
    public static TheoryData<string, float, float> KindsAndOtherPlayers
    {
        get
        {
            // A floor-like kind gives four rows: NaN and 0.03 inside, each with feet on the deck
            // and on the sea bed. Other kinds give two: NaN and 0.13, on the deck.
            var cases = new TheoryData<string, float, float>();
            foreach (var kind in GameContent.Shipped.Get<ConstructionTable>())
            foreach (var inside in new[] { float.NaN, PlayerRoomTests.JustInside(kind) })
            {
                cases.Add(kind.Uid, inside, PlayerRoomTests.OnDeck);
                if (kind.Type is Floor or InWater or FloorHalf)
                    cases.Add(kind.Uid, inside, SeaBed.Level);
            }
            return cases;
        }
    }

    /// <summary>
    /// The place proposed, where the view turns with the switch on, is one that its ghost may take: where the other
    /// player stands on the place it would propose to an empty vovu, it passes over it to another.
    /// </summary>
    /// <param name="inside">How far inside the place's first side the feet are; in its middle for NaN.</param>
    [Theory]
    [MemberData(nameof(KindsAndOtherPlayers))]
    public void A_place_is_never_proposed_where_the_other_player_stands(string uid, float inside, float feetY)
    {
        var kind = Kind(uid);
        // Four floors make a square, with walls on two opposite outer sides. A wall decoration
        // thus has a second wall to go to when somebody stands at the first.
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        Build("ThatchFoundation", 0, 0, Cell);
        Build("ThatchFoundation", Cell, 0, Cell);
        Build("ThatchWall", -Shift, 0, 0);
        Build("ThatchWall", Cell + Shift, 0, Cell);
        // The ghost is shown before the finder is asked, because some rules answer no while no
        // preview of their type is up.
        ShowAt(uid, PlayerRoomTests.PlaceFor(kind.Type).Place);
        // The fake is static and may still hold the feet of an earlier row; the first proposal has
        // to be made with nobody in the way.
        Other.Feet = [];
        Assert.True(Finder.GetOptimalPosition(uid, out var looked));
        // The view turns to the point, and the ghost snaps from there as it would from any point looked at.
        var first = Rules.ToGrid(kind, looked);

        var yaw = YawAt(kind, first);
        var box = ConstructionBoxes.Body(kind, Settings);
        // NaN stands for the middle and must be tested with IsNaN, as it equals nothing, itself
        // included. Otherwise the feet are measured from the box's Min.X side, in the piece's own
        // axes, and turned by its yaw below.
        var local = float.IsNaN(inside) ? box.Centre : box.Centre with { X = box.Min.X + inside };
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));
        // The row's feetY counts for floor-like kinds alone. A decoration hangs above the deck, so
        // the feet below it are at 0; for the rest they are at the height of the piece.
        var ground =
            kind.Type is Floor or InWater or FloorHalf ? feetY
            : kind.Type is WallDecor ? 0
            : first.Y;
        Other.Feet = [(first + Vector3.Transform(local, turn)) with { Y = ground }];
        // This proves that the feet do block the first place; without it the second search could
        // pass with nothing to avoid.
        Assert.Equal(Refusals.Player, Rules.Refuse(first, yaw, kind));

        Assert.True(Finder.GetOptimalPosition(uid, out looked));
        var next = Rules.ToGrid(kind, looked);
        Assert.NotEqual(Refusals.Player, Rules.Refuse(next, YawAt(kind, next), kind));
        // The same point goes through the ghost too, so that the preview's own refusal is checked
        // and not just the direct call to the rules.
        ShowAt(uid, looked);
        Assert.NotEqual(Refusals.Player, Preview.Refusal);
    }

    /// <summary>
    /// LastAngle takes no place: it is what the decoration builder holds at that moment. Call this
    /// straight after ToGrid for the same place.
    /// </summary>
    float YawAt(NewConstructionsValue kind, Vector3 place) =>
        kind.Type is Wall ? Rules.GetBuilderForWall()!.YawAt(place)
        : kind.Type is WallDecor ? Rules.GetBuilderForDecorWall()!.LastAngle
        : 0;

    /// <summary>
    /// Cells are numbered row by row, and the walk starts at row n/2, column n/2: for 4 that is 2 *
    /// 4 + 2 = 10. It goes left 1, up 1, right 2, down 2, left 3 and so on until the square is
    /// full.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3, 2, 0, 1 })]
    [InlineData(3, new[] { 4, 3, 0, 1, 2, 5, 8, 7, 6 })]
    [InlineData(4, new[] { 10, 9, 5, 6, 7, 11, 15, 14, 13, 12, 8, 4, 0, 1, 2, 3 })]
    public void The_spiral_from_the_centre_visits_every_cell_once(int n, int[] cells)
    {
        var snake = new CreateSnakeSquare();

        Assert.Equal(cells, snake.FromCenter(n));
        // The same instance comes back for the same size, so a caller that wrote into it would
        // change what the next one gets.
        Assert.Same(snake.FromCenter(n), snake.FromCenter(n));
    }

    /// <summary>
    /// Here the position in the array is the cell and the value is the step, the reverse of
    /// FromCenter. Read in rows it is 0 1 2, 7 8 3, 6 5 4.
    /// </summary>
    [Fact]
    public void The_spiral_from_the_corner_numbers_the_cells_on_its_way() =>
        Assert.Equal([0, 1, 2, 7, 8, 3, 6, 5, 4], CreateSnakeSquare.FromLeftUpAngle(3));

    [Fact]
    public void The_candidates_are_the_free_cells_around_the_floors_of_the_first_storey_that_has_any()
    {
        Build("ThatchFoundation", 0, 2, 0);
        Build("ThatchFoundation", Cell, 2, 0);
        // The first argument is null, so the path to the candidates must do without it.
        var floor = new NewBuildFindPositionForFloor(new NewBuildFinderTools(null!, Rules, Settings, Data));

        var around = floor.GetSquares2(Kind("ThatchFoundation"), Vector3.Zero, 1);

        float[] xs = [-Cell, 0, Cell, 2 * Cell];
        float[] zs = [-Cell, 0, Cell];
        // Four columns by three rows are twelve cells; taking out the two with floors leaves ten.
        // The order counts as well: by x, then by z.
        var expected = xs.SelectMany(x => zs.Select(z => new Vector3(x, 2, z)))
            .Where(cell => cell.Z != 0 || cell.X is < 0 or > Cell);
        Assert.Equal(expected, around);
        Assert.Empty(floor.GetSquares2(Kind("ThatchFoundation"), Vector3.Zero, 0));
    }

    [Fact]
    public void The_next_floor_goes_to_the_valid_cell_nearest_the_one_looked_at()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        // The cell looked at, three along, touches no floor. The nearest one that shares an edge
        // with a floor is two along.
        Aim(new(2, 1.6f, -2), new(3 * Cell, 0, 0.4f));

        Assert.True(Finder.GetOptimalPosition("ThatchFoundation", out var point));
        Assert.Equal(new Vector3(2 * Cell, 0, 0), point);
    }

    [Fact]
    public void A_wall_is_proposed_on_an_outer_edge_and_never_between_two_floors()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        // The view rests on the edge the two floors share, the one place that must not come back.
        ShowAt("ThatchWall", new(Cell / 2, 0, 0));

        Assert.True(Finder.GetOptimalPosition("ThatchWall", out var point));

        Vector3[] outer = [new(0, 0, Shift), new(0, 0, -Shift), new(Cell, 0, Shift), new(Cell, 0, -Shift)];
        Assert.Contains(point, outer);
    }

    [Fact]
    public void A_pillar_beside_a_pillar_goes_to_the_first_free_corner_round_it()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        Build("Pillar", Shift, 0, Shift);
        ShowAt("Pillar", new(Shift, 0, Shift));

        Assert.True(Finder.GetOptimalPosition("Pillar", out var point));

        Assert.Equal(new Vector3(Cell + Shift, 0, Shift), point, new Near());
    }

    [Fact]
    public void Stairs_are_proposed_on_a_floor_of_their_own()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        Build("ThatchFoundation", 2 * Cell, 0, 0);
        ShowAt("Stairs", new(-4, 0, 4));

        Assert.True(Finder.GetOptimalPosition("Stairs", out var point));

        // The accepted points are floor centres, from which the ghost still snaps to an edge
        // between two cells. The third floor's centre is not accepted.
        Assert.Contains(point, new[] { new Vector3(0, 0, 0), new(Cell, 0, 0) });
    }

    public static TheoryData<string> StandingKinds =>
        [
            .. GameContent
                .Shipped.Get<ConstructionTable>()
                .Where(kind => kind.Type is NewConstructionTypes.Ordinary)
                .Select(kind => kind.Uid),
        ];

    /// <summary>The view turns to the place proposed: one under the player's own feet would turn it straight down.</summary>
    [Theory]
    [MemberData(nameof(StandingKinds))]
    public void A_standing_piece_is_never_proposed_under_the_players_feet(string uid)
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        // The eye is over the first floor and looks level, away from the second. The answer is
        // nevertheless the floor behind, as the one underfoot is passed over.
        Aim(new(0, 1.5f, 0), new(-5, 1.5f, 0));

        Assert.True(Finder.GetOptimalPosition(uid, out var point));

        Assert.Equal(new Vector3(Cell, 0, 0), point);
    }

    [Fact]
    public void A_chest_goes_where_the_view_points_or_else_on_the_nearest_free_floor()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", Cell, 0, 0);
        ShowAt("ChestNormal", new(Cell, 0, 0.1f));
        Assert.True(Finder.GetOptimalPosition("ChestNormal", out var point));
        Assert.Equal(new Vector3(Cell, 0, 0.1f), point, new Near());

        // The floor looked at is now taken, so the answer changes from the exact point of the view
        // to the centre of the other floor.
        Build("ChestNormal", Cell, 0, 0);
        Assert.True(Finder.GetOptimalPosition("ChestNormal", out point));
        Assert.Equal(Vector3.Zero, point);
    }

    [Fact]
    public void With_the_switch_on_the_view_turns_to_the_place_found_and_with_it_off_it_stays()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Aim(new(-2, 1.6f, 0), new(Cell, 0, 0));
        var turns = new List<SignalPlayerLookAt>();
        Scene.Resolve<SignalBus>().Subscribe<SignalPlayerLookAt>(turns.Add);
        var automatic = Scene.Resolve<ChangeModeBuilder>();

        // The signal is fired with the switch off first. As the list ends with a single turn, that
        // one came from the second firing.
        automatic.IsAutoModeEnable = false;
        Host.Run(() => Scene.Resolve<SignalBus>().Fire(new SignalFindConstructionPlace("ThatchFoundation")));
        automatic.IsAutoModeEnable = true;
        Host.Run(() => Scene.Resolve<SignalBus>().Fire(new SignalFindConstructionPlace("ThatchFoundation")));

        Assert.Equal([new SignalPlayerLookAt(new(Cell, 0, 0), 0.3f)], turns);
    }

    [Fact]
    public void An_unknown_kind_has_no_place()
    {
        Assert.False(Finder.GetOptimalPosition("Moonstone", out _));
        Assert.Single(Host.TakeErrors());
    }

    sealed class OtherPlayer : IPlayersOnBoard
    {
        public IReadOnlyList<Vector3> Feet { get; set; } = [];

        IEnumerable<Vector3> IPlayersOnBoard.Feet => Feet;

        /// <summary>
        /// The one player here is somebody else, so both lists hold the same feet.
        /// </summary>
        IEnumerable<Vector3> IPlayersOnBoard.Others => Feet;
    }

    sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Points within the tolerance count as equal and must then share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 point) => 0;
    }
}
