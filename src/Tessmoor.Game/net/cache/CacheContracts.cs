using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Cache;

// Replies are filed under the command that asks for them, not under their own.

/// <param name="TimeTick">When it was stored, by the device's local clock.</param>
public readonly record struct DataTime<T>(T Data, long TimeTick);

/// <summary>A request about one subject, such as a room's uid.</summary>
public readonly record struct KeyCommand(ECommandType Command, object Key);

public interface ISetData
{
    void SetData<T>(ECommandType command, T? data, long timeTick)
        where T : class;
}

public interface IGetData
{
    /// <summary>Delivers nothing stored earlier: ask with <see cref="RequestData"/>.</summary>
    IDisposable Listen<T>(ECommandType command, Action<T?> callback)
        where T : class;

    /// <summary>Answers the listeners from the cache while its reply is fresh, and else asks the server.</summary>
    /// <param name="isExtraFreshNeed">Never use the stored reply, but wait until it is stale before asking.</param>
    void RequestData(ECommandType command, object? message = null, bool isExtraFreshNeed = false);

    /// <summary>Forgets the replies and keeps the listeners.</summary>
    void Clear();
}

public interface ISetDataKey
{
    void SetData<T>(ECommandType command, T data, long timeTick)
        where T : class, IGetKey;
}

public interface IGetDataForKey
{
    /// <inheritdoc cref="IGetData.Listen"/>
    IDisposable Listen<T>(KeyCommand key, Action<T?> callback)
        where T : class;

    /// <inheritdoc cref="IGetData.RequestData"/>
    void RequestData(ECommandType command, IGetKey message, bool isExtraFreshNeed = false);

    /// <inheritdoc cref="IGetData.Clear"/>
    void Clear();
}
