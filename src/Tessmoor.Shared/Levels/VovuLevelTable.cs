using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Levels;

/// <summary>How a vovu's level, counted from 1, follows its points.</summary>
[ContentFile("vovu-levels.json")]
public sealed record VovuLevelTable : IChecked
{
    public required int PointsPerLevel { get; init; }

    /// <summary>Paid to everyone aboard for each new level.</summary>
    public required int DublonsPerLevel { get; init; }

    /// <summary>From the lowest level up.</summary>
    public required IReadOnlyList<VovuLevelIcon> Icons { get; init; }

    public int LevelAt(int points) => 1 + points / PointsPerLevel;

    public int PercentAt(int points) => points % PointsPerLevel * 100 / PointsPerLevel;

    public string IconOf(int level) => Icons.Last(icon => icon.FromLevel <= level).Icon;

    void IChecked.Check(ContentCheck check)
    {
        check.That(PointsPerLevel > 0, "PointsPerLevel must be above 0");
        check.That(Icons is [{ FromLevel: 1 }, ..], "the first icon is that of level 1");
    }
}

public sealed record VovuLevelIcon
{
    public required int FromLevel { get; init; }
    public required string Icon { get; init; }
}
