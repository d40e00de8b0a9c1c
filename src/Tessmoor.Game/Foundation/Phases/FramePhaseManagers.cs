using System.Collections;

namespace Tessmoor.Game.Foundation.Phases;

/// <summary>Called at the end of every frame, after all updates and the layout.</summary>
public interface IEndOfFrame
{
    void EndOfFrame();
}

/// <summary>Called after every physics step.</summary>
public interface ILateFixed
{
    void LateFixed();
}

/// <summary>Called when debug shapes are drawn.</summary>
public interface IGizmoRenderable
{
    void GizmoRender();
}

/// <summary>Gives the bound classes that derive from <see cref="Type"/> their place in a phase: lowest first.</summary>
public sealed record ExecutionOrder(Type Type, int Priority);

/// <summary>A call of a phase failed; the calls after it in that pass were not made.</summary>
public sealed class PhaseCallException(string message, Exception inner) : Exception(message, inner);

/// <summary>
/// Calls every bound implementer of a phase, ordered by the priority the execution orders give its class; those of
/// equal priority keep the order they were bound in. A failure stops the pass and is raised again.
/// </summary>
public abstract class PhaseManager<T>
    where T : class
{
    readonly (T Member, int Priority)[] _entries;

    protected PhaseManager(List<T> members, List<ExecutionOrder> orders) =>
        _entries = [
            .. members.Select(member => (member, PriorityOf(member, orders))).OrderBy(entry => entry.Item2),
        ];

    public IEnumerable<(T Member, int Priority)> Entries => _entries;

    protected void CallAll(Action<T> call, string operation)
    {
        foreach (var (member, _) in _entries)
        {
            try
            {
                call(member);
            }
            catch (Exception failure)
            {
                throw new PhaseCallException(
                    $"Error occurred while calling {member.GetType().Name}.{operation}",
                    failure
                );
            }
        }
    }

    static int PriorityOf(T member, List<ExecutionOrder> orders)
    {
        var priorities = orders
            .Where(order => order.Type.IsAssignableFrom(member.GetType()))
            .Select(order => order.Priority)
            .Distinct()
            .ToArray();
        return priorities.Length switch
        {
            0 => 0,
            1 => priorities[0],
            _ => throw new InjectionException(
                $"{member.GetType().Name} is given the priorities {string.Join(", ", priorities)}: it may have one."
            ),
        };
    }
}

public sealed class EndOfFrameManager(List<IEndOfFrame> members, List<ExecutionOrder> orders)
    : PhaseManager<IEndOfFrame>(members, orders)
{
    public void OnEndOfFrame() =>
        CallAll(static member => member.EndOfFrame(), nameof(IEndOfFrame.EndOfFrame));
}

public sealed class LateFixedManager(List<ILateFixed> members, List<ExecutionOrder> orders)
    : PhaseManager<ILateFixed>(members, orders)
{
    public void OnLateFixed() => CallAll(static member => member.LateFixed(), nameof(ILateFixed.LateFixed));
}

public sealed class GizmoRenderableManager(List<IGizmoRenderable> members, List<ExecutionOrder> orders)
    : PhaseManager<IGizmoRenderable>(members, orders)
{
    public void OnDrawGizmos() =>
        CallAll(static member => member.GizmoRender(), nameof(IGizmoRenderable.GizmoRender));
}

/// <summary>Drives its manager at the end of every frame.</summary>
public sealed class EndOfFrameUpdate : Component
{
    [Inject]
    void Drive(EndOfFrameManager manager) => Own(Every.EndOfFrame.Subscribe(_ => manager.OnEndOfFrame()));
}

/// <summary>Drives its manager after every physics step, from the first one after it starts.</summary>
public sealed class LateFixedUpdate : Component
{
    LateFixedManager? _manager;

    [Inject]
    void Construct(LateFixedManager manager) => _manager = manager;

    protected override void Start() => StartRoutine(AfterEachStep());

    IEnumerator AfterEachStep()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            _manager?.OnLateFixed();
        }
    }
}

/// <summary>The end-of-frame and after-physics phases, each driven by a component on an object of its own.</summary>
public sealed class UpdateManagersInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<LateFixedManager>();
        Container.Eager<LateFixedUpdate>();
        Container.Single<EndOfFrameManager>();
        Container.Eager<EndOfFrameUpdate>();
    }
}
