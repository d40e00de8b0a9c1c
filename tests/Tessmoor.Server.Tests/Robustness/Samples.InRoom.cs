using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Tests.Robustness;

static partial class Samples
{
    const string Carried = "carried in the harbour",
        ExtraCells = "extra cells";

    /// <summary>The rows of the start offer "g1" that are still to take, as a login is offered them.</summary>
    public const string Offers = "start offer g1",
        Board = "lottery board";

    static Sample[] InRoom() =>
        [
            new(RecipeCommands.Crafts),
            new(RecipeCommands.Cooks),
            new(ArrivalCommands.Ready, _ => new SkinMessage { SkinId = 1 }),
            new(ArrivalCommands.Reborn, _ => new SkinModeMessage { SkinId = 2 }),
            new(ArrivalCommands.Others),
            new(ArrivalCommands.ChoosePlace, actor => new TransformId(actor.Client.Self.Id, new(0, 1.5f, 0))),
            new(ArrivalCommands.DayTime),
            new(ArrivalCommands.ServerTime),
            // Written as the client's sender writes its feed.
            new(
                AvatarCommands.Moves,
                _ =>
                    MessageCodec.Write(
                        new NetworkTransformData(new TransformData(0.5f, 0.1f, 1.5f, 10.5f, 90.5f, 0))
                    )
            ),
            new(AvatarCommands.Pose, _ => new StateEntity { State = 4, Time = 1 }),
            new(AvatarCommands.Gesture, _ => new StateEntity { State = 2 }),
            new(
                AvatarCommands.Say,
                _ => new NetworkCommandMessage { NestedMessagesIds = ["CommandWheel.Hello"] }
            ),
            new(AvatarCommands.StartTool, _ => new NamePositionRotationTime { Name = "HookCatch" }),
            new(AvatarCommands.UseTool, _ => new NamePositionRotationTime { Name = "HookCatch" }),
            new(AvatarCommands.HitWithTool, _ => new NamePositionRotationTime { Name = "Water" }),
            new(AvatarCommands.LoadTool, _ => new NamePositionRotationTime { Name = "Bow" }),
            new(AvatarCommands.StopTool, _ => new NameTime { Name = "HookCatch" }),
            new(AvatarCommands.Dress, actor => new PlayerIdEntity { Id = actor.Client.Self.Id }),
            new(AvatarCommands.Weapon, actor => new PlayerIdEntity { Id = actor.Client.Self.Id }),
            new(AvatarCommands.Draw, _ => new ActiveSlotMessage { Main = 1 }),
            new(CombatCommands.Damage, _ => new PlayerIdMessage { PlayerId = 1 }),
            new(VitalsCommands.Obituary),
            new(VitalsCommands.Die, _ => new Uid2Start("Death", "", isStart: true)),
            new(DriftCommands.TakeHold, AnyResource),
            new(DriftCommands.LetGo, HeldResource),
            Carrying(DriftCommands.Collect, HeldResource),
            Carrying(CarryingCommands.Sync, SwapTwoCells),
            Carrying(VitalsCommands.Consume, AnyMeal),
            new(CarryingCommands.OpenPanel, AnyBody),
            new(
                CarryingCommands.ClosePanel,
                actor => actor.Random.Next(2) == 0 ? new UidEntity(Station) : EmptiedBody(actor)
            ),
            new(CarryingCommands.OpenPanel, AnyChest),
            Carrying(CarryingCommands.Sync, IntoChest),
            new(CarryingCommands.ClosePanel, AnyChest),
            Carrying(CarryingCommands.Sync, OutOfCollector),
            new(CarryingCommands.ClosePanel, _ => new UidEntity(Collector)),
            new(CarryingCommands.CellOffer),
            Carrying(CarryingCommands.CellVideo) with
            {
                Touches = [ExtraCells],
            },
            Carrying(CarryingCommands.BuyCell) with
            {
                Touches = [ExtraCells, Balance],
            },
            .. Building(),
            Carrying(
                CraftingCommands.Craft,
                actor => new CraftRequest { ItemName = AnyRecipe(actor).ItemName }
            ),
            new(CraftingCommands.AskVideoCount, AnyRecipe),
            new(CraftingCommands.WatchVideo, AnyRecipe),
            Carrying(CraftingCommands.CraftByVideos, AnyRecipe),
            new(MailCommands.Take, AnyLetter) { Touches = [Carried, Mail], Shows = ShownOwn },
            new(
                StartOfferCommands.Group,
                actor => new GroupMessage { Group = actor.AnyOf([.. StartOfferGroups.Names]) }
            ),
            new(StartOfferCommands.Take, actor => new IndexMessage { Index = actor.Random.Next(-1, 4) })
            {
                Touches = [Carried, Mail, Offers],
                Shows = ShownOwn,
            },
            new(LotteryCommands.Board),
            new(LotteryCommands.Take)
            {
                Touches = [Carried, Mail, Board],
                Shows = client => [.. ShownOwn(client), (Board, BoardOf(client))],
            },
            new(StationCommands.ShowSlots, _ => new UidEntity(Station)),
            new(StationCommands.Refresh, _ => new UidEntity(Station)),
            Carrying(
                StationCommands.Cook,
                actor =>
                {
                    OpenStation(actor);
                    return new CraftSendData { Uid = Station, Recipe = "SawmillPlank" };
                }
            ),
            Carrying(StationCommands.Take, actor => SlotIn(actor, "Ready")),
            new(StationCommands.SlotOffer, actor => SlotIn(actor, "Close")),
            new(StationCommands.SlotVideoWatched, actor => SlotIn(actor, "Close")),
            Carrying(StationCommands.BuySlot, actor => SlotIn(actor, "Close")) with
            {
                Touches = [Balance],
            },
            new(StationCommands.SpeedUpOffer, actor => SlotIn(actor, "Build")),
            Carrying(StationCommands.SpeedUpForDublons, actor => SlotIn(actor, "Build")) with
            {
                Touches = [Balance],
            },
            new(StationCommands.SpeedUpForVideo, actor => SlotIn(actor, "Build")),
            // Whoever has asked for the slots last has the station open, which the upgrade needs.
            Carrying(StationCommands.Upgrade, _ => new UidEntity(Station)),
            new(StationCommands.CollectorRefresh, _ => new UidEntity(CollectorWire)),
            // The answer carries no balance: the payment is told by the balance pushed after it.
            new(StationCommands.CollectorEnlarge, _ => new UidEntity(CollectorWire))
            {
                Touches = [Balance],
                Shows = client => [(Balance, $"{client.Balance()}")],
            },
        ];

