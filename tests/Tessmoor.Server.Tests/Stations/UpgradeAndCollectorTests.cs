/*
 * Covers two features of stations on a rig whose stations and settings come from TestStations:
 * upgrading a campfire, and a collector that gathers by itself. Stations are placed straight into
 * the store after a player is aboard, and time is then passed by hand to finish upgrades and bring
 * deliveries. Static helpers wrap the commands and reduce replies to tuples or strings for
 * comparison. A campfire must be opened with Slots before an upgrade is accepted, while a
 * collector's capacity can be raised without opening it.
 */
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Server.Tests.Stations;

public sealed class UpgradeAndCollectorTests : IDisposable
{
    const string Fire = "Campfire.fire";

    readonly ServerRig _rig = new(TestStations.Options);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_upgrade_charges_its_step_runs_its_time_and_then_shortens_the_cooking()
    {
        var bob = _rig.Aboard("Bob", Cell(8, "Plank", 3), Cell(9, "RawFish", 1));
        TestStations.Place(_rig, "Campfire", "fire");

        Assert.Equal("NoAct", Upgrade(bob, Fire).Result);
        bob.Slots(Fire);
        bob.Inbox.Clear();
        Assert.Equal("Ok", Upgrade(bob, Fire).Result);
        bob.Settle();
        // The upgrade's own reply was consumed by Ask, so the charge for the planks is the one
        // push left, and no slots are sent.
        Assert.Equal(
            [CarryingCommands.Refresh.Command],
            bob.Inbox.Select(received => received.Command)
                .Where(command => !command.IsOneOf(LobbyCommands.InvitationCode.Reply))
        );
        bob.Inbox.Clear();
        var end = (_rig.Clock.GetUtcNow() + TimeSpan.FromSeconds(60)).UtcTicks;
        // While the step runs, the old level is reported with the step's end; once it is done, the
        // new level comes with an end of 0.
        Assert.Equal((1, end), Level(bob));
        Assert.Equal("0:Hook:1 8:Plank:1 9:RawFish:1", _rig.CarriedBy(bob));
        Assert.Equal("NoAct", Upgrade(bob, Fire).Result);

        _rig.Pass(TimeSpan.FromSeconds(60));
        Assert.Equal((2, 0L), Level(bob));
        bob.Cook(Fire, "CampfireCookedFish");
        // The fish normally takes 30 seconds; the step's TimeBonus of 50 halves that to 15.
        Assert.Equal(
            (_rig.Clock.GetUtcNow() + TimeSpan.FromSeconds(15)).UtcTicks,
            bob.Slots(Fire).List[0].EndTime
        );
        Assert.Equal("NoLevel", Upgrade(bob, Fire).Result);
    }

    [Fact]
    public void An_upgrade_without_its_ingredients_or_of_a_station_without_steps_charges_nothing()
    {
        var bob = _rig.Aboard("Bob", Cell(8, "Plank", 1));
        TestStations.Place(_rig, "Campfire", "fire");
        TestStations.Place(_rig, "Furnace", "saw");
        bob.Slots(Fire);

        Assert.Equal("NoRes", Upgrade(bob, Fire).Result);
        // Opening the furnace first rules out NoAct, so NoLevel can come only from its having no
        // steps.
        bob.Slots("Furnace.saw");
        Assert.Equal(
            ("NoLevel", "Furnace.saw"),
            (Upgrade(bob, "Furnace.saw") is var reply ? (reply.Result, reply.Uid) : default)
        );
        Assert.Equal((1, 0L), Level(bob, "Furnace.saw"));
        Assert.Equal("0:Hook:1 8:Plank:1", _rig.CarriedBy(bob));
    }

    /// <summary>
    /// For collectors the wire uid lacks the first character of the one the client opens:
    /// "DriftNet.net" becomes "riftNet.net" and "net" becomes "et".
    /// </summary>
    [Theory]
    [InlineData("DriftNet.net", "riftNet.net")]
    [InlineData("net", "et")]
    public void A_collector_gathers_its_recipes_in_turn_up_to_its_capacity_and_is_emptied_as_a_chest(
        string uid,
        string wire
    )
    {
        var ann = _rig.Aboard("Ann");
        TestStations.Place(_rig, TestStations.Net, "net");

        Assert.True(ann.Open(uid));
        ann.Settle();
        var opened = ann.Heard(StationCommands.CollectorContents).Single();
        Assert.Equal(
            (wire, 5, (_rig.Clock.GetUtcNow() + TimeSpan.FromMinutes(1)).UtcTicks, 4),
            (opened.Uid, opened.MaxSize, opened.EndTime, opened.List.Count)
        );
        Assert.DoesNotContain(ann.Heard(CarryingCommands.Refresh), refresh => refresh.Uid != "0");

        // Ten minutes would allow ten deliveries, but 2 planks, 1 leaf and 2 planks already make
        // the capacity of 5, so gathering stops after the third.
        _rig.Pass(TimeSpan.FromMinutes(10));
        var full = Refresh(ann, wire);
        Assert.Equal("Plank:4 Leaf:1 :0 :0", Cells(full));
        Assert.True(full.EndTime > _rig.Clock.GetUtcNow().UtcTicks, "a full collector is never overdue");

        // Moves both stacks into backpack cells 10 and 11 and leaves collector cells 0 and 1
        // empty. The turn is kept across the emptying: planks came last, so a leaf comes next.
        Assert.True(ann.Sync([Cell(10, "Plank", 4), Cell(11, "Leaf", 1)], uid, Cell(0), Cell(1)));
        _rig.Pass(TimeSpan.FromMinutes(1));
        Assert.Equal("Leaf:1 :0 :0 :0", Cells(Refresh(ann, wire)));
        Assert.Equal("0:Hook:1 10:Plank:4 11:Leaf:1", _rig.CarriedBy(ann));
    }

