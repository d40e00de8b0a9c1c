/*
 * Gives components their Start call and then their frame updates. Add queues a component that has
 * not started and lists it in the rounds whose method its class overrides; the frame loop runs
 * each round in its phase. A run first empties the queue, so Start comes before any update.
 * Component.Listed mirrors the round lists, and both must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessmoor.Engine.Scenes;

[Flags]
enum Updates
{
    None = 0,
    Fixed = 1,
    Regular = 2,
    Late = 4,
}

/// <summary>Calls the running components every frame, each only for the updates its class overrides.</summary>
sealed class Updater
{
    static readonly ConcurrentDictionary<Type, Updates> Overrides = new();

    readonly Queue<Component> _starting = new();
    readonly Round[] _rounds =
    [
        new(FramePhase.FixedUpdate, Updates.Fixed, static component => component.FixedUpdate()),
        new(FramePhase.Update, Updates.Regular, static component => component.Update()),
        new(FramePhase.LateUpdate, Updates.Late, static component => component.LateUpdate()),
    ];

    public Updater(FrameLoop loop)
    {
        foreach (var round in _rounds)
            loop.On(round.Phase, () => Run(round));
    }

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);
        // Masking out Listed keeps a component that stopped and came back before the next run from
        // being listed, and called, twice.
        var missing = Overrides.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        foreach (var round in _rounds)
            if ((missing & round.Kind) != 0)
                round.Components.Add(component);
        component.Listed |= missing;
    }

    public void StartNewComponents()
    {
        while (_starting.TryDequeue(out var component))
        {
            // A component may be queued twice or stop while waiting; a stopped one is dropped and
            // needs another Add to start.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Call(static started => started.Start());
        }
    }

    void Run(Round round)
    {
        StartNewComponents();
        var components = round.Components;
        // Components that a callback adds land past this count and wait for the phase's next run.
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~round.Kind;
                continue;
            }
            components[kept++] = component;
            if (component.HasStarted)
                component.Call(round.Callback);
        }
        // With five entries, two stopped, and one added meanwhile, indexes 3 and 4 go and the
        // newcomer moves to 3.
        components.RemoveRange(kept, count - kept);
    }

    static Updates FindOverrides(Type type)
    {
        return IfOverridden(nameof(Component.FixedUpdate), Updates.Fixed)
            | IfOverridden(nameof(Component.Update), Updates.Regular)
            | IfOverridden(nameof(Component.LateUpdate), Updates.Late);

        // The lookup finds the most derived version, so Component as declaring type means no
        // override.
        Updates IfOverridden(string method, Updates kind) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            == typeof(Component)
                ? Updates.None
                : kind;
    }

    sealed record Round(FramePhase Phase, Updates Kind, Action<Component> Callback)
    {
        public List<Component> Components { get; } = [];
    }
}
