namespace Tessmoor.Rooms.Client;

/// <summary>Where to connect, and which zone to log in to there.</summary>
public sealed record ConnectionConfig(string Host, int Port, string Zone)
{
    public string Zone { get; set; } = Zone;

    /// <summary>Writes every received packet's type to the log, at debug level.</summary>
    public bool Debug { get; init; }
}
