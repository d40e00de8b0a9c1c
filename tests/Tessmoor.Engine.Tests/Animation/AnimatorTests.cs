/*
 * Plays state layers on a small tree of scene objects and judges them by the arm's position, the
 * body's scale and the events that arrive. Each test builds its layers, hands them to Animate,
 * which puts the animator on the root, and then steps the host to let time pass. Clips name the
 * parts that they move.
 */
using Tessmoor.Engine.Animation;
using Tessmoor.Engine.Tweening;

namespace Tessmoor.Engine.Tests.Animation;

public sealed class AnimatorTests : HeadlessTest
{
    readonly Transform _arm;

    public AnimatorTests() => _arm = new SceneObject("Body").AddChild("Shoulder").AddChild("Arm").Transform;

    [Fact]
    public void A_trigger_plays_its_state_once_with_its_events_and_the_part_returns_to_rest()
    {
        // The rest value 7 tells replacing from adding: half way the arm must be at 1, not 8, and
        // Idle, which has no clip, must give the 7 back.
        _arm.LocalPosition = new(7, 0, 0);
        var swing = new Clip(1) { Easing = Ease.Linear }
            .Move("Arm", (0, Vector3.Zero), (1, new(2, 0, 0)))
            .Event(0, "Begin")
            .Event(1, "End");
        var events = "";
        var animator = Animate(
                new AnimatorLayer()
                    .State("Idle")
                    .State("Swing", swing)
                    .GoFromAny("Swing", When.Trigger("Attack"))
                    .Go("Swing", "Idle", When.Finished)
            )
            .On("Begin", () => events += "(")
            .On("End", () => events += ")");

        animator.SetTrigger(Animator.Hash("Attack"));
        Host.StepSeconds(0.5);
        Assert.Equal(1, _arm.LocalPosition.X, 0.01f);
        Host.StepSeconds(3);

        Assert.Equal(("()", "Idle", 7), (events, animator.Current().Name, _arm.LocalPosition.X));
    }

    [Fact]
    public void A_state_behaviour_that_jumps_or_fails_is_entered_once_and_the_events_still_come()
    {
        Animator? animator = null;
        var ends = 0;
        // The variable stays null until this whole chain has returned, so the jump to Hide relies
        // on Idle being entered only after that.
        animator = Animate(
                new AnimatorLayer()
                    .State("Idle", behaviour: () => new Entering(() => animator?.Play("Hide")))
                    .State(
                        "Hide",
                        new Clip(0.1f).Event(0.1f, "End"),
                        () => new Entering(() => throw new FormatException("Oops"))
                    )
            )
            .On("End", () => ends++);

        Host.StepSeconds(0.5);

        Assert.Equal(1, ends);
        // Each entry of Hide throws, so a single error shows that it was entered once.
        Assert.Equal(["FormatException: Oops"], Host.TakeErrors());
    }

    [Fact]
    public void No_event_of_a_loop_is_lost_in_a_long_frame()
    {
        var steps = 0;
        Animate(new AnimatorLayer().State("Run", new Clip(0.1f, loops: true).Event(0.05f, "Step")))
            .On("Step", () => steps++);

        // One step of 0.3 s spans three rounds, with the event due at 0.05, 0.15 and 0.25.
        Host.Clock.Advance(TimeSpan.FromSeconds(0.3));
        Host.Step();

        Assert.Equal(3, steps);
    }

    [Fact]
    public void Blends_fades_and_layers_mix_by_their_weights()
    {
        var animator = Animate(
            new AnimatorLayer().State("Walk", new Blend("Speed", (0, Holding(0)), (2, Holding(8)))),
            new AnimatorLayer()
                .State("Free")
                .State("Aim", Holding(10))
                .GoFromAny("Aim", When.On("Aim"), fade: 1),
            new AnimatorLayer { IsAdditive = true }.State("Look", Holding(100))
        );

        animator.SetFloat("Speed", 0.5f);
        Host.Step();
        // Speed 0.5 is a quarter of the way to 2, so Walk gives 2, and the additive layer puts 100
        // on top. Half way through the fade, Aim makes it 2 + (10 - 2) / 2 = 6.
        Assert.Equal(102, _arm.LocalPosition.X, 0.01f);
        animator.SetBool("Aim", true);
        Host.StepSeconds(0.5);
        Assert.Equal(106, _arm.LocalPosition.X, 0.01f);
        Host.StepSeconds(1);
        Assert.Equal(110, _arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void An_event_may_deactivate_the_object_which_then_starts_afresh()
    {
        var body = _arm.Root.Object;
        var hide = new Clip(0.2f).Scale("", (0, 1), (0.2f, 0)).Event(0.2f, "EndHide");
        var animator = Animate(
                new AnimatorLayer().State("Shown").State("Hide", hide).GoFromAny("Hide", When.Trigger("Hide"))
            )
            .On("EndHide", () => body.SetActive(false));

        animator.SetTrigger("Hide");
        Host.StepUntil("it has hidden", () => !body.IsActiveSelf);
        body.SetActive(true);
        Host.StepSeconds(1);

        // Resuming Hide would shrink the body or deactivate it again.
        Assert.True(body.IsActiveSelf);
        Assert.Equal(Vector3.One, body.Transform.LocalScale);
    }

    static Clip Holding(float x) => new Clip(1, loops: true).Move("Arm", (0, new(x, 0, 0)));

    Animator Animate(params AnimatorLayer[] layers) => _arm.Root.Object.Add(new Animator(layers));

    sealed class Entering(Action entered) : StateBehaviour
    {
        public override void OnEnter() => entered();
    }
}
