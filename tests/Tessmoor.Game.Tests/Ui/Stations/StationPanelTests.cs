/*
 * Checks the station window's widgets with recipes made here, and the shipped content for names
 * that must agree. Recipe builds a recipe from uids and amounts, Shown puts it in a panel over a
 * small storage, and Slots reads the panel back in a fixed order: first ingredient, second
 * ingredient, product. The data methods draw their rows from the shipped tables, so a station,
 * recipe or kit added there is tested without a change here.
 */
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Tests.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Tests.Ui.Stations;

public sealed class StationPanelTests : DeskTest
{
    static readonly EffectsData Effects = new(GameContent.Shipped.Get<EffectTable>());
    static readonly ItemSettingsDatabase Items = ItemSettingsDatabase.From(GameContent.Shipped);

    /// <summary>
    /// Ties the ingredient to its item's settings before a panel gets it, from the same database
    /// that fills the storage in Shown.
    /// </summary>
    static Ingredient Linked(string item, int amount)
    {
        var part = new Ingredient(item, amount);
        part.Link(Items.Get(item));
        return part;
    }

    /// <summary>
    /// The result is fixed at two of the product, whatever the shipped recipe makes. Tests below
    /// that expect a "2" on the product rely on this.
    /// </summary>
    static StationRecipeVo Recipe(string product, params (string Item, int Amount)[] consumed) =>
        new()
        {
            Uid = product,
            Duration = 30,
            Result = [Linked(product, 2)],
            Consume = [.. consumed.Select(part => Linked(part.Item, part.Amount))],
        };

    /// <param name="held">Item and count, or nothing.</param>
    UIUpgradableResultDisplay Shown(StationRecipeVo recipe, (string Item, int Count)? held = null)
    {
        var storage = new Storage(new StorageSettings("Test", 4));
        // The pattern fails on null, so without a held item all four cells stay empty. Only the
        // first cell is ever filled, so one kind of ingredient at most can be held.
        if (held is var (item, count))
            storage.Cells[0].Set(Items.Get(item), count);
        var panel = Place(Widget.New<UIUpgradableResultDisplay>);
        panel.SetRecipe(
            recipe,
            new StackContainer(storage, Items),
            Effects.GetWindowView(recipe.Result[0].Thing.Uid)
        );
        Host.Step(2);
        return panel;
    }

    /// <summary>
    /// Inactive slots are included so that a hidden second ingredient keeps its place and the
    /// product stays at index 2.
    /// </summary>
    static UIUpgradableResultSlot[] Slots(IScenePart panel) =>
        [.. panel.Object.GetAllInChildren<UIUpgradableResultSlot>(includeInactive: true)];

    /// <summary>
    /// Rows carry uids, not the recipes themselves; the test looks them up again with Single, which
    /// throws if a uid is missing or doubled.
    /// </summary>
    public static TheoryData<string, string> ShippedRecipes()
    {
        var rows = new TheoryData<string, string>();
        foreach (var station in GameContent.Shipped.Get<StationsData>().Stations)
        foreach (var recipe in station.Recipes)
            rows.Add(station.Uid, recipe.Uid);
        return rows;
    }

    /// <summary>Every station's make button looks as crafting's: quiet while an ingredient is short, lit once none is.</summary>
    [Theory]
    [MemberData(nameof(ShippedRecipes))]
    public void The_make_button_is_lit_only_while_every_ingredient_is_held(string station, string uid)
    {
        var shipped = GameContent
            .Shipped.Get<StationsData>()
            .Stations.Single(row => row.Uid == station)
            .Recipes.Single(recipe => recipe.Uid == uid);
        var recipe = Recipe(
            shipped.Result[0].Thing.Uid,
            [.. shipped.Consume.Select(part => (part.Thing.Uid, part.Amount))]
        );
        var needed = recipe.Consume.FirstOrDefault();

        // The storage is empty here, so the button may be lit only if the recipe consumes nothing.
        Assert.Equal(needed is null, Shown(recipe).IsCookLit);
        // Shown can hold a single kind of item, so a recipe of several ingredients could never be
        // lit by the checks below.
        if (needed is null || recipe.Consume.Length > 1)
            return;
        // One short, then exactly enough: for an amount of 5 the button is dark at 4 and lit at 5.
        Assert.False(Shown(recipe, (needed.Thing.Uid, needed.Amount - 1)).IsCookLit);
        Assert.True(Shown(recipe, (needed.Thing.Uid, needed.Amount)).IsCookLit);
    }

    /// <summary>Those that work through recipes in the station window; a collector has a window of its own.</summary>
    public static TheoryData<string> ShippedStations() =>
        [
            .. GameContent
                .Shipped.Get<StationsData>()
                .Stations.Where(station =>
                    station.Recipes.Length > 0 && station.Kind != StationKinds.Collector
                )
                .Select(station => station.Uid),
        ];

    /// <summary>A station's window is headed with the name that its piece goes by everywhere else, in each language.</summary>
    [Theory]
    [MemberData(nameof(ShippedStations))]
    public void A_station_s_window_is_named_as_its_piece(string station)
    {
        var texts = GameContent.Shipped.Texts;
        static (string, string) Words(TextEntry text) => (text.English, text.Russian);

        // The pairs hold English and Russian, so a difference in either language fails the test.
        Assert.Equal(Words(texts[$"{station}.Name"]), Words(texts[$"Station.Manufacture.{station}"]));
    }

    /// <summary>The goods of the shop that are one piece each.</summary>
    public static TheoryData<string> ShippedKits() =>
        [
            .. GameContent
                .Shipped.Get<GoodsTable>()
                .Where(good =>
                    good.Rewards is [{ Amount: 1 } only]
                    && GameContent.Shipped.Get<ConstructionTable>().Find(only.Product.Uid) is not null
                )
                .Select(good => good.ProductId),
        ];

