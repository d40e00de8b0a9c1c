using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Production;

/// <summary>What the station window asks of a station's production slots.</summary>
public interface IStationUpgradable
{
    /// <summary>Delivers the slots, at once or when the server answers, and again whenever the server pushes them.</summary>
    void Refresh(StationInstance station, Action<StationUpgradableData> onRefresh);

    void AddSlot(StationInstance station, int slot, Action? onBuy);

    /// <summary>Reports the slot that the server started; nothing when it does not answer.</summary>
    void Craft(
        StationInstance station,
        StationRecipeVo recipe,
        Ingredient[] ingredients,
        Action<int, ResultType> onResult
    );

    void GetReadyItem(StationInstance station, int slot, Action<int, ResultType> onGet);

    void SpeedUp(StationInstance station, int slot, Action<int, int, ResultType>? onSpeedUp);
}

/// <summary>One look at a station's slots, in slot order. A slot counts down to <c>Durations[i] + Timestamps[i]</c>.</summary>
public sealed class StationUpgradableData
{
    public string StationUid = "";
    public List<EStationUpgCellState> CellConditions = [];

    /// <summary>Local ticks.</summary>
    public List<long> Timestamps = [];
    public List<long> Durations = [];

    /// <summary>Only for the slots at work or ready.</summary>
    public List<string?> Recipes = [];

    public override string ToString() => Tessmoor.Shared.Serialization.FieldJson.ToJson(this);
}
