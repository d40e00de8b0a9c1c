namespace Tessmoor.Server.GameRooms;

/// <summary>What the lobby knows of a room, in memory whether the room is open or not. Its key is the room's uid.</summary>
sealed class RoomInfo : Record
{
    public string Name = "";
    public string Code = "";
    public int OwnerId;
    public int UserLimit;
    public bool IsPublic;
    public int Visits;

    /// <summary>A death match's room, which has no owner and no code, is listed nowhere and lasts one match.</summary>
    public bool IsMatch;

    /// <summary>The size of the vovu, saved together with every construction that comes or goes.</summary>
    public int Constructions;

    /// <summary>For how long somebody has been aboard, in ticks.</summary>
    public long PlayedTicks;

    /// <summary>When somebody was last aboard, in UTC ticks.</summary>
    public long LastPlayed;

    public override void Check(RecordCheck check)
    {
        OwnerId = check.InRange(nameof(OwnerId), OwnerId, 0, int.MaxValue, 0);
        UserLimit = check.InRange(nameof(UserLimit), UserLimit, 0, byte.MaxValue, 0);
        Visits = check.InRange(nameof(Visits), Visits, 0, int.MaxValue, 0);
        Constructions = check.InRange(nameof(Constructions), Constructions, 0, int.MaxValue, 0);
        PlayedTicks = check.InRange(nameof(PlayedTicks), PlayedTicks, 0, TimeSpan.MaxValue.Ticks, 0);
        LastPlayed = check.InRange(nameof(LastPlayed), LastPlayed, 0, DateTimeOffset.MaxValue.UtcTicks, 0);
        // Set to now when somebody is aboard: a later one would keep the room from expiring and first in its list.
        LastPlayed = check.NoLaterThan(nameof(LastPlayed), LastPlayed, TimeSpan.Zero);
    }

    public string Uid => Key;
    public int PlayedMinutes => (int)(PlayedTicks / TimeSpan.TicksPerMinute);
}
