/*
 * Offers SubscribeSafe overloads that fill in the handlers left out and all end in the one with
 * three, which wraps them in a SafeObserver. Each subscription has its own stop counter, shared by
 * the observer's three methods: the first error or completion wins, and later events are ignored.
 */
namespace Tessmoor.Game.Foundation.Observables;

/// <summary>
/// Subscriptions that end at most once and whose error, unless handled, is logged instead of thrown. What a
/// handler throws passes back to whoever delivered the event.
/// </summary>
public static class SubscribeSafeObservableExtensions
{
    extension<T>(IObservable<T> observable)
    {
        public IDisposable SubscribeSafe() => observable.SubscribeSafe(Safe<T>.Next);

        public IDisposable SubscribeSafe(Action<T> onNext) =>
            observable.SubscribeSafe(onNext, Safe.Log, Safe.Empty);

        public IDisposable SubscribeSafe(Action<T> onNext, Action<Exception> onError) =>
            observable.SubscribeSafe(onNext, onError, Safe.Empty);

        // An error is logged and does not run onComplete.
        public IDisposable SubscribeSafe(Action<T> onNext, Action onComplete) =>
            observable.SubscribeSafe(onNext, Safe.Log, onComplete);

        public IDisposable SubscribeSafe(Action<T> onNext, Action<Exception> onError, Action onComplete) =>
            observable.Subscribe(new SafeObserver<T>(onNext, onError, onComplete));
    }

    sealed class SafeObserver<T>(Action<T> onNext, Action<Exception> onError, Action onCompleted)
        : IObserver<T>
    {
        /// <summary>
        /// Zero while the subscription runs; each error or completion adds one.
        /// </summary>
        int _isStopped;

        public void OnNext(T value)
        {
            if (_isStopped == 0)
                onNext(value);
        }

        public void OnError(Exception error)
        {
            // Increment returns the new count, so a completion after an error gets 2 and does
            // nothing. Counting before the call also keeps out events that the handler itself sets
            // off.
            if (Interlocked.Increment(ref _isStopped) == 1)
                onError(error);
        }

        public void OnCompleted()
        {
            if (Interlocked.Increment(ref _isStopped) == 1)
                onCompleted();
        }
    }

    static class Safe
    {
        /// <summary>
        /// Engine.Log is written out because plain Log would mean this method here.
        /// </summary>
        public static void Log(Exception exception) => Engine.Log.Exception(exception);

        public static void Empty() { }
    }

    static class Safe<T>
    {
        public static void Next(T value) { }
    }
}
