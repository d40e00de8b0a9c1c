/*
 * Checks how the client keeps the production slots of a station, and the station's upgrade, in
 * step with a test server. The constructor builds one slot manager on a host-driven clock and then
 * connects. Tests register a callback with Watch, hand in lists through ServerLists, move time
 * with Host, and read the results from _seen, Asked and IsWaiting. ServerLists calls the manager
 * directly, while the upgrade test pushes its replies through the connection and builds a manager
 * of its own.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net.Stations;

public sealed class ProductionSlotsTests : NetTest
{
    readonly Container _scene;
    readonly NetworkStationUpgradableManager _slots;
    readonly DateTimeProvider _clock;
    /// <summary>
    /// Collects what the Watch callback receives, one entry per delivery. xUnit creates a new
    /// instance of the class for each test, so it starts empty.
    /// </summary>
    readonly List<StationSlots> _seen = [];
    /// <summary>
    /// Kept in a field because a test changes the limit after the manager has been built with it.
    /// </summary>
    readonly SpeedUpTimeLimitKeeper _limit = new();

    public ProductionSlotsTests()
    {
        _scene = StartWaitingScene();
        var signals = _scene.Resolve<SignalBus>();
        // The manager and the tests read the same clock, so an end time computed from GetTicks in
        // a test counts down as expected.
        _clock = Host.Run(() => new DateTimeProvider());
        // The null arguments serve speed-ups, added cells, containers and backpacks, which no test
        // here reaches. A test that does needs real ones.
        _slots = Host.Run(() =>
            new NetworkStationUpgradableManager(
                new ServerTimeService(),
                _clock,
                new SlotNetworkStationResolver(Client, signals),
                new CraftNetworkStationResolver(Client, signals),
                Client,
                speedUp: null!,
                addCell: null!,
                _limit,
                signals,
                containers: null!,
                backpacks: null!
            )
        );
        Connect();
    }

    bool IsWaiting => _scene.Resolve<WaitingView>().IsShow;

    /// <summary>
    /// Counts the refresh requests that reached the server since the test began, so the tests
    /// compare running totals.
    /// </summary>
    int Asked => Server.Commands.Count(command => command == nameof(SendStationUpgRefresh));

    /// <summary>
    /// Each call makes a new instance, so two calls with one uid give equal stations only by uid.
    /// The instance uid, such as Campfire.a, differs from the uid of its description, Campfire.
    /// </summary>
    static StationInstance Station(string uid) =>
        new(
            uid,
            new StationVo { Uid = "Campfire", Kind = "" },
            [],
            [],
            [],
            new DateTimeProvider(),
            new SignalBus()
        );

    /// <summary>The server lists the slots of a station, as it does after every request it grants.</summary>
    void ServerLists(string uid, params NetworkStationSlot[] slots) =>
        Host.Run(() => _slots.NetworkRefresh(new() { Uid = uid, List = [.. slots] }));

    /// <summary>
    /// endTime is an absolute time in ticks, not a duration. Zero means the work has no end.
    /// </summary>
    static NetworkStationSlot Working(string recipe, long endTime) =>
        new()
        {
            State = "Build",
            Recipe = recipe,
            EndTime = endTime,
        };

    [Fact]
    public void A_station_that_gets_no_slots_frees_the_screen_after_ten_seconds_and_says_the_server_is_silent()
    {
        List<SignalServerNotResponse> silent = [];
        Host.Run(() => _scene.Resolve<SignalBus>().Subscribe<SignalServerNotResponse>(silent.Add));
        Host.Run(() => _slots.Watch(Station("Campfire.a"), _seen.Add));
        // The request is counted at the server only after the host has stepped.
        Host.Step();
        Assert.Equal(1, Asked);
        Assert.True(IsWaiting);

        // The two steps bracket the limit: still waiting after 9.9 seconds, released by 10.1.
        Host.StepSeconds(9.9);
        Assert.True(IsWaiting);
        Host.StepSeconds(0.2);

        Assert.False(IsWaiting);
        Assert.Single(silent);
        // The timeout hands the watcher nothing, not even an empty list.
        Assert.Empty(_seen);
    }

    [Fact]
    public void The_server_s_slots_become_countdowns_with_a_recipe_only_where_there_is_work()
    {
        var now = Host.Run(_clock.GetTicks);
        Host.Run(() => _slots.Watch(Station("Campfire.a"), _seen.Add));
        // The last two entries are the edge cases: a free slot that still carries a recipe must
        // lose it, and the unknown state Cooking must become Disable.
        ServerLists(
            "Campfire.a",
            Working("Soon", now + 30 * TimeSpan.TicksPerSecond),
            Working("Later", now + 90 * TimeSpan.TicksPerSecond),
            new() { State = "Ready", Recipe = "Done" },
            new() { State = "Free", Recipe = "Stale" },
            new() { State = "Cooking" }
        );

        var slots = Assert.Single(_seen);
        // The callback receives the very object the manager exposes, not a copy.
        Assert.Same(slots, _slots.Slots);
        Assert.Equal(
            [
                EStationUpgCellState.Build,
                EStationUpgCellState.Build,
                EStationUpgCellState.Ready,
                EStationUpgCellState.Free,
                EStationUpgCellState.Disable,
            ],
            slots.Slots.Select(slot => slot.State)
        );
        // The lock depends on the time left against the limit: 30 seconds is within 60 and gives
        // LockSpeedUp, 90 is beyond it and stays Build. The stored state of both remains Build.
        Assert.Equal(
            [EStationUpgCellState.LockSpeedUp, EStationUpgCellState.Build],
            [slots.StateAt(0, now, limitSeconds: 60), slots.StateAt(1, now, limitSeconds: 60)]
        );
        Assert.Equal(["Soon", "Later", "Done", null, null], slots.Slots.Select(slot => slot.Recipe));
        Assert.Equal(90, slots[1].SecondsLeft(now));
        Assert.Equal(0, slots[2].EndsAt);
        Assert.False(IsWaiting);
    }

    [Fact]
    public void Work_without_an_end_has_no_time_left_so_any_speed_up_limit_lists_it_locked()
    {
        var station = Station("Campfire.a");
        Host.Run(() => _slots.Watch(station, _seen.Add));
        var now = Host.Run(_clock.GetTicks);

        // The same list is sent twice, before and after the limit is set, so the limit is the only
        // difference between the two results.
        ServerLists("Campfire.a", Working("r", endTime: 0), Working("r", now + 90 * TimeSpan.TicksPerSecond));
        _limit.SpeedUpTimeLimit = 60;
        ServerLists("Campfire.a", Working("r", endTime: 0), Working("r", now + 90 * TimeSpan.TicksPerSecond));

        Assert.Equal(
            [
                new StationSlot(EStationUpgCellState.Build, "r", 0, 0),
                new StationSlot(EStationUpgCellState.LockSpeedUp, "r", 0, 0),
            ],
            _seen.Select(slots => slots[0])
        );
        // The second slot is the control: with 90 seconds left it is outside the limit of 60 and
        // stays Build in both lists.
        Assert.All(_seen, slots => Assert.Equal(EStationUpgCellState.Build, slots[1].State));
    }

    [Fact]
    public void Slots_that_come_before_any_window_wait_for_their_station_alone()
    {
        // Nobody watches yet, so the manager has to hold this list until a watcher for Campfire.a
        // appears.
        ServerLists("Campfire.a", new NetworkStationSlot { State = "Free" });

        Host.Run(() => _slots.Watch(Station("Campfire.b"), _seen.Add));
        Host.Run(() => _slots.Watch(Station("Campfire.a"), _seen.Add));
        Host.Step();

        Assert.Equal("Campfire.a", Assert.Single(_seen).StationUid);
        // Two watches lead to one request: the station whose slots are already held is served
        // without asking again.
        Assert.Equal(1, Asked);
    }

    [Fact]
    public void Work_that_runs_out_is_asked_about_once_a_list_and_only_while_the_station_is_watched()
    {
        var station = Station("Campfire.a");
        var watch = Host.Run(() => _slots.Watch(station, _seen.Add));
        // Reads the clock at each call, so the seconds count from the moment the list is sent and
        // not from the start of the test.
        void WorkingFor(int seconds) =>
            ServerLists(
                "Campfire.a",
                Working("", Host.Run(_clock.GetTicks) + seconds * TimeSpan.TicksPerSecond)
            );
        WorkingFor(2);
        Host.StepSeconds(1.5);
        // The one request so far comes from Watch itself. Half a second of work is still left.
        Assert.Equal(1, Asked);

        // The work ends during the first of these steps, which raises the total to 2. The further
        // 3 seconds must not repeat the question, as no new list has come.
        Host.StepSeconds(1);
        Host.StepSeconds(3);
        Assert.Equal(2, Asked);

        // A new list allows one more question, so the total becomes 3.
        WorkingFor(1);
        Host.StepSeconds(1.5);
        Assert.Equal(3, Asked);

        WorkingFor(1);
        Host.Run(watch.Dispose);
        // Sent after the watch was disposed: it neither reaches _seen, which stays at the three
        // earlier lists, nor leads to a request when its second runs out.
        WorkingFor(1);
        Host.StepSeconds(2);
        Assert.Equal(3, Asked);
        Assert.Equal(3, _seen.Count);
    }

    [Fact]
    public void An_upgrade_waits_for_the_server_s_answer_and_its_level_comes_from_the_server()
    {
        var signals = Host.Run(() => _scene.Resolve<SignalBus>());
        var upgrades = Host.Run(() =>
            new NetworkStationUpgradeManager(
                new ServerTimeService(),
                _clock,
                new NetworkStationUpgradeRefreshResolver(Client, signals),
                new CommandResultNetworkResolver(Client, signals)
            )
        );
        List<int> levels = [];

        Host.Run(() => upgrades.Upgrade(Station("Campfire.a")));
        Host.Step();
        Assert.True(IsWaiting);
        // The request names the station instance, Campfire.a, and not its description.
        Assert.Equal(
            "Campfire.a",
            Server
                .Requests.Single(request => request.Command == nameof(SendStationUpgrade))
                .Payload.GetText("Uid")
        );
        Push(ReturnStationUpgrade, """{"Uid":"Campfire.a","Result":"Ok"}""");
        Host.Step();
        Assert.False(IsWaiting);

        Host.Run(() => upgrades.StartGetLevel(Station("Campfire.a"), levels.Add));
        Host.Step();
        // The server's level 1 is handed on as 0, one lower. An EndTime of 0 means no upgrade is
        // running, so the remaining time is negative and there is nothing to speed up.
        Push(ReturnStationRefresh, """{"Level":1,"EndTime":0}""");
        Assert.Equal([0], levels);
        Assert.True(Host.Run(() => upgrades.GetRemainingTimeForUpgrade(Station("Campfire.a"))) < 0);
        Assert.False(upgrades.IsOn() || upgrades.CanSpeedUp(Station("Campfire.a")));
    }
}
