using System.Numerics;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Chests;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;
using Xunit.Abstractions;

namespace Tessmoor.Playthrough.Homestead;

/// <summary>
/// From the four starting floors to a home of two storeys with working stations, without a gift from the server:
/// what is built is hooked first, and the other player sees every piece go up.
/// </summary>
public sealed class HomesteadTests : IDisposable
{
    const string Vovu = "Crafting.Tab.Vovu";
    const string Production = "Crafting.Tab.Production";
    const string Decorative = "Crafting.Tab.Decorative";

    readonly World _world = new();
    readonly Player _ann;
    readonly Player _bob;
    readonly Homesteader _home;
    readonly Homesteader _neighbour;
    readonly ITestOutputHelper _output;

    public HomesteadTests(ITestOutputHelper output)
    {
        _output = output;
        (_ann, _bob) = _world.TwoPlayersAboard();
        (_home, _neighbour) = (new Homesteader(_ann), new Homesteader(_bob));
        _world.StepSeconds(1.5);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Two_friends_build_a_home_of_two_storeys_and_put_its_stations_to_work()
    {
        try
        {
            Play();
        }
        catch
        {
            // A long game is hard to read from its last step alone.
            _output.WriteLine($"Ann stood at {_ann.User.Body.Position} and carried {_ann.Carries}.");
            var windows = _ann.Host.Run(() =>
                _ann.Get<IWindowsController>().Windows.Select(w => w.GetType().Name)
            );
            _output.WriteLine($"Open: {string.Join(", ", windows)}.");
            foreach (var entry in _ann.Host.Log.TakeLast(20))
                _output.WriteLine($"{entry.Type}: {entry.Message}");
            throw;
        }
    }

    NewBuildValue Built(string tab, string recipe, Vector3 aim, int turns = 0)
    {
        var piece = _home.Build(tab, recipe, aim, turns);
        _bob.WaitUntil($"Bob sees the {recipe}", () => _neighbour.Vovu.Exists(v => v.Unique == piece.Unique));
        return piece;
    }

    void Play()
    {
        _ann.User.Land();
        _bob.User.Land();
        _bob.User.WalkTo(new Vector3(0, 0, 0));
        _home.WalkVia();

        // First a chest, for what the barrels bring that is not needed yet.
        _home.GatherFor("ChestNormal");
        var chest = Built(Production, "ChestNormal", new Vector3(1.5f, 0, -0.35f));
        var byTheChest = new Vector3(1.5f, 0, 0.45f);

        // The ground floor grows by two floors, a half, a net in the water and a pillar.
        _home.GatherFor("ThatchFoundation", "ThatchFoundation", "HalfFoundation", "FishNet", "Pillar");
        Built(Vovu, "ThatchFoundation", new Vector3(3, 0, 0));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 0, 1.5f));
        Built(Vovu, "HalfFoundation", new Vector3(-1.5f, 0, 0));
        Built(Vovu, "FishNet", new Vector3(0, 0, -1.5f));
        var pillar = Built(Vovu, "Pillar", new Vector3(2.25f, 0, -0.75f));

