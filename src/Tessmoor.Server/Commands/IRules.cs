namespace Tessmoor.Server.Commands;

/// <summary>One feature of the server. A rule checks, changes, saves, then answers; all run on the server's one thread.</summary>
interface IRules
{
    void Register(CommandTable commands) { }
}

/// <summary>A feature that also takes part in the life of every room. A fault in any of these closes that room alone.</summary>
interface IRoomRules : IRules
{
    /// <summary>The records a new room starts with; they are saved in the same transaction as the room.</summary>
    IEnumerable<Record> Furnish(RoomInfo room) => [];

    /// <summary>Sends the feature's share of the room's snapshot to a player whose scene has just loaded.</summary>
    void Greet(Player player) { }

    /// <summary>The player is not aboard any more: dead, loading the scene anew, or out of the room, by choice or not.</summary>
    void OnGone(GameRoom room, Player player) { }

    /// <summary>Runs every <see cref="RoomKeeper.TickInterval"/> while somebody is in the room.</summary>
    void Tick(GameRoom room, TimeSpan elapsed) { }
}
