namespace Tessmoor.Game.Ai.Brain;

/// <summary>A trigger on the enemy's scene object. It checks at most once per its period, whatever the frame rate.</summary>
public abstract class AbstractEnemyBrainTrigger : Component, IEnemyBrainTrigger
{
    protected IEnemyManager? _enemyManager;
    protected Action<IEnemyManager, TypeEnemyBrainTrigger>? _onTrigger;
    protected bool _isPause;
    long _lastGetTarget;

    /// <summary>Seconds between two checks.</summary>
    protected abstract float PauseUpdateSeconds { get; }

    public abstract TypeEnemyBrainTrigger Type { get; }

    public virtual void Listen(IEnemyManager brain, Action<IEnemyManager, TypeEnemyBrainTrigger> onTrigger) =>
        (_enemyManager, _onTrigger) = (brain, onTrigger);

    public void Pause(bool isPause) => _isPause = isPause;

    /// <summary>Whether the period has passed since the last check; if so, the next one is a period away.</summary>
    public bool IsDoUpdate()
    {
        if (_isPause)
            return false;
        var now = Runtime.Current.Clock.GetUtcNow().UtcTicks;
        if (now < _lastGetTarget)
            return false;
        _lastGetTarget = now + (long)Math.Round(PauseUpdateSeconds * (double)TimeSpan.TicksPerSecond);
        return true;
    }

    /// <summary>Reports to the brain that listens, if any.</summary>
    protected void Report(TypeEnemyBrainTrigger type)
    {
        if (_enemyManager is { } brain)
            _onTrigger?.Invoke(brain, type);
    }
}
