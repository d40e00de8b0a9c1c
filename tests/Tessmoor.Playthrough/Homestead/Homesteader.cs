using System.Numerics;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Items;
using Tessmoor.Verbs.Hooking;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Homestead;

/// <summary>
/// A player who makes a home of the vovu as anyone would: with the hook, the crafting window, the backpack and the
/// keys, eating and drinking what the barrels bring and keeping what is not needed yet in a chest.
/// </summary>
public sealed class Homesteader(Player player)
{
    const int Throws = 150;
    const float Peckish = 65;

    /// <summary>How often the hammer may come down on a place that something passing spoils.</summary>
    const int Swings = 3;

    readonly User _user = player.User;

    /// <summary>Where the player waits between errands: the middle of the four first floors.</summary>
    public Vector3 Home { get; set; } = new(1, 0, 0.75f);

    /// <summary>What is kept for later, whatever is being gathered now.</summary>
    public List<string> Keep { get; } = [];

    public int Carried(string item) => player.Host.Run(() => player.Get<StackContainer>().Count(item));

    public List<NewBuildValue> Vovu =>
        player.Host.Run(() => player.Get<NewBuildData>().GetAll().ConvertAll(value => value));

    /// <summary>
    /// Hooks until the backpack holds the ingredients of these recipes, a recipe once for each time it is named,
    /// and twists the rope they need from leaves.
    /// </summary>
    public void GatherFor(params string[] recipes)
    {
        var table = GameContent.Shipped.Get<RecipeTable>();
        var needs = new Dictionary<string, int>();
        foreach (var part in recipes.SelectMany(recipe => table[recipe].Ingredients))
            needs[part.Thing.Uid] = needs.GetValueOrDefault(part.Thing.Uid) + part.Amount;
        var twisted = Math.Max(0, needs.GetValueOrDefault("Rope") - Carried("Rope"));
        // Rope that comes anyway is kept, though only the leaves for the rest are looked for.
        needs["Rope"] = 0;
        needs["Leaf"] = needs.GetValueOrDefault("Leaf") + 2 * twisted;
        Hoard(needs);
        for (var rope = 0; rope < twisted; rope++)
        {
            var before = Carried("Rope");
            Craft("Crafting.Tab.Decorative", "Rope");
            player.WaitUntil($"rope {rope + 1} of {twisted} arrives", () => Carried("Rope") > before);
            // The craft button rests a moment after each craft.
            player.World.StepSeconds(2.5);
        }
        CloseWindows();
    }

    /// <summary>Hooks until the backpack holds at least this much of each: of each kind from where it drifts.</summary>
    public void Hoard(Dictionary<string, int> needs)
    {
        for (var throws = 0; throws < Throws; throws++)
        {
            KeepUp(needs);
            var lacking = needs.FirstOrDefault(need => Carried(need.Key) < need.Value).Key;
            if (lacking is null)
                return;
            Throw(
                lacking switch
                {
                    "Plank" or "Leaf" or "Plastic" or "Log" => lacking,
                    "Stone" or "Scrap" or "RawFish" => "Barrel",
                    _ => throw new ArgumentException($"Nothing that drifts by brings {lacking}."),
                }
            );
        }
        throw new InvalidOperationException(
            $"{Throws} throws have not brought {string.Join(", ", needs.Select(need => $"{need.Value} {need.Key}"))}."
        );
    }

    /// <summary>Throws at one of that kind, unless a station, a chest or something to pick up is in the way.</summary>
    void Throw(string kind)
    {
        var target = _user.Spot(kind);
        _user.LookAt(target.Transform.Position);
        // The hand offers itself a frame after the crosshair comes to rest.
        player.World.StepSeconds(0.1);
        if (
            player.Host.Run(() => player.Get<ActivityService>().GetActiveIcons()[0])
            == PickupActivity.HandIcon
        )
        {
            player.World.StepSeconds(1);
            return;
        }
        _user.Press(GameKey.Action);
        // The hook may still be on its way back from the throw before, or the arms busy: then try again.
        for (var frames = 0; frames < 60 && !_user.HookDrawer.IsRunning; frames++)
            player.World.Step();
        if (!_user.HookDrawer.IsRunning)
            return;
        _user.Haul();
        player.World.StepSeconds(0.4);
    }

