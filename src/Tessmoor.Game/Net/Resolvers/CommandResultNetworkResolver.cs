using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Resolvers;

/// <summary>A resolver whose request comes with each call, which always shows the waiting window.</summary>
public abstract class ANetworkResolverCommand<TSend, TReceive, TReply>(
    IGameServerClient client,
    SignalBus signals
) : AbstractNetworkResolver<TSend, TReceive>(client, signals)
    where TSend : class, new()
    where TReply : class, new()
{
    Request<TSend, TReply>? _request;
    Request<TSend, TReply>? _awaited;

    public override Declaration? Command => _awaited?.Reply;

    public void StartResolve(
        Request<TSend, TReply> request,
        TSend data,
        Action<TReceive, bool>? onSuccess,
        Action? onFailure = null
    )
    {
        _request = request;
        // A pending call waits for the reply of its own request.
        if (!IsPending)
            _awaited = request;
        StartResolve(data, onSuccess, showWaitingWindow: true, onFailure);
    }

    /// <summary>What the caller is given, and whether it means success; <paramref name="reply"/> is none when it could not be read.</summary>
    protected abstract (TReceive Data, bool Success) Read(TReply? reply);

    protected override void SendRequest(TSend data) => Client.Send(_request!, data);

    protected override IDisposable AwaitReply(
        Action<TReceive, bool> onReply,
        double timeoutSeconds,
        Action onTimeout
    ) =>
        Client.AwaitReply(
            _awaited!,
            reply =>
            {
                var (data, success) = Read(reply);
                onReply(data, success);
            },
            timeoutSeconds: timeoutSeconds,
            onTimeout: onTimeout
        );
}

/// <summary>Success means only that the reply could be read; what it says is for the caller to judge.</summary>
public sealed class CommandResultNetworkResolver(IGameServerClient client, SignalBus signals)
    : ANetworkResolverCommand<UidEntity, UidResultEntity, UidResultEntity>(client, signals)
{
    protected override (UidResultEntity, bool) Read(UidResultEntity? reply)
    {
        if (reply is not null)
            return (reply, true);
        Log.Error($"[{nameof(CommandResultNetworkResolver)}] | data == null");
        return (UidResultEntity.Empty, false);
    }
}
