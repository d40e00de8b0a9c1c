/*
 * Follows work at a station from cooking through waiting or speeding up to taking the product, and
 * covers opening slots and removing the station. A test brings a player aboard, saves a station
 * straight into the room, and opens it with Slots before other station commands are accepted. Time
 * moves by the rig's clock, so end times and prices can be compared exactly. The verbs at the end
 * wrap the station commands as calls on the test client.
 */
using Tessmoor.Server.Stations;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Tests.Stations;

public sealed class ProductionTests : IDisposable
{
    /// <summary>
    /// The part after the dot is the key that Place gives the construction. The part before it need
    /// not match the kind placed: the furnace tests use this uid too.
    /// </summary>
    const string Fire = "Campfire.fire";

    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_cook_is_answered_before_the_inventory_and_the_slots_are_pushed()
    {
        var bob = _rig.Aboard("Bob", Cell(8, "RawFish", 2), Cell(9, "Plank", 1));
        PlaceCampfire();
        Assert.Equal(["Free", "Close", "Close", "Close"], bob.Slots(Fire).List.Select(slot => slot.State));

        bob.Send(StationCommands.Cook, new CraftSendData { Uid = Fire, Recipe = "CampfireCookedFish" });
        // Send hands back no reply, so the exchange has to settle before the inbox is read.
        bob.Settle();

        // The order is part of the check: reply, inventory, slots. The invitation code is filtered
        // out because it has no part in the exchange.
        Assert.Equal(
            [
                StationCommands.Cook.Reply.Command,
                CarryingCommands.Refresh.Command,
                StationCommands.Slots.Command,
            ],
            bob.Inbox.Select(received => received.Command)
                .Where(command => !command.IsOneOf(LobbyCommands.InvitationCode.Reply))
        );
        var reply = bob.Heard(StationCommands.Cook.Reply).Single();
        Assert.Equal(("Ok", 0, Fire), (reply.Result, (int)reply.Slot, reply.Uid));
        var slot = bob.Heard(StationCommands.Slots).Single().List[0];
        Assert.Equal(
            ("Build", "CampfireCookedFish", (_rig.Clock.GetUtcNow() + TimeSpan.FromSeconds(30)).UtcTicks),
            (slot.State, slot.Recipe, slot.EndTime)
        );
        // The recipe took one fish and one plank, so cell 8 keeps one fish and cell 9 is empty.
        Assert.Equal("0:Hook:1 8:RawFish:1", _rig.CarriedBy(bob));
    }

    /// <summary>
    /// The station answers to its full uid and to its bare key alike.
    /// </summary>
    [Theory]
    [InlineData("Campfire.fire")]
    [InlineData("fire")]
    public void Work_goes_on_while_nobody_is_in_the_room_and_its_product_is_taken_once(string uid)
    {
        var bob = _rig.Aboard("Bob", Cell(8, "RawFish", 1), Cell(9, "Plank", 1));
        PlaceCampfire();
        bob.Slots(uid);
        Assert.Equal("Ok", bob.Cook(uid, "CampfireCookedFish").Result);
        Assert.Equal("NoAct", bob.Take(uid, 0).Result);

        bob.Leave();
        _rig.Pass(TimeSpan.FromSeconds(29));
        Assert.Equal("Ok", bob.JoinByCode("ABOARD"));
        bob.Board();
        bob.Inbox.Clear();

        // Slots is asked again after rejoining because it also opens the station, which Take
        // needs.
        Assert.Equal("Ready", bob.Slots(uid).List[0].State);
        Assert.Equal(("Ok", 0), (bob.Take(uid, 0).Result, 0));
        bob.Settle();
        Assert.Single(bob.Heard(CarryingCommands.Refresh));
        Assert.Equal("Free", bob.Heard(StationCommands.Slots).Single().List[0].State);
        Assert.Equal("NoAct", bob.Take(uid, 0).Result);
        // Cooking used up the fish and the plank, so the cooked fish lands in the freed cell 8;
        // the refused second take adds nothing.
        Assert.Equal("0:Hook:1 8:CookedFish:1", _rig.CarriedBy(bob));
    }

