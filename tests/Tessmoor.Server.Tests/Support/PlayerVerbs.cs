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
            client.Ask<ResultCreateRoom>(SendRoomCreate, request);

        /// <summary>Creates a room and comes back to the lobby.</summary>
        /// <returns>Its uid.</returns>
        public string Found(string code, bool isPublic = true, int limit = 10)
        {
            Assert.Equal("Ok", client.Create(Room(code, isPublic, limit)).Result);
            client.Leave();
            return client.List(SendRoomOwnerList).Single().Uid;
        }

        public void AgreeToOverwrite()
        {
            client.Ask<RoomLimitReachedMessage>(SendRoomLimitReached);
            client.Ask<CreateRoomVideoStateMessage>(SendLobbyAdsStatus);
        }

        public string Join(string uid) =>
            client.Ask<ResultCreateRoom>(SendRoomJoin, new UidEntity(uid)).Result;

        public string JoinByCode(string code) =>
            client.Ask<ResultCreateRoom>(SendRoomJoinByCode, new CodeEntity(code)).Result;

        public void Leave() => client.Ask<NetMessage>(SendRoomLeave);

        public RoomData[] List(ECommandType list) => client.Ask<RoomDataList>(list).List;

        public string[] Names(ECommandType list) => [.. client.List(list).Select(room => room.Name)];

        public RoomBuildings Preview(string uid) =>
            client.Ask<RoomBuildings>(SendRoomBuildings, new UidEntity(uid));

        public int Balance()
        {
            client.Inbox.RemoveAll(pushed => pushed.Command is ReturnRoomBalance);
            return client.Ask<DooblonBalanceMessage>(SendGetBalance, reply: ReturnRoomBalance).Balance;
        }

        public List<string> OwnedSkins() =>
            client.Ask<SkinsList>(SendGetUserSkins, reply: ReturnRoomSkins).Skins;

        public ResultBuyByDuoblonsMessage Buy(string product) =>
            client.Ask<ResultBuyByDuoblonsMessage>(
                SendBuyPurchaseByDuoblons,
                new BuyByDuoblonsMessage { ProductId = product }
            );
    }
}
