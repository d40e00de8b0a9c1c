/*
 * Two forms of ReplyCache that differ in what makes two requests the same. One keys a reply by its
 * command alone, the other by the command and the subject that GetKey returns.
 */
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Cache;

/// <summary>One reply for each command.</summary>
public sealed class CashStorage(IGameServerClient client, IBuildSetting build)
    : ReplyCache<ECommandType>(client, build, TIME_COOLDOWN),
        ISetData,
        IGetData
{
    public const long TIME_COOLDOWN = 10 * TimeSpan.TicksPerSecond;

    public void SetData<T>(ECommandType command, T? data, long timeTick)
        where T : class => Store(command, data, timeTick);

    /// <summary>
    /// The message is sent but is not part of the key, so within the ten seconds a request with
    /// another message is answered with the stored reply.
    /// </summary>
    public void RequestData(ECommandType command, object? message = null, bool isExtraFreshNeed = false) =>
        Request(command, command, message, isExtraFreshNeed);
}

/// <summary>One reply for each command and subject.</summary>
public sealed class CashStorageKey(IGameServerClient client, IBuildSetting build, int freshSeconds)
    : ReplyCache<KeyCommand>(client, build, freshSeconds * TimeSpan.TicksPerSecond),
        ISetDataKey,
        IGetDataForKey
{
    /// <summary>
    /// The reply's GetKey must equal that of the request, or listeners under the request's key do
    /// not hear it.
    /// </summary>
    public void SetData<T>(ECommandType command, T data, long timeTick)
        where T : class, IGetKey => Store(new KeyCommand(command, data.GetKey()), data, timeTick);

    public void RequestData(ECommandType command, IGetKey message, bool isExtraFreshNeed = false) =>
        Request(new KeyCommand(command, message.GetKey()), command, message, isExtraFreshNeed);

    protected override void Notify(KeyCommand key, object? data)
    {
        D.Log($"Notify {key.Command}");
        base.Notify(key, data);
    }
}
