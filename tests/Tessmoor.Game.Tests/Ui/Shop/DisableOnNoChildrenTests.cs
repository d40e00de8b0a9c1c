/*
 * Checks a watcher that switches off its targets, and here its own container too, when the
 * container loses its last child, and that a new child brings them back unless DisableForever is
 * set.
 */
using Tessmoor.Game.Ui.Shop.Lists;

namespace Tessmoor.Game.Tests.Ui.Shop;

public sealed class DisableOnNoChildrenTests : HeadlessTest
{
    /// <summary>The last child goes, then one comes back: the targets follow, unless the first going was for good.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_targets_go_off_with_the_last_child_and_come_back_with_the_next(bool forever, bool back)
    {
        var (container, target, child) = Host.Run(() =>
        {
            var container = new SceneObject("Container");
            var target = new SceneObject("Badge");
            var watcher = container.Add<DisableOnNoChildren>();
            watcher.DisableSelf = true;
            watcher.DisableForever = forever;
            watcher.ToDisable.Add(target);
            // The child is made after the watcher is added, so the container starts out empty;
            // both objects must still be on two steps later.
            return (container, target, new SceneObject("Letter", container.Transform));
        });
        Host.Step(2);
        Assert.True(Host.Run(() => target.IsActiveSelf && container.IsActiveSelf));

        Host.Run(() => child.DestroyNow());
        Host.Step();
        Assert.False(Host.Run(() => target.IsActiveSelf || container.IsActiveSelf));

        // The container is off by now, so the watcher has to notice the new child while its own
        // object is inactive.
        Host.Run(() => new SceneObject("Another", container.Transform));
        Host.Step();
        Assert.Equal((back, back), Host.Run(() => (target.IsActiveSelf, container.IsActiveSelf)));
    }
}
