/*
 * Checks how a shop strip with limited room shows its things, and how the slot for the remainder
 * behaves. The first test fills a capped list and compares the texts of its slots. The second
 * prepares three slots by hand and looks at which components they still carry. Widgets are made
 * and read inside Host.Run.
 */
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Widgets.Buttons;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Ui.Shop;

public sealed class CappedItemListTests : HeadlessTest
{
    /// <summary>Four slots: three for items, and the last for the fourth item or for the count of the rest.</summary>
    [Theory]
    [InlineData(3, true, new[] { "", "2", "3" })]
    [InlineData(4, true, new[] { "", "2", "3", "4" })]
    [InlineData(6, true, new[] { "", "2", "3", "+3" })]
    [InlineData(4, false, new[] { "", "", "", "" })]
    [InlineData(6, false, new[] { "", "", "", "+3" })]
    public void The_last_slot_shows_the_last_item_or_counts_the_rest(
        int things,
        bool showCount,
        string[] shown
    )
    {
        var list = Host.Run(() =>
        {
            // With six things and a cap of four, three things keep a slot and the last reads 6 - 3
            // = +3. A quantity of 1 is left blank, and turning showCount off blanks the other
            // quantities but not the +3.
            var strip = new CappedItemList(Canvas.Create("Strip", 0).Transform) { Cap = 4 };
            strip.SetItems(
                [
                    .. Enumerable
                        .Range(1, things)
                        .Select(n => new ModernShopView.Thing(Database.All["Plank"], n)),
                ],
                showCount
            );
            return strip;
        });

        Assert.Equal(shown, Host.Run(() => list.Shown.Select(slot => slot.Shown).ToArray()));
    }

    [Fact]
    public void A_slot_that_counts_the_rest_neither_hints_nor_answers_a_touch()
    {
        var (item, rest, bare) = Host.Run(() =>
        {
            var hinted = Widget.New<ModernShopSlot>();
            hinted.Object.Add<HintStatusComponent>();
            var counting = Widget.New<ModernShopSlot>();
            counting.Object.Add<HintStatusComponent>();
            hinted.SetHint("Plank");
            counting.SetSlotAsPlus(3);
            // This slot never had a hint component, so marking it as the remainder must also work
            // with no hint to take away.
            var plain = Widget.New<ModernShopSlot>();
            plain.SetSlotAsPlus(2);
            return (hinted, counting, plain);
        });
        // The components are looked at one step later, not straight after the calls that change
        // them.
        Host.Step();

        (bool, bool) Touchable(ModernShopSlot slot) =>
            Host.Run(() =>
                (
                    slot.Object.Get<HintStatusComponent>() is not null,
                    slot.Object.Get<UISimpleButton>() is not null
                )
            );
        Assert.Equal((true, true), Touchable(item));
        Assert.Equal((false, false), Touchable(rest));
        Assert.Equal((false, false), Touchable(bare));
        Assert.Equal("+3", Host.Run(() => rest.Shown));
    }
}
