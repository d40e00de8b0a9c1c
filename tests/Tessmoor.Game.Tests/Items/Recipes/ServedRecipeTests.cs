/*
 * Tests the recipes that a server sends, for crafting and for stations, against the shipped item
 * data. RecipesController filters crafting recipes and groups them by tab. For stations, the
 * provider receives the served list and StationDataManager answers queries over it; the manager is
 * built first and has to see what SetRecipes brings later.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Tests.Items.Recipes;

public sealed class ServedRecipeTests : HeadlessTest
{
    /// <summary>
    /// The shipped items rather than the small test set, as one test sends the whole shipped recipe
    /// table through the wire form.
    /// </summary>
    readonly ItemSettingsDatabase _items = ItemSettingsDatabase.From(GameContent.Shipped);

    static CraftRecipe Craft(string uid, string result = "Rope", string tab = "", string visible = "YES") =>
        new()
        {
            Uid = uid,
            Result = result,
            Type = tab,
            Visible = visible,
        };

    static StationRecipeNet Served(string uid) =>
        new()
        {
            Uid = uid,
            Duration = 30,
            Result = "Rope",
            Amount = 1,
            Ingredients = ["Leaf"],
            Amounts = [5],
        };

    /// <summary>
    /// The recipes start with a uid and an empty result, so a duration or product found later must
    /// have come from the server.
    /// </summary>
    static StationVo Station(string uid, params string[] recipes) =>
        new()
        {
            Uid = uid,
            Kind = StationKinds.StationUpgradable,
            Recipes = [.. recipes.Select(recipe => new StationRecipeVo { Uid = recipe, Result = [] })],
        };

    [Fact]
    public void Only_visible_recipes_for_known_items_are_listed_by_tab()
    {
        var recipes = new RecipesController(_items);

        // Tabs appear in the order of their first listed recipe, and c joins a although b came
        // between them. A blank tab becomes Decorative. The hidden recipe is dropped silently, the
        // one for the unknown Moon with an error.
        recipes.SetRecipes([
            Craft("a", tab: "Vovu"),
            Craft("hidden", visible: "NO"),
            Craft("unknown", result: "Moon"),
            Craft("b"),
            Craft("c", tab: "Vovu"),
        ]);

        Assert.Equal(
            ["Vovu: ac", "Decorative: b"],
            recipes.Recipes.Select(tab =>
                $"{tab.Key}: {string.Concat(tab.Value.Select(recipe => recipe.Uid))}"
            )
        );
        Assert.Equal("Rope", recipes.GetByUid("b").Result.Item?.GetUid());
        // Dropped recipes are missing from the lookup by uid as well, not just from the tabs.
        Assert.Throws<KeyNotFoundException>(() => recipes.GetByUid("hidden"));
        Assert.Equal(["[ItemDB] Can't find: Moon"], Host.TakeErrors());
    }

    [Fact]
    public void Every_shipped_recipe_is_the_same_after_the_wire() =>
        Assert.All(
            GameContent.Shipped.Get<RecipeTable>(),
            recipe => Assert.Equal(recipe, CraftRecipe.Of(recipe).GetRecipe())
        );

    [Fact]
    public void Stations_take_the_servers_form_of_their_own_recipes_however_often_they_are_sent()
    {
        var provider = new ExternalRecipesStationsDataProvider(
            new() { Station("Loom", "twine", "cloth"), Station("Wheel", "twine"), Station("Oven", "bread") },
            _items
        );
        var stations = new StationDataManager(provider);
        // The stray recipe belongs to no station, and Oven's bread is not served at all.
        var served = new StationRecipes { List = [Served("cloth"), Served("stray"), Served("twine")] };

        provider.SetRecipes(served);
        // Sent twice on purpose: a second delivery must replace the first, not add to it.
        provider.SetRecipes(served);

        // The order is that of the served list; the station itself named twine first.
        Assert.Equal(["cloth", "twine"], stations.Find("Loom")?.Recipes.Select(recipe => recipe.Uid));
        // Both stations hold the same recipe object, not equal copies.
        Assert.Same(stations.GetRecipe("twine"), stations.Find("Wheel")?.Recipes[0]);
        // A station's own recipe that is not served disappears instead of staying with its empty
        // result.
        Assert.Equal([], stations.Find("Oven")?.Recipes);
        Assert.Equal(("", null), (stations.GetStationUidWithRecipe("stray"), stations.GetRecipe("stray")));
        // Loom and Wheel both make Rope; the earlier station is found.
        Assert.Equal("Loom", stations.FindWithRecipeResult("Rope")?.Uid);
        Assert.Equal(30, stations.GetRecipeWithResult("Rope")?.Duration);
    }

    [Fact]
    public void What_a_collector_catches_is_not_taken_for_what_a_station_makes()
    {
        // The collector is listed first and its recipe also gives Rope, so it would be found if
        // order alone decided.
        var net = Station("Net", "caught");
        net.Kind = StationKinds.Collector;
        var provider = new ExternalRecipesStationsDataProvider(
            new() { net, Station("Loom", "twine") },
            _items
        );
        var stations = new StationDataManager(provider);

        provider.SetRecipes(new StationRecipes { List = [Served("caught"), Served("twine")] });

        Assert.Equal("Loom", stations.FindWithRecipeResult("Rope")?.Uid);
        Assert.Same(stations.GetRecipe("twine"), stations.GetRecipeWithResult("Rope"));
    }
}
