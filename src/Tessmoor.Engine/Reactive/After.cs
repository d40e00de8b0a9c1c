using System.Reactive.Linq;

namespace Tessmoor.Engine.Reactive;

/// <summary>Timers on the frame loop: one 0, then completion. The wait begins when somebody subscribes.</summary>
public static class After
{
    /// <summary>In game time, which follows the time scale.</summary>
    public static IObservable<long> Seconds(double seconds) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), MainThread.GameTime);

    public static IObservable<long> RealSeconds(double seconds) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), MainThread.RealTime);

    /// <summary>1 is the next frame; 0 is this one, if its <paramref name="phase"/> is still to come.</summary>
    public static IObservable<long> Frames(int frames, FramePhase phase = FramePhase.Timers)
    {
        var loop = Runtime.Current.Loop;
        var ticks = Every.At(phase);
        return Observable.Defer(() =>
        {
            var due = loop.Count + frames;
            return ticks.Where(_ => loop.Count >= due).Take(1).Select(_ => 0L);
        });
    }
}
