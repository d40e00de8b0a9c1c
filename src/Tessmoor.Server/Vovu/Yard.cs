using Tessmoor.Shared.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Server.Vovu;

/// <summary>A place promised to an author at the confirm, kept for the create that follows it.</summary>
sealed record Reservation(Player Author, string Kind, TransformBuild Place, DateTimeOffset LapsesAt);

/// <summary>What building keeps about an open room. None of it is stored: a restart only forgets work in hand.</summary>
sealed class Yard
{
    /// <summary>By the uid of the construction to come.</summary>
    public Dictionary<string, Reservation> Reserved { get; } = [];

    /// <summary>Constructions that a player has lifted to move, by uid.</summary>
    public Dictionary<string, Player> Lifted { get; } = [];

    /// <summary>Axe blows counted on a construction, by uid.</summary>
    public Dictionary<string, int> Hits { get; } = [];

    public static Yard Of(GameRoom room) => room.State<Yard>();

    public bool IsBusy(string uid, Player asker) => Lifted.TryGetValue(uid, out var mover) && mover != asker;

    public void Lapse(DateTimeOffset now)
    {
        foreach (var (uid, reservation) in Reserved)
        {
            if (reservation.LapsesAt <= now)
                Reserved.Remove(uid);
        }
    }

    /// <summary>Frees whatever the player was building or moving.</summary>
    public void Release(Player player)
    {
        foreach (var (uid, mover) in Lifted)
        {
            if (mover == player)
                Lifted.Remove(uid);
        }
        foreach (var (uid, reservation) in Reserved)
        {
            if (reservation.Author == player)
                Reserved.Remove(uid);
        }
    }

    /// <summary>The room's constructions and reservations, as the placing rules see them.</summary>
    /// <param name="without">A construction that is being moved, which leaves its old place free to itself.</param>
    public static Site SiteOf(
        GameRoom room,
        ConstructionTable kinds,
        BuildRules rules,
        string? without = null
    )
    {
        var standing = room.Records<Construction>()
            .Values.Where(piece => piece.Key != without)
            .Select(piece => PieceOf(kinds, piece.Key, piece.Kind, piece.Place))
            .OfType<Piece>()
            .ToList();
        var promised = Of(room)
            .Reserved.Select(entry => PieceOf(kinds, entry.Key, entry.Value.Kind, entry.Value.Place))
            .OfType<Piece>()
            .ToList();
        return new(rules, standing, promised);
    }

    /// <summary>None for a kind that has since left the table: it stands, but plays no part in the rules.</summary>
    public static Piece? PieceOf(ConstructionTable kinds, string uid, string kind, TransformBuild place) =>
        kinds.Find(kind) is { } definition ? new Piece(uid, definition, place.Position, place.Ry) : null;
}
