using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Resolvers;

/// <summary>One kind of request, with one call pending at a time. It listens only while it waits.</summary>
public abstract class AbstractNetworkResolver<TSend, TReceive>(IGameServerClient client, SignalBus signals)
    : IExtensionResponseListener,
        IResolver<TSend, TReceive>,
        IDisposable
{
    const double TimeoutSeconds = 10;

    Call? _call;

    public abstract ECommandType Command { get; }

    protected IGameServerClient Client => client;
    protected bool IsPending => _call is not null;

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
            var timeout = After.RealSeconds(TimeoutSeconds).Subscribe(_ => OnTimeout());
            _call = new Call(callback, onNotResponse, timeout, showWaitingWindow);
            client.AddExtensionListener(this);
            if (showWaitingWindow)
                signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        }
        SendRequest(data);
    }

    public void OnExtensionResponse(KeyValueObject payload)
    {
        if (_call is not { } call || !IsNeedResponse(payload))
            return;
        Unlisten();
        var (data, success) = PrepareData(payload);
        // Before the callback, which may well start the next call.
        Clear();
        call.OnSuccess(data, success);
    }

    /// <summary>Ends a pending call without calling anybody.</summary>
    public void Dispose()
    {
        Unlisten();
        Clear();
    }

    protected abstract void SendRequest(TSend data);

    protected abstract (TReceive Data, bool Success) PrepareData(KeyValueObject payload);

    /// <summary>Whether this message of <see cref="Command"/> is the awaited one.</summary>
    protected virtual bool IsNeedResponse(KeyValueObject payload) => true;

    /// <summary>Forgets what was kept for the call that has ended.</summary>
    protected virtual void Clear() { }

    void OnTimeout()
    {
        var onNotResponse = _call?.OnNotResponse;
        Unlisten();
        Clear();
        onNotResponse?.Invoke();
        signals.Fire(new SignalServerNotResponse($"{GetType().FullName}"));
    }

    void Unlisten()
    {
        if (_call is not { } call)
            return;
        _call = null;
        call.TimeoutReset.Dispose();
        client.RemoveExtensionListener(this);
        if (call.ShowsWaitingWindow)
            signals.Fire<SignalCloseWaitingWindow>();
    }

    sealed record Call(
        Action<TReceive, bool> OnSuccess,
        Action? OnNotResponse,
        IDisposable TimeoutReset,
        bool ShowsWaitingWindow
    );
}
