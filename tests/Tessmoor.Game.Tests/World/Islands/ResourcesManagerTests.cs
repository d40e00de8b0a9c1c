/*
 * Fells a palm through the resource manager and checks the tool, the single yield and the
 * regrowth.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.World.Islands;

namespace Tessmoor.Game.Tests.World.Islands;

public sealed class ResourcesManagerTests : HeadlessTest
{
    [Fact]
    public void A_palm_yields_once_to_the_right_tool_and_grows_back()
    {
        var storage = TestItems.StorageOf("- -");
        // Equal Min and Max fix the yield at 3, and Health sets the number of hits with the right
        // tool.
        var kind = new Resource("Palm", "Plank", ThingUse.Axe)
        {
            Min = 3,
            Max = 3,
            Health = 2,
            Refresh = 1,
        };
        var manager = new ResourcesManager(new(kind), new StackContainer(storage, TestItems.Database));
        var crown = new SceneObject("Crown");
        var palm = new SceneObject("Palm").Add(new ResourcesId("Palm", crown, new SceneObject("Stump")));
        palm.Register(manager);

        // The hook does no damage, so after the first axe blow one of the two hits is still
        // missing and the crown stands.
        manager.Take(palm, ThingUse.Hook);
        manager.Take(palm, ThingUse.Axe);
        Assert.True(crown.IsActiveSelf);

        manager.Take(palm, ThingUse.Axe);
        // A blow on the stump yields nothing more, or the storage would hold 6 planks.
        manager.Take(palm, ThingUse.Axe);
        Assert.False(crown.IsActiveSelf);
        Assert.Equal("Plank:3 -", storage.Text());

        // The manager is stepped by hand along with the frames, as the regrowth needs both to go
        // on.
        for (; Frame.Time < 2; Host.Step())
            manager.Step();
        Assert.True(crown.IsActiveSelf);
    }
}
