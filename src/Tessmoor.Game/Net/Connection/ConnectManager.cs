using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Services.Login;
using Tessmoor.Rooms;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Connection;

/// <summary>Connects, logs in and waits to be put into a room. Every attempt ends in one of the two callbacks.</summary>
public sealed class ConnectManager(IGameServerClient client, ILoginProxy loginProxy) : IDisposable
{
    const double TimeoutSeconds = 10;
    static readonly TimeSpan LagInterval = TimeSpan.FromSeconds(3);

    readonly SerialDisposable _timer = new();
    readonly CompositeDisposable _registrations = [];
    Action? _onSuccess;
    Action<ConnectionException>? _onError;

    /// <summary>Replaces both callbacks of the previous caller.</summary>
    public void Listen(Action? onSuccess, Action<ConnectionException>? onError) =>
        (_onSuccess, _onError) = (onSuccess, onError);

    public void InstallConnect(ConnectionConfig config, ConnectionSettings? settings, string serverName)
    {
        Reset();
        var zone = config.Zone;
        _timer.Disposable = After
            .RealSeconds(TimeoutSeconds)
            .Subscribe(_ => Abort($"Connection to server `{serverName}` time is out"));
        On(RoomEvent.Connection, attempt => OnConnection(attempt.Success, settings, zone));
        On(RoomEvent.ConnectionLost, _ => OnConnectionFailed());
        On(
            RoomEvent.LoginError,
            refusal => Abort($"Login failed: {refusal.ErrorMessage ?? "no message"}", isRefusal: true)
        );
        On(RoomEvent.Login, _ => client.Connection?.EnableLagMonitor(LagInterval));
        On(RoomEvent.RoomJoin, _ => OnRoomJoin());
        client.Connect(config);
    }

    /// <summary>Logs in to the zone of that server under the login's name and id.</summary>
    public void Connect(ServerInfo server, string zone, LoginData login) =>
        InstallConnect(
            NetworkSettings.GetConfig(server) with
            {
                Zone = zone,
            },
            new ConnectionSettings(login.Nickname, login.Id),
            server.Server.Name
        );

    public void Disconnect() => client.Disconnect(EDisconnectReason.Manual);

    public void Dispose() => Reset();

    void On(string eventType, Action<RoomEvent> handler) =>
        client.AddEventListener(eventType, handler).AddTo(_registrations);

    void OnConnection(bool success, ConnectionSettings? settings, string zone)
    {
        if (!success)
        {
            OnConnectionFailed();
            return;
        }
        client.LogInfo();
        TryLogin(settings, zone);
    }

    void TryLogin(ConnectionSettings? settings, string zone)
    {
        // Without a password the login cannot be sent: let the connection go rather than hold a slot the server
        // keeps for players about to log in, and whose loss would end this attempt a second time.
        if (settings?.Password is not { Length: > 0 } password)
        {
            Abort("Can't find password!");
            return;
        }
        var name = (loginProxy.IsLogin ? loginProxy.UserName : settings.Login) ?? "";
        var parameters = new KeyValueObject
        {
            [LoginKeys.Id] = password,
            [LoginKeys.Nickname] = name,
            ["IsUdp"] = name,
        };
        if (loginProxy.PlatformId is { Length: > 0 } platformId)
            parameters["externalId"] = platformId;
        client.Send(new LoginRequest(password, password, zone, parameters));
    }

    void OnRoomJoin()
    {
        Reset();
        _onSuccess?.Invoke();
    }

    void OnConnectionFailed()
    {
        Reset();
        Report("Connection failed; is the server running at all?");
    }

    void Abort(string error, bool isRefusal = false)
    {
        Disconnect();
        Reset();
        Report(error, isRefusal);
    }

    void Report(string error, bool isRefusal = false)
    {
        _timer.Disposable = null;
        _onError?.Invoke(new ConnectionException(error, isRefusal));
    }

    void Reset()
    {
        _timer.Disposable = null;
        _registrations.Clear();
    }
}
