namespace Tessmoor.Shared.Protocol.Lobby;

public sealed class CreateRoomSettingsMessage : NetMessage
{
    /// <summary>The invitation code offered for a new room.</summary>
    public string Code = "";

    /// <summary>0 when rooms are kept for good.</summary>
    public int LifeTimeDay;
}

public sealed class CreateRoomRequest : NetMessage
{
    public string Name = "";
    public int UserLimit;
    public bool IsPublic;
    public string Code = "";
}

public sealed class CreateRoomVideoStateMessage : NetMessage
{
    public int AdsCountForOpen;
    public int ShownCount;
}

public sealed class RoomLimitReachedMessage : NetMessage
{
    public bool IsReached;

    public RoomLimitReachedMessage() { }

    public RoomLimitReachedMessage(bool isReached) => IsReached = isReached;
}

/// <summary>The reply to every way of entering a room.</summary>
public sealed class ResultCreateRoom
{
    /// <summary>One of <see cref="JoinResults"/>.</summary>
    public string Result = "";
    public string Description = "";
}

public static class JoinResults
{
    public const string Ok = "Ok";
    public const string Error = "Error";
    public const string NoSpace = "NoSpace";
    public const string NotFound = "NotFound";
    public const string WrongRoomName = "WrongRoomName";

    /// <summary>The description of the <see cref="Error"/> on which the lobby offers to overwrite the room.</summary>
    public const string AlreadyOwner = "User already has own room";
}
