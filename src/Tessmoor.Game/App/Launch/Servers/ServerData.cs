using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.App.Launch.Servers;

/// <summary>The downloaded document. The field names are its keys.</summary>
public sealed class ServerList
{
#pragma warning disable IDE1006 // the keys of the downloaded server list
    public ServerData[] servers = [];
#pragma warning restore IDE1006
}

public sealed class ServerData
{
#pragma warning disable IDE1006 // the keys of the downloaded server list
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
#pragma warning restore IDE1006

    /// <summary>Whether it accepts only clients of its own version.</summary>
    public bool Equal => equal == "true";

    public bool DeathMatch => deathmatch == "true";

    public override string ToString() => FieldJson.ToJson(this);
}
