using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Lobby;

/// <summary>The lists of rooms, and the ways into a room and out of it: by choice, by code, at random or newly made.</summary>
public static class LobbyCommands
{
    public static readonly Request<NetMessage, RoomDataList> OwnRooms = new(
        SendRoomOwnerList,
        new(ReturnRoomOwnerList)
    );

    /// <summary>The rooms of others that the player has played in lately, the latest first.</summary>
    public static readonly Request<NetMessage, RoomDataList> VisitedRooms = new(
        SendRoomMemberList,
        new(ReturnRoomMemberList)
    );

    public static readonly Request<NetMessage, RoomDataList> PopularRooms = new(
        SendRoomPopularList,
        new(ReturnRoomPopularList)
    );

    public static readonly Request<NetMessage, RoomDataList> BiggestRooms = new(
        SendRoomBiggestList,
        new(ReturnRoomBiggestList)
    );

    public static readonly Request<NetMessage, RoomDataList> LongestPlayedRooms = new(
        SendRoomDurationList,
        new(ReturnRoomDurationList)
    );

    /// <summary>The rooms with the most players in them now.</summary>
    public static readonly Request<NetMessage, RoomDataList> BusiestRooms = new(
        SendRoomHotList,
        new(ReturnRoomHotList)
    );

    /// <summary>What the form of a new room offers: its code, and how long an unplayed room is kept.</summary>
    public static readonly Request<NetMessage, CreateRoomSettingsMessage> CreationSettings = new(
        SendCreateRoomSettings,
        new(ReturnCreateRoomSettings)
    );

    public static readonly Request<NetMessage, CodeEntity> FreshCode = new(
        SendRoomGenerateCode,
        new(ReturnRoomGenerateCode)
    );

    /// <summary>The first step of agreeing to replace the own room.</summary>
    public static readonly Request<NetMessage, RoomLimitReachedMessage> OwnRoomLimit = new(
        SendRoomLimitReached,
        new(ReturnRoomLimitReached)
    );

    /// <summary>The videos watched towards replacing the own room, and how many it takes.</summary>
    public static readonly Push<CreateRoomVideoStateMessage> Videos = new(ReturnLobbyAdsStatus);

    public static readonly Request<NetMessage, CreateRoomVideoStateMessage> VideoCount = new(
        SendLobbyAdsStatus,
        Videos
    );

    public static readonly Request<NetMessage, CreateRoomVideoStateMessage> VideoWatched = new(
        SendLobbyAdsWatch,
        Videos
    );

    /// <summary>Creates a room and enters it.</summary>
    public static readonly Request<CreateRoomRequest, ResultCreateRoom> Create = new(
        SendRoomCreate,
        new(ReturnRoomCreate)
    );

    /// <summary>Given the room's uid.</summary>
    public static readonly Request<UidEntity, ResultCreateRoom> Join = new(SendRoomJoin, new(ReturnRoomJoin));

    public static readonly Request<CodeEntity, ResultCreateRoom> JoinByCode = new(
        SendRoomJoinByCode,
        new(ReturnRoomJoinByCode)
    );

    /// <summary>Enters the first public room that meets one of the wishes, in their order.</summary>
    public static readonly Request<JoinRandomRoomRequest, RandomRoomJoinResult> JoinAny = new(
        SendRoomJoinRandom,
        new(ReturnRoomJoinRandom)
    );

    /// <summary>The invitation code of the room that the player is in.</summary>
    public static readonly Request<NetMessage, CodeEntity> InvitationCode = new(
        SendRoomGetCode,
        new(ReturnRoomGetCode)
    );

    public static readonly Request<NetMessage, NetMessage> Leave = new(SendRoomLeave, new(ReturnRoomLeave));

    /// <summary>The room has been closed under the player, who is back in the lobby.</summary>
    public static readonly Push<NetMessage> Closed = new(NotifyRoomLeave);
}
