/*
 * Tests that the client's and the server's view of carried items stay equal while items are moved,
 * worn, eaten, swapped or looted from a body. IsGiven sets up cells, a BareWindow performs the
 * player's actions, and AgreesOn states the expected contents. The window's life matters: some
 * changes are judged while it is open, others after its using block has closed it. The two body
 * tests let Ann die and quit, then examine what Bob's client finds.
 */
using System.Numerics;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Carrying;

public sealed class AgreementTests : IDisposable
{
    readonly World _world = new(new() { Debug = true });
    readonly Player _ann;
    readonly Player _bob;

    public AgreementTests() => (_ann, _bob) = _world.TwoPlayersAboard();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Moving_wearing_and_eating_leave_client_and_server_agreeing()
    {
        // Entries read cell:item:count, so 8:Plank:3 means three planks in cell 8.
        _ann.IsGiven("8:Plank:3 9:Plank:4 10:StrawHat:1 11:Axe:1 12:Banana:3 13:Water:2");

        using (var window = new BareWindow(_ann))
        {
            window.Drag(8, 9);
            window.PutOn(10);
            window.PutOn(11);
            window.Drag(12, 17);
            window.Eat(17);
            // Planks 3 + 4 = 7 in cell 9, the hat went to cell 4 and the axe to cell 1, and one of
            // three bananas is eaten. This is checked with the window still open.
            _ann.AgreesOn("0:Hook:1 1:Axe:1 4:StrawHat:1 9:Plank:7 13:Water:2 17:Banana:2");
            window.Drag(13, 3);
            window.Eat(3);
            // No eating follows this last drag, so closing the window is what is left to settle
            // it.
            window.Drag(9, 8);
        }

        _ann.AgreesOn("0:Hook:1 1:Axe:1 3:Water:1 4:StrawHat:1 8:Plank:7 17:Banana:2");
    }

    [Fact]
    public void A_refused_rearrangement_is_undone_and_nothing_is_eaten()
    {
        _ann.IsGiven("8:Banana:3");
        using var window = new BareWindow(_ann);
        window.Drag(8, 9);
        // Changes a cell on the client alone, so that the arrangement it holds no longer matches
        // what the server knows.
        _ann.Get<PlayerBackpacksManager>().GetBackpack().Cells[1].Add(2);

        window.Eat(9);

        // The banana stack is back in cell 8 with all three: the drag is undone, and the eating
        // that depended on it did not happen.
        _ann.AgreesOn("0:Hook:1 8:Banana:3");
    }

    [Fact]
    public void Rucksacks_keep_their_contents_however_they_are_put_on_swapped_and_taken_off()
    {
        _ann.IsGiven("8:StartBackpack:1 9:BigBackpack:1 10:Plank:5 11:Rope:2");
        using (var window = new BareWindow(_ann))
        {
            window.PutOn(8);
            // Cell 27 exists for use only once the rucksack from cell 8 is worn, so the order of
            // these two steps matters.
            window.Drag(10, 27);
        }
        _ann.AgreesOn("0:Hook:1 2:StartBackpack:1 9:BigBackpack:1 11:Rope:2 27:Plank:5");

        // A swap packs the contents to the front.
        using (var window = new BareWindow(_ann))
            window.PutOn(9);
        // The planks move from cell 27 to 23, the front of the worn rucksack, while the rope in
        // cell 11 stays put.
        _ann.AgreesOn("0:Hook:1 2:BigBackpack:1 9:StartBackpack:1 11:Rope:2 23:Plank:5");

        // Packed and taken off in one go, and an empty one put on instead.
        using (var window = new BareWindow(_ann))
        {
            window.Drag(11, 32);
            // Taking the rucksack off carries the planks and the rope with it, so neither is
            // expected in the next list.
            window.Drag(2, 8);
            window.PutOn(9);
        }
        _ann.AgreesOn("0:Hook:1 2:StartBackpack:1 8:BigBackpack:1");

        using (var window = new BareWindow(_ann))
            window.PutOn(8);
        // Worn again, the big rucksack brings its contents back in the cells they had: planks in
        // 23, rope in 32.
        _ann.AgreesOn("0:Hook:1 2:BigBackpack:1 8:StartBackpack:1 23:Plank:5 32:Rope:2");
    }

