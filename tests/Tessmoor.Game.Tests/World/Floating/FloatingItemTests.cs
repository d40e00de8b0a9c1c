/*
 * Checks that each shipped spawn table has templates that can be picked up, and that a floating
 * item dives under a deck and surfaces behind it.
 */
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.World.Floating;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.Tests.World.Floating;

public sealed class FloatingItemTests : HeadlessTest
{
    [Fact]
    public void Every_spawn_table_has_a_pickable_template()
    {
        // The lookup below is static, so the manager is built for its effect and the instance is
        // not kept.
        _ = new ResourceManager(ShippedResources.Create());

        foreach (var table in GameContent.Shipped.Get<ItemGenerator>())
        {
            var variants = ResourceManager.GetSameUidTemplates(ResourceFolders.Pickables, table.Id);
            Assert.NotEmpty(variants);
            Assert.All(variants, variant => Assert.NotNull(variant.Instantiate().Get<PickableComponent>()));
        }
    }

    [Fact]
    public void An_item_stays_down_under_a_row_of_floors_and_comes_up_behind_it()
    {
        // Four floors 1.5 m deep, centred at z = 0 to 4.5, form one deck from -0.75 to 5.25 with
        // its top at height 0.
        for (var z = 0; z < 4; z++)
            new SceneObject("Floor").Add(
                new BoxCollider { Centre = new(0, -0.1f, 1.5f * z), Size = new(1.5f, 0.2f, 1.5f) }
            );
        var plank = new SceneObject("Plank");
        plank.Add(new SphereCollider { Radius = 0.65f });
        plank.Add(new RigidBody { IsKinematic = true });
        var item = plank.Add<FloatingItemComponent>();

        for (item.Position = new Vector3(0, 0, 7); item.Position.Z > -5; Host.Step())
        {
            item.Position += 0.7f * Frame.Delta * Vector3.Back;
            // Only the span between the outer floors' centres is checked, which leaves the item
            // room to sink and rise at the edges.
            if (item.Position.Z is > 0 and < 4.5f)
                Assert.True(item.Position.Y < -0.6f, $"It shows through the deck at {item.Position}.");
        }

        // At z = -5 the item is well clear of the deck and has to float near height 0 again.
        Assert.InRange(item.Position.Y, -0.06f, 0.06f);
    }
}
