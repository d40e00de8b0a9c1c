/*
 * Runs the managers for production slots and station upgrades on a connected client, with a
 * scripted server at the other end. A test asks through Refresh or Upgrade and then gives the
 * answer itself, either by calling NetworkRefresh or by pushing a command from the server. Slot
 * data that reaches the callback is gathered in _seen, and IsWaiting tells whether the waiting
 * window still covers the screen. The scene, its signal bus and the clock are shared by the whole
 * test, so a signal sent by a manager opens or closes the real window.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Game.World.Stations;

public sealed class ProductionSlotsTests : NetTest
{
    readonly Container _scene;
    readonly NetworkStationUpgradableManager _slots;
    /// <summary>
    /// A test sets the limit after the manager has been built, so the manager has to read it when
    /// slots arrive and may not copy it at construction.
    /// </summary>
    readonly SpeedUpTimeLimitKeeper _limit = new();
    readonly DateTimeProvider _clock;
    readonly List<StationUpgradableData> _seen = [];

    public ProductionSlotsTests()
    {
        // The waiting window is bound with its real controller and view, because IsWaiting reads
        // that view.
        _scene = Host.StartScene(c =>
        {
            c.Declare<SignalCloseWaitingWindow>();
            c.Declare<SignalServerNotResponse>();
            c.BindWindowsController<WindowsController>(EWindowLayer.Project);
            c.BindUiSignals(EWindowLayer.Project);
            c.BindWindow<WaitingWindow>();
            c.BindUiView<WaitingController, WaitingView>(Canvas.Create("Windows", 0).Transform);
        });
        var signals = _scene.Resolve<SignalBus>();
        _clock = Host.Run(() => new DateTimeProvider());
        // The null arguments hold as long as no test speeds up work or adds a cell; a test that
        // does must pass real services.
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
                signals
            )
        );
        Connect();
    }

    bool IsWaiting => _scene.Resolve<WaitingView>().IsShow;

    /// <summary>
    /// Each call makes a new object with its own clock and bus, so two calls with one uid give
    /// stations that the managers can match by uid only. It has no recipes, storages or entries,
    /// which these tests do not need.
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

    [Fact]
    public void A_station_that_gets_no_slots_frees_the_screen_after_ten_seconds_and_says_the_server_is_silent()
    {
        List<SignalServerNotResponse> silent = [];
        // The subscription comes before the request so that the signal cannot be missed.
        Host.Run(() => _scene.Resolve<SignalBus>().Subscribe<SignalServerNotResponse>(silent.Add));
        Host.Run(() => _slots.Refresh(Station("Campfire.a"), _seen.Add));
        Host.Step();
        Assert.Contains(nameof(SendStationUpgRefresh), Server.Commands);
        Assert.True(IsWaiting);

        // The two waits lie on either side of the limit: after 9.9 seconds the window must still
        // be there, and after 10.1 it must be gone.
        Host.StepSeconds(9.9);
        Assert.True(IsWaiting);
        Host.StepSeconds(0.2);

        Assert.False(IsWaiting);
        Assert.Single(silent);
        Assert.Empty(_seen);
    }

    [Fact]
    public void The_server_s_slots_become_countdowns_with_a_recipe_only_where_there_is_work()
    {
        _limit.SpeedUpTimeLimit = 60;
        // The end times below are counted from the manager's own clock, so the seconds left come
        // out as written.
        var now = Host.Run(_clock.GetTicks);
        Host.Run(() => _slots.Refresh(Station("Campfire.a"), _seen.Add));
        // With a limit of 60 seconds, the work with 30 left is locked for speeding up and the work
        // with 90 left is not. Cooking is no state the client knows and becomes Disable. The free
        // slot loses the recipe that the server still sent with it.
        Host.Run(() =>
            _slots.NetworkRefresh(
                new()
                {
                    Uid = "Campfire.a",
                    List =
                    [
                        new()
                        {
                            State = "Build",
                            Recipe = "Soon",
                            EndTime = now + 30 * TimeSpan.TicksPerSecond,
                        },
                        new()
                        {
                            State = "Build",
                            Recipe = "Later",
                            EndTime = now + 90 * TimeSpan.TicksPerSecond,
                        },
                        new() { State = "Ready", Recipe = "Done" },
                        new() { State = "Free", Recipe = "Stale" },
                        new() { State = "Cooking" },
                    ],
                }
            )
        );

        var data = Assert.Single(_seen);
        Assert.Equal(
            [
                EStationUpgCellState.LockSpeedUp,
                EStationUpgCellState.Build,
                EStationUpgCellState.Ready,
                EStationUpgCellState.Free,
                EStationUpgCellState.Disable,
            ],
            data.CellConditions
        );
        Assert.Equal(["Soon", "Later", "Done", null, null], data.Recipes);
        // Only the sum is checked, since the timestamp is the moment the list was handled, which
        // the test does not know exactly. Timestamp plus duration gives the end time, 90 whole
        // seconds after now.
        Assert.Equal(90, (data.Timestamps[1] + data.Durations[1] - now) / TimeSpan.TicksPerSecond);
        Assert.Equal((0, 0), (data.Timestamps[2], data.Durations[2]));
        Assert.False(IsWaiting);
    }

    [Fact]
    public void Slots_that_come_before_any_window_wait_for_their_station_alone()
    {
        // Nobody has asked yet, so this list must be kept under its station's uid.
        Host.Run(() =>
            _slots.NetworkRefresh(new() { Uid = "Campfire.a", List = [new() { State = "Free" }] })
        );

        // Station b must not get the list of a, so it sends a request that stays unanswered.
        // Station a is served from the kept list and sends none, which leaves one delivery and one
        // command.
        Host.Run(() => _slots.Refresh(Station("Campfire.b"), _seen.Add));
        Host.Run(() => _slots.Refresh(Station("Campfire.a"), _seen.Add));
        Host.Step();

        Assert.Equal("Campfire.a", Assert.Single(_seen).StationUid);
        Assert.Single(Server.Commands, command => command == nameof(SendStationUpgRefresh));
    }

    [Fact]
    public void An_upgrade_waits_for_the_server_s_answer_and_its_level_comes_from_the_server()
    {
        var signals = Host.Run(() => _scene.Resolve<SignalBus>());
        // The upgrade manager shares the client and the signal bus with the slots, so its requests
        // open the same waiting window.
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
        // Level 1 from the server reaches the callback as 0. An end time of 0 is long past, so the
        // time left is negative, no upgrade is running and there is nothing to speed up.
        Push(ReturnStationRefresh, """{"Level":1,"EndTime":0}""");
        Assert.Equal([0], levels);
        Assert.True(Host.Run(() => upgrades.GetRemainingTimeForUpgrade(Station("Campfire.a"))) < 0);
        Assert.False(upgrades.IsOn() || upgrades.CanSpeedUp(Station("Campfire.a")));
    }
}