    /// <summary>Makes room in the backpack before something comes out of a station.</summary>
    public void MakeRoom(params string[] keep) => KeepUp(keep.ToDictionary(item => item, _ => 1));

    /// <summary>
    /// Eats and drinks when the body asks for it, and makes room in the backpack when it fills. A rucksack would only
    /// hide its cells from the crafting window, so it goes overboard like anything else of no use.
    /// </summary>
    void KeepUp(Dictionary<string, int> needs)
    {
        var life = player.OnServer.Life;
        var goods = Backpack();
        var drink = goods.FindIndex(thing => thing?.Kind is ThingClass.Water);
        var meal = goods.FindIndex(thing =>
            thing?.Kind is ThingClass.Food && !needs.ContainsKey(thing.GetUid())
        );
        var isThirsty = life.Thirst < Peckish && drink >= 0;
        var isHungry = life.Hunger < Peckish && meal >= 0;
        if (isThirsty || isHungry)
        {
            OpenBackpack();
            if (isThirsty)
                Use(drink);
            if (isHungry)
                Use(meal);
            CloseBackpack();
        }
        // What is of no use now goes overboard, but for something to drink and something to eat.
        goods = Backpack();
        if (goods.Count(thing => thing is null) >= 4)
            return;
        var food = goods.FirstOrDefault(thing => thing?.Kind is ThingClass.Food)?.GetUid();
        string[] keep = [.. needs.Keys, .. Keep, "Hook", "Water", food ?? ""];
        OpenBackpack();
        for (var index = 0; index < goods.Count; index++)
            if (goods[index] is { } thing && !keep.Contains(thing.GetUid()))
            {
                _user.Click(player.Host.Run(() => player.Get<InventoryView>().MainCells[index]));
                player.Press("ItemActions.Remove");
                player.WaitToRead("Button.Yes");
                player.Press("Button.Yes");
                player.World.StepSeconds(0.3);
            }
        CloseBackpack();
    }

    List<ItemVo?> Backpack() =>
        player.Host.Run(() =>
            player.Get<PlayerBackpacksManager>().GetBackpack().Cells.Select(cell => cell.Thing).ToList()
        );

    void OpenBackpack()
    {
        _user.Press(GameKey.Backpack);
        player.WaitToSee<InventoryView>();
        player.WaitToSee<PlayerInfoView>();
    }

    void CloseBackpack()
    {
        _user.Click(player.Host.Run(() => player.Get<InventoryMainView>().Close));
        player.World.StepSeconds(0.5);
    }

    void Use(int cell)
    {
        _user.Click(player.Host.Run(() => player.Get<InventoryView>().MainCells[cell]));
        player.Press("ItemActions.Use");
        player.World.StepSeconds(0.5);
    }

    /// <summary>Closes whatever window is open, one at a time, until the HUD is alone.</summary>
    public void CloseWindows()
    {
        for (var presses = 0; presses < 4 && !IsHudAlone(); presses++)
        {
            _user.Press(GameKey.BuildCancel);
            player.World.StepSeconds(0.5);
        }
        Assert.True(IsHudAlone(), "A window stays open.");
    }

    bool IsHudAlone() => player.Host.Run(() => player.Get<IWindowsController>().Windows.Count == 1);

    /// <summary>Chooses a recipe in the crafting window's tab and crafts it.</summary>
    public void Craft(string tab, string recipe)
    {
        if (!player.Sees<CraftRecipesView>())
            _user.Press(GameKey.Crafting);
        player.WaitToSee<CraftRecipesView>();
        player.Press(tab);
        player.World.StepSeconds(0.6);
        _user.ScrollTo(player.Words($"{recipe}.Name"));
        player.Press($"{recipe}.Name");
        player.WaitUntil(
            "the recipe is shown",
            () => player.Get<CraftInfoController>().Recipe?.Uid == recipe
        );
        player.Press("Crafting.Craft");
    }