    [Fact]
    public void Dublons_finish_the_work_at_the_price_of_the_time_left_and_the_balance_follows()
    {
        var bob = _rig.Aboard("Bob", Cell(8, "OldCoins", 3), Cell(9, "Plank", 2));
        PlaceCampfire("Furnace");
        bob.Slots(Fire);
        bob.Cook(Fire, "FurnaceGoldIngot");
        _rig.Pass(TimeSpan.FromSeconds(1));
        bob.Inbox.Clear();

        // The ingot takes 120 seconds, and one has passed. The 119 left are charged as two started
        // minutes, hence twice the constant below.
        Assert.Equal(("Ok", 119), bob.SpeedUpStatus(Fire, 0));
        bob.Send(StationCommands.SpeedUpForDublons, new SlotSendData(Fire, 0));
        bob.Settle();

        // Paying with dublons touches no items, so the balance follows the slots and no inventory
        // refresh is expected.
        Assert.Equal(
            [
                StationCommands.SpeedUpForDublons.Reply.Command,
                StationCommands.Slots.Command,
                ShopCommands.Balance.Command,
            ],
            bob.Inbox.Select(received => received.Command)
                .Where(command => !command.IsOneOf(LobbyCommands.InvitationCode.Reply))
        );
        var minute = ServerRig.Shipped.Constants["SpeedUpSlotByGoldCost"];
        Assert.Equal(
            ServerRig.Shipped.StartingDublons - (minute + minute),
            bob.Heard(ShopCommands.Balance).Single().Balance
        );
        Assert.Equal("Ready", bob.Heard(StationCommands.Slots).Single().List[0].State);
        Assert.Equal("NoAct", bob.SpeedUpStatus(Fire, 0).Result);
    }

    [Fact]
    public void Work_too_near_its_end_or_beyond_the_purse_is_not_sped_up_and_nothing_is_charged()
    {
        // One dublon is less than the price of the 30 seconds of work, so the first attempt fails
        // on the purse alone.
        using var poor = new ServerRig(new() { Settings = ServerRig.Shipped with { StartingDublons = 1 } });
        var bob = poor.Aboard("Bob", Cell(8, "RawFish", 1), Cell(9, "Plank", 1));
        Place(poor, "Campfire");
        bob.Slots(Fire);
        bob.Cook(Fire, "CampfireCookedFish");

        Assert.Equal(
            "NotEnoughDuoblons",
            bob.Ask(StationCommands.SpeedUpForDublons, new SlotSendData(Fire, 0)).Result
        );
        // This leaves exactly SpeedUpTimeLimit seconds of the 30, which shows that the limit
        // itself already counts as too near the end. The video is tried because it costs no
        // dublons, so the purse cannot be the reason for the refusal.
        poor.Pass(TimeSpan.FromSeconds(30 - ServerRig.Survival.SpeedUpTimeLimit));
        Assert.Equal("NoAct", bob.Ask(StationCommands.SpeedUpForVideo, new SlotSendData(Fire, 0)).Result);
        Assert.Equal(1, poor.PlayerOf(bob).Account.Dublons);
    }

    [Fact]
    public void A_cook_is_refused_without_the_station_open_its_ingredients_or_a_free_slot()
    {
        var bob = _rig.Aboard("Bob", Cell(8, "RawFish", 3), Cell(9, "Plank", 3));
        PlaceCampfire();

        // Each refusal has its own cause, met in turn: the station not opened, a recipe of another
        // station, an ingredient not carried, and, after one success, the single free slot in use.
        Assert.Equal("NoAct", bob.Cook(Fire, "CampfireCookedFish").Result);
        bob.Slots(Fire);
        Assert.Equal("NotValid", bob.Cook(Fire, "SawmillPlank").Result);
        Assert.Equal("NoRes", bob.Cook(Fire, "CampfireCookedCrab").Result);
        Assert.Equal("Ok", bob.Cook(Fire, "CampfireCookedFish").Result);
        Assert.Equal("NoSlot", bob.Cook(Fire, "CampfireCookedFish").Result);
        // One fish and one plank are gone, the cost of the one accepted cook. Enough was left for
        // another, so NoSlot did not come from missing ingredients.
        Assert.Equal("0:Hook:1 8:RawFish:2 9:Plank:2", _rig.CarriedBy(bob));
    }

