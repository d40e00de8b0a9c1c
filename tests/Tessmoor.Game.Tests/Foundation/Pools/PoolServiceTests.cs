/*
 * Checks that PoolService reuses scene objects: Get hands out a copy of a template, and Return
 * parks it, inactive, under a parent named after the template. Only a copy that is currently
 * handed out can be returned.
 */
using Tessmoor.Game.Foundation.Pools;

namespace Tessmoor.Game.Tests.Foundation.Pools;

public sealed class PoolServiceTests : HeadlessTest
{
    readonly Template _plank = Template.Of("Plank", _ => { });

    [Fact]
    public void Copies_are_parked_and_come_back_in_the_order_they_were_returned()
    {
        var pools = new PoolService();
        var (first, second) = (pools.Get(_plank), pools.Get(_plank));

        pools.Return(second);
        pools.Return(first);
        Assert.Equal(("PoolSystem/Plank pool objects/Plank", false), (first.ToString(), first.IsActiveSelf));

        // First in, first out: second was returned first and so leaves first. The other template
        // is made separately but has the same name, and it draws from the same pool.
        Assert.Equal([second, first], [pools.Get(_plank), pools.Get(Template.Of("Plank", _ => { }))]);
        Assert.Equal(("Plank", true), (first.ToString(), first.IsActiveInHierarchy));
        // Still two objects in the scene, so the later Gets created no new copy.
        Assert.Equal(2, Scene.Objects(includeInactive: true).Count(found => found.Name == "Plank"));
    }

    [Fact]
    public void A_stranger_and_a_second_return_are_refused()
    {
        var pools = new PoolService();
        var plank = pools.Get(_plank);
        pools.Return(plank);

        Assert.StartsWith(
            "Returning a non-existent object",
            Assert.Throws<ArgumentException>(() => pools.Return(plank)).Message
        );
        // No pool was made for the name Rope, so this fails earlier and with another message than
        // the second return above.
        Assert.Equal(
            "Pool is null",
            Assert.Throws<ArgumentException>(() => pools.Return(new SceneObject("Rope"))).Message
        );
    }
}
