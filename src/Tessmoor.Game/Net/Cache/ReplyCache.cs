namespace Tessmoor.Game.Net.Cache;

/// <summary>
/// Keeps the last reply under each key, so that the server is asked at most once while it is fresh. The key's
/// request fixes the type of its reply, so a listener is never handed another.
/// </summary>
public abstract class ReplyCache<TKey>(long freshTicks) : IDisposable
    where TKey : notnull
{
    readonly TimeProvider _clock = Runtime.Current.Clock;
    readonly Dictionary<TKey, DataTime<object?>> _replies = [];
    readonly Dictionary<TKey, Action<object?>> _callbacks = [];
    readonly CompositeDisposable _deferredSends = [];

    public void Clear() => _replies.Clear();

    public void Dispose()
    {
        _deferredSends.Clear();
        _replies.Clear();
        _callbacks.Clear();
    }

    protected IDisposable Listen(TKey key, Action<object?> callback)
    {
        _callbacks[key] = _callbacks.GetValueOrDefault(key) + callback;
        return Disposable.Create(() =>
        {
            if (_callbacks.Remove(key, out var all) && all - callback is { } others)
                _callbacks[key] = others;
        });
    }

    protected void Store(TKey key, object? data, long timeTick)
    {
        _replies[key] = new(data, timeTick);
        Notify(key, data);
    }

    protected void Pass(TKey key, object? data)
    {
        _replies.Remove(key);
        Notify(key, data);
    }

    /// <param name="send">Asks the server.</param>
    protected void Request(TKey key, Action send, bool isExtraFreshNeed)
    {
        var freshFor = _replies.TryGetValue(key, out var reply)
            ? reply.TimeTick + freshTicks - _clock.GetLocalNow().Ticks
            : 0;
        // Fresher than new means that the clock was put back, and the reply's age is unknown.
        if (freshFor <= 0 || freshFor > freshTicks)
            send();
        else if (!isExtraFreshNeed)
            Notify(key, reply.Data);
        else
            After
                .RealSeconds(TimeSpan.FromTicks(freshFor).TotalSeconds)
                .Subscribe(_ => send())
                .AddTo(_deferredSends);
    }

    protected virtual void Notify(TKey key, object? data) => _callbacks.GetValueOrDefault(key)?.Invoke(data);
}