    /// <summary>Crafts a construction and places it where the crosshair rests on that point.</summary>
    /// <returns>What now stands there.</returns>
    public NewBuildValue Build(string tab, string recipe, Vector3 aim, int turns = 0)
    {
        Craft(tab, recipe);
        player.WaitUntil("the window has closed", () => !player.Sees<CraftRecipesView>());
        return Place(recipe, aim, turns);
    }

    /// <summary>Places the construction that the hammer holds where the crosshair rests on that point.</summary>
    /// <returns>What now stands there.</returns>
    public NewBuildValue Place(string recipe, Vector3 aim, int turns = 0)
    {
        var before = Vovu.Select(value => value.Unique).ToHashSet();
        for (var turn = 0; turn < turns; turn++)
            _user.Press(GameKey.BuildRotate);
        _user.LookAt(aim);
        var preview = player.Get<INewBuildPreview>();
        NewBuildValue? built = null;
        bool Stands() =>
            (built = Vovu.Find(value => value.Uid == recipe && !before.Contains(value.Unique))) is not null;
        for (var swing = 1; ; swing++)
        {
            // The key works only the button that a press at its centre would hit: one that merely shows may not be it.
            player.WaitUntil(
                $"the {recipe} may stand at {aim}",
                () => preview.IsPreviewRight() && CanPlace(),
                withinSeconds: 3
            );
            _user.Press(GameKey.BuildPlace);
            // The swing lands first, then the room has its time to confirm the place. The hammer asks the preview
            // again as it lands: whatever passes through the place meanwhile, such as flotsam along the deck's
            // edge, spoils that one swing, and a player would swing again.
            var isSpoilt = false;
            try
            {
                player.WaitUntil(
                    $"the {recipe} stands",
                    () =>
                    {
                        isSpoilt |= !preview.IsPreviewRight();
                        return Stands();
                    },
                    withinSeconds: BuildActivity.AnswerSeconds + 2
                );
                break;
            }
            catch (TimeoutException) when (isSpoilt && swing < Swings)
            {
                player.World.StepSeconds(0.5);
            }
            catch (TimeoutException)
            {
                throw new InvalidOperationException(
                    $"The {recipe} was not placed with {swing} swings: the place key reaches its button: "
                        + $"{CanPlace()}; the preview was spoilt meanwhile: {isSpoilt}{Obstacle()}."
                );
            }
        }
        // The author waits for the server's word before the piece is his for good.
        player.World.StepSeconds(2.5);
        return built!;
    }

    string Obstacle() =>
        player.Host.Run(() =>
            Scene.FindAll<PreviewTrigger>().FirstOrDefault(trigger => trigger.IsCollide) is { } blocked
                ? $", by something on the layer {blocked.CollideLayer}"
                : ""
        );

    bool CanPlace() =>
        player.Host.Run(() =>
            Scene
                .FindAll<KeyMark>()
                .Any(mark => mark.IsRunning && mark.Use == GameKey.BuildPlace && mark.Hit is not null)
        );

    /// <summary>Takes a piece in the editor where the crosshair rests on it, and puts it down there.</summary>
    public void Move(NewBuildValue piece, Vector3 to)
    {
        _user.Press(GameKey.Editor);
        _user.LookAt(piece.Position + new Vector3(0, 0.3f, 0));
        player.World.StepSeconds(0.3);
        _user.Press(GameKey.BuildTake);
        _user.LookAt(to);
        var preview = player.Get<INewBuildPreview>();
        player.WaitUntil(
            $"the {piece.Uid} may stand at {to}",
            () => preview.IsPreviewRight() && CanPlace(),
            withinSeconds: 3
        );
        _user.Press(GameKey.BuildPlace);
        player.WaitUntil(
            $"the {piece.Uid} has moved",
            () =>
                Vovu.Find(value => value.Unique == piece.Unique)?.Position is { } at
                && Vector3.Distance(at, piece.Position) > 0.5f
        );
        _user.Press(GameKey.BuildCancel);
        player.World.StepSeconds(0.5);
    }

