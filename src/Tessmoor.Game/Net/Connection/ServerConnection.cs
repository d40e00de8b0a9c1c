namespace Tessmoor.Game.Net.Connection;

/// <summary>What the game outside the network layer knows and does about its connection to the game server.</summary>
public interface IServerConnection
{
    /// <inheritdoc cref="IGameServerClient.IsConnected"/>
    bool IsConnected { get; }

    /// <summary>Leaves the server on purpose, so that nobody is told of a lost connection.</summary>
    void Disconnect();
}

public sealed class ServerConnection(IGameServerClient client) : IServerConnection
{
    public bool IsConnected => client.IsConnected;

    public void Disconnect() => client.Disconnect(EDisconnectReason.Manual);
}
