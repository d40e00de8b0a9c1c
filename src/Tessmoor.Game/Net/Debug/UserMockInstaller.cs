using System.Security.Cryptography;
using Tessmoor.Game.Debug.Mock;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Rooms;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Debug;

/// <summary>Who a simulated user is: a device id of its own, which the server takes as its login and password.</summary>
public sealed record UserMockIdentity(string DeviceId, string Nickname)
{
    /// <summary>Its device id is also its password, so it comes from the system's secure source, as a device's own does.</summary>
    public static UserMockIdentity New(string nickname) =>
        new(RandomNumberGenerator.GetHexString(32, lowercase: true), nickname);
}

/// <summary>Gives a <see cref="UserMock"/> a game-server connection of its own, which logs in as that user.</summary>
public sealed class UserMockInstaller(IBuildSetting build, ConnectionConfig server, UserMockIdentity identity)
    : Installer
{
    public override void InstallBindings()
    {
        Container.Instance(build).AsInterfaces();
        Container.Single<GameServerClient>().AsInterfaces();
        Container.Instance(server);
        Container.Instance(identity);
        Container.Single<UserMockLogin>().AsInterfacesAndOwnType();
    }
}

/// <summary>Connects the simulated user's client and logs it in to the zone with the user's own device id.</summary>
public sealed class UserMockLogin(
    IGameServerClient client,
    ConnectionConfig server,
    UserMockIdentity identity
) : IInitializable, IDisposable
{
    readonly IGameServerClient _client = client;
    IDisposable? _connected;

    /// <summary>Once it has logged in.</summary>
    public bool IsLoggedIn => _client.MySelf is not null;

    public void Initialize()
    {
        _connected = _client.AddEventListener(RoomEvent.Connection, Login);
        _client.Connect(server);
    }

    public void Dispose()
    {
        _connected?.Dispose();
        _client.Disconnect(EDisconnectReason.Manual);
    }

    void Login(RoomEvent connection)
    {
        if (!connection.Success)
        {
            Log.Warning($"The simulated user {identity.Nickname} could not connect");
            return;
        }
        var parameters = new KeyValueObject
        {
            [LoginKeys.Id] = identity.DeviceId,
            [LoginKeys.Nickname] = identity.Nickname,
        };
        _client.Send(new LoginRequest(identity.DeviceId, identity.DeviceId, server.Zone, parameters));
    }
}
