using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Connection;

/// <summary>What the host tells the game about where to play.</summary>
/// <param name="BuiltIn">
/// Asks for the one server of the built-in server list, known once it is up; none when it could not be started. Asked
/// again for each connection, since the server that the game relies on may have gone and been replaced. Never fails.
/// </param>
/// <param name="ListUrl">Where a list of servers is downloaded from; without it there is only the built-in list.</param>
public sealed record ServerSource(Func<Task<ServerAddress?>> BuiltIn, Uri? ListUrl = null)
{
    /// <summary>
    /// Whether the last ask of <see cref="BuiltIn"/> came to none because the built-in server could not open its data:
    /// a fault that no wait mends, unlike a server that is down for a while. Read once that ask has ended.
    /// </summary>
    public Func<bool> BuiltInLacksItsData { get; init; } = () => false;

    /// <summary>Where the player can read what went wrong; none where the host keeps no log file.</summary>
    public string? LogFile { get; init; }

    /// <summary>
    /// The folder that holds all that the built-in server keeps, its rooms and accounts; none where there is no
    /// built-in server.
    /// </summary>
    public string? DataFolder { get; init; }

    /// <summary>Known now to have no built-in server, for want of its data.</summary>
    public bool IsBuiltInWithoutData => BuiltInLacksItsData();

    public ServerSource(ServerAddress server, Uri? listUrl = null)
        : this(() => Task.FromResult<ServerAddress?>(server), listUrl) { }
}

public sealed record ServerAddress(string Host, int Port)
{
    /// <summary>On this machine, but run by another window of the game, which plays the rooms of its own profile.</summary>
    public bool IsAnotherWindows { get; init; }

    /// <summary>Reads "host", "host:port", "::1" or "[::1]:port". None for anything else.</summary>
    public static ServerAddress? Parse(string text)
    {
        var colon = text.LastIndexOf(':');
        var hasPort = colon > 0 && (text.IndexOf(':') == colon || text[colon - 1] == ']');
        var host = (hasPort ? text[..colon] : text).Trim('[', ']');
        ushort port = Zones.DefaultPort;
        return
            Uri.CheckHostName(host) is not UriHostNameType.Unknown
            && (!hasPort || ushort.TryParse(text[(colon + 1)..], out port) && port > 0)
            ? new ServerAddress(host, port)
            : null;
    }
}
