/*
 * Builds the layered state machine that moves a person. The layers are made once and kept in a
 * static array, and New wraps that array in an Animator, which Person.AddTo hands to the Gait.
 * Triggers start one-off clips, while switches and values such as the tool id or hook stage hold a
 * state for as long as they last. Body chooses the pose of the whole person, and the later layers
 * cover it or add to it.
 */
using Tessmoor.Game.Ui.Widgets.Small;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Art.People.Moves;

/// <summary>Which clip plays when. Each layer lies over those before it, and a state is named after its clip.</summary>
static class PersonAnimator
{
    public const string OnFoot = nameof(OnFoot);

    /// <summary>
    /// The resting state of a layer. It is given no clip, so a layer in it leaves the pose to those
    /// below.
    /// </summary>
    const string None = nameof(None);
    const float Quick = 0.08f;
    const float Calm = 0.2f;

    /// <summary>
    /// Moving an entry changes what covers what: Using follows Holding so that a swing hides the
    /// carrying pose, and Dying is last so that death hides the lot.
    /// </summary>
    static readonly AnimatorLayer[] Layers =
    [
        Body(),
        Holding(),
        Using(),
        Added(BodyClips.Breathing),
        Added(BodyClips.Gaze),
        Flinching(),
        new AnimatorLayer().State("Blink", BodyClips.Blink),
        Equipping(),
        Dying(),
    ];

    /// <summary>
    /// The animators share these layers, so a change to one of them would reach each person.
    /// </summary>
    public static Animator New() => new(Layers);

    static Condition Tool(TypeTools tool) => When.Value(Cue.ToolId, id => id == (int)tool);

    static Condition Hook(HookStage stage) => When.Value(Cue.Hook, now => now == (int)stage);

    /// <summary>
    /// One state and no transitions, so the motion plays from the start and no cue can stop it.
    /// </summary>
    static AnimatorLayer Added(Motion motion) =>
        new AnimatorLayer { IsAdditive = true }.State("Always", motion);

    /// <summary>
    /// Walking off a ledge also enters Jump, then Fall once that clip ends, and OnFoot when Falling
    /// goes off. Victory waits on its last frame for OnPodium unless a jump or greeting breaks in,
    /// and Podium is likewise left only through the triggers.
    /// </summary>
    static AnimatorLayer Body() =>
        new AnimatorLayer()
            .State(OnFoot, BodyClips.OnFoot)
            .State("Jump", BodyClips.Jump)
            .State("Fall", BodyClips.Fall)
            .State("Swim", BodyClips.Swim)
            .State("Greet", BodyClips.Greet)
            .State("Victory", BodyClips.Victory)
            .State("Podium", BodyClips.Podium)
            .GoFromAny("Jump", When.Trigger(Cue.Jump), Quick)
            .GoFromAny("Greet", When.Trigger(Cue.Greet), Quick)
            .GoFromAny("Victory", When.Trigger(Cue.Victory), Calm)
            .Go(OnFoot, "Swim", When.On(Cue.Swim), Calm)
            .Go(OnFoot, "Jump", When.On(Cue.Falling), 0.14f)
            .Go("Jump", "Swim", When.On(Cue.Swim) & When.Finished, Calm)
            .Go("Jump", "Fall", When.Finished, Quick)
            .Go("Fall", "Swim", When.On(Cue.Swim), Calm)
            .Go("Fall", OnFoot, When.Off(Cue.Falling), 0.14f)
            .Go("Swim", OnFoot, When.Off(Cue.Swim), Calm)
            .Go("Greet", OnFoot, When.Finished, Calm)
            .Go(OnFoot, "Podium", When.On(Cue.OnPodium), Calm)
            .Go("Victory", "Podium", When.Finished & When.On(Cue.OnPodium), 0.4f);

    static AnimatorLayer Holding()
    {
        var dry = When.Off(Cue.Swim);
        var free = dry & When.Off(Cue.OpenInventory) & When.Off(Cue.BuildMode) & When.Off(Cue.OnPodium);
        // With a tool above Idle in hand, Combat picks between Carry and Guard. Opening the
        // inventory turns this condition off and Read's on, so the two never compete.
        var armed = free & When.Value(Cue.ToolId, id => id > (int)TypeTools.Idle);
        return new AnimatorLayer()
            .State(None)
            .State("Carry", HandClips.Carry)
            .State("Guard", HandClips.Guard)
            .State("Read", HandClips.Read)
            .State("Build", HandClips.Build)
            .GoFromAny(None, When.On(Cue.Swim), Calm)
            .GoFromAny(None, When.On(Cue.OnPodium), Calm)
            .GoFromAny(None, free & Tool(TypeTools.Idle), Calm)
            .GoFromAny("Read", dry & When.On(Cue.OpenInventory), Calm)
            .GoFromAny("Build", dry & When.On(Cue.BuildMode), Calm)
            .GoFromAny("Carry", armed & When.Off(Cue.Combat), Calm)
            .GoFromAny("Guard", armed & When.On(Cue.Combat), Calm);
    }

