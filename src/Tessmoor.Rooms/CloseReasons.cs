namespace Tessmoor.Rooms;

/// <summary>Reasons that a server gives for closing a connection and that a client may tell apart.</summary>
public static class CloseReasons
{
    /// <summary>The server shut down on purpose, closing every room on it.</summary>
    public const string ServerStopped = "the server stopped";
}
