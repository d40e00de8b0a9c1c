using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Cache;

// Replies are filed under the request that asks for them, not under their own.

/// <param name="TimeTick">When it was stored, by the device's local clock.</param>
public readonly record struct DataTime<T>(T Data, long TimeTick);

/// <summary>A request about one subject, such as a room's uid.</summary>
public readonly record struct KeyCommand(Declaration Request, object Key);

public interface ISetData
{
    void SetData<T>(Request<NetMessage, T> request, T? data, long timeTick)
        where T : class, new();
}

public interface IGetData
{
    /// <summary>Delivers nothing stored earlier: ask with <see cref="RequestData"/>.</summary>
    IDisposable Listen<T>(Request<NetMessage, T> request, Action<T?> callback)
        where T : class, new();

    /// <summary>Answers the listeners from the cache while its reply is fresh, and else asks the server.</summary>
    /// <param name="isExtraFreshNeed">Never use the stored reply, but wait until it is stale before asking.</param>
    void RequestData<T>(Request<NetMessage, T> request, bool isExtraFreshNeed = false)
        where T : class, new();

    /// <summary>Forgets the replies and keeps the listeners.</summary>
    void Clear();
}

public interface ISetDataKey
{
    void SetData<TAsk, TReply>(Request<TAsk, TReply> request, TReply data, long timeTick)
        where TAsk : class, IGetKey, new()
        where TReply : class, IGetKey, new();

    /// <summary>Hands the reply to its listeners without keeping it, and forgets what was kept, so the next request asks.</summary>
    void Pass<TAsk, TReply>(Request<TAsk, TReply> request, TReply data)
        where TAsk : class, IGetKey, new()
        where TReply : class, IGetKey, new();
}

public interface IGetDataForKey
{
    /// <summary>Hears the replies about <paramref name="key"/>. <inheritdoc cref="IGetData.Listen"/></summary>
    IDisposable Listen<TAsk, TReply>(Request<TAsk, TReply> request, object key, Action<TReply?> callback)
        where TAsk : class, IGetKey, new()
        where TReply : class, IGetKey, new();

    /// <inheritdoc cref="IGetData.RequestData"/>
    void RequestData<TAsk, TReply>(Request<TAsk, TReply> request, TAsk message, bool isExtraFreshNeed = false)
        where TAsk : class, IGetKey, new()
        where TReply : class, IGetKey, new();

    /// <inheritdoc cref="IGetData.Clear"/>
    void Clear();
}
