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

/// <summary>A craft of the item of that uid. A test craft costs nothing, and only a server in debug mode honours it.</summary>
public sealed class CraftRequest : ItemNameEntity
{
    public bool IsTest;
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
