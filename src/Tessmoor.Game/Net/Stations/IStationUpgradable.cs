using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>
/// What the station window asks of a station's production slots. The server runs them: every request goes from here,
/// and the slots change only when the server lists them anew, which it does after each request it grants.
/// </summary>
public interface IStationUpgradable
{
    /// <summary>The slots of the station watched last, as the server last listed them; none before a list.</summary>
    StationSlots? Slots { get; }

    /// <summary>
    /// Delivers the station's slots, at once if they came before it was watched, else when the server answers, and
    /// again with every list the server sends until the watch is disposed. While it is watched, the server is asked
    /// again when the work of a slot runs out.
    /// </summary>
    IDisposable Watch(StationInstance station, Action<StationSlots> onRefresh);

    void AddSlot(StationInstance station, int slot, Action? onBuy);

    /// <summary>
    /// Reports the slot that the server started, once the ingredients that it took are gone from the backpack too;
    /// nothing when it does not answer.
    /// </summary>
    void Craft(
        StationInstance station,
        StationRecipeVo recipe,
        Ingredient[] ingredients,
        Action<int, ResultType> onResult
    );

    void GetReadyItem(StationInstance station, int slot, Action<int, ResultType> onGet);

    void SpeedUp(StationInstance station, int slot, Action<int, int, ResultType>? onSpeedUp);
}
