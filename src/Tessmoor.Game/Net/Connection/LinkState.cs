namespace Tessmoor.Game.Net.Connection;

/// <summary>How the link to the server stands, for what the player is told while waiting on it.</summary>
public interface ILinkState
{
    /// <summary>
    /// The server has not been heard for a few seconds and the client is bringing the link back. What was asked in the
    /// meantime is delivered and answered once it is back.
    /// </summary>
    bool IsRecovering { get; }
}

public sealed class LinkState(IGameServerClient client) : ILinkState
{
    public bool IsRecovering => client.IsReconnected;
}
