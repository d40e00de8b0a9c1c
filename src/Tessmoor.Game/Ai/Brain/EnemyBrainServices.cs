namespace Tessmoor.Game.Ai.Brain;

/// <summary>
/// Keeps each brain's executors, found once when it initialises: those on the enemy in hierarchy order, then the ones
/// bound in the container.
/// </summary>
public sealed class EnemyBrainExecutorManager(List<IEnemyBrainExecutor> externalExecutors) : IDisposable
{
    readonly Dictionary<string, List<IEnemyBrainExecutor>> _executors = [];
    readonly List<IEnemyBrainExecutor> _externalExecutors = externalExecutors;
    long _startPauseTime;

    public void Init(IEnemyManager brain)
    {
        var uid = brain.GetUid();
        if (_executors.TryGetValue(uid, out var list))
            list.Clear();
        else
            _executors[uid] = list = [];
        list.AddRange(Active<IEnemyBrainExecutor>(brain.GetObject()));
        list.AddRange(_externalExecutors);
    }

    /// <summary>Switches the first executor of the type that the brain has.</summary>
    public void Execute(IEnemyManager brain, TypeEnemyBrainExecutors type, bool isOn)
    {
        if (!_executors.TryGetValue(brain.GetUid(), out var list))
        {
            Log.Error("Нет исполнителей для " + brain.GetUid());
            return;
        }
        if (list.Find(executor => executor.Type == type) is not { } found)
        {
            Log.Error($"Не найден исполнитль для {type}");
            return;
        }
        found.Execute(brain, isOn);
    }

    /// <summary>Pauses every executor of every brain; on resuming each is told how long the pause lasted.</summary>
    public void Pause(bool isPause)
    {
        var now = Runtime.Current.Clock.GetUtcNow().UtcTicks;
        long paused = 0;
        if (isPause)
            _startPauseTime = now;
        else if (_startPauseTime != 0)
            (paused, _startPauseTime) = (now - _startPauseTime, 0);
        foreach (var list in _executors.Values)
        foreach (var executor in list)
            executor.Pause(isPause, paused);
    }

    public void Dispose() => _executors.Clear();

    /// <summary>The switched-on components of the object and its active children, in hierarchy order.</summary>
    internal static IEnumerable<T> Active<T>(SceneObject enemy)
        where T : class =>
        enemy.IsActiveInHierarchy
            ? enemy.GetAllInChildren<T>().Where(part => part is not Component { Enabled: false })
            : [];
}

/// <summary>Hands each brain what its triggers report.</summary>
public sealed class EnemyBrainTriggerListener(List<IEnemyBrainTrigger> externalTriggers) : IDisposable
{
    readonly Dictionary<string, Action<TypeEnemyBrainTrigger>?> _actions = [];
    readonly List<IEnemyBrainTrigger> _externalTriggers = externalTriggers;
    List<IEnemyBrainTrigger> _triggers = [];

    public void Listen(IEnemyManager brain, Action<TypeEnemyBrainTrigger>? onTrigger)
    {
        _triggers =
        [
            .. EnemyBrainExecutorManager.Active<IEnemyBrainTrigger>(brain.GetObject()),
            .. _externalTriggers,
        ];
        _actions[brain.GetUid()] = onTrigger;
        foreach (var trigger in _triggers)
            trigger.Listen(brain, Dispatch);
    }

    /// <summary>Pauses the triggers of the brain that listened last.</summary>
    public void Pause(bool isPause)
    {
        foreach (var trigger in _triggers)
            trigger.Pause(isPause);
    }

    public void Dispose() => _actions.Clear();

    void Dispatch(IEnemyManager brain, TypeEnemyBrainTrigger type)
    {
        if (_actions.TryGetValue(brain.GetUid(), out var action))
            action?.Invoke(type);
        else
            Log.Error($"Никто не подписан на событие {type}");
    }
}
