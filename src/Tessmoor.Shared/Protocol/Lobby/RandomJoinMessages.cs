/*
 * Asks for a random room by a list of wishes and reports the one that was found. The server takes
 * the wishes in order, so the strictest belong first if looser ones are to serve as fallbacks. The
 * reply repeats the limits of the wish that was met beside the room's own figures.
 */
namespace Tessmoor.Shared.Protocol.Lobby;

public sealed class JoinRandomRoomRequest : NetMessage
{
    /// <summary>In order of preference.</summary>
    public JoinToRandomRoomMessagePart[] List = [];
}

/// <summary>What a room must be like. A maximum of 0 sets no limit.</summary>
public sealed class JoinToRandomRoomMessagePart
{
    public int MinPlayers;
    public int MaxPlayers;
    public int MinBuildings;
    public int MaxBuildings;
    public int MinPlayTime;
    public int MaxPlayTime;
    public int Step;

    public JoinToRandomRoomMessagePart() { }

    /// <summary>
    /// All arguments are ints, so a swapped pair still compiles. With (1, 2, 5, 0, 0, 0, 0), step 1
    /// asks for 2 to 5 players and sets no other maximum.
    /// </summary>
    public JoinToRandomRoomMessagePart(
        int step,
        int minPlayers,
        int maxPlayers,
        int minBuildings,
        int maxBuildings,
        int minPlayTime,
        int maxPlayTime
    )
    {
        Step = step;
        (MinPlayers, MaxPlayers) = (minPlayers, maxPlayers);
        (MinBuildings, MaxBuildings) = (minBuildings, maxBuildings);
        (MinPlayTime, MaxPlayTime) = (minPlayTime, maxPlayTime);
    }
}

/// <summary>The criterion that was met, with the found room's own figures in the Res… fields.</summary>
public sealed class ReturnJoinToRandomRoomMessagePart
{
    public int MinPlayers;
    public int MaxPlayers;
    public int ResPlayers;
    public int MinBuildings;
    public int MaxBuildings;
    public int ResBuildings;
    public int MinPlayTime;
    public int MaxPlayTime;
    public int ResPlayTime;
}

public sealed class RandomRoomJoinResult : NetMessage
{
#pragma warning disable IDE1006 // the reply's name on the wire
    /// <summary>
    /// Differs from Result only in case; keys keep their case, so both travel side by side.
    /// </summary>
    public ReturnJoinToRandomRoomMessagePart result = new();
#pragma warning restore IDE1006
    public string RoomId = "";
    public string Result = "";
    public string Description = "";
}
