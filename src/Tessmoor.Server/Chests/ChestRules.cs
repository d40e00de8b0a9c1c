using Tessmoor.Server.Carrying;
using Tessmoor.Server.Stations;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Chests;

/// <summary>
/// A chest is opened as a station, one player at a time, and its cells are rearranged with the backpack's. It goes
/// with its construction only once it is empty, so that nothing is lost with it.
/// </summary>
sealed class ChestRules(Store store, StationsData stations) : IPanelSource, IHoldsThings
{
    /// <summary>The storage of a station that a chest shows.</summary>
    const string Input = "Input";

    /// <summary>
    /// A client names a chest as it names any placed station (<see cref="StationUid"/>). A chest is kept from its first
    /// opening on, so that every player is given the same object.
    /// </summary>
    public IPanel? Find(GameRoom room, string uid)
    {
        var named = StationUid.Parse(uid);
        var key = named.Key;
        if (room.Records<Construction>().GetValueOrDefault(key) is not { } construction)
            return null;
        if (stations.Find(construction.Kind) is not { Kind: StationKinds.ChestExtendable } station)
            return null;
        if (!named.AllowsPreset(station.Uid))
            return null;
        if (room.Records<Chest>().GetValueOrDefault(key) is { } chest)
            return chest;

        var size = Array.Find(station.Containers, storage => storage.Uid == Input)?.Size ?? 0;
        chest = Chest.Empty(room.Info.Uid, key, size);
        store.Save(chest);
        return chest;
    }

    public bool HoldsAnything(GameRoom room, Construction construction) =>
        room.Records<Chest>().GetValueOrDefault(construction.Key) is { } chest && chest.Stacks.Any();

    public IEnumerable<Record> GoingWith(GameRoom room, Construction construction)
    {
        if (room.Records<Chest>().GetValueOrDefault(construction.Key) is not { } chest)
            return [];
        Panels.Revoke(room, chest);
        return [chest];
    }
}
