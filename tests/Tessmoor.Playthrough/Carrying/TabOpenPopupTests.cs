/*
 * Opens the popup that sells an inventory tab, with a price of 40 and a callback that counts
 * purchases. It checks that buying only runs the callback, and that leaving the popup does not run
 * it again.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Signals;
using Tessmoor.Game.Ui.Inventory.Tabs;
using Tessmoor.Playthrough.Lobby;

namespace Tessmoor.Playthrough.Carrying;

public sealed class TabOpenPopupTests
{
    [Fact]
    public void The_price_is_shown_a_purchase_is_left_to_the_buyer_and_the_cross_goes_back()
    {
        using var world = new World();
        var (ann, _) = world.TwoPlayersAboard();
        var bought = 0;
        ann.Host.Run(() =>
            ann.Get<SignalBus>()
                .Fire(
                    new SignalOpenInventoryTabOpenWindow(
                        new InventoryTabOpenController.InventoryTabOpenValue(40, () => bought++)
                    )
                )
        );
        var popup = ann.WaitToSee<InventoryTabOpenView>();
        world.StepSeconds(0.3);
        Assert.True(ann.User.Sees("40"));
        Assert.True(ann.Reads("Popups.InventoryTabOpen.Header"));

        ann.User.Click(ann.Host.Run(() => popup.Buy));
        world.StepSeconds(0.3);
        Assert.Equal(1, bought);
        // The popup stays open after the click on Buy, so closing it falls to whoever supplied the
        // callback.
        Assert.True(ann.Sees<InventoryTabOpenView>());

        ann.User.Press(Key.Escape);
        ann.WaitUntil("the popup has gone", () => !ann.Sees<InventoryTabOpenView>());
        // Still one: Escape must not count as a purchase.
        Assert.Equal(1, bought);
    }
}
