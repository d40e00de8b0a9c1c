using System.Collections.Concurrent;

namespace Tessmoor.Engine;

/// <summary>Measures time and calls each <see cref="FramePhase"/>. A callback that throws is logged and the frame goes on.</summary>
public sealed class FrameLoop
{
    public const int FramesPerSecond = 60;
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall the game slows down rather than leaps.</summary>
    const double LongestDelta = 1 / 3.0;

    readonly TimeProvider _clock;
    readonly Logger _logger;
    readonly long _startedAt;
    readonly Action[][] _callbacks = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];
    readonly ConcurrentQueue<Action> _posted = new();
    Action[] _waiting = [];
    double _fixedBacklog;

    internal FrameLoop(TimeProvider clock, Logger logger)
    {
        _clock = clock;
        _logger = logger;
        _startedAt = clock.GetTimestamp();
        On(FramePhase.Timers, RunPosted);
    }

    /// <summary>The number of the running frame; the first is 1.</summary>
    public int Count { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>How many frames a second a host with a real clock should play.</summary>
    public int TargetFrameRate { get; set; } = FramesPerSecond;

    /// <summary>Game seconds that this frame covers; <see cref="FixedDelta"/> inside a fixed step.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Game seconds from the start to this frame.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds from the start to this frame.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds from the start to this very moment.</summary>
    public double RealTime => _clock.GetElapsedTime(_startedAt).TotalSeconds;

    /// <summary>Calls an engine system in every frame from now on, after those added before it.</summary>
    public void On(FramePhase phase, Action callback) =>
        _callbacks[(int)phase] = [.. _callbacks[(int)phase], callback];

    /// <summary>
    /// Calls an engine system whenever a host with a real clock waits for the next frame, from now on. It may read
    /// ahead, as the network does, but hands nothing to the game before the frame.
    /// </summary>
    public void WhileWaiting(Action callback) => _waiting = [.. _waiting, callback];

    /// <summary>For a host that waits for the next frame: calls what <see cref="WhileWaiting"/> was given, on the main thread.</summary>
    public void Wait()
    {
        foreach (var callback in _waiting)
            _logger.Guard(callback);
    }

    /// <summary>Runs the action on the main thread at the next <see cref="FramePhase.Timers"/>. Safe on any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    internal void Step()
    {
        var now = RealTime;
        var elapsed = Math.Min(now - UnscaledTime, LongestDelta);
        var scaled = elapsed * TimeScale;
        Count++;
        UnscaledTime = now;
        UnscaledDelta = (float)elapsed;
        Time += scaled;
        Delta = (float)scaled;

        Run(FramePhase.Begin);
        Delta = FixedDelta;
        for (_fixedBacklog += scaled; _fixedBacklog >= FixedDelta; _fixedBacklog -= FixedDelta)
        {
            Run(FramePhase.FixedUpdate);
            Run(FramePhase.Physics);
            Run(FramePhase.AfterPhysics);
        }
        Delta = (float)scaled;
        for (var phase = FramePhase.Input; phase <= FramePhase.Cleanup; phase++)
            Run(phase);
    }

    void Run(FramePhase phase)
    {
        foreach (var callback in _callbacks[(int)phase])
            _logger.Guard(callback);
    }

    void RunPosted()
    {
        // What these post in turn waits for the next frame, so a loop of posts cannot hold this one.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            _logger.Guard(action);
    }
}
