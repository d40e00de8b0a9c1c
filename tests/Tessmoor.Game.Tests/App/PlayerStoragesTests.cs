/*
 * Checks that the unnamed stack container and the one named "Belt" write to the storages bound as
 * "backpack" and "belt": the planks land in the first backpack slot and the rope in the first of
 * five belt slots.
 */
using Tessmoor.Game.App;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Tests.App;

public class PlayerStoragesTests : HeadlessTest
{
    [Fact]
    public void Containers_share_their_storages_and_the_common_one_fills_the_backpack_first()
    {
        var project = GameStart.Launch(new BuildSetting()).Container;

        project.Resolve<StackContainer>().Put("Plank", 2);
        project.Resolve<StackContainer>("Belt").Put("Rope", 1);

        Assert.StartsWith("Plank:2 -", project.Resolve<IStorage>("backpack").Text());
        Assert.Equal("Rope:1 - - - -", project.Resolve<IStorage>("belt").Text());
    }
}
