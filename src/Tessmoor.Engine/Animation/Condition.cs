namespace Tessmoor.Engine.Animation;

/// <summary>An animator parameter, given by its name or by its <see cref="Animator.Hash"/>.</summary>
public readonly record struct Parameter(int Hash)
{
    public static implicit operator Parameter(int hash) => new(hash);

    public static implicit operator Parameter(string name) => new(Animator.Hash(name));
}

/// <summary>What must hold for a transition to be taken. Made by <see cref="When"/> and joined with <c>&amp;</c>.</summary>
public sealed class Condition
{
    internal Condition(Func<Animator, float, bool> holds, params Parameter[] triggers) =>
        (Holds, Triggers) = (holds, triggers);

    /// <summary>Given the animator and the passes that the current state has played.</summary>
    internal Func<Animator, float, bool> Holds { get; }

    internal Parameter[] Triggers { get; }

    public static Condition operator &(Condition a, Condition b) =>
        new(
            (animator, passes) => a.Holds(animator, passes) && b.Holds(animator, passes),
            [.. a.Triggers, .. b.Triggers]
        );
}

public static class When
{
    /// <summary>The current state has played through once.</summary>
    public static Condition Finished { get; } = new((_, passes) => passes >= 1);

    /// <summary>A trigger stays set until a transition takes it.</summary>
    public static Condition Trigger(Parameter trigger) =>
        new((animator, _) => animator.GetBool(trigger), trigger);

    public static Condition On(Parameter flag) => Value(flag, value => value != 0);

    public static Condition Off(Parameter flag) => Value(flag, value => value == 0);

    public static Condition Value(Parameter number, Predicate<float> test) =>
        new((animator, _) => test(animator.GetFloat(number)));
}
