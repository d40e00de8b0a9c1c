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

    void AddIfHaveSize(string stationUid, int count);
}
