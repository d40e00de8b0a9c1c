using Tessmoor.Game.Net.Cache;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>The lists of rooms that the server keeps: the player's own, those they visited, and four of the public ones.</summary>
public enum RoomList
{
    Owned,
    Visited,
    Popular,
    Biggest,
    LongestPlayed,

    /// <summary>With the most players now.</summary>
    Busiest,
}

/// <summary>The lists of rooms, through the cache of the server's replies.</summary>
public interface IRoomLists
{
    /// <summary>Delivers nothing stored earlier: ask with <see cref="Request"/>. A list that could not be read comes as none.</summary>
    IDisposable Listen(RoomList list, Action<RoomDataList?> callback);

    /// <inheritdoc cref="IGetData.RequestData"/>
    void Request(RoomList list, bool isExtraFreshNeed = false);

    /// <inheritdoc cref="IGetData.Clear"/>
    void Clear();
}

public sealed class RoomLists(IGetData cache) : IRoomLists
{
    public static readonly IReadOnlyDictionary<RoomList, Request<NetMessage, RoomDataList>> Requests =
        new Dictionary<RoomList, Request<NetMessage, RoomDataList>>
        {
            [RoomList.Owned] = LobbyCommands.OwnRooms,
            [RoomList.Visited] = LobbyCommands.VisitedRooms,
            [RoomList.Popular] = LobbyCommands.PopularRooms,
            [RoomList.Biggest] = LobbyCommands.BiggestRooms,
            [RoomList.LongestPlayed] = LobbyCommands.LongestPlayedRooms,
            [RoomList.Busiest] = LobbyCommands.BusiestRooms,
        };

    /// <summary>The name of the list's request, by which analytics know it.</summary>
    public static string NameOf(RoomList list) => Requests[list].Name;

    public IDisposable Listen(RoomList list, Action<RoomDataList?> callback) =>
        cache.Listen(Requests[list], callback);

    public void Request(RoomList list, bool isExtraFreshNeed = false) =>
        cache.RequestData(Requests[list], isExtraFreshNeed);

    public void Clear() => cache.Clear();
}

/// <summary>The constructions of the rooms in the lists, to show the vovu of the one selected.</summary>
public interface IRoomPreviews
{
    /// <summary>Delivers nothing stored earlier: ask with <see cref="Request"/>.</summary>
    IDisposable Listen(string roomUid, Action<RoomBuildings?> callback);

    /// <inheritdoc cref="IGetData.RequestData"/>
    void Request(string roomUid);

    /// <inheritdoc cref="IGetData.Clear"/>
    void Clear();
}

public sealed class RoomPreviews(IGetDataForKey cache) : IRoomPreviews
{
    public IDisposable Listen(string roomUid, Action<RoomBuildings?> callback) =>
        cache.Listen(VovuCommands.Preview, roomUid, callback);

    public void Request(string roomUid) => cache.RequestData(VovuCommands.Preview, new UidEntity(roomUid));

    public void Clear() => cache.Clear();
}
