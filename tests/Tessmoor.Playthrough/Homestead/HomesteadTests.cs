using System.Numerics;
using Tessmoor.Game.Building.Model;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Moving;
using Tessmoor.Shared.Controls;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Server.Chests;
using Xunit.Abstractions;

namespace Tessmoor.Playthrough.Homestead;

/// <summary>From the four starting floors to a two-storey home with working stations, as two friends would play it.</summary>
public sealed class HomesteadTests : IDisposable
{
    const string Vovu = "Crafting.Tab.Vovu";
    const string Production = "Crafting.Tab.Production";
    const string Decorative = "Crafting.Tab.Decorative";

    readonly World _world = new();
    readonly Player _ann;
    readonly Player _bob;
    readonly ITestOutputHelper _out;

    public HomesteadTests(ITestOutputHelper output)
    {
        _out = output;
        (_ann, _bob) = _world.TwoPlayersAboard();
        _world.StepSeconds(1.5);
    }

    public void Dispose() => _world.Dispose();

    void Give(params (string Item, int Amount)[] goods)
    {
        foreach (var (item, amount) in goods)
            _ann.IsGiven(item, amount);
    }

    NewBuildValue Built(string tab, string recipe, Vector3 aim, int turns = 0)
    {
        _out.WriteLine($"Ann at {_ann.User.Body.Position}, Bob at {_bob.User.Body.Position}");
        NewBuildValue value;
        try
        {
            value = _ann.Build(tab, recipe, aim, turns);
        }
        catch
        {
            _out.WriteLine("WINDOWS " + string.Join(", ", _ann.Host.Run(() => _ann.Get<Tessmoor.Game.Ui.Windows.IWindowsController>().Windows.Select(w => w.ToString()).ToList())));
            _out.WriteLine("PLACE " + _ann.Reads("Hud.Build.Place"));
            _out.WriteLine("PREVIEW " + _ann.Host.Run(() => _ann.Get<Tessmoor.Game.Building.Preview.INewBuildPreview>().IsPreviewRight()));
            foreach (var entry in _ann.Host.Log.TakeLast(30))
                _out.WriteLine($"LOG {entry.Type} {entry.Message}");
            throw;
        }
        _out.WriteLine($"{recipe} at {value.Position} angle {value.Angle.Y}");
        _bob.WaitUntil($"Bob sees the {recipe}", () => _bob.Vovu.Exists(v => v.Unique == value.Unique));
        return value;
    }

