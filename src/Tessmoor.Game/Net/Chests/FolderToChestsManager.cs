using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Chests;

/// <summary>Replaces all that a chest holds by the server's list.</summary>
public sealed class FolderToChestsManager(ItemSettingsDatabase database, StationManager stations)
    : FolderFromNetworkCells(database)
{
    public void Put(string uid, IEnumerable<NetworkCell> entries)
    {
        // Not a note of work left: the trace, silent in every build, names the put that follows.
        D.Log($"to do put in chest {uid}");
        if (stations.GetInstance(uid)?.StorageInput is not { } chest)
            return;
        chest.Clear(hard: true);
        PutInCells(chest.Cells, entries);
    }
}
