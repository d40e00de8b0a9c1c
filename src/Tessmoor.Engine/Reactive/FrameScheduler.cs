using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Tessmoor.Engine.Reactive;

/// <summary>
/// Runs work in the <see cref="FramePhase.Timers"/> of the first frame at which it is due, earliest first. Work can
/// be handed in from any thread; what is handed in by other work waits at least for the next frame.
/// </summary>
sealed class FrameScheduler : IScheduler, ISchedulerPeriodic, IServiceProvider
{
    readonly PriorityQueue<Work, (double Due, long Number)> _waiting = new();
    readonly Queue<Work> _due = new();
    readonly Lock _lock = new();
    readonly Func<double> _seconds;
    readonly DateTimeOffset _origin;
    readonly Logger _logger;
    long _handedIn;

    public FrameScheduler(Runtime runtime, Func<double> seconds)
    {
        _seconds = seconds;
        _origin = runtime.Clock.GetUtcNow().AddSeconds(-seconds());
        _logger = runtime.Logger;
        runtime.Loop.On(FramePhase.Timers, RunDue);
    }

    public DateTimeOffset Now => _origin.AddSeconds(_seconds());

    /// <param name="period">When given, it repeats without drift, but at most once a frame and never to catch up.</param>
    public IDisposable Run(Action action, double delay, double? period = null)
    {
        var work = new Work(action, period) { Due = _seconds() + Math.Max(delay, 0) };
        Enqueue(work);
        return work;
    }

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(
        TState state,
        DateTimeOffset dueTime,
        Func<IScheduler, TState, IDisposable> action
    ) => Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(
        TState state,
        TimeSpan dueTime,
        Func<IScheduler, TState, IDisposable> action
    )
    {
        var followUp = new SingleAssignmentDisposable();
        var work = Run(() => followUp.Disposable = action(this, state), dueTime.TotalSeconds);
        return StableCompositeDisposable.Create(work, followUp);
    }

    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action) =>
        Run(() => state = action(state), period.TotalSeconds, period.TotalSeconds);

    /// <summary>How the operators learn that this scheduler can repeat.</summary>
    public object? GetService(Type serviceType) => serviceType == typeof(ISchedulerPeriodic) ? this : null;

    void Enqueue(Work work)
    {
        lock (_lock)
            _waiting.Enqueue(work, (work.Due, _handedIn++));
    }

    void RunDue()
    {
        var now = _seconds();
        lock (_lock)
            while (_waiting.TryPeek(out var next, out _) && next.Due <= now)
                _due.Enqueue(_waiting.Dequeue());
        while (_due.TryDequeue(out var work))
        {
            if (work.Action is not { } action)
                continue;
            _logger.Guard(action);
            if (work.Period is not { } period)
                continue;
            work.Due = work.Due + period > now ? work.Due + period : now + period;
            Enqueue(work);
        }
    }

    sealed class Work(Action action, double? period) : IDisposable
    {
        public Action? Action { get; private set; } = action;
        public double? Period => period;
        public double Due { get; set; }

        public void Dispose() => Action = null;
    }
}
