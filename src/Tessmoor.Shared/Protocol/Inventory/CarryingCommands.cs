using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Inventory;

/// <summary>What a player carries, and the panels of chests and stations that the backpack works with.</summary>
public static class CarryingCommands
{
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
}
