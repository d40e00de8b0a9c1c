using Tessmoor.Engine.Inputs;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Net;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.World.Floating;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Verbs.Hooking;
using Tessmoor.Verbs.Moving;
using BareWindow = Tessmoor.Playthrough.Carrying.BareWindow;

namespace Tessmoor.Playthrough.Random;

/// <summary>One thing a player may do, if there is anything to do it with.</summary>
/// <param name="Weight">How often it is chosen, against the others.</param>
/// <param name="Act">Returns what the step may change in the room, or null, having done nothing, when it is not offered.</param>
sealed record Verb(string Name, int Weight, Func<RandomRun, Player, Leeway?> Act);

/// <summary>
/// What the players do at random, each a small function over a player's real client. Cells go by the indices of the
/// wire; the server's side only tells which of them hold what, as a player sees that on the screen.
/// </summary>
static partial class RandomVerbs
{
    const string Hook = "Hook";

    /// <summary>Each with the leeway of what its server rule makes or uses up: a construction, for one, takes its ingredients when it is built.</summary>
    public static IReadOnlyList<Verb> All { get; } =
    [
        new("hooks a drifting resource", 6, HookSomething),
        new("picks a drifting resource up by hand", 3, PickUp),
        new("crafts a construction and builds it", 4, Build),
        new("moves a construction", 2, MoveConstruction),
        new("chops at a construction with the axe", 2, Chop),
        new("cooks at the campfire", 3, Cook),
        new("fills the chest or takes from it", 3, UseChest),
        new("moves a thing between cells", 8, Rearrange),
        new("puts clothes or a rucksack on", 3, PutOn),
        new("takes clothes or a rucksack off", 2, TakeOff),
        new("eats or drinks", 3, Eat),
        new("crafts", 3, Craft),
        new("empties a body's bag", 2, LootBody),
        new("is given an extra cell", 1, GainExtraCell),
        new("dies and comes back", 1, DieAndReturn),
        new("leaves and comes back", 1, LeaveAndReturn),
        new("loses the connection for a while", 2, LoseConnection),
        new("buys a good in the shop", 3, BuyGood),
        new("takes a letter from the mail", 2, TakeMail),
        new("plays the lottery box", 2, PlayLottery),
    ];

    static readonly int[] Belt = [1, 3];
    static readonly int[] Clothes = [Inventory.RucksackSlot, .. Enumerable.Range(Inventory.FirstWorn, 4)];

    /// <summary>
    /// Throws at what drifts by until something is caught. Where a construction stands in the line, or the hand offers
    /// something in reach instead, the player turns to another resource, as one would.
    /// </summary>
    static Leeway? HookSomething(RandomRun run, Player player)
    {
        const int Tries = 5;
        // The hook must be in the hand; rearranging leaves belt cell 0 alone.
        if (player.OnServer.Inventory.Cells[0].Item != Hook)
            return null;
        var user = player.User;
        for (var tries = 0; tries < Tries; tries++)
        {
            var target = user.Spot();
            user.LookAt(target.Transform.Position);
            if (player.Host.Run(() => player.Get<ActivityService>().IsBlinkingIcon))
                continue;
            user.Press(GameKey.Action);
            if (!Throws(player))
                continue;
            user.Haul();
            user.Wait(0.4f);
            if (!target.IsActive)
                break;
        }
        return Leeway.Catch(run.GoneFromSea, Hook);
    }

    /// <summary>Whether the hook leaves the hand within a second of the press.</summary>
    static bool Throws(Player player)
    {
        var drawer = player.User.HookDrawer;
        for (var frame = 0; frame < 30; frame++)
        {
            if (player.Host.Run(() => drawer.IsRunning || drawer.IsFlying))
                return true;
            player.World.StepSeconds(1 / 30.0);
        }
        return false;
    }

