using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Stations;

/// <summary>What stations make, how they are upgraded, and what collectors gather.</summary>
public static class StationCommands
{
    /// <summary>Told on arrival: how near its end a slot's work can still be sped up.</summary>
    public static readonly Push<SpeedUpTimeLimitMessage> SpeedUpLimit = new(ReturnPlayerSettings);

    /// <summary>The slots of the station the player has open, after every change and whenever asked for.</summary>
    public static readonly Push<NetworkStationUpgRefreshEntity> Slots = new(ReturnStationUpgRefresh);

    /// <summary>Asking for the slots opens the station for the one who asks.</summary>
    public static readonly Request<UidEntity, NetworkStationUpgRefreshEntity> ShowSlots = new(
        SendStationUpgRefresh,
        Slots
    );

    /// <summary>The station's level, an upgrade that has run its time counted.</summary>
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

    /// <summary>What opening a closed slot costs, in dublons or in videos.</summary>
    public static readonly Request<SlotSendData, SlotStatusData> SlotOffer = new(
        SendStationUpgSlotStatus,
        new(ReturnStationUpgSlotStatus)
    );

    /// <summary>
    /// A video watched towards a closed slot. It is answered by <see cref="SlotVideoCounted"/> while more are needed,
    /// and by the slots once the last has opened it.
    /// </summary>
    public static readonly Notice<SlotSendData> SlotVideoWatched = new(SendStationUpgSlotAdsWatched);

    public static readonly Push<SlotStatusData> SlotVideoCounted = new(ReturnStationUpgSlotAdsWatched);

    public static readonly Request<SlotSendData, ResultMessage> BuySlot = new(
        SendStationUpgBuySlot,
        new(ReturnStationUpgBuySlot)
    );

    /// <summary>Whether a slot's work can be sped up, and how many seconds of it are left.</summary>
    public static readonly Request<SlotSendData, SpeedUpMessage> SpeedUpOffer = new(
        SendStationUpgSpeedUpSlotStatus,
        new(ReturnStationUpgSpeedUpSlotStatus)
    );

    public static readonly Request<SlotSendData, ResultMessage> SpeedUpForDublons = new(
        SendStationUpgSpeedUpSlotByGold,
        new(ReturnStationUpgSpeedUpSlotByGold)
    );

    /// <summary>Claimed once the video has been watched.</summary>
    public static readonly Request<SlotSendData, ResultMessage> SpeedUpForVideo = new(
        SendStationUpgSpeedUpSlotByAds,
        new(ReturnStationUpgSpeedUpSlotByAds)
    );

    /// <summary>What a collector holds, shown to whoever opens it and to whoever asks.</summary>
    public static readonly Push<NetworkCollectorRefreshEntity> CollectorContents = new(
        ReturnCollectorRefresh
    );

    /// <summary>Names the collector by its wire uid.</summary>
    public static readonly Request<UidEntity, NetworkCollectorRefreshEntity> CollectorRefresh = new(
        SendCollectorRefresh,
        CollectorContents
    );

    /// <summary>Raises a collector's capacity by one step, for dublons.</summary>
    public static readonly Request<UidEntity, UidResultEntity> CollectorEnlarge = new(
        SendCollectorIncMax,
        new(ReturnCollectorIncMax)
    );
}
