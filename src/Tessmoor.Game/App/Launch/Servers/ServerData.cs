using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.App.Launch.Servers;

/// <summary>The downloaded document. The field names are its keys.</summary>
public sealed class ServerList
{
    public ServerData[] servers = [];
}

public sealed class ServerData
{
    public int id;

    /// <summary>A host name or an address, and the server's identity in the lobby.</summary>
    public string ip = "";

    /// <summary>0 stands for the default port.</summary>
    public int port;
    public string title = "";
    public int version;
    public string notice = "";
    public string description = "";
    public string equal = "";
    public string deathmatch = "";

    /// <summary>Whether it accepts only clients of its own version.</summary>
    public bool Equal => equal == "true";

    public bool DeathMatch => deathmatch == "true";

    public override string ToString() => FieldJson.ToJson(this);
}
