/*
 * Checks three pieces that change what the player sees around constructions: the forced look of
 * LookAtInVovu, the straight or diagonal variant picked by ChangeSceneObjectByAngle, and the
 * bottom that FoundationChanger shows or hides. The look is followed through recorded signals and
 * stepped time, the other two through the active flags of child objects. Variants builds the wall
 * that both angle tests turn.
 */
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Tests.Mocks;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Building;

public sealed class ConstructionViewTests : HeadlessTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_look_turns_the_view_only_while_that_is_allowed_and_ends_in_real_time(bool isAllowed)
    {
        var signals = new SignalBus();
        signals.Declare<SignalLockInput>();
        signals.Declare<SignalPlayerLookAt>();
        List<object> heard = [];
        signals.Subscribe<SignalLockInput>(locked => heard.Add(locked));
        signals.Subscribe<SignalPlayerLookAt>(look => heard.Add(look));
        // The flag is set after Initialize, so that nothing done there can replace the value of
        // the case.
        var autoMode = new ChangeModeBuilder(new Mock.InMemoryDataService());
        autoMode.Initialize();
        autoMode.IsAutoModeEnable = isAllowed;
        using var looker = new LookAtInVovu(autoMode, signals);

        // With game time frozen, only real time can end the look. It lasts 0.3 seconds: still on
        // after 0.25, over after 0.35.
        Host.Runtime.Loop.TimeScale = 0;
        looker.Look(Vector3.UnitX, 0.3f);
        Assert.Equal(isAllowed, looker.IsLookNow);
        Host.StepSeconds(0.25);
        Assert.Equal(isAllowed, looker.IsLookNow);
        Host.StepSeconds(0.1);

        Assert.False(looker.IsLookNow);
        // The input lock comes before the look, and both carry the same duration. The end of the
        // look sends nothing, and a look that is not allowed sends neither signal.
        Assert.Equal(
            isAllowed ? [new SignalLockInput(0.3f), new SignalPlayerLookAt(Vector3.UnitX, 0.3f)] : [],
            heard
        );
    }

    /// <summary>
    /// Multiples of 90 keep the straight variant and the odd multiples of 45 take the diagonal one.
    /// A yaw of -45 is the same direction as 315 and must give the same answer.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(90, false)]
    [InlineData(135, true)]
    [InlineData(315, true)]
    [InlineData(-45, true)]
    public void A_construction_shows_its_turned_variant_at_the_diagonals(float yaw, bool isTurned)
    {
        var (construction, ordinary, rotated) = Variants();
        var changer = construction.Object.Get<ChangeSceneObjectByAngle>()!;
        // Both children are added alike, so it is the component that hides the diagonal one from
        // the start.
        Assert.Equal((true, false), (ordinary.IsActiveSelf, rotated.IsActiveSelf));

        construction.LocalEulerAngles = new(0, yaw, 0);
        changer.Change();
        Assert.Equal((!isTurned, isTurned), (ordinary.IsActiveSelf, rotated.IsActiveSelf));
        changer.Apply();
        Assert.Equal((!isTurned, isTurned), (ordinary.IsActiveSelf, rotated.IsActiveSelf));
    }

    [Fact]
    public void A_change_touches_nothing_while_both_variants_are_hidden_but_an_apply_does()
    {
        var (construction, ordinary, rotated) = Variants();
        var changer = construction.Object.Get<ChangeSceneObjectByAngle>()!;
        construction.LocalEulerAngles = new(0, 45, 0);
        // The diagonal variant is hidden already, so this hides the whole construction. Change
        // must respect that, while Apply shows the variant for the angle, here the diagonal one at
        // 45.
        ordinary.SetActive(false);

        changer.Change();
        Assert.Equal((false, false), (ordinary.IsActiveSelf, rotated.IsActiveSelf));
        changer.Apply();
        Assert.Equal((false, true), (ordinary.IsActiveSelf, rotated.IsActiveSelf));
    }

    [Fact]
    public void A_foundation_shows_its_bottom_only_on_the_lowest_storey()
    {
        var foundation = new SceneObject("Foundation");
        var bottom = foundation.AddChild("Bottom");
        foundation.Add(new FoundationChanger(bottom));
        // The bottom is compared after a step each time, since the height is only set on the
        // transform and no method is called. Heights 0 and 0.5 show it and 2 hides it.
        Host.Step();
        Assert.True(bottom.IsActiveSelf);

        foundation.Transform.Position = new(3, 2, 0);
        Host.Step();
        Assert.False(bottom.IsActiveSelf);
        foundation.Transform.Position = new(3, 0.5f, 0);
        Host.Step();
        Assert.True(bottom.IsActiveSelf);
    }

    static (Transform Construction, SceneObject Ordinary, SceneObject Rotated) Variants()
    {
        var construction = new SceneObject("Wall");
        var (ordinary, rotated) = (construction.AddChild("Straight"), construction.AddChild("Diagonal"));
        construction.Add(new ChangeSceneObjectByAngle(ordinary, rotated));
        return (construction.Transform, ordinary, rotated);
    }
}
