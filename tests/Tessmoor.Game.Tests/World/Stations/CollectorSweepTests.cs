/*
 * Checks what a collector net does with objects that drift into it. The constructor registers one
 * crate with known contents, subscribes to the collect signal and builds a net with its own uid.
 * SweptIn makes a floating object, passes its collider to the net's trigger method and returns
 * whether the object is still active. The tests combine that answer with the signals gathered in
 * _collected.
 */
using Tessmoor.Engine.Collision;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Loot;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations.Collectors;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.Tests.World.Stations;

public sealed class CollectorSweepTests : HeadlessTest
{
    const string Crate = "TestCrate";

    readonly List<SignalCollectItems> _collected = [];
    readonly CollectorController _collector;

    public CollectorSweepTests()
    {
        var items = ItemSettingsDatabase.From(GameContent.Shipped);
        var scene = Host.StartScene(c =>
        {
            c.Declare<SignalCollectItems>();
            c.Instance(items);
            // Equal Min and Max make the amounts certain. Between the two ordinary entries stand
            // one that means nothing and one marked special, so the test also shows that skipping
            // them does not end the loop over the contents.
            c.Instance(
                new Pickables(
                    new Pickable(
                        Crate,
                        "",
                        TypeGeneratedItems.Floating,
                        new ItemEntry
                        {
                            Name = "Plank",
                            Min = 2,
                            Max = 2,
                        },
                        new ItemEntry
                        {
                            Name = ItemVo.Nothing,
                            Min = 1,
                            Max = 1,
                        },
                        new ItemEntry
                        {
                            Name = "Rope",
                            Min = 1,
                            Max = 1,
                            IsSpecial = true,
                        },
                        new ItemEntry
                        {
                            Name = "Leaf",
                            Min = 3,
                            Max = 3,
                        }
                    )
                )
            );
            c.Instance(new ItemGenerator());
            c.Single<PickablesManager>();
        });
        // Subscribed before anything is swept in, as a signal is heard only by those already
        // listening.
        Host.Run(() => scene.Resolve<SignalBus>().Subscribe<SignalCollectItems>(_collected.Add));
        _collector = Host.Run(() =>
        {
            var collector = new SceneObject("Net").Add<CollectorController>();
            // The net needs its dependencies from the scene container before its trigger method is
            // called.
            scene.Inject(collector);
            // Each signal carries this uid as its first item, which tells the receiver which net
            // made the catch.
            collector.Uid = "DriftNet.a";
            return collector;
        });
    }

    /// <returns>Whether it is still in the water.</returns>
    bool SweptIn(string tag, TypeGeneratedItems type, bool isPickable = true) =>
        Host.Run(() =>
        {
            var floating = new SceneObject("Floating") { Tag = tag };
            var collider = floating.Add(new SphereCollider { Radius = 0.5f });
            // Without the component the object has the right tag but no contents to look up.
            if (isPickable)
            {
                var pickable = floating.Add<PickableComponent>();
                (pickable.Uid, pickable.Type) = (Crate, type);
            }
            // The trigger is called directly, so the result does not hang on physics steps or on
            // the collider's position.
            _collector.OnTriggerEnter(collider);
            // A collected object is deactivated, so being active means the net left it alone.
            return floating.IsActiveSelf;
        });

    [Fact]
    public void A_swept_item_tells_what_it_held_but_what_is_special_or_nothing_and_is_gone()
    {
        Assert.False(SweptIn(Tags.Item, TypeGeneratedItems.Floating));

        // Plank and Leaf come in the order of the crate's entries, with one signal for each kind
        // and its amount in the third item.
        Assert.Equal(
            [("DriftNet.a", "Plank", 2), ("DriftNet.a", "Leaf", 3)],
            _collected.Select(signal => (signal.Item1, signal.Item2.GetUid(), signal.Item3))
        );
    }

    /// <summary>
    /// Each row differs from the collected case in one respect: the type in the first two, the tag
    /// in the third, the missing component in the last.
    /// </summary>
    [Theory]
    [InlineData(Tags.Item, TypeGeneratedItems.Special, true)]
    [InlineData(Tags.Item, TypeGeneratedItems.Special2, true)]
    [InlineData(Tags.Water, TypeGeneratedItems.Floating, true)]
    [InlineData(Tags.Item, TypeGeneratedItems.Floating, false)]
    public void What_is_special_or_not_a_pickable_item_stays_in_the_water(
        string tag,
        TypeGeneratedItems type,
        bool isPickable
    )
    {
        Assert.True(SweptIn(tag, type, isPickable));
        // Staying in the water is not enough: an item that gave its contents and remained could be
        // collected again.
        Assert.Empty(_collected);
    }
}
