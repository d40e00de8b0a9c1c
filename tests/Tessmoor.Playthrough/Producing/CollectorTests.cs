/*
 * Follows a drift net through a whole client and its server: Ann is given the materials, builds
 * and opens the net, and the tests then compare what the window says with what the server's record
 * holds. The constructor puts two players aboard and keeps the first, whose Homesteader does the
 * building and opening. Catches come in as a test steps the shared World. xUnit makes a new
 * instance for each test, so the tests share no world, and Dispose ends it.
 */
using System.Numerics;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Collectors;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Homestead;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Stations;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Producing;

/// <summary>A drift net, crafted and built on the vovu as any station is, and left to catch.</summary>
public sealed class CollectorTests : IDisposable
{
    const string Production = "Crafting.Tab.Production";

    readonly World _world = new(new() { Debug = true });
    readonly Player _ann;
    readonly Homesteader _home;

    public CollectorTests()
    {
        (_ann, _) = _world.TwoPlayersAboard();
        _home = new(_ann);
        _ann.User.Land();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reads the net's record from the server's room rather than from the window, so a wrong record
    /// can be told from a wrong display. Two planks give "Plank:2 of 20"; an empty net joins to
    /// nothing, which leaves the leading space in " of 20".
    /// </summary>
    string OnServer(string key)
    {
        var net = _ann.OnServer.Room.Records<Collector>()[key];
        return $"{string.Join(' ', net.Stacks.Select(stack => $"{stack.Item}:{stack.Quantity}"))} of {net.MaxSize}";
    }

    [Fact]
    public void A_drift_net_catches_on_its_own_hands_its_catch_to_the_backpack_and_is_given_room_for_dublons()
    {
        _ann.IsGiven("8:Plank:4 9:Rope:3 10:Plastic:2");
        var net = _home.Build(Production, "DriftNet", new Vector3(1.5f, 0, -0.35f));
        // The build has used up exactly what was given, so what turns up in the backpack later can
        // come from the net alone.
        _ann.AgreesOn("0:Hook:1");

        _home.Open(net, new Vector3(1.5f, 0, 0.45f));
        var window = _ann.WaitToSee<CollectorView>();
        _ann.WaitUntil("it is empty", () => window.Holds == "Holds 0 of 20");
        Assert.Matches("^The next catch in 0[23]:[0-5][0-9]$", window.Next);
        Assert.True(_ann.Host.Run(() => window.TakeAllButton.IsBlocked()));

        _world.StepSeconds(185);
        _ann.WaitUntil("the first catch is in", () => window.Holds == "Holds 2 of 20");
        Assert.Equal("Plank:2 of 20", OnServer(net.Unique));
        _ann.User.Click(_ann.Host.Run(() => window.TakeAllButton));
        // Read after the take and just before the raise, so that the 30 missing below is the price
        // of going from 20 to 40.
        var purse = _ann.OnServer.Account.Dublons;
        _ann.User.Click(_ann.Host.Run(() => window.RaiseButton));
        _ann.WaitUntil("there is room for forty", () => window.Holds == "Holds 0 of 40");
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));

        _ann.AgreesOn("0:Hook:1 8:Plank:2");
        Assert.Equal(" of 40", OnServer(net.Unique));
        Assert.Equal(purse - 30, _ann.OnServer.Account.Dublons);
    }

    [Fact]
    public void Room_beyond_the_purse_is_refused_and_said_so()
    {
        _ann.IsGiven("8:Plank:4 9:Rope:3 10:Plastic:2");
        var net = _home.Build(Production, "DriftNet", new Vector3(1.5f, 0, -0.35f));
        // One short of the 30 that the raise costs, which puts the refusal right at its edge.
        _ann.OnServer.Account.Dublons = 29;

        _home.Open(net, new Vector3(1.5f, 0, 0.45f));
        var window = _ann.WaitToSee<CollectorView>();
        _ann.WaitUntil("it is empty", () => window.Holds == "Holds 0 of 20");
        _ann.User.Click(_ann.Host.Run(() => window.RaiseButton));

        _ann.WaitToRead("Popups.NotEnoughDuoblons.Description");
        Assert.Equal((" of 20", 29), (OnServer(net.Unique), _ann.OnServer.Account.Dublons));
    }

    [Fact]
    public void What_was_taken_stays_taken_when_a_catch_comes_in_while_the_window_is_open()
    {
        _ann.IsGiven("8:Plank:4 9:Rope:3 10:Plastic:2");
        var net = _home.Build(Production, "DriftNet", new Vector3(1.5f, 0, -0.35f));
        _home.Open(net, new Vector3(1.5f, 0, 0.45f));
        var window = _ann.WaitToSee<CollectorView>();
        _world.StepSeconds(185);
        _ann.WaitUntil("the first catch is in", () => window.Holds == "Holds 2 of 20");

        _ann.User.Click(_ann.Host.Run(() => window.TakeAllButton));
        _world.StepSeconds(180);

        _ann.WaitUntil("the second catch is in", () => OnServer(net.Unique) == "Leaf:2 of 20");
        // A window that still counted the planks already taken would say 4 here.
        _ann.WaitUntil("it shows the second catch alone", () => window.Holds == "Holds 2 of 20");
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));
        _ann.AgreesOn("0:Hook:1 8:Plank:2");
        Assert.Equal("Leaf:2 of 20", OnServer(net.Unique));
    }
}
