using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>A creature's view that heals over time, a second at a time, and plays its death before it is told of it.</summary>
public abstract class BaseDamageableView : DamageView
{
    [Inject(Optional = true)]
    readonly GameTimer? _gameTimer = null;

    IDisposable? _listening;
    int _idDie = -1;
    Action? _dieAnimation;
    Action<bool>? _restoreHP;
    float _startTimeRestoreHP;
    float _timeForRestoreHP;

    /// <summary>Calls back every second of game time with whether the health is full, for the given seconds.</summary>
    public void RestoreHP(float seconds, Action<bool> restored)
    {
        _timeForRestoreHP = Frame.Time + seconds;
        _startTimeRestoreHP = Frame.Time;
        _restoreHP = restored;
    }

    public void StopRestoreHP() => _timeForRestoreHP = 0;

    /// <param name="end">Runs once the delay has passed in game time, which a pause holds.</param>
    public void StartDieAnimation(string trigger, float delay, Action? end)
    {
        Object.Get<Animator>()?.SetTrigger(trigger);
        if (end is null || _gameTimer is null)
            return;
        _idDie = _gameTimer.StartWithoutSave(delay);
        _dieAnimation = end;
    }

    public virtual void OnDie() { }

    protected override void Start() =>
        _listening ??= _signalBus?.Subscribe<SignalEndGameTimer>(signal =>
        {
            if (signal.Item1 == _idDie && _dieAnimation is { } end && Object.Exists)
                end();
        });

    protected override void OnDisable()
    {
        _listening?.Dispose();
        _listening = null;
    }

    protected override void LateUpdate()
    {
        if (_timeForRestoreHP <= 0 || Frame.Time - _startTimeRestoreHP < 1)
            return;
        _startTimeRestoreHP = Frame.Time;
        var finished = Frame.Time >= _timeForRestoreHP;
        if (finished)
            _timeForRestoreHP = 0;
        _restoreHP?.Invoke(finished);
    }
}
