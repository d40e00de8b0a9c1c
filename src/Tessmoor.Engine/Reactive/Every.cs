namespace Tessmoor.Engine.Reactive;

/// <summary>Endless streams on the frame loop. Each subscriber gets its own count, from 0.</summary>
public static class Every
{
    /// <summary>After the components' updates.</summary>
    public static IObservable<long> Frame => At(FramePhase.Timers);

    public static IObservable<long> EndOfFrame => At(FramePhase.EndOfFrame);

    public static IObservable<long> At(FramePhase phase)
    {
        var listeners = FrameClocks.Current.At(phase);
        return Counting(tick => listeners.Add(_ => tick()));
    }

    /// <summary>In game time, which follows the time scale; at most once a frame.</summary>
    /// <param name="firstAfter">One period unless given.</param>
    public static IObservable<long> Seconds(double period, double? firstAfter = null) =>
        Repeating(FrameClocks.Current.GameTime, period, firstAfter);

    public static IObservable<long> RealSeconds(double period, double? firstAfter = null) =>
        Repeating(FrameClocks.Current.RealTime, period, firstAfter);

    static PlainStream<long> Repeating(FrameScheduler scheduler, double period, double? firstAfter) =>
        Counting(tick => scheduler.Run(tick, firstAfter ?? period, period));

    static PlainStream<long> Counting(Func<Action, IDisposable> start) =>
        new(observer =>
        {
            var count = 0L;
            return start(() => observer.OnNext(count++));
        });
}