    /// <summary>
    /// Reaches for something that drifts by. It is held still right before the eye, as a player at the vovu's edge would
    /// wait for it to come within reach; the hand and the server do the rest.
    /// </summary>
    static Leeway? PickUp(RandomRun run, Player player)
    {
        var afloat = player.Host.Run(() =>
            player
                .Get<FloatingItemsManager>()
                .Items.Where(item =>
                    item is { IsFloating: true, IsActive: true }
                    && item.Object.Get<PickableComponent>() is { IsPickable: true }
                    && run.IsAfloat(item.Unique)
                )
                .ToArray()
        );
        if (afloat is [])
            return null;
        var item = run.Pick(afloat);
        var kind = player.Host.Run(() => item.Object.Get<PickableComponent>()!.Uid);
        // Up against the sky, where nothing else stands in the hand's way.
        player.User.Face(player.User.Body.Rotate.Y, pitch: 20);
        player.Host.Run(() =>
        {
            var eye = player.Get<ThirdPersonSwitcher>().FirstPersonCamera.Transform;
            item.IsFloating = false;
            item.Transform.Position = eye.Position + eye.Forward * 1.2f;
        });
        // A press while the arms are still busy with something else does nothing, and a player presses again.
        const int Presses = 3;
        bool IsTaken() => player.Host.Run(() => !run.IsAfloat(item.Unique) || !item.IsActive);
        for (var press = 0; press < Presses && !IsTaken(); press++)
        {
            player.WaitUntil($"the hand is offered for the {kind}", () => OffersHandFor(player, kind));
            player.User.Press(GameKey.Action);
            player.World.StepSeconds(2);
        }
        Assert.True(IsTaken(), $"{Presses} presses have not taken the {item.Uid}.");
        return Leeway.Catch(run.GoneFromSea, Hook);
    }

    static Leeway? Rearrange(RandomRun run, Player player)
    {
        int[] places = [.. Belt, .. Storages(player)];
        if (Filled(player, places) is not [_, ..] filled)
            return null;
        var from = run.Pick(filled);
        var to = run.Pick([.. places.Where(cell => cell != from)]);
        using var window = new BareWindow(player);
        window.Drag(from, to);
        return Leeway.None;
    }

    static Leeway? PutOn(RandomRun run, Player player)
    {
        var wearable = Filled(player, Storages(player))
            .Where(cell => player.OnServer.Inventory.Cells[cell].Definition.IsWorn)
            .ToArray();
        if (wearable is [])
            return null;
        using var window = new BareWindow(player);
        window.PutOn(run.Pick(wearable));
        return Leeway.None;
    }

    /// <summary>Into a cell of the backpack, which a rucksack taken off cannot take into itself.</summary>
    static Leeway? TakeOff(RandomRun run, Player player)
    {
        var room = player.OnServer.Inventory.Usable.Where(cell =>
            cell is >= Inventory.FirstOfBackpack and < Inventory.FirstOfRucksack
        );
        if (Filled(player, Clothes) is not [_, ..] worn || Empty(player, room) is not [_, ..] free)
            return null;
        using var window = new BareWindow(player);
        window.Drag(run.Pick(worn), run.Pick(free));
        return Leeway.None;
    }

    static Leeway? Eat(RandomRun run, Player player)
    {
        var inventory = player.OnServer.Inventory;
        var food = Filled(player, [.. Belt, .. Storages(player)])
            .Where(cell =>
                inventory.Cells[cell].Definition.Kind
                    is ThingClass.Food
                        or ThingClass.Water
                        or ThingClass.Consumable
            )
            .ToArray();
        if (food is [])
            return null;
        var cell = run.Pick(food);
        var meal = Leeway.Meal(inventory.Cells[cell].Item);
        using var window = new BareWindow(player);
        window.Eat(cell);
        return meal;
    }

    /// <summary>Mostly what the player can pay for, sometimes what they cannot. Constructions are for building.</summary>
    static Leeway? Craft(RandomRun run, Player player)
    {
        var inventory = player.OnServer.Inventory;
        RecipeVo[] offered =
        [
            .. GameContent
                .Shipped.Get<RecipeTable>()
                .Where(recipe => recipe is { IsVisible: true, Kind: RecipeClass.Items }),
        ];
        RecipeVo[] affordable = [.. offered.Where(recipe => inventory.Has(recipe.Ingredients))];
        var recipe = run.Pick(affordable is [] || run.Chance(0.2) ? offered : affordable);

        ShowRecipe(player, recipe);
        player.Press("Crafting.Craft");
        player.World.StepSeconds(1);
        player.User.Press(Key.Escape);
        player.WaitUntil("the crafting window has closed", () => !player.Sees<CraftRecipesView>());
        return Leeway.Craft(recipe);
    }

