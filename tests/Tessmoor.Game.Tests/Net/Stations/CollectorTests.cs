/*
 * Tests the client's side of collector stations: refreshes from the server, overdue deliveries,
 * capacity steps, reports of moved items and the transfer between cells. The constructor wires a
 * real manager to one station and a fake backpack, registers the station with Create, opens its
 * panel and connects last. Refreshes are handed in directly or pushed by the server, and reports
 * go out in LateTick. The fake keeps each report's answer, so a test decides when it succeeds.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Collectors;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net.Stations;

public sealed class CollectorTests : NetTest
{
    const string Uid = "DriftNet.a";
    /// <summary>
    /// The uid as it travels: Uid without its first letter. Server messages use this form, while
    /// the queries on the manager take the full one.
    /// </summary>
    const string Wire = "riftNet.a";

    static readonly ItemSettingsDatabase Items = ItemSettingsDatabase.From(GameContent.Shipped);

    readonly NetworkCollectorManager _collectors;
    readonly DateTimeProvider _clock;
    readonly StationInstance _net;
    readonly List<SignalRefreshInventoryNow> _announced = [];
    readonly Backpack _backpack = new();

    public CollectorTests()
    {
        var scene = StartWaitingScene(c => c.Declare<SignalRefreshInventoryNow>());
        var signals = scene.Resolve<SignalBus>();
        Host.Run(() => signals.Subscribe<SignalRefreshInventoryNow>(_announced.Add));
        _clock = Host.Run(() => new DateTimeProvider());
        _collectors = Host.Run(() =>
            new NetworkCollectorManager(
                playerBackpacksManager: null!,
                new() { CollectorCountCost = [new() { Size = 40, Cost = 30 }] },
                signals,
                Items,
                new CommandResultNetworkResolver(Client, signals),
                new NetworkCollectorRefreshResolver(Client, signals),
                new ServerTimeService(),
                _clock,
                _backpack
            )
        );
        // The settings unblock one cell of three, yet the refresh test expects the third to be
        // open as well.
        var output = new Storage(new StorageSettings("Output", 3) { UnblockedCells = 1 });
        _net = new(
            Uid,
            new StationVo { Uid = "DriftNet", Kind = StationKinds.Collector },
            [output],
            [new() { Key = "UnblockLevel" }],
            [],
            _clock,
            signals
        );
        _collectors.Create(_net);
        // The panel stands for the open collector window; setting it to null plays its closing.
        _backpack.Panel = output;
        Connect();
    }

    Cell[] Cells => _net.StorageOutput!.Cells;

    [Fact]
    public void A_refresh_names_the_collector_by_its_wire_uid_and_fills_its_cells_in_order()
    {
        // Old content that the refresh has to clear. Its entry for this cell has an empty name, so
        // the Leaf goes, while the block set here stays.
        Cells[1].Set(Items.Get("Leaf"), 3);
        Cells[1].IsBlocked = true;
        var end = Host.Run(_clock.GetTicks) + 90 * TimeSpan.TicksPerSecond;

        // Uses the full uid where the wire form is expected, so no collector matches: the cell
        // stays empty and no signal is announced, which leaves the single one checked below.
        Refresh(new() { Uid = "DriftNet.a", List = [new() { Name = "Rope", Count = 1 }] });
        Assert.Null(Cells[0].Thing);
        Refresh(
            new()
            {
                Uid = Wire,
                EndTime = end,
                MaxSize = 12,
                List = [new() { Name = "Plank", Count = 4 }, new() { Name = "" }],
            }
        );

        Assert.Equal(("Plank", 4), (Cells[0].ToString(), Cells[0].Quantity));
        Assert.Equal((null, true), (Cells[1].Thing, Cells[1].IsBlocked));
        Assert.False(Cells[0].IsBlocked || Cells[2].IsBlocked, "a collector's cells are all open");
        // The quantity adds up the counts in the cells, here 4 against a capacity of 12, so the
        // collector is not full.
        Assert.Equal(
            (12, 4, false),
            (
                _collectors.GetSizeCollector(Uid),
                _collectors.GetQuantityItemsInCollector(Uid),
                _collectors.IsCollectorFull(Uid)
            )
        );
        Assert.Equal(90, Host.Run(() => _collectors.GetRemainingTimeToNext(Uid)));
        Assert.Equal(
            [
                new SignalRefreshInventoryNow(
                    Tessmoor.Game.Items.Panels.WindowNames.Collector,
                    OpenCloseEnum.Open
                ),
            ],
            _announced
        );
        // -1 is the answer for a collector that is not known.
        Assert.Equal(-1, _collectors.GetRemainingTimeToNext("DriftNet.b"));
    }

    [Fact]
    public void An_overdue_delivery_is_asked_for_once_until_a_refresh_arrives()
    {
        var end = Host.Run(_clock.GetTicks) + TimeSpan.TicksPerSecond;
        Refresh(new() { Uid = Wire, EndTime = end });

        // The delivery is 0.2 seconds overdue. The remaining time stops at 0 instead of going
        // negative, and no request goes out yet.
        Host.StepSeconds(1.2);
        Assert.Equal(0, Host.Run(() => _collectors.GetRemainingTimeToNext(Uid)));
        Host.Step();
        Assert.DoesNotContain(nameof(SendCollectorRefresh), Server.Commands);

        Host.StepSeconds(0.1);
        // Asking for the remaining time is what triggers the request, once the delivery is overdue
        // by a little more. The second call must not send another while the first is unanswered.
        Host.Run(() => _collectors.GetRemainingTimeToNext(Uid));
        Host.Run(() => _collectors.GetRemainingTimeToNext(Uid));
        Host.Step(2);
        Assert.Equal(Wire, Assert.Single(Server.Requests).Payload.GetText("Uid"));

        // The reply carries the same past end time, so the delivery is overdue again at once.
        // Having been answered, the manager may ask again, which makes two requests.
        Push(ReturnCollectorRefresh, $$"""{"Uid":"{{Wire}}","EndTime":{{end}}}""");
        Host.Run(() => _collectors.GetRemainingTimeToNext(Uid));
        Host.Step(2);
        Assert.Equal(2, Server.Requests.Count);
    }

    [Theory]
    [InlineData("Ok", true, 1)]
    [InlineData("NotEnoughDuoblons", false, 0)]
    public void A_capacity_step_counts_its_level_and_asks_for_the_new_capacity_only_when_granted(
        string result,
        bool granted,
        int level
    )
    {
        List<bool> told = [];
        Host.Run(() => _collectors.Upgrade(Wire, told.Add));
        // Lets the request reach the server before the reply is pushed; the steps after the push
        // do the same for the refresh that follows a granted upgrade.
        Host.Step(2);
        Push(ReturnCollectorIncMax, $$"""{"Uid":"{{Wire}}","Result":"{{result}}"}""");
        Host.Step(2);

        Assert.Equal([granted], told);
        // The level entry goes from 0 to 1 when granted and stays at 0 when refused.
        Assert.Equal(level, _net.FindEntry("UnblockLevel")!.Value);
        Assert.Equal(
            granted
                ? [nameof(SendCollectorIncMax), nameof(SendCollectorRefresh)]
                : [nameof(SendCollectorIncMax)],
            Server.Commands
        );
    }

    [Fact]
    public void What_was_moved_is_told_one_report_at_a_time_and_room_is_asked_for_only_once_it_is_told()
    {
        // Moved takes note of the change, and the report itself goes out with the next LateTick.
        Host.Run(() => _collectors.Moved(Uid));
        Host.Run(_collectors.LateTick);
        Assert.Single(_backpack.Reports);

        _backpack.IsSending = true;
        Host.Run(() => _collectors.Moved(Uid));
        Host.Run(() => _collectors.AskForRoom(Uid, _ => { }));
        // A report is still under way, so both the new move and the request for room are held
        // back.
        Host.Run(_collectors.LateTick);
        Assert.Single(_backpack.Reports);

        _backpack.IsSending = false;
        // Two ticks, but one more report: the first tick sends what was held back and leaves
        // nothing for the second.
        Host.Run(_collectors.LateTick);
        Host.Run(_collectors.LateTick);
        Assert.Equal(2, _backpack.Reports.Count);
        Host.Step(2);
        Assert.Empty(Server.Commands);

        // Plays the backpack's success answer. Until then no command had been sent, because the
        // server must know of the moved items before it is asked for room.
        Host.Run(_backpack.Reports[1]);
        Host.Step(2);
        Assert.Equal([nameof(SendCollectorIncMax)], Server.Commands);
        Assert.Equal(
            new SignalRefreshInventoryNow(
                Tessmoor.Game.Items.Panels.WindowNames.Collector,
                OpenCloseEnum.Open
            ),
            Assert.Single(_announced)
        );
    }

    [Fact]
    public void Nothing_is_told_or_asked_for_once_the_collectors_window_has_closed()
    {
        Host.Run(() => _collectors.Moved(Uid));
        Host.Run(() => _collectors.AskForRoom(Uid, _ => { }));
        _backpack.Panel = null;
        // Ticks with the window closed, which drops the noted move and request for good: reopening
        // the panel before the next tick does not bring them back.
        Host.Run(_collectors.LateTick);
        _backpack.Panel = _net.StorageOutput;
        Host.Run(_collectors.LateTick);

        Assert.Empty(_backpack.Reports);
    }

    [Fact]
    public void Taking_tops_up_stacks_then_fills_the_first_open_cell_and_leaves_what_finds_no_room()
    {
        // Plank fills the first stack from 13 to 20 and puts its other 8 into the third cell, as
        // the second is blocked. Leaf finds a full stack and no open empty cell, and Rope finds no
        // place either, so both stay in the source.
        var source = Row(("Plank", 15), ("Leaf", 4), ("Rope", 2));
        var target = Row(("Plank", 13), ("", 0), ("", 0), ("Leaf", 20));
        target[1].IsBlocked = true;

        BaseCollectorManager.Transfer(source, target);

        Assert.Equal("Plank:20 :0 Plank:8 Leaf:20", Describe(target));
        Assert.Equal(":0 Leaf:4 Rope:2", Describe(source));
    }

    void Refresh(NetworkCollectorRefreshEntity entity) => Host.Run(() => _collectors.NetworkRefresh(entity));

    /// <summary>
    /// An empty name leaves the cell as created, without a thing in it.
    /// </summary>
    static Cell[] Row(params (string Item, int Count)[] contents) =>
        [
            .. contents.Select(content =>
            {
                var cell = new Cell();
                if (content.Item is not "")
                    cell.Set(Items.Get(content.Item), content.Count);
                return cell;
            }),
        ];

    /// <summary>Keeps each report's answer for the test to give.</summary>
    sealed class Backpack : IBackpackSync
    {
        public IStorage? Panel { get; set; }
        public bool IsSending { get; set; }
        public List<Action> Reports { get; } = [];

        /// <summary>
        /// Names the storage whose window is open, or null when none is.
        /// </summary>
        public string? Get() => Panel?.Uid;

        public void RefreshCurrentInventory(Action onSuccess) => Reports.Add(onSuccess);
    }

    /// <summary>
    /// An empty cell prints no name, so it reads ":0" in the expected texts.
    /// </summary>
    static string Describe(Cell[] cells) => string.Join(" ", cells.Select(cell => $"{cell}:{cell.Quantity}"));
}
