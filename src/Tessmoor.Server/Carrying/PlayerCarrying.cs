using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Server.Carrying;

static class PlayerCarrying
{
    extension(Player player)
    {
        /// <summary>Always there for a player who is aboard.</summary>
        public Inventory Inventory => player.Room.Records<Inventory>()[player.RecordKey];

        /// <summary>
        /// Follows every change of what the player carries. A client takes any refresh as the truth about all it shows,
        /// so this sends every cell, and those of the open panel too.
        /// </summary>
        /// <param name="source">Where the gain came from, such as "Craft".</param>
        public void PushInventory(string source = "")
        {
            var refresh = player.Inventory.ToWire(Inventory.Uid);
            refresh.Source = source;
            player.Send(CarryingCommands.Refresh, refresh);
            if (Panels.Of(player) is { IsOpen: true, Panel: IShownPanel shown } open)
                shown.Show(player, open.Uid);
            else if (Panels.Of(player) is { IsOpen: true, Panel: Container panel } opening)
                player.Send(CarryingCommands.Refresh, panel.ToWire(opening.Uid));
            Outfit.Show(player);
        }

        /// <summary>Takes one use off the tool in hand.</summary>
        /// <returns>Whether that changed the inventory, which the caller then saves and pushes.</returns>
        public bool WearHeldTool() => player.Inventory.Wear(player.Presence.ActiveSlot);
    }
}