        // Walls carry a floor a storey up.
        _home.GatherFor("ThatchWall", "DoorWall", "Lifebuoy", "ThatchFoundation");
        Built(Vovu, "ThatchWall", new Vector3(3.75f, 0, 0));
        Built(Vovu, "DoorWall", new Vector3(3.75f, 0, 1.5f));
        Built(Decorative, "Lifebuoy", new Vector3(3.8f, 0, 0));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 2, 0));

        // Room for the stations.
        _home.GatherFor("ThatchFoundation", "ThatchFoundation", "ThatchFoundation", "ThatchFoundation");
        Built(Vovu, "ThatchFoundation", new Vector3(0, 0, 3));
        Built(Vovu, "ThatchFoundation", new Vector3(1.5f, 0, 3));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 0, 3));
        Built(Vovu, "ThatchFoundation", new Vector3(3, 0, 4.5f));

        _home.GatherFor("Campfire", "Torchlight", "Sawmill");
        var campfire = Built(Production, "Campfire", new Vector3(0, 0, 1.5f));
        var torch = Built(Decorative, "Torchlight", new Vector3(0, 0, -0.5f));
        var sawmill = Built(Production, "Sawmill", new Vector3(0, 0, 3.2f));
        _home.Keep.Add("Beam");

        // The sawmill makes beams of logs, and the furnace nails of scrap, for a flight of stairs.
        var byTheSawmill = new Vector3(0.5f, 0, 2.4f);
        _home.Hoard(new() { ["Log"] = 2 });
        _home.MakeRoom("Log");
        _home.Open(sawmill, byTheSawmill);
        _ann.WaitToSee<StationUpgradableView>();
        _home.Produce("Beam", times: 2);
        _home.CloseWindows();
        _home.WalkVia();
        _home.GatherFor("Furnace");
        var furnace = Built(Production, "Furnace", new Vector3(1.3f, 0, 3.2f));
        _home.Hoard(new() { ["Scrap"] = 1, ["Plank"] = 1 });
        _home.MakeRoom("Scrap", "Plank");
        _home.Open(furnace, byTheSawmill);
        _ann.WaitToSee<StationUpgradableView>();
        _home.Produce("Nail");
        _home.Keep.Add("Nail");
        _home.CloseWindows();
        _home.WalkVia();
        Built(Vovu, "Stairs", new Vector3(3, 0, 2f), turns: 1);

        // Up the stairs onto the upper floor, and down again.
        _home.WalkVia(new Vector3(2.12f, 0, 0.75f), new(2.12f, 0, 4.2f), new(3, 0, 4.2f), new(3, 0, 0));
        Assert.True(_ann.User.Body.Position.Y > 2.5f, $"Ann stands at {_ann.User.Body.Position}");
        _ann.User.WalkTo(new(3, 0, 4.2f));
        _ann.User.WalkTo(new(2.12f, 0, 4.2f));
        _ann.User.WalkTo(new(2.12f, 0, 0.75f));
        _home.WalkVia();

        // The torch goes to the other side of the deck, and the pillar falls to the axe.
        _home.Move(torch, new Vector3(2.8f, 0, -0.3f));
        _home.GatherFor("Axe");
        _home.Craft(Decorative, "Axe");
        _ann.WaitUntil("the axe arrives", () => _home.Carried("Axe") == 1);
        _home.CloseWindows();
        _home.TakeInHand("Axe");
        _home.WalkVia(new Vector3(1.9f, 0, 0.1f));
        _home.ChopDown(pillar, pillar.Position + new Vector3(0, 1, 0));
        _bob.WaitUntil(
            "the pillar is gone for Bob too",
            () => !_neighbour.Vovu.Exists(v => v.Unique == pillar.Unique)
        );
        _home.TakeInHand("Hook");

        // A fish on the fire, hurried along by a video.
        _home.Hoard(new() { ["RawFish"] = 1, ["Plank"] = 1 });
        _home.MakeRoom("RawFish", "Plank");
        _home.Open(campfire, new Vector3(0.9f, 0, 1.5f));
        _ann.WaitToSee<StationUpgradableView>();
        _ann.User.Click(_ann.Words("CookedFish.Name"));
        _ann.WaitToRead("Buttons.Make");
        _ann.Press("Buttons.Make");
        _ann.WaitToRead("Slot.SpeedUp");
        _ann.Press("Slot.SpeedUp");
        _ann.WaitToSee<SpeedUpView>();
        _ann.User.Click(_ann.Words("Open.Now"));
        _ann.WaitToRead("Buttons.Take");
        _ann.Press("Buttons.Take");
        _ann.WaitUntil("the cooked fish is carried", () => _home.Carried("CookedFish") == 1);
        _home.CloseWindows();

        // What is left over goes into the chest.
        _home.Stow(chest, byTheChest, "Hook", "CookedFish");
        Assert.Contains(_ann.OnServer.Room.Records<Chest>()[chest.Unique].Cells, cell => !cell.IsEmpty);

        // Both see the same home, piece for piece.
        static string Pieces(Homesteader player) =>
            string.Join(
                ' ',
                player
                    .Vovu.OrderBy(piece => piece.Unique)
                    .Select(piece =>
                        $"{piece.Uid}@{Vector3.Round(piece.Position * 100) / 100}/{piece.Angle.Y}"
                    )
            );
        Assert.Equal(Pieces(_home), Pieces(_neighbour));
    }
}
