using Tessmoor.Shared.Protocol.World;
using static Tessmoor.Shared.Protocol.World.DriftCommands;

namespace Tessmoor.Server.Drift;

/// <summary>What floats by: it appears, is let go of, and sinks out of sight.</summary>
sealed class DriftRules(Tide tide, TimeProvider clock) : IRoomRules
{
    /// <summary>
    /// Takes it off every screen but one. A client that is still arriving has not shown its snapshot yet, and only
    /// remembers the kind of notice that waits for the item.
    /// </summary>
    public static void Remove(GameRoom room, Flotsam flotsam, Player collector)
    {
        room.State<Sea>().Afloat.Remove(flotsam.Uid);
        room.State<Sea>().Holds.Remove(flotsam);
        foreach (var other in room.Aboard.Where(other => other != collector))
            other.Send(other.Presence.IsPlaced ? Taken : Sunk, new UidEntity(flotsam.Uid));
    }

    /// <summary>Clients have stopped, hidden or hooked it and know no way back, so it is shown to them anew.</summary>
    public static void Release(GameRoom room, Flotsam flotsam)
    {
        room.State<Sea>().Holds.Remove(flotsam);
        foreach (var player in room.Placed)
        {
            player.Send(Taken, new UidEntity(flotsam.Uid));
            player.Send(Appeared, flotsam.Announcement);
        }
    }

    /// <summary>All that floats in the room now.</summary>
    public static FloatingResInitEntity AfloatIn(GameRoom room) =>
        new() { List = [.. room.State<Sea>().Afloat.Values.Select(flotsam => flotsam.Announcement)] };

    public void Greet(Player player)
    {
        var sea = player.Room.State<Sea>();
        if (sea.NextAt is null)
            tide.Bring(player.Room, sea, clock.GetUtcNow());
        player.Send(Afloat, AfloatIn(player.Room));
    }

    public void OnGone(GameRoom room, Player player)
    {
        foreach (var (flotsam, hold) in room.State<Sea>().Holds)
        {
            if (hold.Holder == player)
                Release(room, flotsam);
        }
    }

    public void Tick(GameRoom room, TimeSpan elapsed)
    {
        var (sea, now) = (room.State<Sea>(), clock.GetUtcNow());
        foreach (var (flotsam, hold) in sea.Holds)
        {
            if (hold.LapsesAt <= now)
                Release(room, flotsam);
        }
        if (sea.NextAt <= now)
            Turn(room, sea, now);
    }

    /// <summary>The old ones go when a new one comes, so that both notices share a packet.</summary>
    void Turn(GameRoom room, Sea sea, DateTimeOffset now)
    {
        foreach (var flotsam in sea.Afloat.Values)
        {
            if (flotsam.SinksAt > now || sea.Holds.ContainsKey(flotsam))
                continue;
            sea.Afloat.Remove(flotsam.Uid);
            room.Broadcast(Sunk, new UidEntity(flotsam.Uid));
        }
        foreach (var flotsam in tide.Bring(room, sea, now))
            room.Broadcast(Appeared, flotsam.Announcement);
    }
}
