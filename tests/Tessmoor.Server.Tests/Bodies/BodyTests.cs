/*
 * Plays out what death leaves behind, with clients on a debug rig that is made anew for each test.
 * Bodies come from real deaths: the first test fills a rucksack beforehand, and the others call
 * BodyWith, which kills a carrier and returns the key of the body. That key then names the panel
 * that a player opens, syncs against, eats from or closes. Claims are checked both in what clients
 * see and in what the server says they carry.
 */
using Tessmoor.Server.Bodies;

namespace Tessmoor.Server.Tests.Bodies;

public sealed class BodyTests : IDisposable
{
    readonly ServerRig _rig = new(new() { Debug = true });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void All_but_the_hook_goes_into_as_many_bodies_of_twenty_cells_as_it_takes()
    {
        // Range(8, 20) gives cells 8 to 27, so with 1 and 3 there are 22 filled cells. The
        // rucksack makes 23 things, three more than one body of twenty holds, hence two bodies.
        int[] filled = [.. Enumerable.Range(8, 20), 1, 3];
        var ann = _rig.Aboard(
            "Ann",
            [Cell(2, "StartBackpack"), .. filled.Select(index => Cell(index, "Plank", 2))]
        );
        var bob = _rig.Aboard("Bob");

        ann.Die();

        Assert.Equal(ann.Self.Id, bob.Heard(VitalsCommands.Died).Single().Id);
        Assert.Equal(2, bob.Sees.Bodies.Count);
        Assert.Equal(bob.Sees.Bodies, ann.Board().Sees.Bodies);
        Assert.Equal("0:Hook:1", ann.Sees.Own.Filled());
        Assert.All(bob.Sees.Bodies, body => Assert.True(bob.Open(body)));
        var contents = bob.Sees.Bodies.Select(body => bob.Sees.Storages[body].List).ToList();
        Assert.All(
            contents,
            cells => Assert.Equal(Enumerable.Range(0, Body.Size), cells.Select(cell => cell.Index))
        );
        // Two planks from each of the 22 cells and the one rucksack make 45, so nothing was lost
        // or doubled in the split.
        Assert.Equal(2 * filled.Length + 1, contents.SelectMany(cells => cells).Sum(cell => cell.Quantity));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_is_looted_on_either_side_of_its_closing_and_goes_once_empty(bool closesFirst)
    {
        var (bob, body) = (_rig.Aboard("Bob"), BodyWith(Cell(8, "Plank", 5)));
        bob.Open(body);

        if (closesFirst)
            bob.Close(body);
        // The same five planks are refused when the sync does not say where they came from, even
        // while the panel is open.
        Assert.False(bob.Sync([Cell(8, "Plank", 5)]));
        Assert.True(bob.Sync([Cell(8, "Plank", 5)], body, Cell(0)));
        if (!closesFirst)
            bob.Close(body);

        Assert.Empty(bob.Sees.Bodies);
        Assert.False(bob.Sync([Cell(8)], body, Cell(0, "Plank", 5)));
        Assert.Equal("0:Hook:1 8:Plank:5", _rig.CarriedBy(bob));
    }

    [Theory]
    [InlineData("closes")]
    [InlineData("opens another")]
    [InlineData("dies")]
    [InlineData("leaves")]
    [InlineData("loads the scene anew")]
    public void One_player_has_a_panel_until_he(string does)
    {
        var (bob, cat) = (_rig.Aboard("Bob"), _rig.Aboard("Cat"));
        // The two bodies must hold different items, because BodyWith finds its body by item name.
        var (body, another) = (BodyWith(Cell(8, "Plank", 5)), BodyWith(Cell(8, "Leaf")));
        Assert.Equal((true, false), (bob.Open(body), cat.Open(body)));

        Action letGo = does switch
        {
            "closes" => () => bob.Close(body),
            "opens another" => () => bob.Open(another),
            "dies" => () => bob.Die(),
            "leaves" => () => bob.Leave(),
            _ => () => bob.Board(),
        };
        letGo();

        Assert.True(cat.Open(body));
        // Bob still names the body, but Cat holds it now, so his sync must take nothing from it.
        Assert.False(bob.Sync([Cell(8, "Plank", 5)], body, Cell(0)));
        Assert.Equal("0:Plank:5", cat.Sees.Storages[body].Filled());
    }

    [Fact]
    public void Food_is_eaten_from_an_open_body_only()
    {
        var (bob, body) = (_rig.Aboard("Bob"), BodyWith(Cell(8, "Water", 2)));
        Assert.Equal("NoAct", bob.Eat(0, body));

        bob.Open(body);

        Assert.Equal("Ok", bob.Eat(0, body));
        Assert.Equal("0:Water:1", bob.Sees.Storages[body].Filled());
    }

    /// <summary>
    /// Returns the key of a new body holding that thing. Single throws if another body in the room
    /// holds the same item, so use a different item for each call within a test.
    /// </summary>
    string BodyWith(NetworkCell thing)
    {
        var victim = _rig.Aboard(thing.ItemName, thing);
        victim.Die();
        return _rig.PlayerOf(victim)
            .Room.Records<Body>()
            .Values.Single(body => body.Count(thing.ItemName) > 0)
            .Key;
    }
}
