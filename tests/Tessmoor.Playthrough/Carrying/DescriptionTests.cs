/*
 * Checks the description popup that opens for an item: how it is reached, which buttons it offers
 * and where they lead. The constructor gives Ann five stacks and opens the backpack, so every test
 * starts with that window showing. MainCells 0 to 4 hold bananas, planks, a straw hat, rope and
 * leaves, at wire indices 8 to 12. Most tests open the popup through Describe or a right click,
 * press one of its buttons and wait for the effect. Food has its own view, FoodDescriptionView,
 * while the other items use ItemDescriptionView.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Signals;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.World.Stations;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Carrying;

public sealed class DescriptionTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;

    public DescriptionTests()
    {
        (_ann, _) = _world.TwoPlayersAboard();
        _ann.IsGiven("8:Banana:3 9:Plank:4 10:StrawHat:1 11:Rope:2 12:Leaf:5");
        _ann.User.Press(GameKey.Backpack);
        _ann.WaitToSee<InventoryView>();
    }

    public void Dispose() => _world.Dispose();

    InventoryView Backpack => _ann.Get<InventoryView>();

    /// <summary>
    /// Holds the pointer on a cell of the bag until the popup shows, then steps a little further so
    /// that its buttons can be read and clicked. It waits for ItemDescriptionView, so it does not
    /// serve for food.
    /// </summary>
    ItemDescriptionView Describe(int cell)
    {
        _ann.User.LongPress(_ann.Host.Run(() => Backpack.MainCells[cell]), seconds: 0.5f);
        var description = _ann.WaitToSee<ItemDescriptionView>();
        _world.StepSeconds(0.3);
        return description;
    }

    /// <summary>
    /// Cell 3 holds rope, which has a recipe of its own. Cell 1 holds planks, which a sawmill
    /// makes, and as none stands here the button leads to the recipe for the Sawmill itself.
    /// </summary>
    [Theory]
    [InlineData(3, "Rope")]
    [InlineData(1, "Sawmill")]
    public void Make_leads_to_the_recipe_of_a_decoration_or_of_the_station_that_makes_the_item(
        int cell,
        string recipe
    )
    {
        var description = Describe(cell);

        _ann.User.Click(_ann.Host.Run(() => description.ButtonMake));

        _ann.WaitUntil("the recipe is shown", () => _ann.Get<CraftInfoController>().Recipe?.Uid == recipe);
        Assert.False(_ann.Sees<ItemDescriptionView>());
        Assert.True(_ann.Sees<InventoryView>());
    }

    [Fact]
    public void Make_opens_a_standing_station_through_the_server_on_the_item()
    {
        var room = _ann.OnServer.Room;
        // The sawmill is put straight into the server's store, under the scope of Ann's room,
        // without being built in play.
        _world.Server.Store.Save(
            new Construction
            {
                Scope = room.Info.Uid,
                Key = "saw",
                Kind = "Sawmill",
            }
        );
        // The client has to be told of the station separately. Its Uid joins the kind and the key
        // of the stored construction: "Sawmill" and "saw" give "Sawmill.saw".
        _ann.Host.Run(() =>
            _ann.Get<StationManager>()
                .InitializeStation(new UIStationComponent("Sawmill") { Uid = "Sawmill.saw" })
        );
        var description = Describe(1);

        _ann.User.Click(_ann.Host.Run(() => description.ButtonMake));

        _ann.WaitToSee<StationUpgradableView>();
        _ann.WaitUntil(
            "the planks are chosen",
            () => _ann.Get<StationManager>().Current?.Manufacture?.Recipe?.Uid == "SawmillPlank"
        );
        // The panel is also open on the server, so the station was not merely shown by the client.
        Assert.True(Panels.Of(_ann.OnServer) is { IsOpen: true });
    }

    [Fact]
    public void Make_from_a_recipe_of_the_open_crafting_window_turns_the_window_to_that_recipe()
    {
        // The constructor left the backpack open, and it has to be gone before the crafting window
        // is opened.
        _ann.User.Press(Key.Escape);
        _ann.WaitUntil("the backpack has closed", () => !_ann.Sees<InventoryView>());
        _ann.User.Press(GameKey.Crafting);
        _ann.WaitToSee<CraftRecipesView>();
        _ann.Press("Crafting.Tab.Decorative");
        _world.StepSeconds(0.5);
        // Takes the first active slot that shows rope, since slots may exist without being
        // displayed.
        var slot = _ann.Host.Run(() =>
            _ann.Get<CraftRecipesView>()
                .Slots.First(slot => slot.Object.IsActiveInHierarchy && slot.GetItem()?.GetUid() == "Rope")
        );
        _ann.User.LongPress(slot, seconds: 0.5f);
        var description = _ann.WaitToSee<ItemDescriptionView>();
        _world.StepSeconds(0.3);
        // A recipe is not a thing that Ann holds, so there is nothing to throw away.
        Assert.False(_ann.User.Sees(_ann.Host.Run(() => description.ButtonRemove)));

        _ann.User.Click(_ann.Host.Run(() => description.ButtonMake));

        _ann.WaitUntil("the recipe is shown", () => _ann.Get<CraftInfoController>().Recipe?.Uid == "Rope");
        _ann.User.Press(Key.Escape);
        _ann.WaitUntil("the crafting window has closed", () => !_ann.Sees<CraftRecipesView>());
    }

    [Fact]
    public void An_item_under_the_pointer_is_named_with_the_word_that_a_right_click_describes_it()
    {
        _ann.User.Hover(_ann.Host.Run(() => Backpack.MainCells[1]));
        _world.StepSeconds(0.3);

        Assert.True(_ann.Reads("Plank.Name"));
        Assert.True(_ann.Reads("Hint.Text.RightClickDescribes"));

        // Cell 7 is empty, so moving the pointer there must take the name of the planks away.
        _ann.User.Hover(_ann.Host.Run(() => Backpack.MainCells[7]));
        _world.StepSeconds(0.3);
        Assert.False(_ann.Reads("Plank.Name"));

        _ann.User.Click(_ann.Host.Run(() => Backpack.MainCells[3]), MouseButton.Right);
        _ann.WaitToSee<ItemDescriptionView>();
        Assert.False(_ann.Reads("Hint.Text.RightClickDescribes"));
    }

    [Fact]
    public void An_item_with_no_second_text_shows_its_name_once()
    {
        var description = Describe(1);
        var name = _ann.Words("Plank.Name");

        // Counts only running labels inside the popup. Case is ignored, so a second copy of the
        // name in capitals would count as well.
        var shown = _ann.Host.Run(() =>
            Scene
                .FindAll<Label>()
                .Count(label =>
                    label.IsRunning
                    && label.Transform.IsWithin(description.Transform)
                    && label.Text.Equals(name, StringComparison.OrdinalIgnoreCase)
                )
        );
        Assert.Equal(1, shown);
    }

    [Fact]
    public void What_nothing_makes_offers_no_make()
    {
        // Cell 4 holds leaves, for which no recipe and no station is offered, yet they can still
        // be thrown away.
        var description = Describe(4);

        Assert.False(_ann.User.Sees(_ann.Host.Run(() => description.ButtonMake)));
        Assert.True(_ann.User.Sees(_ann.Host.Run(() => description.ButtonRemove)));
    }

    [Fact]
    public void A_long_press_on_food_describes_it_and_lets_it_be_eaten()
    {
        _ann.User.LongPress(_ann.Host.Run(() => Backpack.MainCells[0]), seconds: 0.5f);
        var food = _ann.WaitToSee<FoodDescriptionView>();
        Assert.True(_ann.Reads("Banana.Name"));

        _ann.User.Click(_ann.Host.Run(() => food.ButtonUse));

        // One of the three bananas at wire index 8 is eaten, which leaves two.
        _ann.WaitUntil("the banana is eaten", () => _ann.Carries.Contains("8:Banana:2"));
        Assert.False(_ann.Sees<FoodDescriptionView>());
    }

    /// <summary>The right button describes a cell without pressing it, and another cell may be the selection then.</summary>
    [Theory]
    [InlineData("CannedBeans")]
    [InlineData("Water")]
    public void Use_in_the_description_of_a_right_clicked_cell_eats_or_drinks_what_it_describes(string food)
    {
        _ann.IsGiven($"13:{food}:2");
        // Makes the planks the selection, so that the food described next is not the selected
        // cell.
        _ann.User.Click(_ann.Host.Run(() => Backpack.MainCells[1]));

        _ann.User.Click(_ann.Host.Run(() => Backpack.MainCells[5]), MouseButton.Right);
        var description = _ann.WaitToSee<FoodDescriptionView>();
        _world.StepSeconds(0.3);
        Assert.True(_ann.Reads($"{food}.Name"));
        _ann.User.Click(_ann.Host.Run(() => description.ButtonUse));

        _ann.WaitUntil($"one {food} is gone", () => _ann.Carries.Contains($"13:{food}:1"));
        // The planks still number four, so the button acted on the described cell at 13 and not on
        // the selection at 9.
        Assert.Contains("9:Plank:4", _ann.Carries);
        Assert.False(_ann.Sees<FoodDescriptionView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_press_in_a_cell_offers_to_throw_the_selection_away(bool fromCell)
    {
        _ann.User.Click(_ann.Host.Run(() => Backpack.MainCells[1]));
        // Fires the click signal by hand with the same item in both cases, the planks. Only the
        // component that sends it differs, so the buttons can depend on nothing but the source.
        _ann.Host.Run(() =>
        {
            var press = fromCell ? Backpack.MainCells[1].Object.Require<CraftObjectDescription>() : Recipe();
            press.SetItem(_ann.Get<PlayerBackpacksManager>().GetBackpack().Cells[1].Thing);
            _ann.Get<SignalBus>().Fire(new SignalDescriptionClick(press));
        });

        var description = _ann.WaitToSee<ItemDescriptionView>();
        _world.StepSeconds(0.5);

        Assert.Equal(fromCell, _ann.User.Sees(_ann.Host.Run(() => description.ButtonRemove)));
        Assert.Equal(!fromCell, _ann.User.Sees(_ann.Host.Run(() => description.ButtonOk)));

        // Builds a recipe slot under the backpack and adds the description component through the
        // container instead of directly, so that it gets its dependencies.
        ItemObjectDescription Recipe()
        {
            var slot = Widget.New<UIRecipeSlot>();
            slot.Transform.SetParent(Backpack.Transform, keepWorldPose: false);
            return _ann.Get<Engine.Injection.Container>().AddComponent<ItemObjectDescription>(slot.Object);
        }
    }

    [Fact]
    public void A_tool_in_the_backpack_offers_the_belt_and_stays_described_while_it_goes_there()
    {
        _ann.IsGiven("13:Axe:1");
        var description = Describe(5);
        Assert.True(_ann.User.Sees(_ann.Host.Run(() => description.ButtonRemove)));

        _ann.User.Click(_ann.Host.Run(() => description.ButtonEquip));

        // The hook already fills hand 0, so the axe from index 13 goes to hand 1.
        _ann.WaitUntil("the axe is in the second hand", () => _ann.Carries.Contains("1:Axe:1"));
        Assert.True(_ann.Sees<ItemDescriptionView>());
    }

    [Fact]
    public void A_tool_already_in_hand_offers_neither_the_belt_nor_throwing_away()
    {
        // Belt cell 0 holds the hook that the player starts with.
        _ann.User.LongPress(_ann.Host.Run(() => _ann.Get<PlayerInfoView>().BeltCells[0]), seconds: 0.5f);
        var description = _ann.WaitToSee<ItemDescriptionView>();
        _world.StepSeconds(0.3);

        Assert.False(_ann.User.Sees(_ann.Host.Run(() => description.ButtonEquip)));
        Assert.False(_ann.User.Sees(_ann.Host.Run(() => description.ButtonRemove)));
        Assert.True(_ann.User.Sees(_ann.Host.Run(() => description.ButtonOk)));
    }
}
