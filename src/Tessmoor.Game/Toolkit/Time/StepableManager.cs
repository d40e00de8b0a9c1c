namespace Tessmoor.Game.Toolkit.Time;

public interface IStepable
{
    bool IsPaused { get; }

    void Step();
}

public interface ILateStepable
{
    bool IsPaused { get; }

    void LateStep();
}

public interface IFixedStepable
{
    bool IsPaused { get; }

    void FixedStep();
}

/// <summary>
/// Steps the services bound under the three stepable interfaces, in binding order, skipping those that are paused
/// at that moment. One that throws ends the pass.
/// </summary>
public sealed class StepableManager : ITickable, ILateTickable, IFixedTickable, ILateDisposable
{
    [Inject]
    readonly List<IStepable> _stepables = [];

    [Inject]
    readonly List<ILateStepable> _lateStepables = [];

    [Inject]
    readonly List<IFixedStepable> _fixedStepables = [];

    public void Tick()
    {
        foreach (var stepable in _stepables)
            if (!stepable.IsPaused)
                stepable.Step();
    }

    public void LateTick()
    {
        foreach (var stepable in _lateStepables)
            if (!stepable.IsPaused)
                stepable.LateStep();
    }

    public void FixedTick()
    {
        foreach (var stepable in _fixedStepables)
            if (!stepable.IsPaused)
                stepable.FixedStep();
    }

    public void LateDispose()
    {
        _stepables.Clear();
        _lateStepables.Clear();
        _fixedStepables.Clear();
    }
}
