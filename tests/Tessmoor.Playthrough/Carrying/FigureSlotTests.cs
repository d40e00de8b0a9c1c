/*
 * Drags things between the bag and the figure and checks where they end up on the client and the
 * server. Cell turns a short address into a cell: "bag:n" is wire index 8 + n, "wear:n" is 4 + n,
 * "belt:n" is n and "sack:n" is 23 + n. The drag tests give items, call Open, drag once, close the
 * window and compare with AgreesOn. The last test asks PlayerInfoController directly and opens no
 * window.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Carrying;

/// <summary>Each slot of the figure takes only its kind of thing, by the player's own drags.</summary>
public sealed class FigureSlotTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;

    public FigureSlotTests() => (_ann, _) = _world.TwoPlayersAboard();

    public void Dispose() => _world.Dispose();

    void Open()
    {
        _ann.User.Press(GameKey.Backpack);
        _ann.WaitToSee<InventoryView>();
        _ann.WaitToSee<PlayerInfoView>();
        _world.StepSeconds(0.3);
    }

    /// <param name="where">"bag", "wear", "belt" or "sack" and a cell, or "figure".</param>
    UIDragItemCell Cell(string where) =>
        _ann.Host.Run(() =>
            where.Split(':') switch
            {
                ["bag", var i] => _ann.Get<InventoryView>().MainCells[int.Parse(i)],
                ["sack", var i] => _ann.Get<InventoryView>().RucksackCells[int.Parse(i)],
                ["wear", var i] => _ann.Get<PlayerInfoView>().EquipmentCells[int.Parse(i)],
                ["belt", var i] => _ann.Get<PlayerInfoView>().BeltCells[int.Parse(i)],
                _ => _ann.Get<PlayerInfoView>().BeltCells[^1],
            }
        );

    /// <summary>
    /// A refused drag leaves everything in place: a hat dropped on the shirt's slot stays at 8, and
    /// a shirt does not change places with trousers. The hook may go to an empty cell or swap with
    /// an axe, but not with bananas. Trousers dropped on "figure", the last belt cell, find their
    /// own slot at 6.
    /// </summary>
    [Theory]
    [InlineData("8:StrawHat:1", "bag:0", "wear:1", "0:Hook:1 8:StrawHat:1")]
    [InlineData("8:StrawHat:1", "bag:0", "wear:0", "0:Hook:1 4:StrawHat:1")]
    [InlineData("8:Banana:2", "belt:0", "bag:0", "0:Hook:1 8:Banana:2")]
    [InlineData("", "belt:0", "bag:1", "9:Hook:1")]
    [InlineData("9:Axe:1", "belt:0", "bag:1", "0:Axe:1 9:Hook:1")]
    [InlineData("5:SailShirt:1 8:SailPants:1", "wear:1", "bag:0", "0:Hook:1 5:SailShirt:1 8:SailPants:1")]
    [InlineData("5:SailShirt:1", "wear:1", "bag:1", "0:Hook:1 9:SailShirt:1")]
    [InlineData("8:Axe:1", "bag:0", "belt:3", "0:Hook:1 8:Axe:1")]
    [InlineData("8:Axe:1", "bag:0", "belt:1", "0:Hook:1 1:Axe:1")]
    [InlineData("8:SailPants:1", "bag:0", "figure", "0:Hook:1 6:SailPants:1")]
    public void A_slot_takes_only_its_kind_and_a_hand_gives_up_its_tool_only_for_another(
        string given,
        string from,
        string to,
        string agreed
    )
    {
        if (given != "")
            _ann.IsGiven(given);
        Open();

        _ann.User.Drag(Cell(from), Cell(to));
        _world.StepSeconds(0.3);
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));

        _ann.AgreesOn(agreed);
    }

    /// <summary>
    /// The StartBackpack has five cells. One stack fits, so the rucksacks change places and the
    /// planks stay at 23. Six stacks do not fit, so the drag is refused and both rucksacks stay
    /// where they were.
    /// </summary>
    [Theory]
    [InlineData("23:Plank:3", true, "0:Hook:1 2:StartBackpack:1 8:BigBackpack:1 23:Plank:3")]
    [InlineData(
        "23:Plank:3 24:Rope:2 25:Leaf:4 26:Banana:1 27:Stone:2 28:Water:1",
        false,
        "0:Hook:1 2:BigBackpack:1 8:StartBackpack:1 23:Plank:3 24:Rope:2 25:Leaf:4 26:Banana:1 27:Stone:2 28:Water:1"
    )]
    public void A_rucksack_put_on_takes_what_the_worn_one_held_if_it_has_the_room(
        string packed,
        bool fits,
        string agreed
    )
    {
        _ann.IsGiven($"2:BigBackpack:1 8:StartBackpack:1 {packed}");
        Open();

        _ann.User.Drag(Cell("bag:0"), Cell("belt:2"));
        _world.StepSeconds(0.3);

        // The hint must appear only on refusal, so it is compared with the opposite of fits.
        Assert.Equal(!fits, _ann.Reads("Hint.Header.NoDragBackpack"));
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));
        _ann.AgreesOn(agreed);
    }

    [Fact]
    public void A_taken_thing_goes_straight_to_a_free_slot_of_its_kind_and_never_over_a_worn_rucksack()
    {
        _ann.IsGiven("2:StartBackpack:1");
        var (figure, items) = (_ann.Get<PlayerInfoController>(), _ann.Get<ItemSettingsDatabase>());

        // The calls build on each other, so their order matters: the axe takes the free hand,
        // which leaves none for the big axe, and the first hat takes the slot from the second.
        // ToList makes them all run inside Host.Run.
        var placed = _ann.Host.Run(() =>
            new[] { "Axe", "BigAxe", "StrawHat", "StrawHat", "BigBackpack", "Banana" }
                .Select(uid => figure.DistributionItemOnBelt(items.Get(uid)!, 0))
                .ToList()
        );

        // The big rucksack is refused because one is worn, and the banana because no slot is for
        // food. The hat counts as placed but is not among the belt storage's cells checked below.
        Assert.Equal([true, false, true, false, false, false], placed);
        Assert.Equal(
            ["Hook", "Axe", "StartBackpack", null, null],
            _ann.Host.Run(() =>
                _ann.Get<PlayerBackpacksManager>()
                    .GetBeltStorage()
                    .Cells.Select(cell => cell.Thing?.GetUid())
                    .ToList()
            )
        );
    }
}