    /// <summary>
    /// The hook's states follow its stage: WindUp, Throw, Haul, then None once it is InHand. Haul
    /// can also be entered from None, so if another action interrupts while the hook is out,
    /// hauling resumes when that action ends.
    /// </summary>
    static AnimatorLayer Using()
    {
        var layer = new AnimatorLayer()
            .State(None)
            .State("Switch", HandClips.Switch)
            .State("Chop", HandClips.Chop)
            .State("Loose", HandClips.Loose)
            .State("Hammering", HandClips.Hammering)
            .State("PickUp", HandClips.PickUp)
            .State("WindUp", HandClips.WindUp)
            .State("Throw", HandClips.Throw)
            .State("Haul", HandClips.Haul)
            .GoFromAny("Switch", When.Trigger(Cue.SwitchTool), Quick)
            .GoFromAny("PickUp", When.Trigger(Cue.Pickup), Quick)
            .GoFromAny("PickUp", When.Trigger(nameof(TypeArmsAnimation.PickUp)), Quick)
            .GoFromAny("WindUp", When.Trigger(Cue.Attack) & Hook(HookStage.WindingUp), Calm)
            .GoFromAny("WindUp", Hook(HookStage.WindingUp), Calm)
            .GoFromAny("Throw", When.Trigger(Cue.Attack) & Hook(HookStage.Thrown), Quick)
            .Go("WindUp", "Throw", Hook(HookStage.Thrown), Quick)
            .Go("WindUp", None, Hook(HookStage.InHand), Calm)
            .Go("Throw", "Haul", When.Finished, Calm)
            .Go(None, "Haul", Hook(HookStage.Thrown), Calm)
            .Go("Haul", None, Hook(HookStage.InHand), Calm)
            // A bow is drawn and loosed, never swung.
            .GoFromAny("Loose", When.Trigger(Cue.Attack) & Tool(TypeTools.Bow), Quick);
        // Chop tests no tool, so it comes after the more particular uses of Attack: a bow meets
        // the conditions of both Loose and Chop, a hammer those of Hammering and Chop.
        foreach (
            var swing in (Parameter[])
                [Cue.Attack, nameof(TypeArmsAnimation.Slash), nameof(TypeArmsAnimation.Fishing)]
        )
            layer
                .GoFromAny("Hammering", When.Trigger(swing) & Tool(TypeTools.Hammer), Quick)
                .GoFromAny("Chop", When.Trigger(swing), Quick);
        // The one-off actions return to None by themselves. The hook's three states are left out
        // because its stage, not the end of a clip, brings them back.
        foreach (var once in (string[])["Switch", "Chop", "Loose", "Hammering", "PickUp"])
            layer.Go(once, None, When.Finished, Calm);
        return layer;
    }

    /// <summary>
    /// Being additive, a hit shakes whatever pose the person is in instead of replacing it.
    /// </summary>
    static AnimatorLayer Flinching() =>
        new AnimatorLayer { IsAdditive = true }
            .State(None)
            .State("Flinch", BodyClips.Flinch)
            .GoFromAny("Flinch", When.Trigger(Cue.GetHit))
            .Go("Flinch", None, When.Finished);

    /// <summary>Moves nothing, so that the event comes after every change of item, whatever the arms are busy with.</summary>
    static AnimatorLayer Equipping() =>
        new AnimatorLayer()
            .State(None)
            .State("Equip", new Clip(HandClips.Switch.Length), () => new AnimationEnableEvent(0.45f))
            .GoFromAny("Equip", When.Trigger(Cue.Equip));

    /// <summary>
    /// No transition leaves Death, so turning the cue off does not bring the person back to None.
    /// </summary>
    static AnimatorLayer Dying() =>
        new AnimatorLayer()
            .State(None)
            .State("Death", BodyClips.Death)
            .Go(None, "Death", When.On(Cue.Death), Quick);
}