    [Fact]
    public void The_station_and_its_slots_are_the_opener_s_alone_and_every_refresh_is_answered()
    {
        var (bob, cat) = (_rig.Aboard("Bob", Cell(8, "RawFish", 1), Cell(9, "Plank", 1)), _rig.Aboard("Cat"));
        PlaceCampfire();
        Assert.Equal(4, bob.Slots(Fire).List.Count);

        // While Bob has the station open, Cat gets an empty list rather than silence, and the
        // reply still carries the uid she asked for.
        Assert.Empty(cat.Slots(Fire).List);
        Assert.Empty(cat.Slots("Campfire.nothing").List);
        Assert.Equal(Fire, cat.Slots(Fire).Uid);
        bob.Cook(Fire, "CampfireCookedFish");
        Assert.Equal("NoAct", cat.Cook(Fire, "CampfireCookedFish").Result);
        cat.Settle();
        Assert.Empty(cat.Heard(StationCommands.Slots));

        bob.Close(Fire);
        // The work belongs to the station, not to Bob: once he closes it, Cat can open it and
        // finds his cook under way.
        Assert.Equal("Build", cat.Slots(Fire).List[0].State);
    }

    [Fact]
    public void Closed_slots_open_in_turn_for_their_prices_or_for_videos()
    {
        var bob = _rig.Aboard("Bob");
        PlaceCampfire();
        bob.Slots(Fire);
        var costs = GameContent.Shipped.Get<StationsData>()["Campfire"].SlotCosts;

        // Slot 0 is free from the start, so it asks for no videos.
        Assert.Equal(0, bob.Ask(StationCommands.SlotOffer, new SlotSendData(Fire, 0)).AdsCountForOpen);
        var offer = bob.Ask(StationCommands.SlotOffer, new SlotSendData(Fire, 2));
        Assert.Equal(
            (costs[0], 0, 3),
            (offer.OpenStationCellByGoldCost, offer.ShownCount, offer.AdsCountForOpen)
        );
        // Prices go by the order of opening, not by the slot's index: slot 2 is opened first and
        // costs costs[0], after which slot 1 costs costs[1].
        Assert.Equal("Ok", bob.Ask(StationCommands.BuySlot, new SlotSendData(Fire, 2)).Result);
        Assert.Equal(
            costs[1],
            bob.Ask(StationCommands.SlotOffer, new SlotSendData(Fire, 1)).OpenStationCellByGoldCost
        );

        bob.Tell(StationCommands.SlotVideoWatched, new SlotSendData(Fire, 1));
        Assert.Equal(1, bob.Heard(StationCommands.SlotVideoCounted).Single().ShownCount);
        bob.Tell(StationCommands.SlotVideoWatched, new SlotSendData(Fire, 1));
        // This third video reaches the AdsCountForOpen of 3 and opens slot 1. The purse is
        // therefore down by costs[0] alone, the price of slot 2.
        bob.Tell(StationCommands.SlotVideoWatched, new SlotSendData(Fire, 1));

        Assert.Single(bob.Heard(StationCommands.SlotVideoCounted));
        Assert.Equal(
            ["Free", "Free", "Free", "Close"],
            bob.Heard(StationCommands.Slots).Last().List.Select(slot => slot.State)
        );
        Assert.Equal(ServerRig.Shipped.StartingDublons - costs[0], _rig.PlayerOf(bob).Account.Dublons);
    }

    [Fact]
    public void A_station_at_work_stays_until_its_product_is_taken_and_its_slots_go_with_it()
    {
        var bob = _rig.Aboard("Bob", Cell(8, "RawFish", 1), Cell(9, "Plank", 1));
        PlaceCampfire();
        bob.Slots(Fire);
        Assert.Equal("Ok", bob.Cook(Fire, "CampfireCookedFish").Result);

        Assert.Equal("false", Delete(bob).Result);
        _rig.Pass(TimeSpan.FromSeconds(30));
        // The work is done but its product still lies in the slot, and that is enough to keep the
        // station from being removed.
        Assert.Equal("false", Delete(bob).Result);
        Assert.Equal("Ok", bob.Take(Fire, 0).Result);
        Assert.Equal("true", Delete(bob).Result);
        bob.Settle();
        bob.Inbox.Clear();

        // The room's stored workshop must go too. Otherwise the campfire placed next under the
        // same key would take up the old slots.
        Assert.Empty(_rig.Server.Store.Peek<Workshop>(_rig.Server.Rooms.All.Keys.Single()));
        Assert.Empty(bob.Slots(Fire).List);
        PlaceCampfire();
        Assert.Equal(["Free", "Close", "Close", "Close"], bob.Slots(Fire).List.Select(slot => slot.State));
    }

