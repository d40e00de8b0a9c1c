/*
 * Replaces what the client shows of a storage with the list the server sent. The uid decides where
 * it goes: to the player's own backpacks, to a drop container or to a chest. The matching window
 * is then told to refresh, and last of all the selection.
 */
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Network;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.World.Signals;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Room.Listeners;

/// <summary>Hears the server's view of a storage.</summary>
public sealed class InventoryRefreshListener(
    IGameServerClient client,
    FolderToPlayerBackpacksManager carried,
    FolderToChestsManager chests,
    IMultiContainerManager containers,
    DropContainerMultiManager drops,
    SelectionManager selection,
    SignalBus signals
) : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnInvRefresh;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<BackpackRefreshEntity>() is not { } refresh)
        {
            Log.Error("ошибка в данных Refresh Inventory");
            return;
        }
        // No uid, an empty one and "0" all mean the player's own storage.
        if (refresh.Uid is null or "" or "0")
            RefreshPlayer(refresh);
        else if (containers.Get(refresh.Uid) is not null)
        {
            drops.Create(refresh.Uid, refresh.List);
            Announce(WindowNames.DropContainer);
        }
        else
        {
            // A uid that the container manager does not know is taken for a chest.
            chests.Put(refresh.Uid, refresh.List);
            Announce(WindowNames.Chest);
        }
        selection.Refresh();
    }

    void Announce(WindowNames window) =>
        signals.Fire(new SignalRefreshInventoryNow(window, OpenCloseEnum.Open));

    void RefreshPlayer(BackpackRefreshEntity refresh)
    {
        // A null or empty list leaves the carried items and the backpack size as they are.
        if (refresh.List is not [_, ..])
            return;
        // The order counts: old items go out, the size is raised, and only then do the new items
        // go in, so they meet the new size.
        carried.Clear();
        var hasGrown = carried.AddSizeTo(refresh.BackpackSize);
        carried.Put(refresh.List, refresh.Source);
        Announce(WindowNames.Inventory);
        if (hasGrown)
            selection.Refresh();
    }
}
