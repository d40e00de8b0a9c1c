/*
 * Plays whole building exchanges between test clients and a running server: asking for a place,
 * creating, lifting, moving, demolishing and chopping. A build takes two steps, a confirm that
 * reserves the place and a create that uses the reservation, and the helpers at the end of the
 * class wrap these and the other requests. Results are checked on three sides: the stored
 * constructions, the cells the players carry, and the messages each client heard. The shared rig
 * holds a single room, which the Stored helper relies on.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Server.GameRooms;
using Tessmoor.Server.Storage;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Levels;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Server.Tests.Vovu;

/// <summary>Building through the wire, on the starting vovu of four floors from (0, 0) to (1.5, 1.5).</summary>
public sealed class BuildingTests : IDisposable
{
    const string Floor = "ThatchFoundation";

    /// <summary>What two floors are built from, and an axe.</summary>
    static readonly NetworkCell[] Materials =
    [
        Cell(1, "Axe"),
        Cell(8, "Plank", 4),
        Cell(9, "Plastic", 2),
        Cell(10, "Leaf", 2),
    ];

    /// <summary>
    /// Fixed ids in the uuid form that a confirm insists on; Id(0xa), for one, ends in
    /// 00000000000a.
    /// </summary>
    static readonly string A = Id(0xa),
        B = Id(0xb),
        C = Id(0xc);

    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so each starts with
    /// a fresh server and the four floors, and Dispose ends it.
    /// </summary>
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The first confirm wins the place before anything is built. The loser is declined, and a
    /// create sent all the same is answered by taking the piece down again and costs nothing.
    /// </summary>
    [Fact]
    public void Two_players_confirming_one_place_get_one_construction_and_one_charge()
    {
        var (ann, bob) = (_rig.Aboard("Ann", Materials), _rig.Aboard("Bob", Materials));
        var (carriedByBob, balance) = (_rig.CarriedBy(bob), bob.Balance());

        Assert.Equal(VovuCommands.Confirm.Reply.Command, Confirm(ann, A, 3, 0).Command);
        var declined = Confirm(bob, B, 3, 0);
        Assert.Equal(VovuCommands.Declined.Command, declined.Command);
        // The refusal names its author, and Ann, who holds the place, does not hear it.
        Assert.Equal(bob.Self.Id, VovuCommands.Declined.Read(declined.Payload).author);
        Assert.Empty(ann.Heard(VovuCommands.Declined));

        Create(ann, A, 3, 0);
        Create(bob, B, 3, 0);

        // Only the others are told of a new piece, since its builder already shows it; Bob hears
        // of A while Ann hears nothing.
        Assert.Equal([A], bob.Heard(VovuCommands.Built).Select(built => built.Uid));
        Assert.Empty(ann.Heard(VovuCommands.Built));
        Assert.Equal([B], bob.Heard(VovuCommands.TakenDown).Select(gone => gone.Uid));
        // Four starting floors and Ann's one; the room's own count must agree with the store.
        Assert.Equal(5, Stored().Count);
        Assert.Equal(5, _rig.Server.Rooms.All.Values.Single().Constructions);
        // One floor costs two planks, one plastic and one leaf, so Ann is left with half of her
        // materials.
        Assert.Equal("0:Hook:1 1:Axe:1 8:Plank:2 9:Plastic:1 10:Leaf:1", _rig.CarriedBy(ann));
        Assert.Equal(_rig.CarriedBy(ann), ann.Sees.Own.Filled());
        Assert.Equal(carriedByBob, _rig.CarriedBy(bob));
        Assert.Equal(balance, bob.Balance());
    }

    [Theory]
    [InlineData("without the ingredients", 3, 0)]
    [InlineData("on a floor", 1.5f, 0)]
    [InlineData("out of reach of the vovu", 6, 0)]
    public void A_refused_confirm_reserves_nothing_and_a_create_without_one_builds_nothing(
        string where,
        float x,
        float z
    )
    {
        var ann = where == "without the ingredients" ? _rig.Aboard("Ann") : _rig.Aboard("Ann", Materials);
        var carried = _rig.CarriedBy(ann);

        Assert.Equal(VovuCommands.Declined.Command, Confirm(ann, A, x, z).Command);
        Create(ann, A, x, z);

        // Ann's client is told to remove the piece that her create announced, as the server made
        // none.
        Assert.Equal([A], ann.Heard(VovuCommands.TakenDown).Select(gone => gone.Uid));
        Assert.Equal(4, Stored().Count);
        Assert.Equal(carried, _rig.CarriedBy(ann));
        var bob = _rig.Aboard("Bob", Materials);
        // Bob tries the same place with materials in hand. At x = 3 the place itself is good and
        // only Ann's ingredients were missing, so he gets it, which shows that her refusal left no
        // reservation. The other two places are bad for anyone.
        Assert.Equal(
            x == 3 ? VovuCommands.Confirm.Reply.Command : VovuCommands.Declined.Command,
            Confirm(bob, B, x, z).Command
        );
    }

    /// <summary>
    /// A place that the stored piece would not be read back at, such as a yaw of ten million turns, is refused as it
    /// is asked for, whether for a new piece or one moved: it would otherwise be set aside at the next start.
    /// </summary>
    [Theory]
    [InlineData("confirm", 1e7f)]
    [InlineData("confirm", 3e38f)]
    [InlineData("move", 1e7f)]
    [InlineData("move", -3e38f)]
    public void A_place_that_would_not_read_back_is_refused_and_nothing_stored(string how, float yaw)
    {
        var ann = _rig.Aboard("Ann", Materials);
        var place = new TransformBuild(3, 0, 0, yaw);

        if (how == "confirm")
        {
            ann.Send(
                VovuCommands.Confirm,
                new UidNameTransform
                {
                    Uid = A,
                    Name = Floor,
                    Transform = place,
                }
            );
            Assert.Equal(
                VovuCommands.Declined.Command,
                ann.TakeAny(VovuCommands.Confirm.Reply, VovuCommands.Declined).Command
            );
            // The create names a good place with no turn, yet builds nothing, because the declined
            // confirm reserved nothing for it.
            Create(ann, A, 3, 0);
        }
        else
        {
            // A move needs the piece lifted first, so the lift must succeed for the refusal to be
            // about the place.
            var corner = StartingFloorAt(1.5f, 1.5f);
            Assert.True(Select(ann, corner));
            var moved = new UidNameTransformSkin
            {
                Uid = corner,
                Name = Floor,
                Transform = place,
            };
            Assert.False(ann.Ask(VovuCommands.Move, moved).GetResult());
        }

        // Holds for both ways: the refused new piece was not stored, and the refused move left the
        // corner floor at its old, readable place.
        Assert.All(Stored().Values, piece => Assert.True(RecordCheck.IsPlace(piece.Place)));
        Assert.Equal(4, Stored().Count);
    }

    /// <summary>
    /// The build panel takes away only the piece that its sender has taken up in the editor, from within the editor's
    /// reach, and no faster than its question is answered: a fighter standing still takes the match's vovu apart no
    /// more than a player would.
    /// </summary>
    [Theory]
    [InlineData("taken up", 0, 1, 1)]
    [InlineData("not taken up", 0, 1, 0)]
    [InlineData("out of the editor's reach", 30, 1, 0)]
    [InlineData("bunched", 0, 3, 3)]
    [InlineData("all at once", 0, 5, 3)]
    public void The_panel_takes_away_what_its_sender_took_up_from_near_by_no_faster_than_its_question(
        string how,
        float away,
        int asked,
        int removed
    )
    {
        var ann = _rig.Aboard("Ann", Materials);
        Equip(ann, 5);
        // A row of floors out from the vovu, taken away from its far end, where nothing rests on the next.
        var row = Enumerable.Range(0x10, 5).Select(Id).ToList();
        // The floors stand at x = 3, 4.5, 6, 7.5 and 9. They must be built in this order, as each
        // needs the one before it as a neighbour.
        foreach (var (i, uid) in row.Index())
            Build(ann, uid, 3 + 1.5f * i, 0);
        _rig.RunTo(ann, away, 1.5f, 0);

        // No time passes between the requests. Three asked in a bunch all go, while of five only
        // the first three do and the remaining two stay.
        foreach (var uid in Enumerable.Reverse(row).Take(asked))
        {
            // At 30 away the lift itself is refused, so the demolition that follows has no lifted
            // piece behind it.
            if (how != "not taken up")
                Assert.Equal(away == 0, Select(ann, uid));
            ann.Ask(VovuCommands.Demolish, new UidNameTransformSkin { Uid = uid, Name = Floor });
        }

        Assert.Equal(removed, row.Count(uid => !Stored().ContainsKey(uid)));
    }

    /// <summary>A construction item, such as the shop sells, is placed without its recipe's ingredients, and spent first.</summary>
    [Theory]
    [InlineData("two floors", "0:Hook:1 8:ThatchFoundation:1")]
    [InlineData("a floor and what a floor is built from", "0:Hook:1 8:Plank:2 9:Plastic:1 10:Leaf:1")]
    public void A_construction_item_carried_pays_for_its_build(string carried, string left)
    {
        var ann =
            carried == "two floors"
                ? _rig.Aboard("Ann", Cell(8, Floor, 2))
                : _rig.Aboard(
                    "Ann",
                    Cell(8, "Plank", 2),
                    Cell(11, Floor),
                    Cell(9, "Plastic"),
                    Cell(10, "Leaf")
                );

        // In the second case the floor item lies in cell 11, after the ingredients in 8 to 10, and
        // is still what gets spent: the two planks, the plastic and the leaf are left as they
        // were.
        Build(ann, A, 3, 0);

        Assert.Equal(5, Stored().Count);
        Assert.Equal(left, _rig.CarriedBy(ann));
    }

    [Fact]
    public void A_debug_test_craft_of_a_construction_grants_that_many_free_builds_for_the_stay()
    {
        // A rig of its own, because test crafts need a debug server. Stored and the helpers that
        // use it read the shared rig, so they are of no use here.
        using var rig = new ServerRig(new() { Debug = true });
        var (ann, bob) = (rig.Aboard("Ann"), rig.Aboard("Bob"));
        // Ann carries no ingredients at all, so a confirm that passes can only be paid for by the
        // grant.
        ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = Floor, IsTest = true });

        Build(ann, A, 3, 0);
        // One craft grants one build, which A has used up, so the next place is declined.
        Assert.Equal(VovuCommands.Declined.Command, Confirm(ann, B, -1.5f, 0).Command);
        // This second grant is left unspent on purpose: coming into the room anew on the next line
        // must drop it, as the declined confirm after it shows.
        ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = Floor, IsTest = true });
        ann = rig.InRoom("Ann").Board();

        Assert.Equal("0:Hook:1", rig.CarriedBy(ann));
        Assert.Equal(VovuCommands.Declined.Command, Confirm(ann, B, -1.5f, 0).Command);
        ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = Floor, IsTest = true });
        Build(ann, C, -1.5f, 0);
        // Bob hears of the two paid builds only; B was declined both times and never reached him.
        Assert.Equal([A, C], bob.Heard(VovuCommands.Built).Select(built => built.Uid));
    }

    [Fact]
    public void A_reservation_that_no_create_follows_lapses()
    {
        var (ann, bob) = (_rig.Aboard("Ann", Materials), _rig.Aboard("Bob", Materials));
        Assert.Equal(VovuCommands.Confirm.Reply.Command, Confirm(ann, A, 3, 0).Command);

        // Exactly the lapse is enough: the place is free at that moment, not just after it.
        _rig.Pass(BuildingRules.Lapse);

        Assert.Equal(VovuCommands.Confirm.Reply.Command, Confirm(bob, B, 3, 0).Command);
        // Ann's create comes too late. Bob now holds the place, and her client is told to take her
        // piece down.
        Create(ann, A, 3, 0);
        Assert.Equal([A], ann.Heard(VovuCommands.TakenDown).Select(gone => gone.Uid));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("ThatchFoundation.0")]
    public void A_construction_is_known_by_a_uuid_and_nothing_else(string uid)
    {
        var ann = _rig.Aboard("Ann", Materials);

        // The place at (3, 0) is good and Ann can pay, so only the form of the id can be the cause
        // of the refusal.
        Assert.Equal(VovuCommands.Declined.Command, Confirm(ann, uid, 3, 0).Command);
    }

    [Fact]
    public void An_author_holds_one_place_at_a_time()
    {
        var (ann, bob) = (_rig.Aboard("Ann", Materials), _rig.Aboard("Bob", Materials));

        Assert.Equal(VovuCommands.Confirm.Reply.Command, Confirm(ann, A, 3, 0).Command);
        // Ann carries enough for two floors, so this passes for want of no ingredient. It also
        // lets go of her first place, which is why Bob can have (3, 0) without waiting for a
        // lapse.
        Assert.Equal(VovuCommands.Confirm.Reply.Command, Confirm(ann, B, -1.5f, 0).Command);

        Assert.Equal(VovuCommands.Confirm.Reply.Command, Confirm(bob, C, 3, 0).Command);
    }

    [Fact]
    public void The_clients_are_asked_about_the_place_but_their_answer_changes_nothing()
    {
        var (ann, bob) = (_rig.Aboard("Ann", Materials), _rig.Aboard("Bob", Materials));

        Assert.Equal(VovuCommands.Confirm.Reply.Command, Confirm(ann, A, 3, 0).Command);
        bob.Settle();
        // Single also checks that Bob was asked just once about Ann's place.
        var asked = bob.Heard(VovuCommands.CheckPlace).Single();
        bob.Tell(
            VovuCommands.PlaceChecked,
            new UidNameResult
            {
                Uid = asked.Uid,
                Name = asked.Name,
                Result = "false",
            }
        );
        // Bob has answered "false" by now, and the create still goes through: the server's own
        // rules decide.
        Create(ann, A, 3, 0);

        Assert.Equal((3f, Floor), (asked.Transform.X, asked.Name));
        Assert.Contains(A, Stored().Keys);
    }

    /// <summary>
    /// Pays out when the vovu first reaches a level. Falling below that level and climbing back
    /// must not pay again.
    /// </summary>
    [Fact]
    public void Each_new_level_pays_everyone_aboard_once()
    {
        var table = GameContent.Shipped.Get<VovuLevelTable>();
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        // One floor more than a level takes, for the rebuild after the demolition.
        Equip(ann, table.PointsPerLevel + 1);
        var balance = bob.Balance();

        // The floors run out along x from the vovu's edge, each beside the last, and the final one
        // brings level 2.
        for (var i = 0; i < table.PointsPerLevel; i++)
            Build(ann, Id(i), 3 + 1.5f * i, 0);
        Assert.Equal(2, bob.Heard(VovuCommands.Level).Last().Level);
        Assert.Equal(balance + table.DublonsPerLevel, bob.Balance());
        // The level reached is kept on the account of Bob, who built nothing himself.
        Assert.Equal(2, _rig.PlayerOf(bob).Account.BestVovuLevel);

        // Id(3) stands at 3 + 1.5 * 3 = 7.5. The rebuild aims at the place of the row's last
        // floor, which is the same one when a level takes four points; with another number in the
        // table, the id here has to change along with it.
        Assert.Equal("true", Delete(ann, Id(3)).Result);
        Build(ann, Id(99), 3 + 1.5f * (table.PointsPerLevel - 1), 0);

        Assert.Equal(balance + table.DublonsPerLevel, bob.Balance());
        Assert.Equal(2, bob.Heard(VovuCommands.Level).Last().Level);
    }

    /// <summary>
    /// A lift locks the piece to one player. Others can neither lift, delete nor move it until the
    /// holder sets it down.
    /// </summary>
    [Fact]
    public void A_mover_holds_the_construction_until_it_is_put_down_and_the_others_see_it_go_and_come()
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var corner = StartingFloorAt(1.5f, 1.5f);

        Assert.True(Select(ann, corner));
        Assert.False(Select(bob, corner));
        Assert.Equal("false", Delete(bob, corner).Result);
        // Another starting floor stands at (0, 0). The refused move does not end the hold, since
        // Ann's next move still succeeds.
        Assert.False(Modify(ann, corner, 0, 0), "a taken place");
        Assert.False(Modify(bob, corner, 3, 0), "the other player's move");
        Assert.True(Modify(ann, corner, 3, 0));

        Assert.Equal(3, Stored()[corner].Place.X);
        Assert.Empty(ann.Heard(VovuCommands.Moved));
        // Order matters here: the others are told first that the piece left its old place, then
        // that it was built at the new one. Ann, who moved it, hears no move.
        var heard = bob.Inbox.Where(received =>
            received.Command.IsOneOf(VovuCommands.Moved, VovuCommands.Built)
        );
        Assert.Equal(
            [VovuCommands.Moved.Command, VovuCommands.Built.Command],
            heard.Select(received => received.Command)
        );
        Assert.True(Select(bob, corner), "put down, it is free");
    }

    /// <summary>
    /// Three ways to let go of a lifted piece, each a separate run of the test below.
    /// </summary>
    public static TheoryData<Case> GivingUp =>
        new() { VovuCommands.PutBack, VovuCommands.StopBuilding, LobbyCommands.Leave };

    [Theory]
    [MemberData(nameof(GivingUp))]
    public void A_lifted_construction_is_free_again_once_its_mover_gives_up(Case givingUp)
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var corner = StartingFloorAt(1.5f, 1.5f);
        Assert.True(Select(ann, corner));

        // PutBack names the piece, while StopBuilding and leaving the room name none, so for those
        // the server has to know itself what Ann was holding.
        if (givingUp.Declaration == LobbyCommands.Leave)
            ann.Leave();
        else if (givingUp.Declaration == VovuCommands.PutBack)
            ann.Tell(VovuCommands.PutBack, new UidEntity(corner));
        else
            ann.Tell(VovuCommands.StopBuilding);

        Assert.True(Select(bob, corner));
        // Giving up moves nothing: the corner is still at x = 1.5.
        Assert.Equal(1.5f, Stored()[corner].Place.X);
    }

    [Fact]
    public void The_axe_takes_a_construction_down_in_so_many_blows_no_faster_than_it_swings()
    {
        var (ann, bob) = (_rig.Aboard("Ann", Materials), _rig.Aboard("Bob"));
        var corner = StartingFloorAt(1.5f, 1.5f);
        // Struck before the axe is drawn, so it is refused and leaves the log line about needing
        // an axe that is checked at the end.
        ann.Tell(VovuCommands.Chop, new UidEntity(corner));
        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 1 });

        // Each round strikes twice at once and the second blow is refused as too fast. Ten rounds
        // are only a ceiling, so that a piece that never falls fails the test rather than looping
        // on.
        for (var round = 0; round < 10; round++)
        {
            ann.Tell(VovuCommands.Chop, new UidEntity(corner));
            ann.Tell(VovuCommands.Chop, new UidEntity(corner));
            if (!Stored().ContainsKey(corner))
                break;
            // A second is long enough for the next swing to count.
            _rig.Pass(TimeSpan.FromSeconds(1));
        }

        Assert.DoesNotContain(corner, Stored().Keys);
        Assert.Equal(3, _rig.Server.Rooms.All.Values.Single().Constructions);
        // Unlike a delete from the panel, a chop tells the one who struck as well: her client
        // cannot know which blow was the last.
        Assert.Equal([corner], ann.Heard(VovuCommands.TakenDown).Select(gone => gone.Uid));
        Assert.Equal([corner], bob.Heard(VovuCommands.TakenDown).Select(gone => gone.Uid));
        Assert.Contains(_rig.Log, line => line.Contains("Faster than an axe swings"));
        Assert.Contains(_rig.Log, line => line.Contains("Constructions are taken down with an axe"));
    }

    /// <summary>A blow counts only within the axe's reach of the piece: a player across the sea takes nothing down.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(8, false)]
    [InlineData(40, false)]
    public void An_axe_s_blow_counts_only_within_its_reach_of_the_construction(float away, bool counts)
    {
        var ann = _rig.Aboard("Ann", Materials);
        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 1 });
        var corner = StartingFloorAt(1.5f, 1.5f);
        var floor = Stored()[corner].Place;
        // The distance is measured out from the floor's own centre along x, at its height. Three
        // away still counts and eight does not.
        _rig.RunTo(ann, floor.X + away, floor.Y, floor.Z);

        ann.Tell(VovuCommands.Chop, new UidEntity(corner));

        // A counted blow is kept per construction; a piece never hit has no entry and reads as 0.
        Assert.Equal(counts ? 1 : 0, Yard.Of(_rig.PlayerOf(ann).Room).Hits.GetValueOrDefault(corner));
        Assert.Equal(!counts, _rig.Log.Any(line => line.Contains("Out of the axe's reach")));
    }

    /// <summary>
    /// The axe starts with four uses and a floor falls after three counted blows, so a second floor
    /// is needed to spend the last use.
    /// </summary>
    [Fact]
    public void Every_counted_blow_wears_the_axe_by_one_use_and_the_last_use_breaks_it()
    {
        var ann = _rig.Aboard("Ann", Cell(1, "Axe", durability: 4));
        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 1 });
        var (corner, beside) = (StartingFloorAt(1.5f, 1.5f), StartingFloorAt(0, 1.5f));
        var inventory = _rig.PlayerOf(ann).Inventory;
        List<int> seen = [];

        foreach (var floor in (string[])[corner, corner, corner, corner, beside])
        {
            // Sent twice, so that each round also shows that a blow refused as too fast costs no
            // use.
            ann.Tell(VovuCommands.Chop, new UidEntity(floor));
            ann.Tell(VovuCommands.Chop, new UidEntity(floor));
            // Once the axe is broken, cell 1 no longer holds one, and the pattern gives 0 for it.
            seen.Add(
                ann.Sees.Own.List.Single(cell => cell.Index == 1) is { ItemName: "Axe" } axe
                    ? axe.Durability
                    : 0
            );
            // What is in memory must match what was last committed after every round, so wear is
            // never left waiting for a later save.
            Assert.Equal(FieldJson.ToJson(inventory), inventory.Committed);
            _rig.Pass(TimeSpan.FromSeconds(1));
        }

        // The fourth blow found the corner gone; the fifth broke the axe, and still counted.
        Assert.Equal([3, 2, 1, 1, 0], seen);
        Assert.DoesNotContain(corner, Stored().Keys);
        Assert.Equal(("0:Hook:1", "0:Hook:1"), (_rig.CarriedBy(ann), ann.Sees.Own.Filled()));
        // The blow that broke the axe is still credited to the second floor.
        Assert.Equal(1, Yard.Of(_rig.PlayerOf(ann).Room).Hits[beside]);
        ann.Tell(VovuCommands.Chop, new UidEntity(beside));
        Assert.Contains(_rig.Log, line => line.Contains("Constructions are taken down with an axe"));
    }

    /// <summary>
    /// Each request gets a result, "false" included, for an unknown id as well as for the last
    /// floor.
    /// </summary>
    [Fact]
    public void A_delete_is_always_answered_told_to_the_others_and_never_takes_the_last_floor()
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var floors = Stored().Keys.ToList();

        // The id is paired with the result so that a failure shows which piece it was about.
        Assert.Equal(("nothing", "false"), ("nothing", Delete(ann, "nothing").Result));
        foreach (var floor in floors.SkipLast(1))
            Assert.Equal((floor, "true"), (floor, Delete(ann, floor).Result));
        Assert.Equal("false", Delete(ann, floors[^1]).Result);

        Assert.Equal([floors[^1]], Stored().Keys);
        Assert.Empty(ann.Heard(VovuCommands.TakenDown));
        // Bob hears of the three demolitions in the order asked, and of neither refusal; Ann has
        // only her answers.
        Assert.Equal(floors.SkipLast(1), bob.Heard(VovuCommands.TakenDown).Select(gone => gone.Uid));
    }

    /// <summary>
    /// Checks the hook by which other features keep a construction standing: a registered holder
    /// can refuse the demolition, and names the records to be deleted with the piece.
    /// </summary>
    [Fact]
    public void What_holds_things_goes_only_once_emptied_and_takes_its_records_along()
    {
        var ann = _rig.Aboard("Ann");
        // A starting floor plays the chest, as the rule goes by the construction's key and not by
        // its kind.
        var (uid, chest) = (_rig.Server.Rooms.All.Keys.Single(), StartingFloorAt(1.5f, 1.5f));
        var holder = new Holder(chest, new Cellar { Scope = uid, Key = chest });
        // The record has to be in the store beforehand, or finding none at the end would prove
        // nothing.
        _rig.Server.Store.Save(holder.Record);
        _rig.Server.Demolition.Holders.Add(holder);

        Assert.Equal("false", Delete(ann, chest).Result);
        holder.IsFull = false;
        Assert.Equal("true", Delete(ann, chest).Result);

        // The record went along with the piece, although nobody deleted it directly.
        Assert.Empty(_rig.Server.Store.Peek<Cellar>(uid));
    }

    sealed class Cellar : Server.Storage.Record;

    /// <summary>
    /// Guards one construction by its key and keeps out of the way of all others, for which it
    /// holds nothing and names no records.
    /// </summary>
    sealed class Holder(string chest, Cellar record) : IHoldsThings
    {
        /// <summary>
        /// Switched by the test between the two deletes, to empty the chest.
        /// </summary>
        public bool IsFull = true;
        public Cellar Record => record;

        public bool HoldsAnything(GameRoom room, Construction construction) =>
            IsFull && construction.Key == chest;

        public IEnumerable<Server.Storage.Record> GoingWith(GameRoom room, Construction construction) =>
            construction.Key == chest ? [record] : [];
    }

    [Fact]
    public void A_vovu_of_two_thousand_constructions_reaches_a_newcomer_whole()
    {
        _rig.InRoom("Ann");
        var uid = _rig.Server.Rooms.All.Keys.Single();
        // A fixed seed gives the same keys on every run.
        var dice = new Random(2000);
        // Written straight to the store, past the building rules, so overlapping the starting
        // floors does not matter. The pieces fill rows of 45: number 44 lies at (66, 0) and number
        // 45 at (0, 1.5). The number leading each key keeps the keys apart.
        _rig.Server.Store.Save(
            Enumerable
                .Range(0, 2000)
                .Select(i => new Construction
                {
                    Scope = uid,
                    Key = $"{i:D4}-{RecordKeys.Draw(dice)}",
                    Kind = Floor,
                    Skin = "Red",
                    Place = new(1.5f * (i % 45), 0, 1.5f * (i / 45), 90),
                })
        );

        var bob = _rig.InRoom("Bob").Board();

        // Compared with the store rather than with 2000, because the starting floors are sent too.
        Assert.Equal(Stored().Count, bob.Sees.Vovu.Count);
        Assert.All(
            bob.Sees.Vovu.Values,
            piece => Assert.Equal(Stored()[piece.Uid].Place.X, piece.Transform.X)
        );
    }

    /// <summary>As a client makes them.</summary>
    static string Id(int number) => $"00000000-0000-4000-8000-{number:x12}";

    /// <summary>
    /// Looks up the constructions of the rig's only room; with none or several rooms, Single
    /// throws.
    /// </summary>
    IReadOnlyDictionary<string, Construction> Stored() =>
        _rig.Server.Store.Table<Construction>(_rig.Server.Rooms.All.Keys.Single());

    /// <summary>
    /// Comparing floats exactly is fine here, as 0 and 1.5 have exact binary forms. Height is not
    /// looked at, so one piece must stand at that x and z, or Single throws.
    /// </summary>
    string StartingFloorAt(float x, float z) =>
        Stored().Values.Single(floor => floor.Place.X == x && floor.Place.Z == z).Key;

    /// <summary>
    /// Gives just what the asked number of floors costs, two planks, a plastic and a leaf each:
    /// five floors take 10, 5 and 5. Whatever lay in cells 8 to 10 is replaced, and the change is
    /// saved as the server would hold it.
    /// </summary>
    void Equip(TestClient client, int floors)
    {
        var player = _rig.PlayerOf(client);
        player.Inventory.Cells[8] = ItemStack.Of("Plank", 2 * floors);
        player.Inventory.Cells[9] = ItemStack.Of("Plastic", floors);
        player.Inventory.Cells[10] = ItemStack.Of("Leaf", floors);
        _rig.Server.Store.Save(player.Inventory);
    }

    static UidNameTransform Place(string uid, float x, float z) =>
        new()
        {
            Uid = uid,
            Name = Floor,
            Transform = new(x, 0, z, 0),
        };

    /// <summary>
    /// A confirm may be answered by either of two commands, so this sends it and takes whichever
    /// comes; callers tell them apart by the command.
    /// </summary>
    static (ECommandType Command, KeyValueObject Payload) Confirm(
        TestClient client,
        string uid,
        float x,
        float z
    )
    {
        client.Send(VovuCommands.Confirm, Place(uid, x, z));
        return client.TakeAny(VovuCommands.Confirm.Reply, VovuCommands.Declined);
    }

    /// <summary>
    /// Waits for no answer. If the server does not accept the piece, that shows only as a TakenDown
    /// in the client's inbox.
    /// </summary>
    static void Create(TestClient client, string uid, float x, float z)
    {
        var place = Place(uid, x, z);
        client.Tell(
            VovuCommands.Create,
            new UidNameTransformSkin
            {
                Uid = uid,
                Name = place.Name,
                Transform = place.Transform,
            }
        );
    }

    /// <summary>
    /// Fails at once if the place is declined, so a test never goes on without its reservation.
    /// Whether the piece was stored is for the caller to check.
    /// </summary>
    static void Build(TestClient client, string uid, float x, float z)
    {
        Assert.Equal(VovuCommands.Confirm.Reply.Command, Confirm(client, uid, x, z).Command);
        Create(client, uid, x, z);
    }

    static bool Select(TestClient client, string uid) =>
        client.Ask(VovuCommands.Lift, new UidEntity(uid)).GetResult();

    /// <summary>
    /// The kind is read from the store, so the id must be of a standing piece; an unknown one
    /// throws before anything is sent.
    /// </summary>
    bool Modify(TestClient client, string uid, float x, float z) =>
        client
            .Ask(
                VovuCommands.Move,
                new UidNameTransformSkin
                {
                    Uid = uid,
                    Name = Stored()[uid].Kind,
                    Transform = new TransformBuild(x, 0, z, 0),
                }
            )
            .GetResult();

    /// <summary>Taken up in the editor first, as a player does before its remove button shows.</summary>
    UidResult Delete(TestClient client, string uid)
    {
        // The answer to the lift is ignored on purpose: with an unknown piece, or one that another
        // player holds, the demolition is still sent and its own answer is what counts.
        client.Ask(VovuCommands.Lift, new UidEntity(uid));
        return client.Ask(
            VovuCommands.Demolish,
            new UidNameTransformSkin { Uid = uid, Name = Stored().GetValueOrDefault(uid)?.Kind ?? Floor }
        );
    }
}
