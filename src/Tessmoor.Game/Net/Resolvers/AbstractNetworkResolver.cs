using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Resolvers;

/// <summary>One kind of request, with one call pending at a time. It listens only while it waits.</summary>
public abstract class AbstractNetworkResolver<TSend, TReceive>(IGameServerClient client, SignalBus signals)
    : IResolver<TSend, TReceive>,
        IDisposable
{
    Call? _call;

    /// <summary>The reply that a call waits for.</summary>
    public abstract Declaration? Command { get; }

    protected IGameServerClient Client => client;

    /// <summary>A call waits for its reply; another may start only once it has one or has given up.</summary>
    public bool IsPending => _call is not null;

    /// <summary>While a call is pending the request still goes out, but the pending call and its window stay as they are.</summary>
    public void StartResolve(
        TSend data,
        Action<TReceive, bool>? callback,
        bool showWaitingWindow,
        Action? onNotResponse = null
    )
    {
        if (callback is null)
        {
            Log.Error($"[{GetType().Name}] StartResolve: callback is null");
            return;
        }
        if (IsPending)
            Log.Error($"[{GetType().Name}] ({Command}) call is not cleared");
        else
        {
            var call = new Call(callback, onNotResponse, showWaitingWindow);
            _call = call;
            call.Wait = AwaitReply(
                (received, success) => OnReply(call, received, success),
                Asking.TimeoutSeconds,
                () => OnTimeout(call)
            );
            if (showWaitingWindow)
                signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        }
        SendRequest(data);
    }

    /// <summary>Ends a pending call without calling anybody.</summary>
    public void Dispose()
    {
        Unlisten();
        Clear();
    }

    protected abstract void SendRequest(TSend data);

    /// <summary>Hears the reply of the pending call, through <see cref="Asking.AwaitReply"/>.</summary>
    protected abstract IDisposable AwaitReply(
        Action<TReceive, bool> onReply,
        double timeoutSeconds,
        Action onTimeout
    );

    /// <summary>Forgets what was kept for the call that has ended.</summary>
    protected virtual void Clear() { }

    void OnReply(Call call, TReceive received, bool success)
    {
        Unlisten();
        // Before the callback, which may well start the next call.
        Clear();
        call.OnSuccess(received, success);
    }

    void OnTimeout(Call call)
    {
        Unlisten();
        Clear();
        call.OnNotResponse?.Invoke();
        signals.Fire(new SignalServerNotResponse($"{GetType().FullName}"));
    }

    void Unlisten()
    {
        if (_call is not { } call)
            return;
        _call = null;
        call.Wait?.Dispose();
        if (call.ShowsWaitingWindow)
            signals.Fire<SignalCloseWaitingWindow>();
    }

    sealed record Call(Action<TReceive, bool> OnSuccess, Action? OnNotResponse, bool ShowsWaitingWindow)
    {
        public IDisposable? Wait { get; set; }
    }
}

/// <summary>A resolver of one declared request, whose calls are given <typeparamref name="TSend"/> and hand on <typeparamref name="TReceive"/>.</summary>
public abstract class NetworkResolver<TSend, TReceive, TAsk, TReply>(
    IGameServerClient client,
    SignalBus signals
) : AbstractNetworkResolver<TSend, TReceive>(client, signals)
    where TAsk : class, new()
    where TReply : class, new()
{
    public sealed override Declaration Command => Request.Reply;

    protected abstract Request<TAsk, TReply> Request { get; }

    /// <summary>The message that the call's data makes.</summary>
    protected abstract TAsk Ask(TSend data);

    /// <summary>What the caller is given, and whether it means success; <paramref name="reply"/> is none when it could not be read.</summary>
    protected abstract (TReceive Data, bool Success) Read(TReply? reply);

    /// <summary>Whether this reply, or one that could not be read, is the awaited one.</summary>
    protected virtual bool IsNeedResponse(TReply? reply) => true;

    protected sealed override void SendRequest(TSend data) => Client.Send(Request, Ask(data));

    protected sealed override IDisposable AwaitReply(
        Action<TReceive, bool> onReply,
        double timeoutSeconds,
        Action onTimeout
    ) =>
        Client.AwaitReply(
            Request,
            reply =>
            {
                var (data, success) = Read(reply);
                onReply(data, success);
            },
            IsNeedResponse,
            timeoutSeconds,
            onTimeout
        );
}