    /// <summary>The next delivery as it is found stored: in the year 9999, and at the clock's end.</summary>
    [Theory]
    [InlineData(3155063616000000000)]
    [InlineData(3155378975999999999)]
    public void A_collector_stored_to_gather_later_than_one_interval_from_now_gathers_within_one(
        long storedEnd
    )
    {
        using var folder = new TemporaryFolder();
        using var rig = new ServerRig(TestStations.Options with { DataFolder = folder.Path });
        var ann = rig.Aboard("Ann");
        TestStations.Place(rig, TestStations.Net, "net");
        Assert.True(ann.Open("net"));
        ann.Settle();
        // The record is altered before the restart so that the late time is met on loading; a
        // folder of its own keeps it between the two runs.
        rig.Server.Database.Run(
            $"UPDATE records SET json = json_set(json, '$.EndTime', {storedEnd}) WHERE kind = 'Collector'"
        );
        rig.Restart();
        ann = rig.Login("Ann");
        Assert.Equal("Ok", ann.JoinByCode("ABOARD"));
        ann.Board();

        Assert.True(ann.Open("net"));
        ann.Settle();
        var opened = ann.Heard(StationCommands.CollectorContents).Single();
        Assert.InRange(opened.EndTime, 0, (rig.Clock.GetUtcNow() + TimeSpan.FromMinutes(1)).UtcTicks);
        // One interval must be enough for the first delivery, 2 planks, although the stored time
        // lay thousands of years ahead.
        rig.Pass(TimeSpan.FromMinutes(1));
        Assert.Equal("Plank:2 :0 :0 :0", Cells(Refresh(ann, "et")));
    }

    [Fact]
    public void Capacity_is_bought_step_by_step_and_the_balance_follows()
    {
        var ann = _rig.Aboard("Ann");
        TestStations.Place(_rig, TestStations.Net, "net");
        const string Wire = "riftNet.net";

        // The options hold a single step, to size 8 for 30 dublons, so a second raise is refused
        // with NoAct and charges nothing. An unknown uid is answered too, and echoed back.
        Assert.Equal(("Ok", Wire), Raise(ann, Wire));
        ann.Settle();
        Assert.Equal(
            ServerRig.Shipped.StartingDublons - 30,
            ann.Heard(ShopCommands.Balance).Single().Balance
        );
        Assert.Equal(8, Refresh(ann, Wire).MaxSize);
        Assert.Equal(("NoAct", Wire), Raise(ann, Wire));
        Assert.Equal(("NoAct", "nothing"), Raise(ann, "nothing"));
        Assert.Equal("nothing", Refresh(ann, "nothing").Uid);
        Assert.Equal(ServerRig.Shipped.StartingDublons - 30, _rig.PlayerOf(ann).Account.Dublons);
    }

    [Fact]
    public void Capacity_beyond_the_purse_is_refused()
    {
        // The step costs 30, so 29 is one dublon short.
        using var poor = new ServerRig(
            TestStations.Options with
            {
                Settings = ServerRig.Shipped with { StartingDublons = 29 },
            }
        );
        var ann = poor.Aboard("Ann");
        TestStations.Place(poor, TestStations.Net, "net");

        Assert.Equal(("NotEnoughDuoblons", "riftNet.net"), Raise(ann, "riftNet.net"));
        Assert.Equal(5, Refresh(ann, "riftNet.net").MaxSize);
        Assert.Equal(29, poor.PlayerOf(ann).Account.Dublons);
    }

    static UidResultEntity Upgrade(TestClient client, string uid) =>
        client.Ask(StationCommands.Upgrade, new UidEntity(uid));

    static (int, long) Level(TestClient client, string uid = Fire) =>
        client.Ask(StationCommands.Refresh, new UidEntity(uid)) is var reply
            ? (reply.Level, reply.EndTime)
            : default;

    static NetworkCollectorRefreshEntity Refresh(TestClient client, string wire) =>
        client.Ask(StationCommands.CollectorRefresh, new UidEntity(wire));

    static (string, string) Raise(TestClient client, string wire) =>
        client.Ask(StationCommands.CollectorEnlarge, new UidEntity(wire)) is var reply
            ? (reply.Result, reply.Uid)
            : default;

    /// <summary>
    /// An empty cell has no name and a count of 0, and so shows as ":0".
    /// </summary>
    static string Cells(NetworkCollectorRefreshEntity refresh) =>
        string.Join(" ", refresh.List.Select(item => $"{item.Name}:{item.Count}"));
}
