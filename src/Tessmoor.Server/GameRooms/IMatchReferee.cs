namespace Tessmoor.Server.GameRooms;

/// <summary>What runs the death matches, for the rules of every room that go otherwise in a match's room.</summary>
interface IMatchReferee
{
    /// <summary>Gives one who arrives after the end the final standings and nothing else.</summary>
    /// <returns>Whether the match is over, and the arrival so answered.</returns>
    bool TurnsAway(Player player);

    /// <summary>Places one who has the snapshot and the others, for nobody chooses their own place in a match.</summary>
    void Place(Player player);

    /// <summary>Over, and past the time in which those still loading are told so: the room is to be deleted.</summary>
    bool IsDone(GameRoom room);

    /// <summary>Ends a match at once, as when its room fails: everyone in it gets the standings, and it is deleted.</summary>
    void Stop(GameRoom room);
}