    /// <summary>Walks up to a station or chest from that side, looks at it and opens it with the hand.</summary>
    public void Open(NewBuildValue station, Vector3 from)
    {
        var at = player.Host.Run(() =>
            Scene
                .FindAll<UIStationComponent>()
                .Single(found => found.Uid.EndsWith(station.Unique))
                .Transform.Position
        );
        WalkVia(from);
        _user.LookAt(at + new Vector3(0, 0.3f, 0));
        player.WaitUntil(
            "the hand is offered",
            () => player.Get<ActivityService>().GetActiveIcons()[0] == PickupActivity.HandIcon
        );
        _user.Press(GameKey.Action);
    }

    /// <summary>Walks home first, then there: the deck is crowded, and a straight line from anywhere may be blocked.</summary>
    public void WalkVia(params Vector3[] points)
    {
        _user.WalkTo(Home);
        foreach (var point in points)
            _user.WalkTo(point);
    }

    /// <summary>Opens the chest and drags into it every cell of the backpack that holds none of these.</summary>
    public void Stow(NewBuildValue chest, Vector3 from, params string[] keep)
    {
        Open(chest, from);
        var view = player.WaitToSee<ChestView>();
        var goods = Backpack();
        for (var index = 0; index < goods.Count; index++)
        {
            if (goods[index] is not { } thing || keep.Contains(thing.GetUid()))
                continue;
            var free = player.Host.Run(() =>
                player
                    .Get<StationManager>()
                    .GetInstance($"{chest.Uid}.{chest.Unique}")!
                    .StorageInput!.Cells.ToList()
                    .FindIndex(cell => cell.Thing is null)
            );
            _user.Drag(
                player.Host.Run(() => player.Get<InventoryView>().MainCells[index]),
                player.Host.Run(() => view.MainCells[free])
            );
        }
        CloseBackpack();
        _user.WalkTo(Home);
    }

    /// <summary>Drags an item from the backpack into the belt's first cell, the one the action button uses.</summary>
    public void TakeInHand(string item)
    {
        OpenBackpack();
        var index = Backpack().FindIndex(thing => thing?.GetUid() == item);
        Assert.True(index >= 0, $"{player.Name} carries no {item} in the backpack.");
        _user.Drag(
            player.Host.Run(() => player.Get<InventoryView>().MainCells[index]),
            player.Host.Run(() => player.Get<PlayerInfoView>().BeltCells[0])
        );
        CloseBackpack();
        player.WaitUntil(
            $"the {item} is in hand",
            () => player.Get<PlayerBackpacksManager>().GetBeltStorage().Cells[0].Thing?.GetUid() == item
        );
    }

    /// <summary>Swings what is in hand at that point until the piece there is gone.</summary>
    public void ChopDown(NewBuildValue piece, Vector3 aim)
    {
        const int Blows = 20;
        _user.LookAt(aim);
        for (var blow = 0; blow < Blows; blow++)
        {
            if (!Vovu.Exists(value => value.Unique == piece.Unique))
                return;
            _user.Press(GameKey.Action);
            player.World.StepSeconds(1.2);
        }
        throw new InvalidOperationException($"{Blows} blows have not taken the {piece.Uid} down.");
    }

    /// <summary>Makes a product at the station that stands open, waits for it and takes it.</summary>
    public void Produce(string product, int times = 1)
    {
        for (var time = 0; time < times; time++)
        {
            var before = Carried(product);
            _user.Click(player.Words($"{product}.Name"));
            player.WaitToRead("Buttons.Make");
            player.Press("Buttons.Make");
            player.WaitToRead("Slot.SpeedUp");
            player.WaitUntil(
                $"the {product} is done",
                () => player.Reads("Buttons.Take"),
                withinSeconds: 200
            );
            player.Press("Buttons.Take");
            player.WaitUntil($"the {product} is carried", () => Carried(product) > before);
        }
    }
}
