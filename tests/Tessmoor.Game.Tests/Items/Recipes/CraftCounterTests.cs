/*
 * Checks that the records of seen recipes and of built constructions survive in the data store
 * without duplicates. Each test writes through one saver and reads through a second one over the
 * same store, so nothing can pass by staying in memory.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.World.Settings;

namespace Tessmoor.Game.Tests.Items.Recipes;

public sealed class CraftRecordTests : HeadlessTest
{
    readonly MockDataService _store = new();

    [Fact]
    public void Seen_recipes_are_added_once_each_and_outlast_the_record()
    {
        var seen = new CraftCounterSaver(_store);
        seen.Load();

        seen.Add(["Rope", "Axe"]);
        // Axe comes a second time and must not be stored again; new names go to the end.
        seen.Add(["Axe", "Hook"]);

        var again = new CraftCounterSaver(_store);
        again.Load();
        Assert.True(
            again.IsAlreadySee("Hook") && again.IsAlreadySee("Rope") && !again.IsAlreadySee("Bottle")
        );
        Assert.Equal("""{"Data":["Rope","Axe","Hook"]}""", _store.GetString(CraftCounterSaver.SAVE_KEY));
    }

    [Fact]
    public void A_built_construction_is_recorded_once_under_the_key_of_the_settings()
    {
        // Has to run before the saver is made, as the saver takes its key from these settings.
        Host.Run(() => new SettingsPrefs(new PrefKey("CraftSaver", "Craft.Items")).InstallBindings());
        var built = Host.Run(() => new CraftSaver(_store));

        built.Add("Pillar");
        built.Add("Pillar");

        Assert.Equal("Craft.Items", built.SAVE_KEY);
        Assert.True(Host.Run(() => new CraftSaver(_store)).IsContain("Pillar"));
        Assert.Single(_store.GetList<CraftSaver.ItemForSave>(built.SAVE_KEY)!);
    }
}
