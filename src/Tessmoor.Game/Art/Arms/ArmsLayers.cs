/*
 * Builds the animator of the first-person arms from four layers. One holds and uses tools, one
 * throws and hauls the hook, and two additive ones lay the change of tools and the breathing over
 * them. CreateAnimator puts the layers together in that order, and the game then steers them
 * through the Hook and Tool parameters, the Switching trigger and one trigger for each kind of
 * use.
 */
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Art.Arms;

/// <summary>The states of the first-person arms, and the parameters that steer them.</summary>
static class ArmsLayers
{
    public const string Hook = "Hook";
    public const string Tool = "Tool";
    public const string Switching = "Swithing";
    public const string HookIdle = "Hook_st";

    static readonly AnimatorLayer Holding = HoldingAndUsing();

    /// <summary>
    /// Haul loops and has no exit of its own, so it lasts until Hook goes off, which leads back to
    /// idle from any state, even in mid-throw.
    /// </summary>
    static readonly AnimatorLayer Hooking = new AnimatorLayer()
        .State(HookIdle)
        .State("Throw", ArmsClips.Throw)
        .State("Haul", ArmsClips.Haul)
        .GoFromAny(HookIdle, When.Off(Hook), fade: 0.18f)
        .Go(HookIdle, "Throw", When.On(Hook), fade: 0.05f)
        .Go("Throw", "Haul", When.Finished, fade: 0.15f);

    // A layer of its own, so that a use which begins at once cannot swallow the change of tools.
    static readonly AnimatorLayer Changing = new AnimatorLayer { IsAdditive = true }
        .State("Raised")
        .State("Change", ArmsClips.Change)
        .GoFromAny("Change", When.Trigger(Switching), fade: 0.05f);

    static readonly AnimatorLayer Breathing = new AnimatorLayer { IsAdditive = true }.State(
        "Sway",
        ArmsClips.Sway
    );

    public static Animator CreateAnimator()
    {
        var animator = new Animator(Holding, Hooking, Changing, Breathing);
        // Makes the condition of "Bare" true from the start, so the arms begin empty.
        animator.SetInteger(Tool, (int)TypeTools.Idle);
        return animator;
    }

    static AnimatorLayer HoldingAndUsing()
    {
        var hammer = InHand(tool => tool == TypeTools.Hammer);
        var (spear, bow, pistol) = (Grips(TypeTools.Spear), Grips(TypeTools.Bow), Grips(TypeTools.Pistol));
        // A tool with its own hold must be listed here as well; if numbered above Hook, it would
        // otherwise match "HoldHaft" too, and two holds would compete.
        TypeTools[] ownHolds = [TypeTools.Hook, TypeTools.Spear, TypeTools.Bow, TypeTools.Pistol];
        (string Name, Clip Clip, Condition When)[] holds =
        [
            ("Bare", ArmsClips.Bare, InHand(tool => tool == TypeTools.Idle)),
            ("HoldHook", ArmsClips.HoldHook, Grips(TypeTools.Hook)),
            ("HoldSpear", ArmsClips.HoldSpear, spear),
            ("HoldBow", ArmsClips.HoldBow, bow),
            ("HoldPistol", ArmsClips.HoldPistol, pistol),
            (
                "HoldHaft",
                ArmsClips.HoldHaft,
                InHand(tool => tool > TypeTools.Hook && !ownHolds.Contains(tool))
            ),
        ];
        (string Name, Clip Clip, Condition When)[] uses =
        [
            ("Knock", ArmsClips.Knock, Asked(TypeArmsAnimation.Attack) & hammer),
            ("Thrust", ArmsClips.Thrust, Asked(TypeArmsAnimation.Attack) & spear),
            ("Loose", ArmsClips.LetFly, Asked(TypeArmsAnimation.Attack) & bow),
            ("Recoil", ArmsClips.Recoil, Asked(TypeArmsAnimation.Attack) & pistol),
            ("Attack", ArmsClips.Chop, Asked(TypeArmsAnimation.Attack)),
            ("Slash", ArmsClips.Chop, Asked(TypeArmsAnimation.Slash)),
            ("PickUp", ArmsClips.PickUp, Asked(TypeArmsAnimation.PickUp)),
        ];

        var layer = new AnimatorLayer();
        foreach (var (name, clip, _) in holds.Concat(uses))
            layer.State(name, clip);
        // An attack with the bow meets the conditions of both "Loose" and "Attack". Transitions
        // are added in the order of the array, so keep the plain "Attack" behind those that name a
        // tool.
        foreach (var use in uses)
            layer.GoFromAny(use.Name, use.When, fade: 0.06f);
        foreach (var hold in holds)
        {
            // Each of the 6 holds can be reached from the other 5, which gives 30 transitions, so
            // a change of tool goes straight to its hold.
            foreach (var other in holds.Where(other => other != hold))
                layer.Go(other.Name, hold.Name, hold.When, fade: 0.28f);
            // The way back depends on the tool held when the use finishes, not when it began: a
            // knock that ends with the bow in hand goes to "HoldBow".
            foreach (var use in uses)
                layer.Go(use.Name, hold.Name, When.Finished & hold.When, fade: 0.2f);
        }
        return layer;
    }

    static Condition Grips(TypeTools tool) => InHand(held => held == tool);

    /// <summary>
    /// The parameter stores the tool as an integer, so it is cast back before the test.
    /// </summary>
    static Condition InHand(Predicate<TypeTools> test) => When.Value(Tool, number => test((TypeTools)number));

    /// <summary>
    /// The trigger bears the enum member's name, so renaming a member renames the trigger that
    /// callers must set.
    /// </summary>
    static Condition Asked(TypeArmsAnimation use) => When.Trigger($"{use}");
}
