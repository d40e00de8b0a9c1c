namespace Tessmoor.Shared.Protocol.Inventory;

public class ItemNameEntity : NetMessage
{
    public string ItemName = "";

    public ItemNameEntity() { }

    public ItemNameEntity(string itemName) => ItemName = itemName;
}

public sealed class ItemNameCount : ItemNameEntity
{
    public int AdsShown;
}

/// <summary>A craft that costs nothing, honoured only by a server that runs in debug mode.</summary>
public sealed class ItemNameTestEntity : ItemNameEntity
{
    public bool IsTest = true;
}

public sealed class RepairInfo
{
    public string Uid = "";
    public int Count;
}

public sealed class RepairInfoList
{
    public List<RepairInfo> List = [];
}
