/*
 * Checks which construction the skin panel proposes when it is shown for a tab and a recipe.
 * Manager wires a fresh signal bus to the real shipped recipes and records each proposed uid in
 * _proposed, which the tests compare in order. xUnit creates the class anew for each test, so that
 * list starts empty.
 */
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Building;

public sealed class SkinPanelTests : HeadlessTest
{
    static readonly ItemSettingsDatabase Items = ItemSettingsDatabase.From(GameContent.Shipped);

    readonly List<string> _proposed = [];

    BeautifulBuildManager Manager()
    {
        var signals = Host.Run(() => new SignalBus());
        // The signal is declared on the bus before anything subscribes to it or fires it.
        signals.Declare<SignalFindConstructionPlace>();
        signals.Subscribe<SignalFindConstructionPlace>(place => _proposed.Add(place.Item1));
        return new BeautifulBuildManager(Items, signals);
    }

    [Fact]
    public void Building_now_proposes_a_place_for_the_chosen_recipe_and_remembers_it_per_tab()
    {
        var manager = Manager();
        var (floors, decor) = (Items.GetRecipesByTab("Vovu"), Items.GetRecipesByTab("Decorative"));

        manager.Show("Vovu", floors[1]);
        manager.Show("Decorative", decor[2]);
        // A null or empty tab proposes nothing, so only the first two calls leave an entry.
        manager.Show(null, floors[2]);
        manager.Show("", floors[2]);

        Assert.Equal([floors[1].Result.Thing.Uid, decor[2].Result.Thing.Uid], _proposed);
        Assert.True(manager.IsShow);
        Assert.True(BeautifulBuildManager.IsEnoughResForBuild && BeautifulBuildManager.IsConditionsMet);
    }

    [Fact]
    public void A_recipe_that_its_tab_does_not_list_proposes_the_tabs_first_and_says_so()
    {
        var manager = Manager();

        manager.Show("Vovu", Items.GetRecipesByTab("Decorative")[0]);
        manager.Show("NoSuchTab", Items.GetRecipesByTab("Vovu")[3]);

        // An unknown tab falls back to the first recipe of the first tab; a known tab with a
        // foreign recipe falls back to its own first. Each case logs one error.
        var first = Items.GetRecipesByTab(Items.GetAllTabs()[0])[0].Result.Thing.Uid;
        Assert.Equal([Items.GetRecipesByTab("Vovu")[0].Result.Thing.Uid, first], _proposed);
        Assert.Equal(
            ["Ошибка превышения длины массива", "Ошибка превышения длины массива"],
            Host.TakeErrors()
        );
    }
}
