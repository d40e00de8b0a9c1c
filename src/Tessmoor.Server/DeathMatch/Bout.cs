using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Server.DeathMatch;

/// <summary>One match, as its room keeps it until it closes.</summary>
sealed class Bout
{
    public DateTimeOffset StartedAt;
    public DateTimeOffset EndsAt;

    /// <summary>When the room closes, once the match is over.</summary>
    public DateTimeOffset ClosesAt;

    List<PlayerStatistic>? _ranked;

    /// <summary>
    /// Of everyone who has arrived, by player id, also of those who left again. Their names are filled in only as
    /// the standings are told (<see cref="Standings"/>).
    /// </summary>
    public Dictionary<int, PlayerStatistic> Scores { get; } = [];

    public bool IsOver => _ranked is not null;

    /// <summary>Ranks the fighters, the most points first, once and for all.</summary>
    public void End(DateTimeOffset closesAt)
    {
        ClosesAt = closesAt;
        _ranked = [.. Scores.Values];
        _ranked.Sort();
    }

    /// <summary>From the end on, the ranking under the names that the fighters have in the room as it is told.</summary>
    public DeathMatchStatistic Standings(GameRoom room)
    {
        var ranked = _ranked ?? throw new InvalidOperationException("The match is still running.");
        foreach (var score in ranked)
            score.NickName = room.NicknameOf(score.Id);
        return new DeathMatchStatistic { List = ranked };
    }
}
