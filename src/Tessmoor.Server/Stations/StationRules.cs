/*
 * Answers players' requests about production stations: listing slots, upgrading, cooking, taking
 * products, opening closed slots and speeding work up. Register ties the commands to their
 * handlers, and a handler finds its Workshop through Resolve, or through Opened when the player
 * must already have the station's panel open. The handlers that change something make their checks
 * first and throw Refused, then alter the workshop, save it together with whatever paid or was
 * paid, reply, and push the new state. A workshop is looked for among the room's records and then
 * in a dictionary in the room's state, where it waits until it is first saved. ListSlots opens the
 * panel that the later requests depend on.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Server.DeathMatch;
using Tessmoor.Server.Limits;
using Tessmoor.Server.Shop;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.Stations.StationCommands;

namespace Tessmoor.Server.Stations;

/// <summary>
/// The production slots of the stations on the vovu: cooking, taking the product, opening closed slots and
/// speeding work up. A station's slots are sent only to the player who has it open; every reply comes before the
/// pushes that follow it, for the client takes a cook's ingredients itself when the reply arrives.
/// </summary>
sealed class StationRules(
    Store store,
    Panels panels,
    StationsData stations,
    ServerSettings settings,
    int speedUpTimeLimit,
    Scoreboard scores,
    VideoPace videos,
    TimeProvider clock
) : IRoomRules, IPanelSource, IHoldsThings
{
    /// <summary>The constant that says how many videos open a closed slot.</summary>
    public const string OpenStationCellVideos = nameof(OpenStationCellVideos);
    /// <summary>
    /// Used when the settings carry no such constant. A constant of 0 or less is not replaced by it
    /// and turns the video way off, see CountSlotVideo.
    /// </summary>
    const int DefaultSlotVideos = 3;

    /// <summary>
    /// Has no fallback, unlike SlotVideos, so the settings must carry this constant.
    /// </summary>
    int MinuteCost => settings.Constants[ServerSettings.SpeedUpSlotByGoldCost];
    int SlotVideos => settings.Constants.GetValueOrDefault(OpenStationCellVideos, DefaultSlotVideos);
    /// <summary>
    /// Read anew at each use, so two uses within one request can differ slightly.
    /// </summary>
    DateTimeOffset Now => clock.GetUtcNow();

    public void Register(CommandTable commands)
    {
        commands.Request(
            Place.Aboard,
            ShowSlots,
            ListSlots,
            (_, request, _) => new NetworkStationUpgRefreshEntity { Uid = request.Uid }
        );
        // A refusal answers with level 1, which is what LevelOf sends for a stored level of 0.
        commands.Request(
            Place.Aboard,
            Refresh,
            TellLevel,
            (_, _, _) => new UpgradeRefreshEntity { Level = 1 }
        );
        commands.Request(
            Place.Aboard,
            StationCommands.Upgrade,
            Upgrade,
            (_, request, refused) => new UidResultEntity { Uid = request.Uid, Result = refused.Result }
        );
        commands.Request(
            Place.Aboard,
            StationCommands.Cook,
            Cook,
            (_, request, refused) =>
                new NetworkStationUpgCraftEntity { Uid = request.Uid, Result = refused.Result }
        );
        commands.Request(
            Place.Aboard,
            StationCommands.Take,
            Take,
            (_, request, refused) =>
                new NetworkStationUpgSlotEntity { Result = refused.Result, Slot = request.Slot }
        );
        commands.Request(
            Place.Aboard,
            SlotOffer,
            OfferSlot,
            (_, request, _) => new SlotStatusData { Uid = request.Uid }
        );
        // A notice has no refusal reply to build. Its outcome reaches the client as a push, either
        // the new count or the open slot.
        commands.Notice(Place.Aboard, SlotVideoWatched, CountSlotVideo);
        commands.Request(Place.Aboard, StationCommands.BuySlot, BuySlot, Refusal);
        commands.Request(
            Place.Aboard,
            SpeedUpOffer,
            OfferSpeedUp,
            (_, _, refused) => new SpeedUpMessage { Result = refused.Result }
        );
        commands.Request(Place.Aboard, StationCommands.SpeedUpForDublons, SpeedUpForDublons, Refusal);
        commands.Request(Place.Aboard, StationCommands.SpeedUpForVideo, SpeedUpForVideo, Refusal);

        // Shared by the commands whose reply is a bare result.
        static ResultMessage Refusal(Player player, SlotSendData request, Refused refused) =>
            new(refused.Result);
    }

    /// <summary>
    /// Null when the uid names no upgradable station in the room. Through Resolve this may create
    /// the workshop and set it aside.
    /// </summary>
    public IPanel? Find(GameRoom room, string uid) => Resolve(room, uid)?.Workshop;

    /// <summary>
    /// Work under way or a product not yet taken was paid for, so the station stays until its products have been
    /// taken.
    /// </summary>
    public bool HoldsAnything(GameRoom room, Construction construction) =>
        room.Records<Workshop>().GetValueOrDefault(construction.Key) is { } workshop
        && workshop.Slots.Exists(slot => slot.IsWorking);

    /// <summary>Its slots go with it, so a station built later under the same key starts anew.</summary>
    public IEnumerable<Record> GoingWith(GameRoom room, Construction construction)
    {
        // Taken out even when a saved record exists, because Resolve leaves the entry in place and
        // would hand the old slots to the next station under this key.
        room.State<Dictionary<string, Workshop>>().Remove(construction.Key, out var aside);
        var stored = room.Records<Workshop>().GetValueOrDefault(construction.Key);
        // The record goes before the one set aside, the same order as in Resolve, so the panel is
        // revoked for the object that players have open.
        if ((stored ?? aside) is { } workshop)
            Panels.Revoke(room, workshop);
        // A workshop that was set aside and never saved has no record to go with the construction.
        return stored is null ? [] : [stored];
    }

    /// <summary>Asking for the slots opens the station, as a client may ask without opening it first.</summary>
    void ListSlots(Player player, UidEntity request)
    {
        var (workshop, _) =
            Resolve(player.Room, request.Uid) ?? throw new Refused(ResultType.NoAct, "No station");

        // Skipped when this station is already open, so asking again leaves the panel alone. Cook,
        // Take and the others are refused by Opened until this has happened.
        if (!IsOpenBy(player, workshop))
            panels.Open(player, request.Uid);
        player.Reply(ShowSlots, workshop.ToWire(request.Uid, Now));
    }

    /// <summary>An upgrade that has run its time is taken in first.</summary>
    void TellLevel(Player player, UidEntity request)
    {
        var (workshop, _) =
            Resolve(player.Room, request.Uid) ?? throw new Refused(ResultType.NoAct, "No station");

        // Settle is true just when it raised the level, so asking for the level normally writes
        // nothing.
        if (workshop.Settle(Now))
            store.Save(workshop);
        player.Reply(Refresh, LevelOf(workshop));
    }

    /// <summary>
    /// The step from the station's level to the next costs its ingredients and takes its time, after which the level
    /// rises by itself. One upgrade runs at a time.
    /// </summary>
    void Upgrade(Player player, UidEntity request)
    {
        var (workshop, station) = Opened(player, request.Uid);
        if (workshop.IsUpgrading(Now))
            throw new Refused(ResultType.NoAct, "Already upgrading");
        var level = workshop.LevelAt(Now);
        // The stored level counts from 0 and is also the index of the step to pay for. With steps
        // leading to levels 2, 3 and 4, MaxLevel is 3: stored levels 0, 1 and 2 pay for steps 0, 1
        // and 2, and a station at 3 is refused.
        if (level >= Workshop.MaxLevel(station) || station.Upgrades.ElementAtOrDefault(level) is not { } step)
            throw new Refused(ResultType.NoLevel, "At its highest level");
        // The last check, for it already takes the ingredients; nothing after it may refuse.
        if (!player.Inventory.TryRemove(step.Ingredients))
            throw new Refused(ResultType.NoRes);

        // LevelAt counted a finished upgrade without storing it. It has to be stored before
        // UpgradeEndTime is overwritten below, or that level would be lost.
        workshop.Settle(Now);
        // A step without a time raises the level at once, since an UpgradeEndTime of 0 means that
        // no upgrade is running.
        if (step.Time > 0)
            workshop.UpgradeEndTime = (Now + TimeSpan.FromSeconds(step.Time)).UtcTicks;
        else
            workshop.Level++;
        store.Save(player.Inventory, workshop);
        player.Reply(
            StationCommands.Upgrade,
            new UidResultEntity { Uid = request.Uid, Result = nameof(ResultType.Ok) }
        );
        // The level is not pushed: its message names no station, so it would answer whatever level request waits.
        player.PushInventory();
    }

    /// <summary>
    /// Clients count levels from 1, so a stored 0 is sent as 1. This reads the stored fields, so
    /// the caller settles first; otherwise a finished upgrade would go out as the old level with an
    /// end time already past.
    /// </summary>
    static UpgradeRefreshEntity LevelOf(Workshop workshop) =>
        new() { Level = workshop.Level + 1, EndTime = workshop.UpgradeEndTime };

    /// <summary>
    /// Starts a recipe in a free slot of the server's choosing; the reply tells the client which
    /// one.
    /// </summary>
    void Cook(Player player, CraftSendData request)
    {
        var (workshop, station) = Opened(player, request.Uid);
        if (station.Recipes.FirstOrDefault(recipe => recipe.Uid == request.Recipe) is not { } recipe)
            throw new Refused(ResultType.NotValid, "Not a recipe of this station");
        // Recipe levels count from 1 and stored levels from 0: a recipe of level 3 needs a stored
        // level of at least 2.
        if (recipe.Level > workshop.LevelAt(Now) + 1)
            throw new Refused(ResultType.NoLevel);
        var index = StationWork.FreeSlot(workshop.Slots.Select(slot => slot.State));
        if (index < 0)
            throw new Refused(ResultType.NoSlot);
        // Comes after the search for a slot, so that a station with no free slot costs the player
        // nothing.
        if (!player.Inventory.TryRemove(recipe.Consume))
            throw new Refused(ResultType.NoRes);

        // Duration is given the stored level, so an upgrade that has just ended must be taken in
        // first to count for this work.
        workshop.Settle(Now);
        var duration = StationWork.Duration(recipe, station.Upgrades, workshop.Level);
        workshop.Slots[index].Start(recipe.Uid, (Now + duration).UtcTicks);
        store.Save(player.Inventory, workshop);
        player.Reply(
            StationCommands.Cook,
            new NetworkStationUpgCraftEntity
            {
                Uid = request.Uid,
                Result = nameof(ResultType.Ok),
                Slot = (byte)index,
            }
        );
        player.PushInventory();
        PushSlots(player, workshop);
    }

    /// <summary>The product and the freed slot are saved together, so the product is never in both places.</summary>
    void Take(Player player, SlotSendData request)
    {
        var (workshop, station) = Opened(player, request.Uid);
        var slot = SlotOf(workshop, request.Slot);
        // IsDone allows Workshop.Tolerance, so a product can be taken up to one second before its
        // end time. The slot keeps just the recipe's uid, so the product is looked up again among
        // this station's recipes.
        if (
            !slot.IsDone(Now)
            || station.Recipes.FirstOrDefault(recipe => recipe.Uid == slot.Recipe) is not { } recipe
        )
            throw new Refused(ResultType.NoAct, "Nothing is ready");
        // Gives the first entry of the recipe's result. With no room for it the request is refused
        // before the slot is cleared, and the product waits there.
        if (!player.Inventory.TryAdd(ItemStack.Of(recipe.Result[0])))
            throw new Refused(ResultType.InvFull);

        slot.Clear();
        store.Save(player.Inventory, workshop);
        scores.TookFromStation(player);
        player.Reply(
            StationCommands.Take,
            new NetworkStationUpgSlotEntity { Result = nameof(ResultType.Ok), Slot = request.Slot }
        );
        player.PushInventory();
        PushSlots(player, workshop);
    }

    void OfferSlot(Player player, SlotSendData request)
    {
        var (workshop, station) = Opened(player, request.Uid);
        // Called for its refusal alone: an offer makes sense just for a closed slot.
        ClosedSlotOf(workshop, request.Slot);

        player.Reply(SlotOffer, Offer(request.Uid, workshop, station));
    }

    /// <summary>The last video is answered by the open slot alone, for an offer would show the popup again.</summary>
    void CountSlotVideo(Player player, SlotSendData request)
    {
        var (workshop, station) = Opened(player, request.Uid);
        var slot = ClosedSlotOf(workshop, request.Slot);
        // Without this check a setting of 0 would let the first video open the slot, as 1 >= 0.
        if (SlotVideos <= 0)
            throw new Refused(ResultType.NoAct, "Slots are not given for videos");
        videos.Count(player);

        // The count belongs to the station and not to a slot. With three videos needed, the first
        // two raise it to 1 and 2, and the third opens whichever closed slot that request names
        // and puts the count back to 0.
        var isLast = ++workshop.SlotVideos >= SlotVideos;
        if (isLast)
            (slot.State, workshop.SlotVideos) = (EStationUpgCellState.Free, 0);
        store.Save(workshop);
        if (isLast)
            PushSlots(player, workshop);
        else
            player.Send(SlotVideoCounted, Offer(request.Uid, workshop, station));
    }

    void BuySlot(Player player, SlotSendData request)
    {
        var (workshop, station) = Opened(player, request.Uid);
        var slot = ClosedSlotOf(workshop, request.Slot);
        // Reckoned before the slot is opened, for opening it raises the number that picks the
        // price.
        var cost = SlotCost(workshop, station);
        if (player.Account.Dublons < cost)
            throw new Refused(ResultType.NotEnoughDuoblons);

        // Buying also sets the station's video count back to 0, so videos already watched do not
        // carry over to the next closed slot.
        player.Account.Dublons -= cost;
        (slot.State, workshop.SlotVideos) = (EStationUpgCellState.Free, 0);
        store.Save(player.Account, workshop);
        player.Reply(StationCommands.BuySlot, new ResultMessage(ResultType.Ok));
        PushSlots(player, workshop);
        ShopRules.PushBalance(player);
    }

    void OfferSpeedUp(Player player, SlotSendData request)
    {
        var (workshop, _) = Opened(player, request.Uid);
        var slot = SpeedableSlotOf(workshop, request.Slot);

        // The seconds are a long and the message holds an int, so they are capped instead of
        // wrapping round.
        player.Reply(
            SpeedUpOffer,
            new SpeedUpMessage((int)Math.Min(int.MaxValue, slot.SecondsLeft(Now)), ResultType.Ok)
        );
    }

    void SpeedUpForDublons(Player player, SlotSendData request)
    {
        var (workshop, _) = Opened(player, request.Uid);
        var slot = SpeedableSlotOf(workshop, request.Slot);
        // Reckoned from the time left now and not from an earlier offer, so the price follows the
        // work as it runs down.
        var price = StationWork.SpeedUpPrice(MinuteCost, slot.SecondsLeft(Now));
        if (player.Account.Dublons < price)
            throw new Refused(ResultType.NotEnoughDuoblons);

        player.Account.Dublons -= price;
        // The work is ended and not cleared: the slot keeps its recipe, counts as done at once and
        // waits for Take.
        slot.EndTime = Now.UtcTicks;
        store.Save(player.Account, workshop);
        player.Reply(StationCommands.SpeedUpForDublons, new ResultMessage(ResultType.Ok));
        PushSlots(player, workshop);
        ShopRules.PushBalance(player);
    }

    /// <summary>Videos are counted by the client, so a video speed-up is simply claimed.</summary>
    void SpeedUpForVideo(Player player, SlotSendData request)
    {
        var (workshop, _) = Opened(player, request.Uid);
        var slot = SpeedableSlotOf(workshop, request.Slot);
        // Comes after the checks, so a refused claim is not counted.
        videos.Count(player);

        slot.EndTime = Now.UtcTicks;
        store.Save(workshop);
        player.Reply(StationCommands.SpeedUpForVideo, new ResultMessage(ResultType.Ok));
        PushSlots(player, workshop);
    }

    /// <summary>
    /// Answers under the uid with which the panel was opened, which may be written differently from
    /// the one in the request. Sends nothing if the player has another panel open, or none.
    /// </summary>
    void PushSlots(Player player, Workshop workshop)
    {
        if (Panels.Of(player) is { IsOpen: true } opening && opening.Panel == workshop)
            player.Send(Slots, workshop.ToWire(opening.Uid, Now));
    }

    /// <exception cref="Refused">The player does not have that station open.</exception>
    (Workshop Workshop, StationVo Station) Opened(Player player, string uid) =>
        Resolve(player.Room, uid) is { } found && IsOpenBy(player, found.Workshop)
            ? found
            : throw new Refused(ResultType.NoAct, "Not open");

    /// <summary>
    /// Compares object identity, which works because Resolve returns the same Workshop on each
    /// call.
    /// </summary>
    static bool IsOpenBy(Player player, Workshop workshop) =>
        Panels.Of(player) is { IsOpen: true } opening && opening.Panel == workshop;

    /// <summary>The same object for as long as the room is open, saved or not. The preset is not asked.</summary>
    (Workshop Workshop, StationVo Station)? Resolve(GameRoom room, string uid)
    {
        // Only the part after the last full stop matters: "a.b.k7" and "k7" both give the key k7.
        var key = StationUid.Parse(uid).Key;
        if (
            room.Records<Construction>().GetValueOrDefault(key) is not { } piece
            || stations.Find(piece.Kind) is not { Kind: StationKinds.StationUpgradable } station
        )
            return null;

        var workshop =
            room.Records<Workshop>().GetValueOrDefault(key)
            ?? room.State<Dictionary<string, Workshop>>().GetValueOrDefault(key);
        // A first look creates the workshop but saves nothing. It is kept in the room's state so
        // that later calls find this very object, until a handler that changes it saves it.
        if (workshop is null)
            room.State<Dictionary<string, Workshop>>()[key] = workshop = Workshop.Of(
                room.Info.Uid,
                key,
                station
            );
        return (workshop, station);
    }

    SlotStatusData Offer(string uid, Workshop workshop, StationVo station) =>
        new()
        {
            Uid = uid,
            AdsCountForOpen = SlotVideos,
            ShownCount = workshop.SlotVideos,
            OpenStationCellByGoldCost = SlotCost(workshop, station),
            SpeedUpGoldCost = MinuteCost,
        };

    /// <summary>
    /// The number of slots opened so far is the index of the next price. With costs 10, 20 and 30,
    /// one opened slot makes the next cost 20, and three or more make it 30. A price that is
    /// missing or not above 0 falls back to the last one, and an empty list gives 0.
    /// </summary>
    static int SlotCost(Workshop workshop, StationVo station) =>
        station.SlotCosts.ElementAtOrDefault(workshop.Opened(station)) is var cost and > 0
            ? cost
            : station.SlotCosts.LastOrDefault();

    /// <summary>
    /// The index comes from the client; one past the end of the list is refused. Being a byte, it
    /// cannot be negative.
    /// </summary>
    static WorkSlot SlotOf(Workshop workshop, byte index) =>
        workshop.Slots.ElementAtOrDefault(index) ?? throw new Refused(ResultType.NoSlot);

    /// <summary>
    /// A slot the station lacks is Disable and not Close, so it can be neither bought nor opened
    /// with videos.
    /// </summary>
    static WorkSlot ClosedSlotOf(Workshop workshop, byte index) =>
        SlotOf(workshop, index) is { State: EStationUpgCellState.Close } slot
            ? slot
            : throw new Refused(ResultType.NoSlot, "Not a closed slot");

    /// <exception cref="Refused">Not at work, or too near its end to be sped up.</exception>
    WorkSlot SpeedableSlotOf(Workshop workshop, byte index) =>
        SlotOf(workshop, index) is { IsWorking: true } slot
        && StationWork.CanSpeedUp(slot.SecondsLeft(Now), speedUpTimeLimit)
            ? slot
            : throw new Refused(ResultType.NoAct, "Cannot be sped up");
}