    /// <summary>A good of the shop that is one piece goes by that piece's name, in each language.</summary>
    [Theory]
    [MemberData(nameof(ShippedKits))]
    public void A_shop_s_kit_of_one_piece_is_named_as_the_piece(string kit)
    {
        // ShippedKits admits goods with exactly one reward, so the first reward is the whole kit.
        var (texts, good) = (GameContent.Shipped.Texts, GameContent.Shipped.Get<GoodsTable>().Find(kit)!);
        static (string, string) Words(TextEntry text) => (text.English, text.Russian);

        Assert.Equal(Words(texts[$"{good.Rewards[0].Product.Uid}.Name"]), Words(texts[good.NameKey]));
    }

    [Theory]
    [InlineData(3, "<color=#ff0000>3</color>")]
    [InlineData(0, "<color=#ff0000>0</color>")]
    [InlineData(7, "7")]
    public void An_ingredient_shows_what_is_held_before_what_is_needed_in_red_when_too_few(
        int count,
        string held
    )
    {
        // The recipe needs 5, so 3 and 0 are too few and 7 is enough. A count of 0 is passed as
        // nothing held, which leaves the cell empty instead of setting it to zero.
        var panel = Shown(Recipe("CookedFish", ("RawFish", 5)), count > 0 ? ("RawFish", count) : null);

        var (first, second, product) = (Slots(panel)[0], Slots(panel)[1], Slots(panel)[2]);
        // The size tag must follow the number at once, so 7 has to be written without a colour tag
        // before it or a closing one after it.
        Assert.StartsWith(held + "<size", string.Concat(TextsOf(first)));
        Assert.False(second.Object.IsActiveSelf, "a recipe of one ingredient hides the second slot");
        Assert.Equal("2", string.Concat(TextsOf(product)));
    }

    [Theory]
    [InlineData("CookedFish", 2, ObjectDescriptionType.ItemFind)]
    [InlineData("Plank", 0, ObjectDescriptionType.ItemFind)]
    [InlineData("StrawHat", 1, ObjectDescriptionType.Item)]
    public void The_product_lists_its_effects_and_is_described_in_full_only_when_worn_or_used_up(
        string product,
        int effects,
        ObjectDescriptionType described
    )
    {
        var panel = Shown(Recipe(product, ("Plank", 1), ("Leaf", 1), ("Rope", 1)));

        var rows = panel.Object.GetAllInChildren<EffectInfoView>(includeInactive: true);
        // Counted by what is active in the hierarchy, so a row under a hidden parent does not
        // count even if it is active itself.
        Assert.Equal(effects, rows.Count(row => row.Object.IsActiveInHierarchy));
        var triggers = Slots(panel)[2].Object.GetAll<BaseObjectDescription>();
        // Triggers without an item are passed over; exactly one must be left, carrying the
        // product's uid and the expected kind of description.
        Assert.Equal(
            [(described, product)],
            triggers.Where(trigger => trigger.Item is not null).Select(trigger => (trigger.Type, trigger.Uid))
        );
        Assert.Equal([true, true, true], Slots(panel).Select(slot => slot.Object.IsActiveSelf));
    }

    [Theory]
    [InlineData(0.5f, true, true)]
    [InlineData(0.5f, false, false)]
    [InlineData(1f, true, false)]
    [InlineData(0f, true, false)]
    public void The_upgrade_speed_up_shows_only_while_an_upgrade_is_part_way_and_may_be_sped_up(
        float progress,
        bool canSpeedUp,
        bool shown
    )
    {
        var display = Place(Widget.New<UIUpgradableDisplay>);
        // Set first on purpose: SetLevel must then undo the highest-level look, as the last
        // assertion shows by finding both levels.
        display.SetMaxLevel();
        display.SetLevel("Level 1", "Level 2", "Campfire.a");
        display.SetProgress(progress, canSpeedUp);
        Host.Step(2);

        // The node is searched for among hidden ones too, since Single would throw in the cases
        // where it must not show. It shows at 0.5 with speeding up allowed, but not at the ends 0
        // and 1.
        Assert.Equal(
            shown,
            display
                .Object.Branch(includeInactive: true)
                .Single(child => child.Name == "SpeedUpUpgrade")
                .IsActiveSelf
        );
        Assert.Equal(["Level 1", "Level 2"], TextsOf(display));
    }

    [Fact]
    public void The_highest_level_hides_the_bar_and_both_levels_behind_its_mark()
    {
        var display = Place(Widget.New<UIUpgradableDisplay>);
        display.SetLevel("Level 1", "Level 2", "Campfire.a");
        // The reverse order of the test above: the later call decides what is shown.
        display.SetMaxLevel();
        Host.Step(2);

        Assert.Equal(["Highest level"], TextsOf(display));
        Assert.False(
            display.Object.GetAllInChildren<Slider>(includeInactive: true).Single().Object.IsActiveSelf
        );
    }

    [Fact]
    public void The_single_recipe_panel_shows_the_first_ingredient_and_the_product_with_their_amounts()
    {
        var panel = Place(Widget.New<UIBonfireResultDisplay>);
        panel.SetRecipe(Recipe("CookedFish", ("RawFish", 3), ("Plank", 1)));
        Host.Step(2);

        // Keeps the texts made of digits. Plank's 1 is missing from the expected list because this
        // panel shows the first ingredient alone; the 2 is the result amount fixed in Recipe.
        Assert.Equal(["3", "2"], TextsOf(panel).Where(text => text.All(char.IsDigit)));
    }
}
