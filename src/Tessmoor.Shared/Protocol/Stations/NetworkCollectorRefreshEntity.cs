using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Shared.Protocol.Stations;

/// <summary>What a collector holds. Its times are server ticks.</summary>
public sealed class NetworkCollectorRefreshEntity : NetMessage
{
    /// <summary>The uid of a collector in its own commands: the station's uid without its first character.</summary>
    public static string WireUidOf(string stationUid) => stationUid.Length > 0 ? stationUid[1..] : "";

    public string Uid = "";
    public long CurrentTime;
    public long EndTime;

    /// <summary>One for each output cell, in order; an empty cell has an empty name.</summary>
    public List<NetworkItem> List = [];

    public int MaxSize;
}
