/*
 * Checks the panel of buttons shown while a player builds or moves constructions. Craft enters
 * building; SignalInit enters move mode, SignalHighlight says what the crosshair rests on, and a
 * click on Take then chooses it; SignalReset ends either mode. The base class supplies the view
 * and recording helpers, so tests read the visible buttons from Shown and the calls made, in
 * order, from Heard. A button counts as shown only if its parents are active too.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Tests.Building;
using Tessmoor.Game.Ui.Hud.Building;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Tests.Ui.Hud.Building;

public sealed class BuildingPanelTests : BuildModeTest
{
    /// <summary>
    /// Plays the construction under the crosshair.
    /// </summary>
    readonly SceneObject _pointed;

    /// <summary>
    /// Made here and not in a field initialiser, because initialisers run before the base
    /// constructor and this line runs after it.
    /// </summary>
    public BuildingPanelTests() => _pointed = new("Pointed");

    (bool Cancel, bool Rotate, bool Place, bool Remove, bool Take, bool Panel) Shown =>
        (
            View.Cancel.Object.IsActiveInHierarchy,
            View.Rotate.Object.IsActiveInHierarchy,
            View.Place.Object.IsActiveInHierarchy,
            View.RemoveButton.Object.IsActiveInHierarchy,
            View.Take.Object.IsActiveInHierarchy,
            View.Object.IsActiveSelf
        );

    [Fact]
    public void Outside_the_editor_the_panel_is_hidden_and_building_shows_cancel_rotate_and_place()
    {
        Assert.False(Shown.Panel);

        Craft("ThatchFoundation", 1);
        Host.StepSeconds(0.5);

        // In order: cancel, rotate, place, remove, take, and the panel itself.
        Assert.Equal((true, true, true, false, false, true), Shown);
    }

    [Fact]
    public void Cancel_leaves_the_mode_and_once_its_button_has_shrunk_hides_the_panel_and_the_highlight()
    {
        List<SignalHighlight> highlights = [];
        Game.Signals.Fire<SignalInit>();
        Game.Signals.Fire(new SignalHighlight(true, _pointed));
        // Subscribed after the highlight above was fired, so the list holds only what leaving the
        // mode sends.
        Game.Signals.Subscribe<SignalHighlight>(highlights.Add);
        Host.StepSeconds(0.5);

        Panel.Cancel();
        Assert.Equal(["reset BuildingController"], Heard);
        // The reset is heard at once, but the panel is hidden only after its cancel button has
        // shrunk, hence the wait.
        Host.StepSeconds(1);

        Assert.False(Shown.Panel);
        Assert.Equal([new SignalHighlight(false, null)], highlights);
    }

    [Fact]
    public void Move_mode_offers_take_and_a_chosen_destructible_construction_can_be_removed_after_a_question()
    {
        Game.Signals.Fire<SignalInit>();
        Host.StepSeconds(0.5);
        // Before anything is chosen, move mode shows just cancel and take.
        Assert.Equal((true, false, false, false, true, true), Shown);

        // Nothing pointed: take does nothing.
        View.Take.Click();
        Assert.DoesNotContain("choose", Heard);

        Game.Signals.Fire(new SignalHighlight(true, _pointed));
        View.Take.Click();
        Host.StepSeconds(0.5);
        Assert.Contains("choose", Heard);
        // Once a construction is chosen, take gives way to rotate, place and remove.
        Assert.Equal((true, true, true, true, false, true), Shown);

        var kept = new NewBuildValue { Uid = "ThatchFoundation", Unique = "floor-1" };
        // The helper answers by method name. The same object must reach the delete request below.
        Replacer.Answers["GetSaveBuilding"] = kept;
        View.RemoveButton.Click();
        Assert.Equal(BuildingController.RemoveConstruction, Assert.Single(Questions).Uid);
        // The click on remove only asks. Saying yes sends the delete request and, last of all,
        // resets the mode.
        Questions[0].OnYes!();

        Assert.Same(kept, Assert.Single(DeleteResolver.Asked).Value);
        Assert.Equal("reset BuildingController", Heard[^1]);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "Destroy(floor-1, True)")]
    public void A_removal_is_carried_out_only_when_the_room_agrees(bool isAgreed, string destroyed)
    {
        Game.Signals.Fire<SignalInit>();
        Replacer.Answers["GetSaveBuilding"] = new NewBuildValue { Unique = "floor-1" };
        Game.Signals.Fire(new SignalHighlight(true, _pointed));
        View.Take.Click();
        View.RemoveButton.Click();
        Questions[0].OnYes!();

        // The test gives the room's answer by hand; until then nothing is destroyed. A refusal
        // leaves the list of calls empty.
        DeleteResolver.Asked[0].Callback!("floor-1", isAgreed);

        Assert.Equal(destroyed, string.Join(" ", Vovu.Calls));
    }

    /// <summary>
    /// The rows in turn: the rules forbid it, the rules allow it but the station is a Hook, and
    /// both allow it.
    /// </summary>
    [Theory]
    [InlineData(false, "Campfire", false)]
    [InlineData(true, "Hook", false)]
    [InlineData(true, "Campfire", true)]
    public void A_construction_that_may_not_go_or_whose_item_may_not_offers_no_removal(
        bool rulesAllow,
        string station,
        bool removable
    )
    {
        Builder.CanDestroy = rulesAllow;
        _pointed.Add(new UIStationComponent(station));
        Game.Signals.Fire<SignalInit>();
        Game.Signals.Fire(new SignalHighlight(true, _pointed));
        View.Take.Click();
        Host.StepSeconds(0.5);

        Assert.Equal(removable, Shown.Remove);
        // Being barred from removal does not stop the construction from being moved.
        Assert.True(Shown.Place);
    }

    [Fact]
    public void Place_presses_the_first_action_button_and_in_move_mode_confirms_once_when_the_arms_begin()
    {
        Craft("ThatchFoundation", 1);
        View.Place.Click();
        ArmsDrawer.AnnounceReload(0.4f);
        // While building, the arms' reload adds nothing: the press is all that is heard.
        Assert.Equal(["press First"], Heard);

        // Leaves building first, so that the second half starts in move mode.
        Game.Signals.Fire(new SignalReset("BuildingController"));
        Game.Signals.Fire<SignalInit>();
        Game.Signals.Fire(new SignalHighlight(true, _pointed));
        View.Take.Click();
        // Drops the entries from building and choosing, so that only the placing is compared.
        Heard.Clear();
        View.Place.Click();
        ArmsDrawer.AnnounceReload(0.4f);
        // The second announcement must not confirm again, so "replace" is heard once.
        ArmsDrawer.AnnounceReload(0.4f);

        Assert.Equal(["press First", "replace"], Heard);
    }

    /// <summary>
    /// Each button of the panel wears the disabled look in every state where its press cannot act, and its own look
    /// once it can: take by what the crosshair rests on, place by whether the ghost may stand. None marks a button that
    /// is not shown in that state.
    /// </summary>
    [Theory]
    [InlineData("moving, nothing under the crosshair", false, null)]
    [InlineData("moving, a construction under the crosshair", true, null)]
    [InlineData("moving, the crosshair left the construction", false, null)]
    [InlineData("building, the ghost may stand", null, true)]
    [InlineData("building, the ghost is refused", null, false)]
    [InlineData("moving a taken construction, the ghost may stand", null, true)]
    [InlineData("moving a taken construction, the ghost is refused", null, false)]
    public void A_button_that_cannot_act_looks_disabled_and_lights_once_it_can(
        string state,
        bool? takeLit,
        bool? placeLit
    )
    {
        // The wording of each row steers the set-up: its start picks the mode and its end picks
        // the crosshair or the ghost. Rewording a row can therefore change what it tests.
        Preview.IsRight = !state.EndsWith("refused", StringComparison.Ordinal);
        if (state.StartsWith("building", StringComparison.Ordinal))
            Craft("ThatchFoundation", 1);
        else
        {
            Game.Signals.Fire<SignalInit>();
            if (!state.EndsWith("nothing under the crosshair", StringComparison.Ordinal))
                Game.Signals.Fire(new SignalHighlight(true, _pointed));
            // Highlights first and then clears, so the take button has to go back from lit to
            // disabled.
            if (state.EndsWith("left the construction", StringComparison.Ordinal))
                Game.Signals.Fire(new SignalHighlight(false, null));
            if (state.StartsWith("moving a taken", StringComparison.Ordinal))
                View.Take.Click();
        }
        Host.StepSeconds(0.5);

        // A button out of sight has no look to judge.
        Assert.Equal(
            (takeLit, placeLit),
            (Shown.Take ? View.Take.LooksLit() : null, Shown.Place ? View.Place.LooksLit() : (bool?)null)
        );
    }

    [Fact]
    public void A_reset_from_anyone_closes_the_panel_and_puts_the_arms_away()
    {
        Craft("ThatchFoundation", 1);
        Host.StepSeconds(0.5);
        Assert.True(Arms.IsDrawing);

        // The name is not the panel's own "BuildingController", and the reset must close it all
        // the same.
        Game.Signals.Fire(new SignalReset("CancelSharkAttackWhenReplaceOrBuild"));
        Host.StepSeconds(1);

        Assert.False(Shown.Panel);
        Assert.False(Arms.IsDrawing);
    }

    [Fact]
    public void The_keys_work_the_panel_the_same_key_placing_while_building_and_taking_while_moving()
    {
        Craft("ThatchFoundation", 1);
        Host.StepSeconds(0.5);
        // R turns the ghost, and E presses the first action button because the mode is building.
        User.Press(Key.R);
        User.Press(Key.E);
        Assert.Equal(["rotate", "press First"], Heard);

        // Escape acts as cancel, which is where the reset in the final list comes from. The second
        // that follows lets the panel close before move mode opens it again.
        User.Press(Key.Escape);
        Host.StepSeconds(1);
        Game.Signals.Fire<SignalInit>();
        Game.Signals.Fire(new SignalHighlight(true, _pointed));
        Host.StepSeconds(0.5);
        // The same E now chooses what is highlighted, and no second "press First" is heard.
        User.Press(Key.E);

        Assert.Equal(["rotate", "press First", "reset BuildingController", "choose"], Heard);
    }
}
