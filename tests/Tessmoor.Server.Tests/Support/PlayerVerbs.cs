/*
 * Gives a test client the lobby, shop and preview requests as extension methods that return the
 * part of the reply a test checks. They all go through Ask, which waits until the reply is in the
 * inbox, so successive calls reach the server in order. Found chains creating, leaving and
 * listing.
 */
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Server.Tests.Support;

/// <summary>What the game's lobby and shop send, in a player's words.</summary>
static class PlayerVerbs
{
    public static CreateRoomRequest Room(string code, bool isPublic = true, int limit = 10) =>
        new()
        {
            Name = code,
            Code = code,
            IsPublic = isPublic,
            UserLimit = limit,
        };

    extension(TestClient client)
    {
        public ResultCreateRoom Create(CreateRoomRequest request) =>
            client.Ask(LobbyCommands.Create, request);

        /// <summary>Creates a room and comes back to the lobby.</summary>
        /// <returns>Its uid.</returns>
        public string Found(string code, bool isPublic = true, int limit = 10)
        {
            Assert.Equal("Ok", client.Create(Room(code, isPublic, limit)).Result);
            client.Leave();
            // Single throws unless the client owns exactly one listed room, so this suits a player
            // who had none before.
            return client.List(LobbyCommands.OwnRooms).Single().Uid;
        }

        public void AgreeToOverwrite()
        {
            client.Ask(LobbyCommands.OwnRoomLimit);
            client.Ask(LobbyCommands.VideoCount);
        }

        public string Join(string uid) => client.Ask(LobbyCommands.Join, new UidEntity(uid)).Result;

        public string JoinByCode(string code) =>
            client.Ask(LobbyCommands.JoinByCode, new CodeEntity(code)).Result;

        public void Leave() => client.Ask(LobbyCommands.Leave);

        public RoomData[] List(Request<NetMessage, RoomDataList> list) => client.Ask(list).List;

        public string[] Names(Request<NetMessage, RoomDataList> list) =>
            [.. client.List(list).Select(room => room.Name)];

        public RoomBuildings Preview(string uid) => client.Ask(VovuCommands.Preview, new UidEntity(uid));

        public int Balance()
        {
            // Ask takes the oldest message with the reply's command, and the balance also arrives
            // unasked. With an unread push of 50 in the inbox, the caller would get 50 instead of
            // the current balance.
            client.Inbox.RemoveAll(pushed => pushed.Command == ShopCommands.Balance.Command);
            return client.Ask(ShopCommands.AskBalance).Balance;
        }

        public List<string> OwnedSkins() => client.Ask(ShopCommands.OwnedSkins).Skins;

        public ResultBuyByDuoblonsMessage Buy(string product) =>
            client.Ask(ShopCommands.Purchase, new BuyByDuoblonsMessage { ProductId = product });
    }
}
