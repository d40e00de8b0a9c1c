using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Stations;

/// <summary>What stations make, how they are upgraded, and what collectors gather.</summary>
public static class StationCommands
{
    public static readonly Request<UidEntity, UpgradeRefreshEntity> Refresh = new(
        SendStationRefresh,
        new(ReturnStationRefresh)
    );

    public static readonly Request<UidEntity, UidResultEntity> Upgrade = new(
        SendStationUpgrade,
        new(ReturnStationUpgrade)
    );

    /// <summary>Starts a recipe in a free slot; the server takes the ingredients and picks the slot.</summary>
    public static readonly Request<CraftSendData, NetworkStationUpgCraftEntity> Cook = new(
        SendStationUpgCraft,
        new(ReturnStationUpgCraft)
    );

    public static readonly Request<SlotSendData, NetworkStationUpgSlotEntity> Take = new(
        SendStationUpgTake,
        new(ReturnStationUpgTake)
    );

    public static readonly Request<UidEntity, NetworkCollectorRefreshEntity> CollectorRefresh = new(
        SendCollectorRefresh,
        new(ReturnCollectorRefresh)
    );

    public static readonly Request<UidEntity, UidResultEntity> CollectorEnlarge = new(
        SendCollectorIncMax,
        new(ReturnCollectorIncMax)
    );
}
