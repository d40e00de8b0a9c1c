using System.Reactive.Concurrency;
using System.Reactive.Linq;
using System.Runtime.CompilerServices;

namespace Tessmoor.Engine.Reactive;

/// <summary>The running client's frame loop, as schedulers for timed operators and as things to await.</summary>
public static class MainThread
{
    /// <summary>Follows the time scale, and slows down with the game in a stall.</summary>
    public static IScheduler GameTime => FrameClocks.Current.GameTime;

    public static IScheduler RealTime => FrameClocks.Current.RealTime;

    /// <summary>In game time.</summary>
    public static Task Delay(double seconds, CancellationToken cancellation = default) =>
        Await(After.Seconds(seconds), cancellation);

    public static Task RealDelay(double seconds, CancellationToken cancellation = default) =>
        Await(After.RealSeconds(seconds), cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) =>
        Await(After.Frames(1), cancellation);

    /// <summary>Asks once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
            await NextFrame(cancellation);
    }

    /// <summary>Await it to go on on the main thread; there it costs no frame.</summary>
    public static Switch Enter() => new(Runtime.Current);

    /// <summary>Hands every event over in the next <see cref="FramePhase.Timers"/>, in order.</summary>
    public static IObservable<T> ObserveOnMainThread<T>(this IObservable<T> source) =>
        source.ObserveOn(Runtime.Current.MainThread);

    /// <summary>Lets the task run unawaited. Its failure is logged; its cancellation is none.</summary>
    public static void Forget(this Task task)
    {
        var logger = Runtime.Current.Logger;
        task.ContinueWith(
            failed => logger.Write(failed.Exception?.InnerException ?? new AggregateException()),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    static async Task Await(IObservable<long> timer, CancellationToken cancellation)
    {
        var elapsed = new TaskCompletionSource();
        using var waiting = timer.Subscribe(_ => elapsed.TrySetResult());
        using var cancelling = cancellation.Register(() => elapsed.TrySetCanceled(cancellation));
        await elapsed.Task;
    }

    public readonly struct Switch(Runtime runtime) : INotifyCompletion
    {
        public bool IsCompleted => SynchronizationContext.Current == runtime.MainThread;

        public Switch GetAwaiter() => this;

        public void OnCompleted(Action continuation) => runtime.Loop.Post(continuation);

        public void GetResult() { }
    }
}
