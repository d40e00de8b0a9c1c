/*
 * Covers item lookup, the linking and listing of recipes, and the making of a recipe from the
 * server's loose arguments. The lookups use the shared test database, while the recipe test builds
 * a second one from the same items, since the shared one has no recipes. Errors are taken from
 * Host, so a test also pins which lookups are logged.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Tests.Items.Model;

public sealed class ItemSettingsDatabaseTests : HeadlessTest
{
    [Fact]
    public void An_unknown_uid_gives_none_or_the_stand_in()
    {
        Assert.Equal("Nothing", TestItems.Database.Get("Gold", logError: false)?.GetUid());
        Assert.Null(TestItems.Database.Get(ItemVo.None));
        // One error for two failed lookups: logError: false kept Gold out of the log.
        Assert.Equal(["[ItemDB] Can't find: None"], Host.TakeErrors());
    }

    [Fact]
    public void Recipes_are_linked_up_to_their_first_empty_amount_and_listed_by_tab()
    {
        // The Axe amount of 0 ends the list, so Kit is cut off too although its own amount is 5.
        var floor = Recipe("Vovu") with
        {
            Ingredients = [new("Plank", 2), new("Rope", 3), new("Axe", 0), new("Kit", 5)],
        };
        var database = new ItemSettingsDatabase(
            TestItems.Database.List,
            [
                floor,
                Recipe("Tools") with
                {
                    Kind = RecipeClass.Items,
                },
                Recipe("Vovu"),
                Recipe("Decorative") with
                {
                    IsVisible = false,
                },
            ]
        );

        Assert.Equal(["Plank", "Rope"], database.Recipes[0].Ingredients.Select(part => part.Item?.GetUid()));
        // Tools is missing because its recipe is of the Items kind, Decorative because its recipe
        // is hidden. Vovu has two recipes but is named once.
        Assert.Equal(["Vovu"], database.GetAllTabs());
        Assert.Equal(2, database.GetRecipesByTab("Vovu").Count);
        // Kit stood behind the empty amount, so no recipe counts as using it.
        Assert.Null(database.GetRecipeWithIngridient("Kit"));

        static RecipeVo Recipe(string tab) =>
            new()
            {
                Uid = tab,
                Type = tab,
                Kind = RecipeClass.Stations,
                Result = new("Kit", 1),
            };
    }

    [Fact]
    public void The_servers_form_is_tidied_and_recipes_are_compared_by_content()
    {
        // Names and amounts are paired by position before the blank name is dropped: Plank gets 4,
        // the 9 goes with the blank, and Rope has no amount left and gets 0 with an error. The
        // icon loses its space, and the recipe comes out hidden in the Decorative tab.
        var recipe = RecipeVo.FromServer(
            "Grill",
            "big grill",
            1,
            "build",
            "Hammer",
            50,
            ["Plank", "", "Rope"],
            [4, 9],
            0,
            "Grill",
            1,
            "yes",
            "",
            0,
            0,
            0,
            0,
            0,
            "",
            0
        );

        Assert.Equal(["Can't create `Grill` ingredients cause amounts is short!"], Host.TakeErrors());
        var expected = new RecipeVo
        {
            Uid = "Grill",
            Icon = "biggrill",
            Order = 1,
            Tools = ["Hammer"],
            Type = "Decorative",
            IsVisible = false,
            Result = new("Grill", 1),
            Ingredients = [new("Plank", 4), new("Rope", 0)],
        };
        // Uses the operator itself: the two ingredient lists are different objects, so equality
        // has to come from their contents.
        Assert.True(recipe == expected);
        Assert.True(recipe != expected with { Result = new("Stove", 1) });
    }
}
