using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Rooms.Client;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Connection;

public sealed class NetworkSettings
{
    /// <summary>Milliseconds of lag beyond which a connection counts as bad.</summary>
    public const int LAG_MAX = 500;

    public string Host { get; init; } = "127.0.0.1";
    public int Port { get; init; } = Zones.DefaultPort;
    public string Zone { get; init; } = Zones.Classic;

    public static ConnectionConfig GetConfig(string host, int port) =>
        new NetworkSettings { Host = host, Port = port }.GetConfig();

    public static ConnectionConfig GetConfig(ServerInfo server) => GetConfig(server.Server.Ip, server.Port);

    public ConnectionConfig GetConfig() => new(Host, Port, Zone) { Debug = true };
}

// Classes, not records: the id is the player's password, and a record would print it.

public sealed class ConnectionSettings(string? login, string? password)
{
    public string? Login => login;

    /// <summary>The player's id.</summary>
    public string? Password => password;
}

public sealed class LoginData(string nickname, string id)
{
    public string Nickname => nickname;
    public string Id => id;
}

/// <param name="isRefusal">The server answered, and would not let the player in.</param>
public sealed class ConnectionException(string message, bool isRefusal = false) : Exception(message)
{
    public bool IsRefusal => isRefusal;
}
