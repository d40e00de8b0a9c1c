using Tessmoor.Server.Lobby;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;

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

    /// <summary>
    /// A room goes on without a code that it cannot have had, and then by the lists alone; and with its code for a name
    /// that a player could not have given, as a new room is named, or without a code, <see cref="NameOfNone"/>. A limit
    /// that nobody fits in becomes the most that the content lets a room take.
    /// </summary>
    public override void Check(RecordCheck check)
    {
        if (Code.Length > 0 && !InvitationCodes.IsWellFormed(Code))
        {
            check.Note($"{nameof(Code)} '{Code}' is no code");
            Code = "";
        }
        if (!IsValidName(Name))
        {
            check.Note($"{nameof(Name)} of {Name.Length} letters is no name that a player could give");
            Name = Code is { Length: > 0 } ? Code : NameOfNone;
        }
        OwnerId = check.InRange(nameof(OwnerId), OwnerId, 0, int.MaxValue, 0);
        UserLimit = check.InRange(
            nameof(UserLimit),
            UserLimit,
            1,
            byte.MaxValue,
            GameContent.Shipped.Get<ServerSettings>().Rooms.MaxPlayers
        );
        Visits = check.InRange(nameof(Visits), Visits, 0, int.MaxValue, 0);
        Constructions = check.InRange(nameof(Constructions), Constructions, 0, int.MaxValue, 0);
        PlayedTicks = check.InRange(nameof(PlayedTicks), PlayedTicks, 0, TimeSpan.MaxValue.Ticks, 0);
        LastPlayed = check.InRange(nameof(LastPlayed), LastPlayed, 0, DateTimeOffset.MaxValue.UtcTicks, 0);
        // Set to now when somebody is aboard: a later one would keep the room from expiring and first in its list.
        LastPlayed = check.NoLaterThan(nameof(LastPlayed), LastPlayed, TimeSpan.Zero);
    }

    public const int MaxNameLength = 32;

    const string NameOfNone = "Vovu";

    /// <summary>A name that a player may give a room: a line of visible letters, not blank.</summary>
    public static bool IsValidName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= MaxNameLength
        && name.EnumerateRunes().All(Nicknames.IsVisible);

    public string Uid => Key;
    public int PlayedMinutes => (int)(PlayedTicks / TimeSpan.TicksPerMinute);
}