    /// <summary>A station of the harbour as the client names it: its template's preset, a full stop and its construction's key.</summary>
    public const string Station = "Sawmill." + StationKey;

    public const string StationKey = "sawmill";

    /// <summary>The key of the harbour's drift net, laid down by the tests as the sawmill is.</summary>
    public const string CollectorKey = "collector";

    /// <summary>The drift net as the client opens it, by its preset and key.</summary>
    public const string Collector = "DriftNet." + CollectorKey;

    /// <summary>What the collector's own commands call it: its station uid without the first character.</summary>
    public const string CollectorWire = "riftNet." + CollectorKey;

    /// <summary>The key of the harbour's lottery box, laid down by the tests as the collector is.</summary>
    public const string LotteryKey = "lottery";

    /// <summary>Those that the building samples leave standing.</summary>
    public static bool IsStation(string key) => key is StationKey or CollectorKey or LotteryKey;

    /// <summary>
    /// Asking for the slots opens the station, which every other command of it needs. Whoever has it keeps it until
    /// they close it, which the close sample does half the time.
    /// </summary>
    static NetworkStationUpgRefreshEntity OpenStation(Actor actor) => AskSlots(actor.Client);

    /// <summary>
    /// The sawmill's slots as the server has them now. Every change pushes them under the name of the answer, so
    /// whatever the client's earlier commands pushed is let in first and dropped, lest it be taken for the answer.
    /// </summary>
    public static NetworkStationUpgRefreshEntity AskSlots(TestClient client)
    {
        client.Settle();
        client.Heard(StationCommands.Slots);
        return client.Ask(StationCommands.ShowSlots, new UidEntity(Station));
    }

    /// <summary>A slot in that state, if there is one.</summary>
    static SlotSendData SlotIn(Actor actor, string state)
    {
        var slots = OpenStation(actor).List;
        var index = slots.FindIndex(slot => slot.State == state);
        return new(Station, (byte)(index >= 0 ? index : actor.Random.Next(StationVo.MaxSlots)));
    }

    /// <summary>What the client has been shown once the command is through counts as promised.</summary>
    static Sample Carrying(Declaration command, Func<Actor, object>? request = null) =>
        new(command, request)
        {
            Touches = [Carried],
            Shows = client => [.. FactsOf(client.Sees), (Balance, $"{client.Balance()}")],
        };

    static (string, string)[] FactsOf(SceneView scene) =>
        [(Carried, scene.Own.Filled()), (ExtraCells, $"{scene.Own.BackpackSize - 10}")];

    static void RecallHarbour(TestClient client, Dictionary<string, string> facts, int? spentAboard)
    {
        Assert.Equal("Ok", client.JoinByCode(HarbourCode));
        var scene = client.Board().Sees;
        foreach (var (fact, value) in FactsOf(scene))
            facts[fact] = value;
        client.Leave();

        if (spentAboard is not { } spent)
            return;
        var (bought, odd) = Math.DivRem(spent, ServerRig.Survival.Carry.ExtraCellCost);
        Assert.Equal(0, odd);
        Assert.InRange(bought, 0, scene.Own.BackpackSize - 10);
    }

    /// <summary>The prizes of the player's board at the harbour's lottery box, and when it ends.</summary>
    public static string BoardOf(TestClient client)
    {
        var board = client.Ask(LotteryCommands.Board);
        return $"{string.Join("; ", board.List.Select(prize => $"{prize.Index} {prize.ItemName} {prize.Quantity}"))} until {board.EndTime}";
    }

