using Tessmoor.Server.Carrying;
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
    /// A client knows a placed station as its template's preset, ".", and the construction's key, or by the key
    /// alone. A chest is kept from its first opening on, so that every player is given the same object.
    /// </summary>
    public IPanel? Find(GameRoom room, string uid)
    {
        var (preset, key) = uid.LastIndexOf('.') is >= 0 and var dot
            ? (uid[..dot], uid[(dot + 1)..])
            : ("", uid);
        if (room.Records<Construction>().GetValueOrDefault(key) is not { } construction)
            return null;
        if (stations.Find(construction.Kind) is not { Kind: StationKinds.ChestExtendable } station)
            return null;
        if (preset is not "" && preset != station.Uid)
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
