/*
 * Checks the item slots used for crafting, the bonfire and prizes. The tests place a slot with the
 * helpers of DeskTest, fill it, click it or let time pass, and then read its texts, its pictures
 * or the calls it made. Order matters in several of them, because a slot keeps what earlier
 * setters left and a later state has to override it.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.Tests.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Widgets.Slots;
using static Tessmoor.Game.Ui.Widgets.Slots.UIBonfireProgressSlot.Condition;

namespace Tessmoor.Game.Tests.Ui.Widgets.Slots;

public sealed class SlotTests : DeskTest
{
    static readonly ItemVo Rope = TestItems.Database.All["Rope"];

    /// <summary>
    /// With 3 of 5 the held number turns red, and with 5 of 5 it keeps the plain colour. A current
    /// of -1 means no comparison, so only the need is shown, and a need of 0 shows nothing whatever
    /// is held.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "<color=#ff0000>3</color><size=18><color=#bdbdbd>/5</color></size>")]
    [InlineData(5, 5, "5<size=18><color=#bdbdbd>/5</color></size>")]
    [InlineData(5, -1, "5")]
    [InlineData(0, 3, "")]
    public void A_result_slot_sets_what_is_held_against_what_is_needed(int count, int current, string figure)
    {
        var slot = Place(Widget.New<UIUpgradableResultSlot>);
        slot.Set(Rope, count, withGrayBackground: true, current);

        Assert.Equal(figure, string.Concat(TextsOf(slot)));
        Assert.True(Pictures(slot, "gray-icons"));
    }

    [Fact]
    public void Slots_pass_their_item_to_their_triggers_and_a_hint_leaves_by_itself()
    {
        // The hint and the description are separate components on the slot's object; they learn
        // the item from the slot's Set.
        var slot = Place(() =>
            Widget.New<UIUpgradableResultSlot>().With<HintStatusComponent>().With<ItemObjectDescription>()
        );
        var product = Place(Widget.New<UIBonfireResultSlot>);
        List<string> asked = [];
        Di.Signals.Subscribe<SignalDescriptionClick>(signal => asked.Add($"what {signal.Item.Uid}"));
        Di.Signals.Subscribe<SignalOpenItemFindDescriptionWindow>(signal =>
            asked.Add($"where {signal.Data.Uid}")
        );
        // The slot is fetched from the object because the chain above ends in another component.
        slot.Object.Require<UIUpgradableResultSlot>().Set(Rope, 1);
        product.Set(Rope, 2);

        User.Click(product);
        User.Click(slot);
        // The hint is still there after 4.5 seconds and gone after 5.5, so its life ends between
        // the two.
        User.Wait(4.5f);
        Assert.Equal(["where Rope", "what Rope"], asked);
        Assert.True(User.Sees("Rope"));
        User.Wait(1);
        Assert.False(User.Sees("Rope") || slot.Object.Require<HintStatusComponent>().IShowNow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unavailable_recipe_looks_locked_unless_all_are_unlocked(bool unlockAll)
    {
        var slot = Place(() => Widget.New(new UICraftRecipeStudiedSlot { UnlockAll = unlockAll }));
        var chosen = -1;
        // This call gives the recipe and the next one its state. Both say it is not available, so
        // only UnlockAll can make the slot look open.
        slot.Set("Rope", "Rope", isAvailable: false, Rope);
        slot.Set(isNotAvailable: true, studying: false, isHide: false, isCanBuild: false);
        slot.Listen(4, index => chosen = index);

        User.Click(slot);

        // The click reports index 4 in both cases: a locked look does not stop the recipe from
        // being chosen. With UnlockAll the slot is marked as buildable although isCanBuild was
        // false.
        Assert.Equal(
            (!unlockAll, unlockAll, 4),
            (Pictures(slot, Glyphs.Lock), slot.IsMarkedCanBuild, chosen)
        );
    }

    /// <summary>
    /// The timer's 90,000 seconds are 1500 minutes, and the minutes run on past 60 instead of
    /// turning into hours.
    /// </summary>
    [Theory]
    [InlineData(Locked, "Unlock", "buy")]
    [InlineData(Empty, "", "")]
    [InlineData(InProgress, "1500:00 Speed up", "speed up")]
    [InlineData(LockSpeedUp, "1500:00", "")]
    [InlineData(Ready, "Take", "take")]
    public void A_production_slot_offers_one_button_at_most(
        UIBonfireProgressSlot.Condition state,
        string texts,
        string call
    )
    {
        var slot = Place(Widget.New<UIBonfireProgressSlot>);
        var calls = "";
        slot.Listen(
            () => calls += "buy",
            () => calls += "take",
            () => calls += "speed up",
            () => calls += "first buy"
        );
        // These calls leave traces of other states behind: an item, a timer and a first purchase.
        // The state set afterwards must show only its own parts.
        slot.SetItem(Rope, "Take", 2);
        slot.ResetItem();
        slot.SetTimer(90_000);
        slot.SetState(Locked);
        slot.SetCostBuy(firstBuy: true);

        // Locked is set a second time here, and its button then makes the ordinary buy call, not
        // the first one.
        slot.SetState(state);
        // Whatever buttons are found get clicked and the calls are joined, so a second live button
        // would show as an extra word.
        foreach (var button in slot.Object.GetAllInChildren<UISimpleButton>())
            User.Click(button);

        Assert.Equal((texts, call), (string.Join(' ', TextsOf(slot)), calls));
    }

    [Fact]
    public void A_prize_that_is_restored_while_it_dissolves_comes_back_whole()
    {
        var slot = Place(Widget.New<UIHideSlot>);
        slot.Set(Rope, 1);
        var icon = slot.Object.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == "Rope");

        slot.Dissolve(1.5f);
        User.Wait(0.5f);
        // The product covers fading and shrinking alike. It must have dropped noticeably but not
        // to nothing, as a third of the 1.5 seconds has gone.
        Assert.InRange(icon.Color.A * icon.FillAmount, 0.01f, 0.6f);
        slot.Restore(0.1f);
        // This brings the clock to the moment the dissolve would have ended, so one still running
        // would spoil the final values.
        User.Wait(1);
        Assert.Equal((1, 1), (icon.Color.A, icon.FillAmount));
    }
}