    [Fact]
    public void A_swap_that_a_refresh_overtakes_leaves_no_copies_in_the_other_rucksack()
    {
        _ann.IsGiven("2:StartBackpack:1 8:BigBackpack:1 23:Plank:5");

        using (var window = new BareWindow(_ann))
        {
            window.PutOn(8);
            // This gift refreshes the inventory while the first swap is still in the open window.
            _ann.IsGiven("9:Leaf:1");
            // Had the first swap stood, this would put StartBackpack back on. BigBackpack is
            // expected in cell 2, so the refresh must have undone the first.
            window.PutOn(8);
        }

        _ann.AgreesOn("0:Hook:1 2:BigBackpack:1 8:StartBackpack:1 9:Leaf:1 23:Plank:5");
    }

    [Fact]
    public void A_body_left_in_the_sea_floats_where_a_swimmer_reaches_it()
    {
        _ann.IsGiven("8:Plank:5");
        _ann.User.WalkTo(new Vector3(0, 0, 7));
        _world.StepSeconds(1);
        _ann.Host.Run(() =>
            _ann.Get<IGameServerClient>().Send(VitalsCommands.Die, new Uid2Start("Death", "", isStart: true))
        );
        // The server takes in the death before Ann quits, so that her leaving does not come first.
        _world.Server.Pump();
        _ann.Quit();
        _world.StepSeconds(5);

        var body = Assert.Single(Bodies()).Object;
        var at = _bob.Host.Run(() => body.Transform.Position);
        // After five seconds the body must float near the surface, neither sunk nor drifting
        // upwards.
        Assert.InRange(at.Y, 0.2f, 0.9f);
        // Bob swims to the spot at height 0, so the distance checked below includes how far the
        // body lies from his eye.
        _bob.User.WalkTo(at with { Y = 0 }, within: 0.8f);
        Assert.True(_bob.Host.Run(() => _bob.Get<MovementController>().IsSwim));
        Assert.InRange(Vector3.Distance(_bob.User.Body.CameraPosition, at), 0, 1.5f);

        GravityComponent[] Bodies() => _bob.Host.Run(() => Scene.FindAll<GravityComponent>().ToArray());
    }

    [Fact]
    public void A_body_comes_to_rest_on_the_deck_is_looted_and_goes()
    {
        _ann.IsGiven("8:Plank:5 9:Banana:3 10:Axe:1");
        // Bob's own plank and water let the final count tell looted items from those he had.
        _bob.IsGiven("3:Water:2 8:Plank:1");
        _ann.Host.Run(() =>
            _ann.Get<IGameServerClient>().Send(VitalsCommands.Die, new Uid2Start("Death", "", isStart: true))
        );
        _world.Server.Pump();
        _ann.Quit();
        _world.StepSeconds(5);
        var body = Assert.Single(Bodies()).Object;
        Assert.Equal(GameLayers.DropContainer, body.Layer);
        Assert.InRange(body.Transform.Position.Y, 0.2f, 0.9f);

        // The body is opened by its scene instance id, and half a second passes before the window
        // relies on the container being current.
        _bob.Host.Run(() => _bob.Get<IMultiContainerManager>().Open(body.InstanceId));
        _world.StepSeconds(0.5);
        using (var window = new BareWindow(_bob, WindowNames.DropContainer))
        {
            // Index 1 is the second thing in the body, the bananas: one is eaten straight from it,
            // leaving two to take.
            window.Eat((_bob.Get<IDropContainerManager>().Current.ItemsToDrop, 1));
            window.Eat(3);
            // Takes over what is left in the body. Bob's 1 plank and Ann's 5 make the 6 expected
            // in cell 8.
            window.Fire(new SignalAddItemGroup(new()));
        }

        _bob.AgreesOn("0:Hook:1 3:Water:1 8:Plank:6 9:Banana:2 10:Axe:1");
        // Once emptied, the body must be gone from Bob's scene.
        Assert.Empty(Bodies());

        GravityComponent[] Bodies() => _bob.Host.Run(() => Scene.FindAll<GravityComponent>().ToArray());
    }
}
