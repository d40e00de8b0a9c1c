/*
 * Holds the data that station requests and replies carry: slot states, the slot a command means,
 * upgrade levels and speed-up times. Those built on UidEntity name their station through the
 * inherited Uid. A slot's state travels as text and becomes an enum value only through GetState.
 */
namespace Tessmoor.Shared.Protocol.Stations;

/// <summary>
/// Sent by name, so renaming a member changes which texts are understood. Counting goes on from -1,
/// which makes Close 0 and LockSpeedUp 4.
/// </summary>
public enum EStationUpgCellState
{
    Disable = -1,
    Close,
    Free,
    Build,
    Ready,
    LockSpeedUp,
}

public sealed class NetworkStationSlot
{
    public string State = "";
    public string Recipe = "";

    /// <summary>Server ticks.</summary>
    public long EndTime;

    /// <summary>
    /// Parsed anew on each call. "Ready" gives Ready, while "ready", "3" or an empty text gives
    /// Disable.
    /// </summary>
    public EStationUpgCellState GetState() => WireName.Parse(State, EStationUpgCellState.Disable);
}

public sealed class NetworkStationUpgRefreshEntity : UidEntity
{
    public List<NetworkStationSlot> List = [];
}

public sealed class NetworkStationUpgCraftEntity : UidResultEntity
{
    public byte Slot;
}

public sealed class NetworkStationUpgSlotEntity : ResultMessage
{
    public byte Slot;
}

public sealed class SlotSendData : UidEntity
{
    public byte Slot;

    public SlotSendData() { }

    public SlotSendData(string uid, byte slot)
        : base(uid) => Slot = slot;
}

public sealed class UpgradeRefreshEntity
{
    public int Level;
    public long EndTime;
}

public sealed class SpeedUpMessage : ResultMessage
{
    public int Time;

    public SpeedUpMessage() { }

    public SpeedUpMessage(int time, ResultType result)
        : base(result) => Time = time;
}

public sealed class CraftSendData : UidEntity
{
    public string Recipe = "";
}

/// <summary>What opening a closed slot costs, and how many of its videos have been watched.</summary>
public sealed class SlotStatusData : UidEntity
{
    public int AdsCountForOpen;
    public int ShownCount;
    public int OpenStationCellByGoldCost;
    public int SpeedUpGoldCost;
}
