/*
 * Gives the untyped reply cache of the base class a typed face: each method turns a request into a
 * key and passes the work on. Replies reach callers only through listeners, whether fresh from the
 * server or repeated from the cache, so a caller must listen before it requests. The first class
 * keys by request alone, the second by request and subject.
 */
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Cache;

/// <summary>One reply for each request that carries nothing.</summary>
public sealed class CashStorage(IGameServerClient client)
    : ReplyCache<Declaration>(TIME_COOLDOWN),
        ISetData,
        IGetData
{
    /// <summary>
    /// A reply stored 4 s ago is repeated to the listeners; at exactly 10 s nothing of its
    /// freshness is left, and the server is asked.
    /// </summary>
    public const long TIME_COOLDOWN = 10 * TimeSpan.TicksPerSecond;

    /// <summary>
    /// The lambda's explicit `object?` selects the base overload; with an inferred type the call
    /// would bind to this method again and recurse without end. A reply filed as null reaches the
    /// callback as null.
    /// </summary>
    public IDisposable Listen<T>(Request<NetMessage, T> request, Action<T?> callback)
        where T : class, new() => Listen(request, (object? data) => callback(data as T));

    public void SetData<T>(Request<NetMessage, T> request, T? data, long timeTick)
        where T : class, new() => Store(request, data, timeTick);

    public void RequestData<T>(Request<NetMessage, T> request, bool isExtraFreshNeed = false)
        where T : class, new() =>
        Request(request, () => client.Send(request, new NetMessage()), isExtraFreshNeed);
}

/// <summary>One reply for each request and subject.</summary>
public sealed class CashStorageKey(IGameServerClient client, int freshSeconds)
    : ReplyCache<KeyCommand>(freshSeconds * TimeSpan.TicksPerSecond),
        ISetDataKey,
        IGetDataForKey
{
    /// <summary>
    /// The key is compared by `Equals` with what the reply's `GetKey` returns, so it must have the
    /// same type: the number 7 does not hear replies about "7".
    /// </summary>
    public IDisposable Listen<TAsk, TReply>(
        Request<TAsk, TReply> request,
        object key,
        Action<TReply?> callback
    )
        where TAsk : class, IGetKey, new()
        where TReply : class, IGetKey, new() =>
        Listen(new KeyCommand(request, key), (object? data) => callback(data as TReply));

    /// <summary>
    /// Filed under the subject that the reply itself names, while a request looks under its
    /// message's subject; only when the two are equal is the stored reply found.
    /// </summary>
    public void SetData<TAsk, TReply>(Request<TAsk, TReply> request, TReply data, long timeTick)
        where TAsk : class, IGetKey, new()
        where TReply : class, IGetKey, new() => Store(new KeyCommand(request, data.GetKey()), data, timeTick);

    public void Pass<TAsk, TReply>(Request<TAsk, TReply> request, TReply data)
        where TAsk : class, IGetKey, new()
        where TReply : class, IGetKey, new() => Pass(new KeyCommand(request, data.GetKey()), data);

    public void RequestData<TAsk, TReply>(
        Request<TAsk, TReply> request,
        TAsk message,
        bool isExtraFreshNeed = false
    )
        where TAsk : class, IGetKey, new()
        where TReply : class, IGetKey, new() =>
        Request(
            new KeyCommand(request, message.GetKey()),
            () => client.Send(request, message),
            isExtraFreshNeed
        );

    protected override void Notify(KeyCommand key, object? data)
    {
        D.Log($"Notify {key.Request}");
        base.Notify(key, data);
    }
}
