using Tessmoor.Rooms;

namespace Tessmoor.Game.Net.Connection;

/// <summary>Ends the session, once, when an outage lasts too long or the connection is gone for good.</summary>
public sealed class LostConnectionService : ITickable, IDisposable
{
    public const int WAIT_RECONNECT_TIME_S = 15;

    /// <summary>The game scene answers a dead connection by loading another, and a popup must open in that one.</summary>
    const double SceneChangeSeconds = 1;

    readonly IGameServerClient _client;
    readonly SerialDisposable _timer = new();
    Trouble _trouble;

    public LostConnectionService(IGameServerClient client)
    {
        _client = client;
        client.DisconnectListen(OnDisconnect);
    }

    /// <summary>Told whether the server closed on purpose, as it does when its host leaves, rather than fell silent.</summary>
    public event Action<bool>? ConnectionLost;

    /// <summary>Set by whoever connects, once the player is in a room; cleared by every disconnect.</summary>
    public ReactiveProperty<bool> IsSessionStarted { get; } = new(false);

    /// <summary>
    /// The session's connection has ended for good without our asking, and the player is told so in a moment, in the
    /// scene that the game scene gives way to: that scene shows nothing in the meantime that the news would overturn.
    /// </summary>
    public bool IsEnding => CurrentTrouble is Trouble.Dead;

    Trouble CurrentTrouble =>
        !IsSessionStarted.Value ? Trouble.None
        : _client.Connection is { IsLost: true } ? Trouble.Dead
        : _client.IsReconnected ? Trouble.Reconnecting
        : Trouble.None;

    public void Tick()
    {
        if (_trouble == CurrentTrouble)
            return;
        _trouble = CurrentTrouble;
        _timer.Disposable = _trouble switch
        {
            Trouble.Reconnecting => GiveUpAfter(WAIT_RECONNECT_TIME_S),
            Trouble.Dead => GiveUpAfter(SceneChangeSeconds),
            _ => null,
        };
    }

    public void Dispose() => _timer.Dispose();

    IDisposable GiveUpAfter(double seconds) =>
        After
            .RealSeconds(seconds)
            .Where(_ => _trouble == CurrentTrouble)
            .Subscribe(_ => OnDisconnect(EDisconnectReason.Automatic));

    void OnDisconnect(EDisconnectReason reason)
    {
        IsSessionStarted.Value = false;
        if (reason is EDisconnectReason.Manual)
            return;
        Log.Error($"[{nameof(LostConnectionService)}] Connection Lost {reason}");
        var isClosed = _client.Connection?.EndReason == CloseReasons.ServerStopped;
        _client.Disconnect(EDisconnectReason.Manual);
        ConnectionLost?.Invoke(isClosed);
    }

    enum Trouble
    {
        None,
        Reconnecting,
        Dead,
    }
}
