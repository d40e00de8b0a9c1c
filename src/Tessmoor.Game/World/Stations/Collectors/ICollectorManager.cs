using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.World.Stations.Collectors;

/// <summary>The collectors on the vovu: what they hold, when they deliver next, taking from them and their capacity.</summary>
public interface ICollectorManager
{
    /// <summary>Called once a collector's station has been made.</summary>
    void Create(StationInstance instance);

    bool IsCollectorFull(string uid);

    /// <returns>Whole seconds; -1 for a collector it does not know.</returns>
    long GetRemainingTimeToNext(string uid);

    void RestartTimeForFull(string uid);

    int GetQuantityItemsInCollector(string uid);

    int GetSizeCollector(string uid);

    bool IsCollectorAlmostFull(string uid);

    /// <summary>Moves what the collector holds into the player's backpack.</summary>
    /// <returns>Whether the collector is empty afterwards.</returns>
    bool TakeItems(string uid);

    /// <param name="uid">The collector's wire uid.</param>
    /// <param name="onUpgrade">Told whether the capacity was raised.</param>
    void Upgrade(string uid, Action<bool> onUpgrade);

    /// <summary>The first step of room in the settings beyond what the collector has; none once it has the greatest.</summary>
    SizeCost? NextStep(string uid);

    /// <summary>
    /// The player moved things in or out of the collector whose window is open. The server hears of it soon, one report
    /// at a time, and nothing more once the window has closed, whose closing reports the rest.
    /// </summary>
    void Moved(string uid);

    /// <summary>Asks for the next step of room as soon as what was moved has been told, since the answer stands for the cells.</summary>
    /// <param name="onAnswer">Told whether it was granted.</param>
    void AskForRoom(string uid, Action<bool> onAnswer);

    void AddIfHaveSize(string stationUid, int count);
}
