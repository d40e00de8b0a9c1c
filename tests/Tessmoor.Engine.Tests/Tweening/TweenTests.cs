/*
 * Tests tweens by stepping the host and reading the target's position or scale, which start at 0
 * and 1. MoveTo is linear, so its positions are in proportion to time.
 */
using Tessmoor.Engine.Tweening;

namespace Tessmoor.Engine.Tests.Tweening;

public sealed class TweenTests : HeadlessTest
{
    readonly Transform _target;

    public TweenTests() => _target = new SceneObject("Target").Transform;

    [Fact]
    public void A_tween_ends_exactly_and_reports_it_although_its_target_was_destroyed()
    {
        var completions = 0;
        _target.TweenScale(3, 1).OnComplete(() => completions++);

        Host.StepSeconds(0.5);
        // Halfway in time the scale is three quarters of the way from 1 to 3, so the default ease
        // is not linear.
        Assert.Equal(2.5f, _target.LocalScale.X, 0.01f);
        _target.Object.Destroy();
        Host.StepSeconds(2);

        Assert.Equal((3, 1), (_target.LocalScale.X, completions));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 4, 1)]
    public void Killing_by_target_stops_it_where_it_is_or_at_its_end(bool complete, float x, int reports)
    {
        var completions = 0;
        MoveTo(4, 1).OnComplete(() => completions++);
        Host.StepSeconds(0.25);

        Tweens.Kill(_target, complete);
        Host.StepSeconds(1);

        Assert.Equal(x, _target.Position.X, 0.01f);
        Assert.Equal(reports, completions);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.5, 1)]
    [InlineData(LoopKind.Restart, 1.5, 4)]
    [InlineData(LoopKind.Restart, 2.25, 0.5)]
    [InlineData(LoopKind.Restart, 5, 6)]
    [InlineData(LoopKind.BackAndForth, 2.25, 5)]
    [InlineData(LoopKind.BackAndForth, 3.5, 1)]
    [InlineData(LoopKind.BackAndForth, 5, 0)]
    public void Each_member_of_a_looped_sequence_starts_where_the_last_ended(
        LoopKind kind,
        double seconds,
        float x
    )
    {
        // The second move is created while x is 0 but takes its start when its turn comes: at 1.5
        // seconds x is 4, where a start at 0 would give 3. A pass lasts 2 seconds, so at 2.25 a
        // restart stands at 0.5, while the way back from 6 stands at 5.
        new Sequence().Then(MoveTo(2, 1)).Then(MoveTo(6, 1)).Looped(2, kind);

        Host.StepSeconds(seconds);

        Assert.Equal(x, _target.Position.X, 0.01f);
    }

    [Fact]
    public void A_callback_in_a_sequence_runs_once_in_every_pass()
    {
        var calls = "";
        new Sequence().Then(() => calls += "a").Pause(1).Then(() => calls += "b").Looped(3);

        // Three passes end after 3 seconds; the fourth shows that no further call follows.
        Host.StepSeconds(4);

        Assert.Equal("ababab", calls);
    }

    [Fact]
    public void A_delayed_call_comes_while_game_time_stands_still()
    {
        var called = false;
        Frame.TimeScale = 0;
        // The call counts real time and the move game time, which a scale of 0 stops, so x stays
        // 0.
        Tweens.After(0.5f, () => called = true);
        MoveTo(1, 0.1f);

        Host.StepSeconds(0.45);
        Assert.False(called);
        Host.StepSeconds(0.1);

        Assert.True(called);
        Assert.Equal(0, _target.Position.X);
    }

    Tween MoveTo(float x, float seconds) => _target.TweenPosition(new(x, 0, 0), seconds).Eased(Ease.Linear);
}
