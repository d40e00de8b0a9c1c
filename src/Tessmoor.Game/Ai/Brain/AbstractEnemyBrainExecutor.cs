namespace Tessmoor.Game.Ai.Brain;

/// <summary>An executor that is no scene component; it has no deadlines for a pause to move.</summary>
public abstract class AbstractEnemyBrainExecutor : IEnemyBrainExecutor
{
    protected bool _isPause;

    public abstract TypeEnemyBrainExecutors Type { get; }

    public abstract void Execute(IEnemyManager brain, bool isOn);

    public void Pause(bool isPause, long pausedTicks) => _isPause = isPause;
}

/// <summary>An executor on the enemy's scene object. When a pause ends it may move its own deadlines by its length.</summary>
public abstract class AbstractMonoEnemyBrainExecutor : Component, IEnemyBrainExecutor
{
    protected bool _isPause;

    public abstract TypeEnemyBrainExecutors Type { get; }

    public abstract void Execute(IEnemyManager brain, bool isOn);

    public void Pause(bool isPause, long pausedTicks)
    {
        _isPause = isPause;
        if (!isPause && pausedTicks != 0)
            AfterPauseAddTime(pausedTicks);
    }

    protected virtual void AfterPauseAddTime(long pausedTicks) { }
}
