/*
 * Lays out recipe rows, production slots, item and reward cells and gauges with fixed sample
 * values. Compose builds the tree, and the helpers Started and Played meanwhile hang each widget's
 * action on _onStart or _onPlay. Start then runs the first list, and Play the second, whether
 * called from outside or through a video cell. Worded is the third way in: it fills a widget from
 * a localized text and again when that text changes. Compose therefore has to come before Start
 * and Play, which without it find nothing to run.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.Ui.Widgets.Slots;
using static Tessmoor.Game.Ui.Widgets.Slots.UIBonfireProgressSlot.Condition;

namespace Tessmoor.Tour.Sheets;

/// <summary>Recipe rows, slots, plain cells and gauges.</summary>
sealed class SlotSheet : Widget
{
    /// <summary>
    /// Looked up by uid, so each uid used on this sheet needs a row in the shipped table.
    /// </summary>
    static readonly ItemTable Items = GameContent.Shipped.Get<ItemTable>();

    /// <summary>
    /// Gathered while composing and run by Start, in the order of registration. Actions are only
    /// ever added, so composing the same sheet twice would run them twice.
    /// </summary>
    Action? _onStart;
    /// <summary>
    /// Unlike _onStart, this list can run many times, so its actions have to bear repeating.
    /// </summary>
    Action? _onPlay;

    /// <summary>Sets off what is soon over.</summary>
    public void Play() => _onPlay?.Invoke();

    protected override Element Compose() =>
        Overlay(
            Row(
                    Panel(Recipes(), Spacer(), Vitals()).Wide(Sizes.Sidebar),
                    Panel(Production(), Results(), Rewards(), Videos()).Gap(Gaps.Large).Grow()
                )
                .Align(Alignment.Stretch)
                .Fill(Gaps.Large)
        );

    protected override void Start() => _onStart?.Invoke();

    /// <summary>
    /// The rope goes through Worded directly because Recipe accepts only UIRecipeUpgradableSlot and
    /// its subclasses, whose Set also takes availability and the item.
    /// </summary>
    Layout Recipes() =>
        Column(
                Worded<UIRecipeSlot>("Rope.Name", (slot, name) => slot.Set(name, "Rope")),
                Recipe<UIRecipeUpgradableSlot>("CookedFish", true).Configured(slot => slot.Select()),
                Recipe<UIRecipeUpgradableSlot>("StrawHat", false),
                Recipe<UICraftRecipeStudiedSlot>("Axe", true)
                    .Configured(slot => slot.Set(false, false, false, true)),
                Recipe<UICraftRecipeStudiedSlot>("StartBackpack", true)
                    .Configured(slot => slot.Set(false, true, false, false))
            )
            .Gap(Gaps.Tiny);

    /// <summary>
    /// Vital measures against 100, so 85 stands for 85 percent, while the progress bar takes a
    /// fraction. The ring gets nothing at Start and stays as built until Play calls StartProgress.
    /// </summary>
    Layout Vitals() =>
        Column(
            // Side by side, as on the HUD: a column would stretch the rings into ovals.
            Row(
                    Vital(Glyphs.Heart, Tints.Danger, 85, isPlayerScreen: true),
                    Vital(Glyphs.Fish, Tints.Accent, 30, isPlayerScreen: true),
                    Vital(Glyphs.Drop, Tints.Water, 60, isPlayerScreen: false)
                )
                .Justify(Alignment.Centre),
            Row(
                Started<UIProgressBarHideable>(bar => bar.Set(0.7f)).Grow(),
                RoundFace(Picture("Hook"), Played<UIRoundProgressBar>(ring => ring.StartProgress(3)).Fill())
            )
        );

    /// <summary>
    /// One slot for each condition shown, and a second Locked one that differs only in that no
    /// SetCostBuy reaches it. The hint over the Empty slot waits for Play, as it is soon over.
    /// </summary>
    Layout Production() =>
        Well(
            Row(
                    Producing(Ready).Configured(slot => slot.SetBlink(true)),
                    Producing(InProgress),
                    Producing(LockSpeedUp),
                    Producing(Empty).Configured(slot => _onPlay += () => slot.ShowHint("+1", "RawFish")),
                    Producing(Locked).Configured(slot => _onStart += () => slot.SetCostBuy(firstBuy: true)),
                    Producing(Locked)
                )
                .Justify(Alignment.Centre)
        );

    /// <summary>
    /// The first two slots differ in what is held against the count: 12 against 4 is enough, 3
    /// against 5 is short.
    /// </summary>
    Layout Results() =>
        Row(
            Started<UIUpgradableResultSlot>(slot => slot.Set(Items["Plank"], 4, current: 12)),
            Started<UIUpgradableResultSlot>(slot => slot.Set(Items["Rope"], 5, current: 3)),
            Started<UIUpgradableResultSlot>(slot => slot.Set(Items["Scrap"], 2, withGrayBackground: true)),
            Started<UIBonfireResultSlot>(slot => slot.Set(Items["Water"], 1)),
            Started<UIItemCell>(cell => cell.Set(Holding("Axe"))),
            Started<UIMainBeltCell>(cell => cell.Set(Holding("Hook"))).Configured(cell => cell.Select()),
            Notice().Grow()
        );

    /// <summary>
    /// The second UIHideSlot gets its item while composing, not at Start, so that it has something
    /// to dissolve when Play comes.
    /// </summary>
    Layout Rewards() =>
        Row(
            Started<UIHideSlot>(slot => slot.Set(Items["Coconut"], 3)),
            Played<UIHideSlot>(slot => slot.Dissolve(3)).Configured(slot => slot.Set(Items["Stone"], 8)),
            Started<UIIslandRewardCell>(cell => cell.Set("Leaf", "2-5")),
            Started<SuperboxReceivePrizeCell>(cell => cell.Set("dublon", 50)),
            Started<UIIconAcpected>(icon => icon.Set("RawFish"))
        );

    Layout Videos() =>
        Row(Video(left: 3), Video(left: 0), Started<UIVideoCount>(count => count.SetWatchVideoCount(2, 5)));

    /// <summary>
    /// Shown at Start and once more at each Play, so the hint can be caught again after it has
    /// gone.
    /// </summary>
    UIHintSlot Notice() =>
        Started<UIHintSlot>(hint => hint.Show(1, "Plank", "Plank.Name"))
            .Configured(hint => _onPlay += () => hint.Show(1, "Plank", "Plank.Name"));

    /// <summary>
    /// With 3 left the cell is active, with 0 it is not; the other values are the same for both.
    /// </summary>
    UIVideoCell Video(int left) =>
        Started<UIVideoCell>(cell =>
            {
                // The cell is handed this sheet's own Play, so using it sets off the whole _onPlay
                // list, not just something in this cell.
                cell.Listen(Play, cost: 10);
                cell.SwitchTimer(left, 5);
                cell.SetTime("14:59");
                cell.Activate(left > 0);
            })
            .Wide(180);

    static UIStatus Vital(string glyph, Color tint, float value, bool isPlayerScreen) =>
        New(new UIStatus(glyph, glyph, tint))
            .Configured(status => status.SetValue(value, 100, isPlayerScreen));

    /// <summary>
    /// The caption comes through Worded, so the item is set again with each new text, while state
    /// and timer are set once.
    /// </summary>
    static UIBonfireProgressSlot Producing(UIBonfireProgressSlot.Condition state) =>
        Worded<UIBonfireProgressSlot>(
                "Button.Ok",
                (slot, caption) =>
                {
                    // Empty and Locked slots hold no item, so the caption is dropped for them.
                    if (state is not (Empty or Locked))
                        slot.SetItem(Items["CookedFish"], caption, 2);
                }
            )
            .Configured(slot => slot.SetState(state))
            .Configured(slot => slot.SetTimer(3725));

    /// <summary>
    /// One uid serves three ends: "Axe" gives the text key "Axe.Name", the uid passed to the slot
    /// and the row of Items.
    /// </summary>
    static T Recipe<T>(string uid, bool isAvailable)
        where T : UIRecipeUpgradableSlot, new() =>
        Worded<T>($"{uid}.Name", (slot, name) => slot.Set(name, uid, isAvailable, Items[uid]));

    /// <summary>
    /// Makes a new cell on each call, so no two widgets share one.
    /// </summary>
    static Cell Holding(string uid)
    {
        var cell = new Cell();
        cell.Put(Items[uid], 1);
        return cell;
    }

    /// <summary>These widgets are given finished texts, so the sheet gives them again in each language.</summary>
    static T Worded<T>(string key, Action<T, string> fill)
        where T : Widget, new() =>
        New<T>()
            .Configured(widget => widget.With(new TextLocalization(key)).Listen(text => fill(widget, text)));

    /// <summary>
    /// For widgets that are to be filled only once the sheet starts, not while the tree is still
    /// being built.
    /// </summary>
    T Started<T>(Action<T> fill)
        where T : Widget, new() => New<T>().Configured(widget => _onStart += () => fill(widget));

    T Played<T>(Action<T> play)
        where T : Widget, new() => New<T>().Configured(widget => _onPlay += () => play(widget));
}
