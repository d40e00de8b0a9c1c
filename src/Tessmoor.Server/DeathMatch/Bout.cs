using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Server.DeathMatch;

/// <summary>One match, as its room keeps it until it closes.</summary>
sealed class Bout
{
    public DateTimeOffset StartedAt;
    public DateTimeOffset EndsAt;

    /// <summary>When the room closes, once the match is over.</summary>
    public DateTimeOffset ClosesAt;

    /// <summary>Of everyone who has arrived, by player id, also of those who left again.</summary>
    public Dictionary<int, PlayerStatistic> Scores { get; } = [];

    /// <summary>The standings from the end on, the most points first.</summary>
    public DeathMatchStatistic? Final { get; private set; }

    public bool IsOver => Final is not null;

    public DeathMatchStatistic End(DateTimeOffset closesAt)
    {
        ClosesAt = closesAt;
        List<PlayerStatistic> ranked = [.. Scores.Values];
        ranked.Sort();
        return Final = new DeathMatchStatistic { List = ranked };
    }
}
