using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>How long a death match lasts, how many fight in one, and what each deed is worth.</summary>
public sealed record DeathMatchSettings : IChecked
{
    public required int MatchSeconds { get; init; }
    public required int MaxPlayers { get; init; }

    /// <summary>A newcomer is sent to a running match only when at least this much of it is left.</summary>
    public required int LateJoinSeconds { get; init; }

    /// <summary>For how long after the end those still loading are given the final standings.</summary>
    public required int ClosingSeconds { get; init; }

    public required MatchPoints Points { get; init; }

    /// <summary>The vovu that every match is fought on.</summary>
    public required IReadOnlyList<StartingPiece> Vovu { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(MatchSeconds > 0 && MaxPlayers > 0, "a match needs a length and room for a player");
        check.That(
            LateJoinSeconds >= 0 && LateJoinSeconds < MatchSeconds,
            "LateJoinSeconds must be within the match"
        );
        check.That(ClosingSeconds >= 0, "ClosingSeconds is negative");
        check.That(Vovu.Count > 0, "a match's vovu needs a floor");
    }
}

/// <summary>Points for each deed of a match. A death costs nothing.</summary>
public sealed record MatchPoints
{
    public int Kill { get; init; }

    /// <summary>For each unit gathered from the sea.</summary>
    public int Resource { get; init; }
    public int Craft { get; init; }
    public int StationTake { get; init; }
    public int Built { get; init; }
    public int Destroyed { get; init; }
}
