using Tessmoor.Game.Net.Carrying;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Playthrough.Carrying;

/// <summary>Cells read "index:item:quantity", by the indices of the wire.</summary>
static class CarryingVerbs
{
    extension(Player player)
    {
        public Server.Accounts.Player OnServer =>
            player.World.Server.Players.Single(other => other.Nickname == player.Name);

        /// <summary>What the client holds.</summary>
        public string Carries => Filled(player.Host.Run(player.Get<PlayerBackpackManipulator>().Get));

        /// <summary>Has the server put things straight into the player's cells.</summary>
        public void IsGiven(string cells)
        {
            foreach (var cell in cells.Split(' ').Select(cell => cell.Split(':')))
                player.OnServer.Inventory.Cells[int.Parse(cell[0])] = ItemStack.Of(
                    cell[1],
                    int.Parse(cell[2])
                );
            player.OnServer.PushInventory();
            player.World.StepSeconds(0.2);
        }

        /// <summary>Once the wire is quiet, the client and the server both hold exactly this.</summary>
        public void AgreesOn(string cells)
        {
            player.World.StepSeconds(0.5);
            Assert.Equal(cells, Filled(player.OnServer.Inventory.ToWire(Inventory.Uid).List));
            Assert.Equal(cells, player.Carries);
        }
    }

    static string Filled(List<NetworkCell> cells) => string.Join(' ', cells.Where(cell => cell.Quantity > 0));
}