    [Fact]
    public void Two_friends_build_a_home_of_two_storeys_and_put_its_stations_to_work()
    {
        _ann.User.Land();
        _bob.User.Land();
        _bob.User.WalkTo(new Vector3(0, 0, 0));
        _ann.User.WalkTo(new Vector3(0.75f, 0, 0.75f));
        Give(("Plank", 20), ("Plastic", 10), ("Leaf", 20), ("Rope", 6));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 0, 0));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 0, 1.5f));
        Built(Vovu, "HalfFoundation", new Vector3(-1.5f, 0, 0));
        Built(Vovu, "FishNet", new Vector3(0, 0, -1.5f));
        var pillar = Built(Vovu, "Pillar", new Vector3(-0.75f, 0, 2.25f));
        Built(Vovu, "ThatchWall", new Vector3(3.75f, 0, 0));
        Built(Vovu, "DoorWall", new Vector3(3.75f, 0, 1.5f));
        Built(Decorative, "Lifebuoy", new Vector3(3.8f, 0, 0));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 2, 0));
        Give(("Plank", 20), ("Scrap", 10), ("Rope", 6), ("Stone", 10), ("Leaf", 5), ("Plastic", 3));
        Built(Vovu, "ThatchFoundation", new Vector3(0, 0, 3));
        Built(Vovu, "ThatchFoundation", new Vector3(1.5f, 0, 3));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 0, 3));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 0, 4.5f));
        var campfire = Built(Production, "Campfire", new Vector3(0, 0, 1.6f));
        var chest = Built(Production, "ChestNormal", new Vector3(1.2f, 0, 1.9f));
        var torch = Built(Decorative, "Torchlight", new Vector3(1.5f, 0, -0.3f));
        Built(Production, "Sawmill", new Vector3(0, 0, 3));
        Give(("Beam", 6), ("Nail", 6), ("Scrap", 2), ("Stone", 6));
        Built(Production, "Furnace", new Vector3(1.2f, 0, 3.1f));
        Built(Vovu, "Stairs", new Vector3(3, 0, 2f), turns: 1);

        // Up the stairs, onto the upper floor.
        _ann.User.WalkTo(new Vector3(2.05f, 0, 0.75f));
        _ann.User.WalkTo(new Vector3(2.05f, 0, 4.2f));
        _ann.User.WalkTo(new Vector3(3, 0, 4.2f));
        _ann.User.WalkTo(new Vector3(3, 0, 0));
        _out.WriteLine($"Ann climbed to {_ann.User.Body.Position}");
        Assert.True(_ann.User.Body.Position.Y > 2.5f, $"Ann stands at {_ann.User.Body.Position}");
        _ann.User.WalkTo(new Vector3(3, 0, 4.2f));
        _ann.User.WalkTo(new Vector3(2.05f, 0, 4.2f));
        _ann.User.WalkTo(new Vector3(2.05f, 0, 0.75f));
        _ann.User.WalkTo(new Vector3(0.75f, 0, 0.75f));

        // The torch goes to the other side of the deck, and the pillar falls to the axe.
        _ann.Move(torch, new Vector3(2.8f, 0, -0.3f));
        _out.WriteLine($"torch moved to {_ann.Vovu.Find(v => v.Unique == torch.Unique)!.Position}");
        Give(("Plank", 2), ("Stone", 1), ("Rope", 1));
        _ann.Craft(Decorative, "Axe");
        _ann.WaitUntil("the axe arrives", () => _ann.Carried("Axe") == 1);
        _ann.User.Press(GameKey.Pause);
        _world.StepSeconds(0.5);
        _ann.TakeInHand("Axe");
        _ann.User.WalkTo(new Vector3(0, 0, 1.2f));
        _ann.ChopDown(pillar, pillar.Position + new Vector3(0, 1, 0));
        _bob.WaitUntil("the pillar is gone for Bob too", () => !_bob.Vovu.Exists(v => v.Unique == pillar.Unique));

        // What is left over goes into the chest.
        _ann.Open(chest);
        var chestView = _ann.WaitToSee<ChestView>();
        _ann.User.Click(_ann.Host.Run(() => chestView.PutAllButton));
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));
        _world.StepSeconds(1);
        var stored = _ann.OnServer.Room.Records<Chest>()[chest.Unique];
        _out.WriteLine("chest: " + string.Join(" ", stored.Cells.Where(c => !c.IsEmpty).Select(c => $"{c.Item}:{c.Quantity}")));
        Assert.Contains(stored.Cells, c => !c.IsEmpty);

        // A fish on the fire, hurried along with dublons.
        Give(("RawFish", 1), ("Plank", 1));
        _ann.Open(campfire);
        _ann.WaitToSee<StationUpgradableView>();
        _ann.User.Click(_ann.Words("CookedFish.Name"));
        _ann.WaitToRead("Buttons.Make");
        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");
        _ann.Press("Slot.SpeedUp");
        _ann.WaitToSee<SpeedUpView>();
        var dublons = _ann.OnServer.Account.Dublons;
        _ann.User.Click(_ann.Words("Open.Now"));
        _ann.WaitToRead("Buttons.Take");
        _ann.Press("Buttons.Take");
        _ann.WaitUntil("the cooked fish is carried", () => _ann.Carried("CookedFish") == 1);
        _out.WriteLine($"dublons {dublons} -> {_ann.OnServer.Account.Dublons}");
    }
}
