/*
 * Carries storage contents between client and server, and the price of a further backpack cell. A
 * client reports its changed cells grouped by storage in a BackpacksSyncEntity, while a
 * BackpackRefreshEntity brings one storage whole.
 */
namespace Tessmoor.Shared.Protocol.Inventory;

public sealed class NetworkCell
{
    /// <summary>
    /// Names the cell itself: a sync lists only changed cells, so the position in the list does not
    /// tell which one is meant.
    /// </summary>
    public int Index;
    public string ItemName = "";
    public int Quantity;
    public int Durability;

    public override string ToString() => $"{Index}:{ItemName}:{Quantity}";
}

public sealed class BackpackSync
{
    /// <summary>The storage, "0" being the player's own.</summary>
    public string Uid = "";
    public List<NetworkCell> List = [];
}

public sealed class BackpacksSyncEntity
{
    public List<BackpackSync> Inv = [];
}

public sealed class BackpackRefreshEntity : NetMessage
{
    /// <summary>The source of the refresh that brings what a craft has made.</summary>
    public const string Crafted = "Craft";

    public string Source = "";
    public string Uid = "";
    public int BackpackSize;
    public List<NetworkCell> List = [];
}

public sealed class NetworkItem
{
    public string Name = "";
    public int Count;
}

public sealed class UidCells : UidEntity
{
    public NetworkItem[] List = [];
}

public sealed class InventoryCellAddMessage : NetMessage
{
    public int ShownCount;
    public int AdsCountForOpen;
    public int OpenChestCellByGoldCost;

    /// <summary>
    /// The codec creates a message empty before it fills the fields, and the other constructor
    /// would otherwise suppress this one.
    /// </summary>
    public InventoryCellAddMessage() { }

    public InventoryCellAddMessage(int shownCount, int adsCountForOpen, int openChestCellByGoldCost) =>
        (ShownCount, AdsCountForOpen, OpenChestCellByGoldCost) = (
            shownCount,
            adsCountForOpen,
            openChestCellByGoldCost
        );

    /// <summary>
    /// Builds a new object on each read, so changing one leaves the next untouched: 0 videos shown
    /// of 3, or a price of 100.
    /// </summary>
    public static InventoryCellAddMessage Default => new(0, 3, 100);
}

public sealed class ConsumeSendData : NetMessage
{
    /// <summary>"0" or empty for the player's own cells, else the open panel.</summary>
    public string Uid = "";
    public int Index;
}
