using System.Numerics;
using Tessmoor.Server.Accounts;
using Tessmoor.Server.Carrying;

namespace Tessmoor.Server.Tests.Support;

/// <summary>What the game scene sends, in a player's words.</summary>
static class RoomVerbs
{
    const string Code = "ABOARD";

    /// <summary>In metres a second, as a client runs.</summary>
    const float RunningSpeed = 4;

    public static NetworkCell Cell(int index, string item = "", int quantity = 1, int durability = 0) =>
        new()
        {
            Index = index,
            ItemName = item,
            Quantity = item == "" ? 0 : quantity,
            Durability = durability,
        };

    public static BackpacksSyncEntity Moves(
        NetworkCell[] own,
        string? panel = null,
        params NetworkCell[] beside
    ) =>
        new()
        {
            Inv =
            [
                new() { Uid = "0", List = [.. own] },
                .. panel is null ? [] : (BackpackSync[])[new() { Uid = panel, List = [.. beside] }],
            ],
        };

    /// <summary>The filled cells, as "index:item:quantity".</summary>
    public static string Filled(this BackpackRefreshEntity storage) =>
        string.Join(' ', storage.List.Where(cell => cell.ItemName != ""));

    extension(ServerRig rig)
    {
        /// <summary>In the one room of a test, but without a scene.</summary>
        public TestClient InRoom(string name)
        {
            var client = rig.Login(name);
            Assert.Equal(
                "Ok",
                rig.Server.Rooms.All.Count == 0 ? client.Create(Room(Code)).Result : client.JoinByCode(Code)
            );
            return client;
        }

        /// <summary>Standing on the vovu, with these things besides the hook, and with nothing left to read.</summary>
        public TestClient Aboard(string name, params NetworkCell[] things)
        {
            var client = rig.InRoom(name).Board();
            var player = rig.PlayerOf(client);
            foreach (var cell in things)
                player.Inventory.Cells[cell.Index] =
                    cell.Durability == 0
                        ? ItemStack.Of(cell.ItemName, cell.Quantity)
                        : new(cell.ItemName, cell.Quantity, cell.Durability);
            rig.Server.Store.Save(player.Inventory);
            player.PushInventory();
            rig.Pump();
            client.Inbox.Clear();
            return client;
        }

        public Player PlayerOf(TestClient client) =>
            rig.Server.Players.Single(player => player.Id == client.Self.Id);

        /// <summary>Runs there, as one move after the time that the run takes, which the server believes.</summary>
        public void RunTo(TestClient client, float x, float y, float z, float yaw = 0)
        {
            var from = rig.PlayerOf(client).Presence.Position;
            rig.Clock.Advance(TimeSpan.FromSeconds(Vector3.Distance(from, new(x, y, z)) / RunningSpeed));
            client.MoveTo(x, y, z, yaw);
        }

        /// <summary>What the server holds for a player, in the words of <see cref="Filled"/>.</summary>
        public string CarriedBy(TestClient client) => rig.PlayerOf(client).Inventory.ToWire("0").Filled();
    }

    extension(TestClient client)
    {
        public SceneView Sees => client.Scene ?? throw new InvalidOperationException("Not aboard.");

        public TestClient Board()
        {
            client.Inbox.Clear();
            client.Send(ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
            client.Take(VovuCommands.Snapshot);
            client.Send(ArrivalCommands.ChoosePlace, new TransformId(client.Self.Id, new(0, 1.5f, 0)));
            return client.Settle();
        }

        /// <summary>Waits until the server has served all that was sent.</summary>
        public TestClient Settle()
        {
            client.Ask(LobbyCommands.InvitationCode);
            return client;
        }

        public void Tell<T>(Notice<T> notice, T? message = null)
            where T : class, new()
        {
            client.Send(notice, message);
            client.Settle();
        }

        /// <summary>Sends the request and leaves its reply in the inbox, with what else it brought.</summary>
        public void Tell<TAsk, TReply>(Request<TAsk, TReply> request, TAsk? message = null)
            where TAsk : class, new()
            where TReply : class, new()
        {
            client.Send(request, message);
            client.Settle();
        }

        public void Tell(Feed feed, KeyValueObject payload)
        {
            client.Send(feed, payload);
            client.Settle();
        }

        /// <summary>Takes every message of a kind that has arrived.</summary>
        public List<T> Heard<T>(Push<T> push)
            where T : class, new() => [.. client.HeardPayloads(push).Select(MessageCodec.Read<T>)];

        /// <summary>Takes every message of a feed that has arrived, read as what the feed is known to carry.</summary>
        public List<T> Heard<T>(Feed feed)
            where T : class, new() => [.. client.HeardPayloads(feed).Select(MessageCodec.Read<T>)];

        List<KeyValueObject> HeardPayloads(Declaration declaration)
        {
            var command = declaration.Command;
            var heard = client.Inbox.Where(received => received.Command == command).ToList();
            client.Inbox.RemoveAll(received => received.Command == command);
            return heard.ConvertAll(received => received.Payload);
        }

        public void MoveTo(float x, float y, float z, float yaw = 0) =>
            client.Tell(
                AvatarCommands.Moves,
                MessageCodec.Write(new NetworkTransformData(new(x, y, z, 0, yaw, 0)))
            );

        public bool Sync(NetworkCell[] own, string? panel = null, params NetworkCell[] beside) =>
            client.Ask(CarryingCommands.Sync, Moves(own, panel, beside)).Result;

        public bool Open(string uid) => client.Ask(CarryingCommands.OpenPanel, new UidEntity(uid)).Result;

        public void Close(string uid) => client.Ask(CarryingCommands.ClosePanel, new UidEntity(uid));

        public bool Hold(string uid) => client.Ask(DriftCommands.TakeHold, new UidEntity(uid)).GetResult();

        public void Collect(string uid) => client.Tell(DriftCommands.Collect, new UidEntity(uid));

        public string Eat(int index, string uid = "0") =>
            client.Ask(VitalsCommands.Consume, new ConsumeSendData { Uid = uid, Index = index }).Result;

        /// <summary>Needs a server in debug mode.</summary>
        public void Die() => client.Tell(VitalsCommands.Die, new Uid2Start("Death", "", isStart: true));
    }
}
