using Tessmoor.Shared.Protocol.Players;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Inventory;

/// <summary>What a player carries, and the panels of chests and stations that the backpack works with.</summary>
public static class CarryingCommands
{
    /// <summary>
    /// Every cell of one storage: the player's own, "0", or the open panel's. A client takes it as the whole truth about
    /// that storage; its source names where a gain came from, such as "Craft".
    /// </summary>
    public static readonly Push<BackpackRefreshEntity> Refresh = new(ReturnInvRefresh);

    /// <summary>The cells that the client has changed since its last report, its own and the open panel's.</summary>
    public static readonly Request<BackpacksSyncEntity, UidBoolResultEntity> Sync = new(
        SendInvSync,
        new(ReturnInvSync)
    );

    /// <summary>Given the uid of a station or of a chest; only one player at a time has it open.</summary>
    public static readonly Request<UidEntity, BoolResultEntity> OpenPanel = new(
        SendStationOpen,
        new(ReturnStationOpen)
    );

    public static readonly Request<UidEntity, BoolResultEntity> ClosePanel = new(
        SendStationClose,
        new(ReturnStationClose)
    );

    /// <summary>What one more backpack cell costs, in videos and in dublons, and how many videos are watched.</summary>
    public static readonly Request<NetMessage, InventoryCellAddMessage> CellOffer = new(
        SendInvCellAddStatus,
        new(ReturnInvCellAddStatus)
    );

    /// <summary>A video watched towards the next cell. The last one is answered by the new cell, in a refresh.</summary>
    public static readonly Notice<NetMessage> CellVideo = new(SendInvCellAddAdsWatched);

    /// <summary>The offer with its new count, after a video that was not the last.</summary>
    public static readonly Push<InventoryCellAddMessage> CellVideoCounted = new(ReturnInvCellAddAdsWatched);

    public static readonly Request<NetMessage, ResultMessage> BuyCell = new(
        SendInvCellAddByGold,
        new(ReturnInvCellAddByGold)
    );
}