    /// <summary>Opens the crafting window on that recipe, as a request for it from elsewhere in the game does.</summary>
    static void ShowRecipe(Player player, RecipeVo recipe)
    {
        player.Host.Run(() =>
            player
                .Get<Engine.Signals.SignalBus>()
                .Fire(new SignalOpenCraftingWindow(new CraftOpenValue(recipe.Uid, recipe.Type)))
        );
        player.WaitUntil(
            $"{recipe.Uid} is shown",
            () => player.Get<CraftInfoController>().Recipe?.Uid == recipe.Uid
        );
    }

    /// <summary>Takes all, or one thing, or eats one thing of it.</summary>
    static Leeway? LootBody(RandomRun run, Player player)
    {
        if (
            run.Bodies == 0
            || player.Host.Run(() => Scene.FindAll<GravityComponent>().ToArray()) is not [_, ..] seen
        )
            return null;
        var body = run.Pick(seen).Object.InstanceId;
        player.Host.Run(() => player.Get<IMultiContainerManager>().Open(body));
        player.World.StepSeconds(0.5);
        var shown = (DropContainerMultiManager)player.Get<IDropContainerManager>();
        var cells =
            run.World.Server.Store.Table<Body>(run.Room).GetValueOrDefault(shown.CurrentUid)?.Cells ?? [];
        int[] filled = [.. Enumerable.Range(0, cells.Length).Where(cell => !cells[cell].IsEmpty)];

        // The bag's own window is open now; its close button tells the room, as a player's would.
        var window = new BareWindow(player, WindowNames.DropContainer);
        var leeway = Loot();
        if (player.Sees<InventoryMainView>())
            player.User.Click(player.Host.Run(() => player.Get<InventoryMainView>().Close));
        player.World.StepSeconds(0.5);
        return leeway;

        Leeway Loot()
        {
            if (filled is [] || run.Chance(0.4))
            {
                window.Fire(new SignalAddItemGroup(new()));
                return Leeway.None;
            }
            var from = run.Pick(filled);
            var (panel, meal) = ((shown.Current.ItemsToDrop, from), Leeway.Meal(cells[from].Item));
            if (
                cells[from].Definition.Kind
                    is not (ThingClass.Food or ThingClass.Water or ThingClass.Consumable)
                || run.Chance(0.5)
            )
            {
                window.Drag(panel, run.Pick([.. Belt, .. Storages(player)]));
                return Leeway.None;
            }
            window.Eat(panel);
            return meal;
        }
    }

    /// <summary>As the server grants one after the last video; the client has no way to ask for it yet.</summary>
    static Leeway? GainExtraCell(RandomRun run, Player player)
    {
        var inventory = player.OnServer.Inventory;
        if (inventory.ExtraCells >= Inventory.MaxExtraCells)
            return null;
        inventory.ExtraCells++;
        run.World.Server.Store.Save(inventory);
        player.OnServer.PushInventory();
        return Leeway.None;
    }

    /// <summary>Dies as the debug command asks, and closes the game before it shows; then starts it again and rejoins.</summary>
    static Leeway? DieAndReturn(RandomRun run, Player player)
    {
        player.Host.Run(() =>
            player
                .Get<IGameServerClient>()
                .Send(VitalsCommands.Die, new Uid2Start("Death", "", isStart: true))
        );
        run.World.Server.Pump();
        run.Restart(player);
        return Leeway.Death(Hook);
    }

    static Leeway? LeaveAndReturn(RandomRun run, Player player)
    {
        player.LeaveRoom();
        player.EnterCode(run.Code);
        player.GoAboard();
        return Leeway.None;
    }

    /// <summary>Sometimes rearranges meanwhile, so that what the client tells the server waits for the line.</summary>
    static Leeway? LoseConnection(RandomRun run, Player player)
    {
        player.Machine.SetOffline(true);
        if (run.Chance(0.5))
            Rearrange(run, player);
        run.World.StepSeconds(2 + 6 * run.Fraction());
        player.Machine.SetOffline(false);
        run.World.StepSeconds(2);
        return Leeway.None;
    }

    /// <summary>The backpack, its extra cells and the rucksack's, as far as the player has them.</summary>
    static int[] Storages(Player player) =>
        [.. player.OnServer.Inventory.Usable.Where(cell => cell >= Inventory.FirstOfBackpack)];

    static int[] Filled(Player player, IEnumerable<int> cells) =>
        [.. cells.Where(cell => !player.OnServer.Inventory.Cells[cell].IsEmpty)];

    static int[] Empty(Player player, IEnumerable<int> cells) =>
        [.. cells.Where(cell => player.OnServer.Inventory.Cells[cell].IsEmpty)];
}
