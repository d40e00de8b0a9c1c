/*
 * Tests crafting over a pile of cells: whether a recipe can be made, making it at once, and making
 * it over time. QueueOver joins a pile, a proxy and the queue on one signal bus, and the
 * constructor's subscriptions record removals and finished products. Timed tests advance
 * Host.Clock by hand and call Step after each advance, so progress depends on no real time.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.World.Signals;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Items.Recipes;

public sealed class CraftingQueueTests : HeadlessTest
{
    readonly SignalBus _signals = new();
    readonly List<SignalRemoveItemsSuccess> _removed = [];
    int _crafted;

    public CraftingQueueTests()
    {
        _signals.Declare<SignalRemoveItemsSuccess>();
        _signals.Declare<SignalItemCrafted>();
        _signals.Subscribe<SignalRemoveItemsSuccess>(_removed.Add);
        _signals.Subscribe<SignalItemCrafted>(() => _crafted++);
    }

    /// <summary>
    /// One making yields 2 Rope. An empty tools string means that no tool is needed.
    /// </summary>
    static RecipeVo Recipe(string tools = "", params (string Item, int Amount)[] ingredients) =>
        new()
        {
            Uid = "Rope",
            Result = new Ingredient("Rope", 2),
            Tools = tools == "" ? [] : [tools],
            Ingredients =
            [
                .. ingredients.Select(part =>
                {
                    var ingredient = new Ingredient(part.Item, part.Amount);
                    // Ties the ingredient to its item from the database, which the constructor
                    // alone is not given.
                    ingredient.Link(Database.Get(part.Item));
                    return ingredient;
                }),
            ],
        };

    (CraftingQueue Queue, StackContainer Pile) QueueOver(string cells)
    {
        var pile = new StackContainer(StorageOf(cells), Database);
        return (new CraftingQueue(pile, new ContainersProxy(_signals), _signals), pile);
    }

    /// <summary>
    /// Two times at 3 planks need 6, so 5 are too few. In the last row the planks suffice, but the
    /// 4 Rope have no free cell; the cell that the 6 planks would leave empty is not counted as
    /// room.
    /// </summary>
    [Theory]
    [InlineData("Plank:9 - -", "Hammer", 1, false)]
    [InlineData("Plank:9 Hammer:1 -", "Hammer", 1, true)]
    [InlineData("Plank:5 - -", "", 2, false)]
    [InlineData("Plank:6 - -", "", 2, true)]
    [InlineData("Plank:6 Nothing:1 Nothing:1", "", 2, false)]
    public void A_check_wants_a_tool_every_ingredient_for_each_time_and_room_for_all_products(
        string cells,
        string tool,
        int times,
        bool canCraft
    )
    {
        var (queue, _) = QueueOver(cells);

        Assert.Equal(canCraft, Host.Run(() => queue.Check(Recipe(tool, ("Plank", 3)), times)));
    }

    [Fact]
    public void Applying_pays_once_and_makes_one_product_whatever_the_amount()
    {
        var (queue, pile) = QueueOver("Plank:9 - -");

        // The amount of 3 has no effect on the outcome: 3 planks are paid, not 9, and 2 Rope are
        // made, not 6.
        Host.Run(() => queue.Apply(Recipe("", ("Plank", 3)), 3));

        Assert.Equal((6, 2), (pile.Count("Plank"), pile.Count("Rope")));
        Assert.Equal("1", Assert.Single(_removed).Item3);
        Assert.Equal(0, queue.Length);
    }

    [Fact]
    public void A_queued_product_is_made_unit_by_unit_at_its_rate_and_a_cancel_refunds_what_is_left()
    {
        var (queue, pile) = QueueOver("- - -");
        var recipe = Recipe("", ("Plank", 3)) with { Rate = 50 };
        // Adding takes nothing from the pile, which is empty here, so the planks seen at the end
        // come from the refund alone.
        Host.Run(() => queue.Add(recipe, 2));

        Host.Run(queue.Step);
        // The first step starts the unit, with no time counted yet.
        Assert.Equal((0f, 0), (queue.Progress, pile.Count("Rope")));
        Host.Clock.Advance(TimeSpan.FromSeconds(0.4));
        Host.Run(queue.Step);
        // 0.4 seconds are 0.8 of a unit, so at this rate a unit takes 0.5 seconds.
        Assert.Equal((0.8f, 0.4f), (queue.Progress, queue.Total));
        Host.Clock.Advance(TimeSpan.FromSeconds(0.11));
        Host.Run(queue.Step);
        // At 0.51 seconds the first unit is done: its 2 Rope are in the pile and one of two units
        // remains.
        Assert.Equal((2, 1), (pile.Count("Rope"), queue.Current?.Amount));

        Host.Run(() => queue.Dequeue(0));
        // One unit was left, so 3 planks come back. The crafted signal stays silent because the
        // product never reached its last unit.
        Assert.Equal((3, 0, 0), (pile.Count("Plank"), queue.Length, _crafted));
    }

    [Fact]
    public void The_last_unit_ends_the_product_and_says_so()
    {
        var (queue, pile) = QueueOver("- - -");
        Host.Run(() => queue.Add(Recipe() with { Rate = 50 }, 1));

        Host.Run(queue.Step);
        Host.Clock.Advance(TimeSpan.FromSeconds(0.6));
        Host.Run(queue.Step);

        Assert.Equal((2, 0, 1, null), (pile.Count("Rope"), queue.Length, _crafted, queue.Current));
    }
}
