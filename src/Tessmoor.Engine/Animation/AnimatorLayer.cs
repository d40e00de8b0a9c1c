namespace Tessmoor.Engine.Animation;

/// <summary>Code that runs along with one animator state. Each animator has its own instance.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter() { }

    /// <param name="passes">How often the state has played through: 0.5 is half way, 2 the end of a second loop.</param>
    public virtual void OnUpdate(float passes) { }
}

/// <summary>
/// States and the transitions between them; play begins in the first state. A later layer overrides what its
/// playing clips key and leaves the rest to those below. Once filled, a layer can be shared by any number of animators.
/// </summary>
public sealed class AnimatorLayer
{
    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Its clips add to the layers below instead of replacing them.</summary>
    public bool IsAdditive { get; init; }

    /// <param name="motion">None leaves everything at rest.</param>
    public AnimatorLayer State(string name, Motion? motion = null, Func<StateBehaviour>? behaviour = null)
    {
        States.Add(new AnimatorState(name, motion ?? new Clip(0), behaviour));
        return this;
    }

    /// <summary>Of the transitions that hold, the first declared is taken. Declare the states first.</summary>
    /// <param name="fade">Seconds over which the old pose gives way.</param>
    public AnimatorLayer Go(string from, string to, Condition when, float fade = 0)
    {
        Transitions.Add(new Transition(Named(from), Named(to), when, fade));
        return this;
    }

    /// <summary>Leads from every state. Only a trigger restarts the target state itself.</summary>
    public AnimatorLayer GoFromAny(string to, Condition when, float fade = 0)
    {
        Transitions.Add(new Transition(null, Named(to), when, fade));
        return this;
    }

    AnimatorState Named(string name) =>
        States.Find(state => state.Name == name)
        ?? throw new ArgumentException($"No state is named '{name}'.");
}

sealed class AnimatorState(string name, Motion motion, Func<StateBehaviour>? behaviour)
{
    public string Name => name;
    public Motion Motion => motion;
    public Func<StateBehaviour>? Behaviour => behaviour;
}

sealed record Transition(AnimatorState? From, AnimatorState To, Condition When, float Fade)
{
    public bool LeadsFrom(AnimatorState state) =>
        From is null ? state != To || When.Triggers.Length > 0 : From == state;
}
