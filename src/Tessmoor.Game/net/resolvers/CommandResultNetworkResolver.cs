using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Resolvers;

/// <summary>A resolver whose two commands come with each call, which always shows the waiting window.</summary>
public abstract class ANetworkResolverCommand<TSend, TReceive>(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<TSend, TReceive>(client, signals)
{
    ECommandType _send;
    ECommandType _reply;

    public override ECommandType Command => _reply;

    public void StartResolve(
        ECommandType send,
        ECommandType reply,
        TSend data,
        Action<TReceive, bool>? onSuccess,
        Action? onFailure = null
    )
    {
        _send = send;
        // A pending call is registered under its reply command, and could not be removed under another.
        if (!IsPending)
            _reply = reply;
        StartResolve(data, onSuccess, showWaitingWindow: true, onFailure);
    }

    protected override void SendRequest(TSend data) => Client.Send(_send, data);
}

/// <summary>Success means only that the reply could be read; what it says is for the caller to judge.</summary>
public sealed class CommandResultNetworkResolver(IGameServerClient client, SignalBus signals)
    : ANetworkResolverCommand<UidEntity, UidResultEntity>(client, signals)
{
    protected override (UidResultEntity, bool) PrepareData(KeyValueObject payload)
    {
        if (payload.GetData<UidResultEntity>() is { } reply)
            return (reply, true);
        Log.Error($"[{nameof(CommandResultNetworkResolver)}] | data == null");
        return (UidResultEntity.Empty, false);
    }
}
