namespace Tessmoor.Game.Toolkit.Time;

/// <param name="Item1">The number of the timer that ended.</param>
public readonly record struct SignalEndGameTimer(int Item1);

/// <summary>
/// Numbered one-shot timers on the wall clock, so they run on through pauses and scene loads. One that is due
/// fires <see cref="SignalEndGameTimer"/> as soon as its scene is active; its number is then free again.
/// </summary>
public sealed class GameTimer : Component
{
    public const string ALLSCENES_KEY = "@All";

    const float TicksPerSecond = TimeSpan.TicksPerSecond;

    [Inject]
    readonly DateTimeProvider _timeProvider = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    GameTimers _timers = new();
    bool _load;

    public bool IsPause { get; set; }

    List<GameTime> Timers => _timers.Timers;

    /// <returns>The lowest number that no running timer has.</returns>
    public int Start(float seconds, bool withPause = true, bool forAllScenes = false) =>
        Add(seconds, withPause, forAllScenes, saved: true);

    /// <inheritdoc cref="Start(float, bool, bool)"/>
    public int StartWithoutSave(float seconds, bool withPause = true, bool forAllScenes = false) =>
        Add(seconds, withPause, forAllScenes, saved: false);

    /// <summary>Seconds since the start; 0 for a timer that is not running.</summary>
    public float GetTime(int id) =>
        Find(id) is { } timer ? (GetSecondsNow() - timer.StartTime) / TicksPerSecond : 0;

    /// <summary>Negative while a due timer waits for its scene; 0 for a timer that is not running.</summary>
    public float GetRemainingTime(int id) =>
        Find(id) is { } timer ? (timer.EndTime - GetSecondsNow()) / TicksPerSecond : 0;

    public int GetRemainingTimeInInteger(int id) => (int)GetRemainingTime(id);

    public void StopTimer(int timerId, bool isEndTimerFire = false)
    {
        if (Find(timerId) is not { } timer)
            return;
        if (isEndTimerFire)
            _signalBus.Fire(new SignalEndGameTimer(timerId));
        else
            Timers.Remove(timer);
    }

    /// <summary>The clock's time, in ticks.</summary>
    public long GetSecondsNow() => _timeProvider.GetTicks();

    /// <summary>Nothing is stored, so the first call discards the timers started before it; later ones do nothing.</summary>
    public void Load()
    {
        if (!_load)
            (_timers, _load) = (new GameTimers(), true);
    }

    protected override void Wake()
    {
        Object.OutlivesScenes = true;
        Own(
            _signalBus.Subscribe<SignalEndGameTimer>(ended =>
                Timers.RemoveAll(timer => timer.Id == ended.Item1)
            )
        );
    }

    protected override void Update()
    {
        // The timer leaves before its signal goes out, so a listener that fails cannot make it fire again.
        // Leaving brings the next one to the same index.
        for (var index = 0; index < Timers.Count; )
        {
            var timer = Timers[index];
            if (!ShouldFire(timer))
            {
                index++;
                continue;
            }
            Timers.RemoveAt(index);
            _signalBus.Fire(new SignalEndGameTimer(timer.Id));
        }
    }

    bool ShouldFire(GameTime timer) =>
        !timer.IsHeld
        && timer.EndTime < GetSecondsNow()
        && (timer.Scene == Scene.Name || timer.Scene == ALLSCENES_KEY);

    int Add(float seconds, bool withPause, bool forAllScenes, bool saved)
    {
        var timer = new GameTime
        {
            Id = LowestFreeId(),
            Seconds = BaseTimeProvider.Truncate(MathF.Round(seconds * TicksPerSecond)),
            StartTime = GetSecondsNow(),
            WithPause = withPause,
            Scene = forAllScenes ? ALLSCENES_KEY : Scene.Name,
            NotSavedTimer = !saved,
        };
        Timers.Add(timer);
        return timer.Id;
    }

    int LowestFreeId()
    {
        for (var id = 1; id > 0; id++)
            if (Find(id) is null)
                return id;
        throw new OverflowException("Can't find free id for GameTimer.");
    }

    GameTime? Find(int id)
    {
        foreach (var timer in Timers)
            if (timer.Id == id)
                return timer;
        return null;
    }
}
