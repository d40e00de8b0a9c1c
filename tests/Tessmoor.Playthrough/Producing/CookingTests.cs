/*
 * Plays a station's work through a whole client and its server, from choosing a recipe to taking
 * the product, with the popups, hints and notices on the way. A typical test places a campfire,
 * gives the ingredients, opens the window and presses texts by their keys, then steps the World
 * past the cooking time. PlaceCampfire has to come before OpenCampfire, since the window opens on
 * a station that both sides know. The helpers at the end read the window's state inside the
 * client's host, or the backpack from the server, so that both sides can be compared. Some tests
 * fire signals or server answers by hand to get an order of events that play would seldom give.
 */
using System.Text.RegularExpressions;
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Signals;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Hud.Notices;
using Tessmoor.Game.Ui.Inventory.Video;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Languages;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Producing;

public sealed class CookingTests : IDisposable
{
    /// <summary>
    /// The station's uid, made of the kind and the key that PlaceCampfire saves on the server,
    /// joined by a dot. If one of the three changes, the others must follow, or the client opens a
    /// station that the server does not hold.
    /// </summary>
    const string Fire = "Campfire.fire";

    readonly World _world = new(new() { Debug = true });
    readonly Player _ann;

    public CookingTests()
    {
        (_ann, _) = _world.TwoPlayersAboard();
        _world.StepSeconds(1);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A campfire stands on the vovu, on both sides, as if it had been built.</summary>
    void PlaceCampfire()
    {
        // The server gets a stored construction and the client a station component. Both are
        // needed: the window is opened on the client, while the cooks and takes are granted from
        // the server's record.
        var room = _ann.OnServer.Room;
        _world.Server.Store.Save(
            new Construction
            {
                Scope = room.Info.Uid,
                Key = "fire",
                Kind = "Campfire",
            }
        );
        _ann.Host.Run(() =>
            _ann.Get<StationManager>().InitializeStation(new UIStationComponent("Campfire") { Uid = Fire })
        );
    }

    void OpenCampfire()
    {
        // Opens the station through the network manager instead of walking up to it, then waits
        // for both the view and its heading, so that a test's first click finds the window filled.
        _ann.Host.Run(() => _ann.Get<NetworkStationManager>().OpenStation(Fire));
        _ann.WaitToSee<StationUpgradableView>();
        _ann.WaitToRead("Station.Manufacture.Campfire");
    }

    [Fact]
    public void A_fish_is_cooked_at_the_campfire_counted_down_and_taken_into_the_backpack()
    {
        PlaceCampfire();
        _ann.IsGiven("RawFish", 1, cell: 8);
        _ann.IsGiven("Plank", 3, cell: 9);
        OpenCampfire();

        _ann.User.Click(_ann.Words("CookedFish.Name"));
        _ann.WaitToRead("Buttons.Make");
        _ann.Press("Buttons.Make");
        _ann.WaitUntil("the fish cooks", () => _ann.Reads("Slot.SpeedUp"));
        // The cook has taken the one RawFish and one Plank of the three as soon as it is granted,
        // not when the fish is done.
        Assert.Equal("0:Hook:1 9:Plank:2", CarriedOnServer());

        // One second more than the 30 s that the recipe takes.
        _world.StepSeconds(31);
        _ann.WaitToRead("Buttons.Take");
        _ann.Press("Buttons.Take");
        _ann.WaitUntil("the fish reaches the backpack", () => CarriedOnServer().Contains("CookedFish:1"));
        _world.StepSeconds(0.5);
        Assert.Equal("Free", SlotStates().First());
    }

    [Fact]
    public void A_granted_cook_stamps_its_slot_with_the_recipe_s_whole_duration_from_the_moment_it_is_granted()
    {
        PlaceCampfire();
        _ann.IsGiven("RawFish", 1, cell: 8);
        _ann.IsGiven("Plank", 1, cell: 9);
        OpenCampfire();
        _ann.User.Click(_ann.Words("CookedFish.Name"));
        _ann.WaitToRead("Buttons.Make");
        var clock = _ann.Get<ITimeProvider>();
        // Taken before the press, as the lower bound for the slot's timestamp; the clock read
        // again at the end is the upper one.
        var pressed = _ann.Host.Run(clock.GetTicks);
        // As measured over a real wire, the server's clock is known only roughly, so its end for the fish is not
        // exactly the recipe's time from now on the local clock.
        var server = _ann.Get<IServerTimeHolder>();
        // Shifts the client's idea of the server's time by 12,345 ticks, about 1.2 ms. The
        // duration is compared to the tick below, so one worked out from the server's end time and
        // the local clock would miss 300,000,000 by that shift.
        _ann.Host.Run(() =>
            server.ServerNowTimeTick = ((IServerTimeService)server).ServerNowTimeTick + 12_345
        );

        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");
        _world.StepSeconds(0.5);

        var station = _ann.Get<StationManager>().GetInstance(Fire)!;
        // The station's entries are named by field and slot number, so the first slot's are Cell0,
        // Duration0 and Timestamp0. A missing entry throws here rather than passing for a zero.
        long Entry(string key) => _ann.Host.Run(() => station.FindEntry(key)!.Value);
        Assert.Equal(
            ((long)EStationUpgCellState.Build, 30 * TimeSpan.TicksPerSecond),
            (Entry("Cell0"), Entry("Duration0"))
        );
        Assert.InRange(Entry("Timestamp0"), pressed, _ann.Host.Run(clock.GetTicks));
        Assert.Equal("Build", SlotStates().First());
    }

    [Fact]
    public void The_notice_of_a_take_comes_down_the_right_edge_clear_of_the_window_s_close_button()
    {
        PlaceCampfire();
        _ann.IsGiven("RawFish", 1, cell: 8);
        _ann.IsGiven("Plank", 1, cell: 9);
        OpenCampfire();
        _ann.User.Click(_ann.Words("CookedFish.Name"));
        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");
        _world.StepSeconds(31);
        _ann.Press("Buttons.Take");

        _ann.WaitUntil("the fish is noticed", () => Scene.FindAll<UIConsoleElementComponent>().Count > 0);
        // Gives the notice a second to move before its place is measured.
        _world.StepSeconds(1);
        // The button and the notices are measured within one run on the host, so the boxes belong
        // to the same moment.
        var (close, notices) = _ann.Host.Run(() =>
            (
                Box(Scene.Find<StationMainView>()!.Object.GetInChildren<UISimpleButton>()!.Object),
                Scene.FindAll<UIConsoleElementComponent>().Select(notice => Box(notice.Object)).ToList()
            )
        );
        // Assert.All passes on an empty list, so without this line a notice that had already gone
        // would count as one that is clear of the button.
        Assert.NotEmpty(notices);
        Assert.All(notices, notice => Assert.False(notice.Overlaps(close), $"{notice} lies under {close}"));

        static Rect Box(SceneObject thing) => ((RectTransform)thing.Transform).WorldRect;
    }

    [Fact]
    public void A_switch_of_language_reaches_at_once_every_text_of_the_station()
    {
        PlaceCampfire();
        _ann.IsGiven("RawFish", 2, cell: 8);
        _ann.IsGiven("Plank", 3, cell: 9);
        OpenCampfire();
        _ann.User.Click(_ann.Words("CookedFish.Name"));
        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");
        _world.StepSeconds(31);
        _ann.WaitToRead("Buttons.Take");
        // The texts are right before the switch, so a stale one found after it was left behind by
        // the switch.
        Assert.Empty(_ann.StaleTexts());

        _ann.SwitchesTo(ELanguage.Russian);

        // No time is stepped here between the switch and the check, because a text that catches up
        // later does not count as reached at once.
        Assert.Empty(_ann.StaleTexts());
        Assert.True(_ann.Reads("Buttons.Take"));

        // Taken, with its notice, and on to the crafting window, switched back.
        _ann.Press("Buttons.Take");
        _ann.WaitUntil("the fish is noticed", () => Scene.FindAll<UIConsoleElementComponent>().Count > 0);
        // Escape leaves the station window before the key for crafting is pressed, so the second
        // switch meets a different window and the notice of the take.
        _ann.User.Press(Key.Escape);
        _ann.User.Press(GameKey.Crafting);
        _world.StepSeconds(1);
        Assert.Empty(_ann.StaleTexts());
        _ann.SwitchesTo(ELanguage.English);

        Assert.Empty(_ann.StaleTexts());
    }

    [Fact]
    public void The_recipe_counts_what_is_left_once_the_server_has_taken_a_cook_s_ingredients()
    {
        PlaceCampfire();
        _ann.IsGiven("Potato", 4, cell: 8);
        _ann.IsGiven("Plank", 2, cell: 9);
        OpenCampfire();
        _ann.User.Click(_ann.Words("BakedPotato.Name"));
        _world.StepSeconds(0.2);
        // Four potatoes held against two needed, two planks against one, and a product of two.
        // After one cook the held figures fall to 2 and 1, while the needed ones and the product
        // stay.
        Assert.Equal(["4/2", "2/1", "2"], RecipeFigures());

        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");
        _world.StepSeconds(0.5);

        Assert.Equal(["2/2", "1/1", "2"], RecipeFigures());
    }

    /// <summary>Once every free slot is at work the make button goes quiet, a press says why, and a take lights it.</summary>
    [Fact]
    public void The_make_button_is_quiet_while_no_slot_is_free_and_lit_again_once_a_product_is_taken()
    {
        PlaceCampfire();
        // Each cook takes one of each, so there is stock for ten, and the button goes quiet for
        // want of a slot and not of ingredients.
        _ann.IsGiven("RawFish", 10, cell: 8);
        _ann.IsGiven("Plank", 10, cell: 9);
        OpenCampfire();
        _ann.User.Click(_ann.Words("CookedFish.Name"));
        _ann.WaitToRead("Buttons.Make");
        // The number of free slots is read from the window instead of being written down here. The
        // range check keeps the loop below from running zero times and proving nothing.
        var free = SlotStates().Count(state => state == "Free");
        Assert.InRange(free, 1, StationVo.MaxSlots);

        for (var cook = 1; cook <= free; cook++)
        {
            Assert.True(IsMakeLit(), $"the make button is lit before cook {cook} of {free}");
            _ann.Press("Buttons.Make");
            // Each grant is awaited before the next press: with three free slots the count has to
            // go 2, 1, 0. Pressing on without waiting would test the button against slots that are
            // not yet filled.
            _ann.WaitUntil(
                $"cook {cook} is granted",
                () => SlotStates().Count(state => state == "Free") == free - cook
            );
        }
        _world.StepSeconds(0.5);
        Assert.False(IsMakeLit());
        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Hint.Header.EndSlots");

        _world.StepSeconds(31);
        _ann.WaitToRead("Buttons.Take");
        // One take is enough, as a single free slot lights the button again.
        _ann.Press("Buttons.Take");
        _ann.WaitUntil("a slot is free again", IsMakeLit);
    }

    /// <summary>
    /// A ready product's take button is lit while the backpack has room for all of it, as the server counts room, and
    /// quiet while it has none; a press of a lit one is granted, a press of a quiet one says why in the words of a hint
    /// and takes nothing, and room made meanwhile lights it. Every backpack cell but the last holds a full stack of
    /// another item.
    /// </summary>
    [Theory]
    [InlineData("another item's full stack", "Leaf:20", false)]
    [InlineData("a full stack of the product", "CookedFish:5", false)]
    [InlineData("a stack of the product with room", "CookedFish:4", true)]
    [InlineData("nothing", "", true)]
    public void The_take_button_is_quiet_while_the_backpack_has_no_room_for_the_product(
        string lastCell,
        string held,
        bool hasRoom
    )
    {
        PlaceCampfire();
        _ann.IsGiven("RawFish", 1, cell: 8);
        _ann.IsGiven("Plank", 1, cell: 9);
        OpenCampfire();
        _ann.User.Click(_ann.Words("CookedFish.Name"));
        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");
        // The backpack's cells run from FirstOfBackpack up to, but not including, FirstExtra, so
        // the extra cells stay out of the count.
        var cells = Enumerable.Range(
            Inventory.FirstOfBackpack,
            Inventory.FirstExtra - Inventory.FirstOfBackpack
        );
        // The cells are overwritten only now that the cook is granted, when its ingredients have
        // already been taken. The last cell is left out, because what it holds is the case under
        // test.
        foreach (var cell in cells.SkipLast(1))
            _ann.OnServer.Inventory.Cells[cell] = ItemStack.Of("Leaf", 20);
        // "Leaf:20" splits into an item and a quantity, while an empty text splits into a single
        // part and goes to the other branch. There the first cell is given the same stack that the
        // loop put in it, so the last cell stays empty.
        if (held.Split(':') is [var item, var quantity])
            _ann.IsGiven(item, int.Parse(quantity), cell: cells.Last());
        else
            _ann.IsGiven("Leaf", 20, cell: Inventory.FirstOfBackpack);
        _world.StepSeconds(31);
        _ann.WaitToRead("Buttons.Take");

        // One fish is waiting: on top of four it makes the full stack of five, and on top of five
        // it has no place. IsTakeLit may also give null, which equals neither true nor false and
        // so fails both ways.
        Assert.Equal(hasRoom, IsTakeLit());
        // Kept from before the press, so that a granted take shows as a change and a refused one
        // as none.
        var carried = CarriedOnServer();
        if (hasRoom)
        {
            // The server finds the room that the button was lit for.
            _ann.Press("Buttons.Take");
            _ann.WaitUntil("the fish reaches the backpack", () => CarriedOnServer() != carried);
            return;
        }
        _ann.Press("Buttons.Take");
        _ann.WaitToRead("Hint.Header.InvFull");
        Assert.True(_ann.Reads("Hint.Text.InvFull"), $"the hint says how to make room, for {lastCell}");
        Assert.Equal(carried, CarriedOnServer());

        // Room is made on the server and pushed to the client while the window stays open, so the
        // button has to follow the inventory without being opened anew.
        _ann.OnServer.Inventory.Cells[cells.Last()] = ItemStack.Empty;
        _ann.OnServer.PushInventory();
        _ann.WaitUntil("room in the backpack lights the take button", () => IsTakeLit() is true);
    }

    /// <summary>The offer to unlock a station's slot speaks of the station's slot, not of the backpack's cells.</summary>
    [Fact]
    public void Unlocking_a_slot_offers_a_slot_of_the_station()
    {
        PlaceCampfire();
        OpenCampfire();
        _ann.WaitToRead("Slot.Unlock");

        _ann.Press("Slot.Unlock");
        _ann.WaitToSee<VideoOrDublonsView>();

        Assert.True(_ann.Reads("StationCell.Header"));
        // Both offers open in the same kind of popup, so its being there does not tell them apart;
        // the header does.
        Assert.False(_ann.Reads("ExtraCell.Header"));
    }

    [Fact]
    public void A_video_finishes_the_work_and_the_popup_goes_at_once()
    {
        PlaceCampfire();
        _ann.IsGiven("Potato", 2, cell: 8);
        _ann.IsGiven("Plank", 1, cell: 9);
        OpenCampfire();
        _ann.User.Click(_ann.Words("BakedPotato.Name"));
        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");

        _ann.Press("Slot.SpeedUp");
        _ann.WaitToSee<SpeedUpView>();
        _ann.User.Click(_ann.Words("Open.Now"));
        _world.StepSeconds(0.5);
        // The popup has to be gone half a second after the press, well before the work is found
        // finished below.
        Assert.False(_ann.Sees<SpeedUpView>());

        // The video is a short interlude, and the potatoes would take 40 s.
        _ann.WaitUntil("the potatoes are done", () => _ann.Reads("Buttons.Take"), withinSeconds: 8);
        Assert.True(_ann.Sees<StationUpgradableView>());
        Assert.Equal("Ready", SlotStates().First());
    }

    [Fact]
    public void The_popup_prices_the_minutes_left_closes_at_the_limit_and_once_gone_hears_no_more()
    {
        PlaceCampfire();
        OpenCampfire();
        var signals = _ann.Get<SignalBus>();
        // No cook is running in this test: the timer's signals are fired by hand, for the same
        // slot index that the popup is opened for, so each number of seconds is exact.
        void Tick(int seconds) =>
            _ann.Host.Run(() => signals.Fire(new SignalProductionSlotTimer(Index: 1, seconds)));
        void Open() =>
            _ann.Host.Run(() =>
                signals.Fire(
                    new SignalOpenSpeedUpWindow(
                        new() { Index = 1, Description = "Popups.SpeedUp.Description" }
                    )
                )
            );
        // Finds the label by its object's name, inactive ones included. Single throws if there is
        // none or more than one, so a changed popup fails here and not with a wrong price.
        string Price() =>
            _ann
                .Host.Run(() => _ann.Get<SpeedUpView>().Object.GetAllInChildren<Label>(includeInactive: true))
                .Single(label => label.Object.Name == "Price")
                .Text;

        Open();
        _ann.WaitToSee<SpeedUpView>();
        var minute = _ann.Get<Game.Net.Settings.ServerConstantsService>().GetMinuteSpeedUpCost();
        // A minute that has begun is paid in full: 119 s cost two minutes and 59 s cost one.
        // Rounding down would give one and nothing.
        Tick(119);
        Assert.Equal($"{2 * minute}", Price());
        Tick(59);
        Assert.Equal($"{minute}", Price());
        // At the limit from the shipped settings the popup closes by itself and the station window
        // beneath it stays.
        Tick(Shared.Content.GameContent.Shipped.Get<Shared.Survival.SurvivalSettings>().SpeedUpTimeLimit);
        _world.StepSeconds(0.2);
        Assert.False(_ann.Sees<SpeedUpView>());
        Assert.True(_ann.Sees<StationUpgradableView>());

        // As after a purchase: the popup is taken off the stack rather than closed by itself.
        Open();
        _ann.WaitToSee<SpeedUpView>();
        _ann.Host.Run(() => signals.BackWindow());
        _world.StepSeconds(0.2);
        // A popup that still listened would close at this tick, and what it took off the stack
        // would now be the station window.
        Tick(0);
        _world.StepSeconds(0.2);
        Assert.True(_ann.Sees<StationUpgradableView>());
    }

    [Fact]
    public void Dublons_that_are_answered_after_the_popup_went_by_itself_leave_the_station_window_open()
    {
        PlaceCampfire();
        _ann.IsGiven("Potato", 2, cell: 8);
        _ann.IsGiven("Plank", 1, cell: 9);
        _ann.OnServer.Account.Dublons = 500;
        OpenCampfire();
        _ann.User.Click(_ann.Words("BakedPotato.Name"));
        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");
        SpeedUpPopupData? offered = null;
        // Subscribed before the press, because the popup's data travels with the signal that opens
        // it and the test needs its payment callback later.
        _ann.Host.Run(() =>
            _ann.Get<SignalBus>().Subscribe<SignalOpenSpeedUpWindow>(signal => offered = signal.Data)
        );
        _ann.Press("Slot.SpeedUp");
        _ann.WaitToSee<SpeedUpView>();

        // As when the work comes too near its end while the payment is on its way.
        _ann.Host.Run(() => _ann.Get<SignalBus>().BackWindow());
        // The payment is answered with the popup already off the stack, so closing one more window
        // at this point would take the station's.
        _ann.Host.Run(() => offered!.OnDooblon!());
        // The wait ends after 30 s by default and the potatoes need 40 s, so it is the payment
        // that finishes them.
        _ann.WaitUntil("the potatoes are done", () => _ann.Reads("Buttons.Take"));

        Assert.True(_ann.Sees<StationUpgradableView>());
        Assert.True(_ann.OnServer.Account.Dublons < 500);
    }

    [Fact]
    public void A_grower_s_ready_harvest_closes_its_window_once_and_leaves_the_hud_alone_afterwards()
    {
        const string Bed = "Hothouse.bed";
        var stations = _ann.Get<IStationsDataProvider>().Stations;
        // A grower is made from a copy of the campfire's data, renamed and given another kind, so
        // the campfire's own entry stays as it was.
        var grower = stations.Single(station => station.Uid == "Campfire").Clone();
        (grower.Uid, grower.Kind) = ("Hothouse", StationKinds.Grower);
        // Two slots are ready, one is free and one is closed. With more than one product ready, a
        // window that closed once for each of them would take others off the stack too.
        NetworkStationUpgRefreshEntity Harvest() =>
            new()
            {
                Uid = Bed,
                List =
                [
                    new() { State = "Ready", Recipe = "CampfireCookedFish" },
                    new() { State = "Ready", Recipe = "CampfireBakedPotato" },
                    new() { State = "Free" },
                    new() { State = "Close" },
                ],
            };
        string[] Windows() =>
            _ann.Host.Run(() =>
                _ann.Get<IWindowsController>().Windows.Select(window => window.Name).ToArray()
            );
        // The windows before the station opens, which the list has to match again once the
        // station's has gone.
        var before = Windows();
        _ann.Host.Run(() =>
        {
            stations.Add(grower);
            var manager = _ann.Get<StationManager>();
            manager.InitializeStation(new UIStationComponent("Hothouse") { Uid = Bed });
            // As if the server had said before the window asked.
            _ann.Get<NetworkStationUpgradableManager>().NetworkRefresh(Harvest());
            manager.OpenUid(Bed);
        });
        // The station's window is first on the stack straight after opening, which shows that it
        // did open; the next check alone would also pass if it never had.
        Assert.Equal([Game.Ui.Windows.WindowNames.Game.STATION_MAIN, .. before], Windows());
        _world.StepSeconds(0.2);
        Assert.Equal(before, Windows());

        // The same harvest arrives again with the window already closed, and must not close
        // whatever is first on the stack now.
        _ann.Host.Run(() => _ann.Get<NetworkStationUpgradableManager>().NetworkRefresh(Harvest()));
        _world.StepSeconds(0.2);

        Assert.Equal(before, Windows());
        // Makes sure that the HUD was among the windows compared, as the comparisons say nothing
        // of it otherwise.
        Assert.Contains(Game.Ui.Windows.WindowNames.Game.HUD, before);
    }

    [Fact]
    public void Closing_the_window_frees_the_station_for_the_others()
    {
        PlaceCampfire();
        OpenCampfire();

        _ann.User.Click(_ann.Get<StationMainView>().Object.GetInChildren<UISimpleButton>()!);
        _world.StepSeconds(0.5);

        Assert.False(_ann.Sees<StationUpgradableView>());
        // Asks the server and not the view, since it is the server's open panel that keeps the
        // others out. The pattern lets both a closed panel and none at all pass.
        Assert.False(Panels.Of(_ann.OnServer) is { IsOpen: true });
    }

    /// <summary>The ingredients, as held against needed, then the product.</summary>
    string[] RecipeFigures() =>
        _ann.Host.Run(() =>
            _ann.Get<StationUpgradableView>()
                .Object.GetAllInChildren<UIUpgradableResultSlot>()
                .SelectMany(slot => slot.Object.GetAllInChildren<Label>())
                .Select(label => Regex.Replace(label.Text, "<[^>]+>", ""))
                .Where(text => text != "")
                .ToArray()
        );

    /// <summary>
    /// Lists the filled cells as cell, item and quantity, such as "0:Hook:1 9:Plank:2". Empty cells
    /// are left out, so a stack that is used up disappears from the text.
    /// </summary>
    string CarriedOnServer() =>
        string.Join(' ', _ann.OnServer.Inventory.ToWire("0").List.Where(cell => cell.ItemName != ""));

    /// <summary>
    /// Expects exactly one result display in the open window; with none or several, Single throws
    /// instead of answering for the wrong one.
    /// </summary>
    bool IsMakeLit() =>
        _ann.Host.Run(() =>
            _ann.Get<StationUpgradableView>()
                .Object.GetAllInChildren<UIUpgradableResultDisplay>()
                .Single()
                .IsCookLit
        );

    /// <summary>
    /// Asks about slot 0, where the first cook goes in a window whose slots are all free.
    /// </summary>
    bool? IsTakeLit() => _ann.Host.Run(() => _ann.Get<StationUpgradableView>().Slots.IsTakeLit(0));

    IEnumerable<string> SlotStates() =>
        _ann.Host.Run(() => _ann.Get<StationUpgradableController>().Shown.Select(state => $"{state}"));
}
