/*
 * Routes a storage sent by the server by its uid: to the player's own cells, to a known drop
 * container, or else to a chest. Cells are written before the refresh is announced, because the
 * announcement makes the backpack sync take its snapshot; in the other order, the server's own
 * changes would later be reported back as the player's.
 */
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Chests;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>Hears the server's view of a storage. One that cannot be read is logged and dropped.</summary>
public sealed class InventoryRefreshListener(
    IGameServerClient client,
    FolderToPlayerBackpacksManager carried,
    FolderToChestsManager chests,
    IMultiContainerManager containers,
    DropContainerMultiManager drops,
    SelectionManager selection,
    SignalBus signals
) : ASfMessageListener<BackpackRefreshEntity>(client, CarryingCommands.Refresh)
{
    protected override void On(BackpackRefreshEntity refresh)
    {
        if (refresh.Uid is null or "" or "0")
            RefreshPlayer(refresh);
        else if (containers.Get(refresh.Uid) is not null)
        {
            drops.Create(refresh.Uid, refresh.List);
            Announce(WindowNames.DropContainer);
        }
        else
        {
            chests.Put(refresh.Uid, refresh.List);
            Announce(WindowNames.Chest);
        }
        selection.Refresh();
    }

    void Announce(WindowNames window) =>
        signals.Fire(new SignalRefreshInventoryNow(window, OpenCloseEnum.Open));

    void RefreshPlayer(BackpackRefreshEntity refresh)
    {
        // A null or empty list must stop here, before the carried cells are cleared.
        if (refresh.List is not [_, ..])
            return;
        carried.Clear();
        // The size comes before the cells, since an entry beyond the end of the array is logged
        // and not written.
        var hasGrown = carried.AddSizeTo(refresh.BackpackSize);
        carried.Put(refresh.List, refresh.Source);
        Announce(WindowNames.Inventory);
        if (hasGrown)
            selection.Refresh();
    }
}
