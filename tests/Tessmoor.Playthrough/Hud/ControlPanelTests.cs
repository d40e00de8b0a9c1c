/*
 * Checks the HUD's buttons and keys: when they ask for a window, where the captions and badge lie,
 * and which buttons the editor shows. The tests drive the panel through signals told on Ann's bus
 * or through her keys, then read the outcome from overheard signals, visible views or label texts.
 * Short steps of world time between the two let the interface catch up.
 */
using Tessmoor.Engine.Ui;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;
using static Tessmoor.Game.Ui.Hud.Controls.PlayerControlController;

namespace Tessmoor.Playthrough.Hud;

public sealed class ControlPanelTests : HudTest
{
    /// <summary>
    /// Each row gives one trouble at a time. A shark attack bars the crafting window but not the
    /// backpack, while a hook in use bars both.
    /// </summary>
    [Theory]
    [InlineData(TypeButtons.Inventory, "nothing", true)]
    [InlineData(TypeButtons.Inventory, "hook", false)]
    [InlineData(TypeButtons.Inventory, "swimming", false)]
    [InlineData(TypeButtons.Inventory, "shark", true)]
    [InlineData(TypeButtons.Craft, "nothing", true)]
    [InlineData(TypeButtons.Craft, "hook", false)]
    [InlineData(TypeButtons.Craft, "shark", false)]
    public void A_window_is_asked_for_only_at_a_fit_moment(TypeButtons button, string trouble, bool opens)
    {
        var (backpack, crafting) = (
            Overhear<SignalOpenInventoryWindow>(),
            Overhear<SignalOpenCraftingWindow>()
        );
        // Both signals are sent in every row, with false for the trouble that is absent, so the
        // state is set outright and not left to what arrival brought.
        Tell(new SignalSwimming(trouble == "swimming"));
        Tell(new SignalSharkAttacked(trouble == "shark"));
        Ann.Host.Run(() =>
        {
            var hookInUse = new Observable<bool>("UseActivity", disposeInNewScene: true);
            // The variable is passed by ref, so the value set next goes to whichever observable it
            // holds after registration.
            Ann.Get<ObserverManager>().RegisterObservable(ref hookInUse);
            hookInUse.SetValue(trouble == "hook");
        });

        Tell(new SignalPressButton(button));
        World.StepSeconds(0.2);

        // An exact count is compared, so a window asked for twice by one press would fail as well.
        Assert.Equal(opens ? 1 : 0, button is TypeButtons.Inventory ? backpack.Count : crafting.Count);
    }

    [Fact]
    public void The_crafting_button_keeps_the_row_s_line_with_its_badge_and_the_badge_stays_on_the_screen()
    {
        Ann.IsGiven("8:Leaf:6");
        Ann.WaitUntil(
            "the badge counts",
            () =>
            {
                // The counters are refreshed on each poll, so the wait does not hang on some other
                // event to bring the new leaves into the count.
                CraftCounterManager.Instance!.RefreshAll();
                return Scene.Find<CraftCounter>()!.Shown > 0;
            }
        );
        World.StepSeconds(0.3);

        var (craftCaption, backpackCaption) = (Ann.Words("Hud.Crafting"), Ann.Words("Hud.Backpack"));
        var (crafting, backpack, badge) = Ann.Host.Run(() =>
        {
            // Single makes the reading strict: it throws if no running label, or more than one,
            // bears the caption.
            float CaptionLine(string text) =>
                Scene.FindAll<Label>().Single(label => label.IsRunning && label.Text == text).Transform
                    is RectTransform rect
                    ? rect.LocalToScreen(rect.Rect.Centre).Y
                    : float.NaN;
            // The badge is taken to be the counter's one active child; a second active child would
            // make Single throw.
            var mark = (RectTransform)
                Scene.Find<CraftCounter>()!.Transform.Children.Single(child => child.Object.IsActiveSelf);
            // Corners are turned into screen coordinates, because the badge is then measured
            // against the edges of the screen.
            return (
                CaptionLine(craftCaption),
                CaptionLine(backpackCaption),
                Rect.Between(mark.LocalToScreen(mark.Rect.Min), mark.LocalToScreen(mark.Rect.Max))
            );
        });

        Assert.Equal(backpack, crafting, 0.5f);
        Assert.True(badge.Min.Y >= 0 && badge.Max.X <= Screen.Width, $"the badge lies at {badge}");
    }

    [Fact]
    public void The_key_that_opens_a_window_closes_it_again()
    {
        (GameKey, Func<bool>)[] windows =
        [
            (GameKey.Backpack, Ann.Sees<InventoryView>),
            (GameKey.Crafting, Ann.Sees<CraftingMainView>),
        ];
        foreach (var (key, open) in windows)
        {
            Ann.User.Press(key);
            Ann.WaitUntil($"{key} opens its window", open);
            Ann.User.Press(key);
            Ann.WaitUntil($"{key} closes its window", () => !open());
            // The window is looked at once more after a pause, to catch one that closes and then
            // springs open again.
            World.StepSeconds(0.3);
            Assert.False(open());
        }
    }

    [Fact]
    public void The_editor_trades_the_jump_for_the_auto_switch_until_a_shark_ends_it()
    {
        var switches = Ann.Get<ChangeModeBuilder>();
        Ann.User.Press(GameKey.AutoBuild);
        Assert.True(switches.IsAutoModeEnable);

        // The switch was turned on before this signal, so the next press must turn it off, and the
        // panel must no longer show the jump.
        Tell(new SignalCraft());
        World.StepSeconds(0.3);
        Ann.User.Press(GameKey.AutoBuild);
        Assert.False(switches.IsAutoModeEnable);
        Assert.DoesNotContain(Ann.Words("Hud.Jump"), TextsOf<PlayerControlView>());

        // No time is stepped between this signal and the reading, so the panel has to change back
        // as it hears of the shark.
        Tell(new SignalSharkAttacked(true));
        Assert.Contains(Ann.Words("Hud.Jump"), TextsOf<PlayerControlView>());
        Assert.DoesNotContain(Ann.Words("Hud.AutoBuild"), TextsOf<PlayerControlView>());
    }
}
