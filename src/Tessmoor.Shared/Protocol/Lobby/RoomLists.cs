namespace Tessmoor.Shared.Protocol.Lobby;

public sealed class RoomDataList : NetMessage
{
    public RoomData[] List = [];
}

public sealed class RoomData
{
    public string Uid = "";
    public bool IsPublic;
    public string Name = "";
    public int ActiveUsersCount;
    public int UserLimit;
    public bool Hot;

    /// <summary>The owner's nickname.</summary>
    public string Owner = "";

    /// <summary>Written by the lobby on receipt.</summary>
    public bool IsMeOwner;

    /// <summary>Written by the lobby on receipt.</summary>
    public RoomGroup RoomGroup;
}

public enum RoomGroup
{
    Undefined,
    LastRooms,
    OtherRooms,
}

/// <summary>Rooms are equal when the selector gives the same text for both.</summary>
public sealed class RoomDataEqualityComparer(Func<RoomData, string> idSelector) : IEqualityComparer<RoomData>
{
    readonly Func<RoomData, string> _idOf = idSelector ?? throw new ArgumentNullException(nameof(idSelector));

    public bool Equals(RoomData? x, RoomData? y) =>
        ReferenceEquals(x, y) || (x is not null && y is not null && _idOf(x) == _idOf(y));

    public int GetHashCode(RoomData room) => _idOf(room).GetHashCode();
}
