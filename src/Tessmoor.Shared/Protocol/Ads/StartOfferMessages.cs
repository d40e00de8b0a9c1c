namespace Tessmoor.Shared.Protocol.Ads;

public sealed class StartOffersMessage : NetMessage
{
    public List<StartOffer> List = [];
}

/// <summary>So many of an item, for watching so many videos.</summary>
public sealed class StartOffer
{
    public string Uid = "";
    public string Type = "";
    public int AdsCountForOpen;
    public int Quantity;
}

public sealed class IndexMessage : NetMessage
{
    /// <summary>Of an offer in its list, from 0.</summary>
    public int Index;
}

public sealed class GroupMessage : NetMessage
{
    /// <summary>"g1" to "g5", or "g1_old" to "g3_old".</summary>
    public string Group = "";
}
