using System.Numerics;
using Tessmoor.Game.Net;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Drift;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Playthrough.Aboard;

/// <summary>Sets a scene up on the server, to spare a test the hours of play that would lead to it.</summary>
static class Backstage
{
    extension(Player player)
    {
        /// <summary>The server's side of this player, with <c>Inventory</c>, <c>Life</c> and <c>Room</c>.</summary>
        public Server.Accounts.Player OnServer =>
            player.World.Server.Players.Single(known =>
                known.Id == player.Get<IGameServerClient>().MySelf?.Id
            );

        /// <param name="cell">As on the wire; without one it goes where a catch would.</param>
        public void IsGiven(string item, int quantity = 1, int? cell = null)
        {
            var (inventory, goods) = (player.OnServer.Inventory, ItemStack.Of(item, quantity));
            if (cell is { } index)
                inventory.Cells[index] = goods;
            else
                Assert.True(inventory.TryAdd(goods), $"{player.Name} has no room for {item}.");
            player.OnServer.PushInventory();
            player.World.StepSeconds(0.1);
        }

        /// <summary>The next pulse of the server acts on these, so an empty stomach and 1 health is death by hunger.</summary>
        public void Feels(int health = Life.Full, int hunger = Life.Full, int thirst = Life.Full)
        {
            var life = player.OnServer.Life;
            (life.Health, life.Hunger, life.Thirst) = (health, hunger, thirst);
            player.OnServer.Send(VitalsCommands.Changed, new CharacteristicList { List = life.ToWire() });
            player.World.StepSeconds(0.1);
        }

        /// <summary>Sets a resource afloat at that point of this player's room.</summary>
        /// <returns>Its uid.</returns>
        public string FindsAdrift(string table, Vector3 at)
        {
            var (room, now) = (player.OnServer.Room, player.World.Clock.GetUtcNow());
            var sea = room.State<Sea>();
            var announcement = new FloatingResCreateEntity
            {
                Uid = $"{++sea.LastUid}",
                Name = table,
                CreatedWhen = now.UtcTicks,
                Transform = new(at.X, at.Y, at.Z),
            };
            sea.Afloat[announcement.Uid] = new(
                announcement,
                GameContent.Shipped.Get<ItemGenerator>()[table],
                now.AddMinutes(2)
            );
            room.Broadcast(DriftCommands.Appeared, announcement);
            player.World.StepSeconds(0.1);
            return announcement.Uid;
        }
    }
}
