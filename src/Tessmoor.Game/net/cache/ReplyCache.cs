/*
 * Callers register with Listen and then call Request, which either notifies them from the stored
 * reply, sends at once, or sends later. A reply comes back through Store, which keeps it and
 * notifies the listeners of its key. Replies, callbacks and postponed sends are held apart, so
 * Clear drops only the first while Dispose ends all three.
 */
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Cache;

/// <summary>Keeps the last reply under each key, so that the server is asked at most once while it is fresh.</summary>
public abstract class ReplyCache<TKey>(IGameServerClient client, IBuildSetting build, long freshTicks)
    : IDisposable
    where TKey : notnull
{
    readonly TimeProvider _clock = Runtime.Current.Clock;
    readonly Dictionary<TKey, DataTime<object?>> _replies = [];
    readonly Dictionary<TKey, Action<object?>> _callbacks = [];
    readonly CompositeDisposable _deferredSends = [];
    readonly KeyTypeChecker<TKey> _types = new(build);

    public IDisposable Listen<T>(TKey key, Action<T?> callback)
        where T : class
    {
        _types.RegisterType(key, typeof(T));
        // A new closure for each call, so that disposing one registration does not remove another
        // made with the same callback. Data of another type reaches the callback as null.
        Action<object?> typed = data =>
        {
            _types.CheckType(key, typeof(T));
            callback(data as T);
        };
        _callbacks[key] = _callbacks.GetValueOrDefault(key) + typed;
        return Disposable.Create(() =>
        {
            // The key goes back only if other listeners remain, so no empty entry is left behind.
            if (_callbacks.Remove(key, out var all) && all - typed is { } others)
                _callbacks[key] = others;
        });
    }

    public void Clear() => _replies.Clear();

    public void Dispose()
    {
        _deferredSends.Clear();
        _replies.Clear();
        _callbacks.Clear();
        _types.Clear();
    }

    protected void Store<T>(TKey key, T? data, long timeTick)
        where T : class
    {
        _types.CheckType(key, typeof(T));
        // Stored before the listeners run, so a callback that asks again finds this reply. A null
        // reply is kept as well and counts as fresh.
        _replies[key] = new(data, timeTick);
        Notify(key, data);
    }

    protected void Request(TKey key, ECommandType command, object? message, bool isExtraFreshNeed)
    {
        // What is left of the reply's freshness. With 10 seconds allowed and a reply 4 seconds
        // old, 6 remain: a plain request is answered from the cache, an extra fresh one is sent
        // after those 6 seconds. Without a reply it is 0, which sends at once.
        var freshFor = _replies.TryGetValue(key, out var reply)
            ? reply.TimeTick + freshTicks - _clock.GetLocalNow().Ticks
            : 0;
        // Fresher than new means that the clock was put back, and the reply's age is unknown.
        if (freshFor <= 0 || freshFor > freshTicks)
            client.Send(command, message);
        else if (!isExtraFreshNeed)
            Notify(key, reply.Data);
        else
            After
                .RealSeconds(TimeSpan.FromTicks(freshFor).TotalSeconds)
                .Subscribe(_ => client.Send(command, message))
                .AddTo(_deferredSends);
    }

    protected virtual void Notify(TKey key, object? data) => _callbacks.GetValueOrDefault(key)?.Invoke(data);
}
