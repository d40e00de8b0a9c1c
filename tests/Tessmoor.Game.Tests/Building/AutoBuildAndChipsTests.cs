/*
 * Checks two small parts of building by themselves: the stored switch for automatic mode, over a
 * spy store, and the shower of chips, one instance moved from hit to hit.
 */
using Tessmoor.Game.Building.Effects;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Tests.Building;

public sealed class AutoBuildAndChipsTests : HeadlessTest
{
    [Fact]
    public void The_switch_starts_on_and_is_stored_at_once_when_flipped()
    {
        var store = new Spy<IDataService>();
        // This answer equals the default passed to the store, so only the call list below proves
        // that the store was asked.
        store.Answers["GetBool"] = true;
        var automatic = new ChangeModeBuilder(store.Object);

        automatic.Initialize();
        Assert.True(automatic.IsAutoModeEnable);
        automatic.IsAutoModeEnable = false;

        Assert.Equal(
            ["GetBool(auto.building.mode, True)", "SetBool(auto.building.mode, False)", "Save(False)"],
            store.Calls
        );
    }

    [Fact]
    public void One_shower_of_chips_moves_to_each_hit_and_shows_nothing_once_destroyed()
    {
        var chips = WoodChop.Template.Instantiate();

        chips.Show(new(1, 0, 0));
        chips.Show(new(2, 0, 3));
        Assert.Equal(new Vector3(2, 0, 3), chips.Transform.Position);

        chips.Object.DestroyNow();
        // Showing after destruction must leave the position at the second hit, (2, 0, 3), and log
        // no error.
        chips.Show(new(5, 0, 5));
        Assert.True(chips.IsDestroy);
        Assert.Equal(new Vector3(2, 0, 3), chips.Transform.Position);
        Assert.Empty(Host.TakeErrors());
    }
}