    /// <summary>A slot's end, as it is found stored: in the year 9999, at the clock's end, and beyond any clock.</summary>
    [Theory]
    [InlineData(3155063616000000000)]
    [InlineData(3155378975999999999)]
    [InlineData(long.MaxValue)]
    public void Work_stored_to_end_later_than_any_could_ends_within_the_longest_and_costs_no_less_than_nothing(
        long storedEnd
    )
    {
        // A folder of its own lets the altered record survive the restart below.
        using var folder = new TemporaryFolder();
        using var rig = new ServerRig(new() { DataFolder = folder.Path });
        var bob = rig.Aboard("Bob", Cell(8, "OldCoins", 3), Cell(9, "Plank", 2));
        Place(rig, "Furnace");
        bob.Slots(Fire);
        bob.Cook(Fire, "FurnaceGoldIngot");
        // The end is altered in the database and the server then restarted, so the value passes
        // through loading, where it has to be corrected.
        rig.Server.Database.Run(
            $"UPDATE records SET json = json_set(json, '$.Slots[0].EndTime', {storedEnd}) WHERE kind = 'Workshop'"
        );
        rig.Restart();
        bob = rig.Login("Bob");
        Assert.Equal("Ok", bob.JoinByCode("ABOARD"));
        bob.Board();
        // The longest recipe of all shipped stations bounds the time left, whatever this furnace
        // was making.
        var longest = GameContent
            .Shipped.Get<StationsData>()
            .SelectMany(station => station.Recipes)
            .Max(recipe => recipe.Duration);

        var slot = bob.Slots(Fire).List[0];
        var (offered, left) = bob.SpeedUpStatus(Fire, 0);
        var balance = rig.PlayerOf(bob).Account.Dublons;
        var sped = bob.Ask(StationCommands.SpeedUpForDublons, new SlotSendData(Fire, 0)).Result;

        // The correction is reported as one error that names the field. Taking it from the rig
        // here also asserts that there was no other.
        Assert.Contains("Slots[0].EndTime", Assert.Single(rig.TakeErrors()));
        Assert.Equal("Ok", offered);
        Assert.InRange(left, 0, longest);
        Assert.InRange(slot.EndTime, 0, (rig.Clock.GetUtcNow() + TimeSpan.FromSeconds(longest)).UtcTicks);
        Assert.Equal("Ok", sped);
        // The balance may not rise: a negative price, as from an overflowing time, would pay the
        // player for speeding up.
        Assert.InRange(rig.PlayerOf(bob).Account.Dublons, 0, balance);
        Assert.Equal("Ready", bob.Slots(Fire).List[0].State);
    }

    /// <summary>Taken up in the editor first, as a player does before its remove button shows.</summary>
    static UidResult Delete(TestClient client)
    {
        client.Ask(VovuCommands.Lift, new UidEntity("fire"));
        return client.Ask(
            VovuCommands.Demolish,
            new UidNameTransformSkin
            {
                Uid = "fire",
                Name = "Campfire",
                Transform = new(0, 0, 0, 0),
            }
        );
    }

    void PlaceCampfire(string kind = "Campfire") => Place(_rig, kind);

    /// <summary>
    /// Saves the construction straight to the store, so no building rules or costs apply. Single
    /// demands exactly one room, so a player must be aboard first. The key is fixed, which lets
    /// tests and Delete refer to "fire".
    /// </summary>
    static void Place(ServerRig rig, string kind)
    {
        var room = rig.Server.Rooms.All.Values.Single();
        rig.Server.Store.Save(
            new Construction
            {
                Scope = room.Uid,
                Key = "fire",
                Kind = kind,
            }
        );
    }
}

static class StationVerbs
{
    extension(TestClient client)
    {
        // Besides listing the slots, this opens the station for the client; Cook before it is
        // answered NoAct.
        public NetworkStationUpgRefreshEntity Slots(string uid) =>
            client.Ask(StationCommands.ShowSlots, new UidEntity(uid));

        public NetworkStationUpgCraftEntity Cook(string uid, string recipe) =>
            client.Ask(StationCommands.Cook, new CraftSendData { Uid = uid, Recipe = recipe });

        public NetworkStationUpgSlotEntity Take(string uid, byte slot) =>
            client.Ask(StationCommands.Take, new SlotSendData(uid, slot));

        // The var pattern matches whatever comes back and merely names the reply within the
        // expression, so the default branch is not reached.
        public (string Result, int Time) SpeedUpStatus(string uid, byte slot) =>
            client.Ask(StationCommands.SpeedUpOffer, new SlotSendData(uid, slot)) is var reply
                ? (reply.Result, reply.Time)
                : default;
    }
}
