namespace Tessmoor.Engine.Reactive;

/// <summary>
/// Callbacks in the order they were added. While they are being called, one that is removed is skipped, one that
/// is added waits for the next value, and a nested call runs at once. Calling them allocates nothing.
/// </summary>
sealed class Listeners<T>
{
    Entry[] _entries = [];

    public IDisposable Add(Action<T> callback)
    {
        var entry = new Entry(this, callback);
        _entries = [.. _entries, entry];
        return entry;
    }

    public void Notify(T value)
    {
        foreach (var entry in _entries)
            entry.Callback?.Invoke(value);
    }

    /// <summary>Logs a callback's failure and goes on to the next.</summary>
    public void NotifyGuarded(T value, Logger logger)
    {
        foreach (var entry in _entries)
            if (entry.Callback is { } callback)
                logger.Guard(value, callback);
    }

    sealed class Entry(Listeners<T> owner, Action<T> callback) : IDisposable
    {
        public Action<T>? Callback { get; private set; } = callback;

        public void Dispose()
        {
            Callback = null;
            owner._entries = Array.FindAll(owner._entries, entry => entry != this);
        }
    }
}

/// <summary>Unlike the streams of <c>Observable.Create</c>, this one keeps a subscriber that threw once.</summary>
sealed class PlainStream<T>(Func<IObserver<T>, IDisposable> subscribe) : IObservable<T>
{
    public IDisposable Subscribe(IObserver<T> observer) => subscribe(observer);
}
