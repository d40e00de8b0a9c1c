/*
 * Checks that a click goes nowhere until a component is registered, and then to the first marker
 * below it.
 */
using Tessmoor.Game.Player.Activities;

namespace Tessmoor.Game.Tests.Player.Activities;

public sealed class InteractionClickCatcherTests : HeadlessTest
{
    readonly List<bool> _clicks = [];

    [Fact]
    public void A_click_reaches_the_first_marker_below_the_component_given_and_none_before_one_is_given()
    {
        var catcher = new SceneObject("Catcher").Add<InteractionClickCatcher>();
        var owner = new SceneObject("Owner");
        var inner = owner.AddChild("Inner");
        inner.Add(new Marker(_clicks));
        // Writes to a list of its own, so a click that went this deep would be missing from
        // _clicks.
        inner.AddChild("Deeper").Add(new Marker([]));

        // Nothing is registered yet, so this true must leave no trace.
        catcher.Ineract(true);
        catcher.RegisterMarker(owner.Add<Plain>());
        catcher.Ineract(false);
        catcher.Ineract(true);

        Assert.Equal([false, true], _clicks);
    }

    sealed class Plain : Component;

    sealed class Marker(List<bool> clicks) : Component, IClick
    {
        public void Click(bool always) => clicks.Add(always);
    }
}
