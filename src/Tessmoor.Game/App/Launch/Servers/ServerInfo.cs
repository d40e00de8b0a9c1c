namespace Tessmoor.Game.App.Launch.Servers;

/// <summary>A server's version, seen from the client's.</summary>
public enum EVersionResult
{
    /// <summary>The server is older.</summary>
    NotAvailable,
    Equal,

    /// <summary>The server is newer.</summary>
    Update,
}

/// <summary>A server as it is offered for choice.</summary>
public sealed class ServerEntity
{
    public bool IsAvailableVersion;

    /// <summary>Also what tells servers apart in the log and among the stored choices, so it is never translated.</summary>
    public string Name = "";

    /// <summary>The text that names the server to the player, for one that the game names itself; none shows <see cref="Name"/>.</summary>
    public string? NameKey;
    public string Notice = "";

    /// <summary>In milliseconds.</summary>
    public int Ping;
    public string Ip = "";
    public ServerData ServerServerData = new();

    public override string ToString() => $"u:{Ip}, n:{Name}, p:{Ping}, a:{IsAvailableVersion}";
}

/// <summary>A server as it is selected, and stored as the last one connected to.</summary>
public sealed class ServerInfo
{
    public int Port;
    public ServerEntity Server = new();
    public EVersionResult VersionCompare;

    public static string GetLastConnectedServerSaveKey(string zone) => $"last_connected_server_{zone}";

    public override string ToString() => $"{Server}, p:{Port}, r:{VersionCompare}, s:{Server}";
}