    /// <summary>What a login is offered of the group "g1". A login is offered one group, so this is its offer.</summary>
    public static List<string> OffersOf(TestClient client) =>
        [
            .. client
                .Ask(StartOfferCommands.Group, new GroupMessage { Group = "g1" })
                .List.Select(row => $"{row.Uid} {row.Quantity}"),
        ];

    /// <summary>One that is there, now and then one that is not.</summary>
    static IndexMessage AnyLetter(Actor actor) =>
        new()
        {
            Index = actor.AnyOf([
                .. actor.Client.Ask(MailCommands.Letters).List.Select(letter => (int)letter.Index),
                actor.Random.Next(256),
            ]),
        };

    static UidEntity AnyResource(Actor actor) =>
        new(actor.AnyOf([.. actor.Client.Scene?.Afloat.Keys.DefaultIfEmpty("1") ?? ["1"]]));

    static UidEntity HeldResource(Actor actor)
    {
        var resource = AnyResource(actor);
        actor.Client.Hold(resource.Uid);
        return resource;
    }

    static UidEntity AnyBody(Actor actor) =>
        new(actor.AnyOf([.. actor.Client.Scene?.Bodies.DefaultIfEmpty("none") ?? ["none"]]));

    static UidEntity EmptiedBody(Actor actor)
    {
        var body = AnyBody(actor);
        if (actor.Client.Open(body.Uid))
            actor.Client.Sync([], body.Uid, [.. Enumerable.Range(0, 20).Select(index => Cell(index))]);
        return body;
    }

    /// <summary>Known as a client knows a placed station: by its preset and key, or by its key alone.</summary>
    static UidEntity AnyChest(Actor actor)
    {
        string[] chests =
        [
            .. actor
                .Client.Scene?.Vovu.Values.Where(piece => piece.Name.StartsWith("Chest"))
                .Select(piece => actor.AnyOf([$"{piece.Name}.{piece.Uid}", piece.Uid]))
                ?? [],
        ];
        return new(actor.AnyOf([.. chests.DefaultIfEmpty("none")]));
    }

    /// <summary>Opens a chest and moves one of the backpack's stacks into its first cell.</summary>
    static BackpacksSyncEntity IntoChest(Actor actor)
    {
        var chest = AnyChest(actor).Uid;
        if (actor.Client.Scene is null || !actor.Client.Open(chest))
            return Moves([]);
        // Opening shows the backpack too, and that must not come after the move, which the client makes by itself:
        // the server shows it the backpack again only if it refuses.
        var own = actor.Client.Settle().Sees.Own;
        if (own.List.Find(cell => cell.Index >= 8 && cell.Quantity > 0) is not { } stack)
            return Moves([]);
        own.List.Remove(stack);
        return Moves([Cell(stack.Index)], chest, Cell(0, stack.ItemName, stack.Quantity, stack.Durability));
    }

    /// <summary>Opens the collector and takes the stack of its first filled cell into an empty cell of the backpack.</summary>
    static BackpacksSyncEntity OutOfCollector(Actor actor)
    {
        if (actor.Client.Scene is null)
            return Moves([]);
        actor.Client.Settle().Heard(StationCommands.CollectorContents);
        if (!actor.Client.Open(Collector))
            return Moves([]);
        var own = actor.Client.Settle().Sees.Own;
        var shown = actor.Client.Heard(StationCommands.CollectorContents).LastOrDefault();
        var from = shown?.List.FindIndex(cell => cell.Count > 0) ?? -1;
        var free = Enumerable
            .Range(8, 10)
            .Where(index => !own.List.Exists(cell => cell.Index == index && cell.Quantity > 0))
            .DefaultIfEmpty(-1)
            .First();
        if (shown is null || from < 0 || free < 0)
            return Moves([]);
        // The client makes the move by itself, as it does a move into a chest.
        var taken = Cell(free, shown.List[from].Name, shown.List[from].Count);
        own.List.Add(taken);
        own.List.Sort((a, b) => a.Index - b.Index);
        return Moves([taken], Collector, Cell(from));
    }

    /// <summary>Whether a move names the collector.</summary>
    public static bool TakesFromCollector(KeyValueObject request) =>
        MessageCodec.Read<BackpacksSyncEntity>(request).Inv.Exists(storage => storage.Uid == Collector);

    static BackpacksSyncEntity SwapTwoCells(Actor actor)
    {
        var cells = actor.Client.Scene?.Own.List.FindAll(cell => cell.Index is 0 or >= 8) ?? [Cell(0)];
        var (one, other) = (actor.AnyOf(cells), actor.AnyOf(cells));
        (one.Index, other.Index) = (other.Index, one.Index);
        actor.Client.Scene?.Own.List.Sort((a, b) => a.Index - b.Index);
        return Moves([one, other]);
    }

    static ItemNameEntity AnyRecipe(Actor actor) =>
        new(actor.AnyOf(["Rope", "Bottle", "Axe", "HookBone", "ThatchFoundation", "WoodFoundation"]));

    static ConsumeSendData AnyMeal(Actor actor) =>
        new()
        {
            Uid = "0",
            Index =
                actor.Client.Scene?.Own.List.Find(cell => cell.ItemName is "Water" or "Coconut")?.Index ?? 8,
        };
}
