/*
 * Checks what the player, counter and save bookkeeping leave in storage and what is read back from
 * it. Each test writes through one object or run and reads through another on the same store,
 * Preferences or profile folder, so that values held in memory can't satisfy it. The order
 * matters: the reading side is built or loaded only after the data is written.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Save;

namespace Tessmoor.Game.Tests.Services;

public class SaveTests : ProjectTest
{
    [Fact]
    public void A_player_knows_the_instant_recipes_up_to_the_next_level()
    {
        var definitions = new ItemSettingsDatabase(
            [],
            [Recipe("First", 1), Recipe("Next", 4), Recipe("Later", 5), Recipe("Slow", 1, time: 9)]
        );
        Assert.True(Project.Resolve<PlayerManager>().IsNewPlayer);
        Project
            .Resolve<IDataService>()
            .SetObject("Player.Data", new PlayerJson { Level = 3, RecipeUids = ["Stale"] });

        // Level 3 reaches up to 4, so Next is known and Later at 5 is not; Slow drops out for its
        // time of 9. The stored Stale uid disappears because the list is worked out again from the
        // definitions.
        var players = Project.Create<PlayerManager>(definitions);

        Assert.Equal(["First", "Next"], players.GetPlayerJson()?.RecipeUids);
        Assert.Equal(2, players.GetPlayerJson()?.RecipeTimers?.Count);
        Assert.Equal(["First"], players.Create().RecipeUids);

        static RecipeVo Recipe(string uid, int level, int time = 0) =>
            new()
            {
                Uid = uid,
                Level = level,
                Time = time,
                Result = new(),
            };
    }

    [Fact]
    public void A_counter_announces_each_step_and_goes_on_in_the_next_run()
    {
        using var profile = new TemporaryFolder();

        Assert.Equal((1, 2), (RunOn(profile, Count), RunOn(profile, Count)));

        static int Count(HeadlessHost host, Container project)
        {
            var announced = 0;
            // Subscribing has to come before Add, or the announcement is missed and 0 is returned.
            project.Signals.Subscribe<SignalGameDataChange>(signal => announced = signal.Item2);
            project.Resolve<GameDataSaver>().Add("dives");
            return announced;
        }
    }

    [Fact]
    public void Clearing_a_save_deletes_its_own_keys_only()
    {
        Preferences.SetString("saved", "1");
        Preferences.SetString("other", "2");
        var (writer, reader) = (new SaveDataManager(), new SaveDataManager());
        writer.AddKey("saved");
        // Adding a key twice must keep it once, which Single relies on below.
        writer.AddKey("saved");
        writer.Save("17");

        reader.Load();
        Assert.Equal(("saved", "17"), (reader.GetKeys().Single(), reader.GetTime()));
        reader.Clear();

        Assert.Equal(["other"], Preferences.Keys);
    }
}
