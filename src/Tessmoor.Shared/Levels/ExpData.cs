using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Levels;

public enum ExpType
{
    Loot,
    Station,
    Quest,
    Bot,
    Enemy,
    LevelUp,
    Building,
    ResFromOcean,
    BotBuild,
}

/// <summary>One level: the experience that reaches it, and what each deed gives on the way there.</summary>
public sealed record ExpValue
{
    public required int Level { get; init; }
    public required int ForLevel { get; init; }
    public int Loot { get; init; }
    public int Building { get; init; }
    public int Station { get; init; }
    public int Quest { get; init; }
    public int Bot { get; init; }
    public int Enemy { get; init; }
    public float TimeHp { get; init; }
    public required int Hp { get; init; }
    public int BotBuild { get; init; }
}

/// <summary>The levels of a player. What holds for a player of some level stands in the row of the next.</summary>
[ContentFile("player-levels.json")]
public sealed class ExpData : IChecked
{
    public required IReadOnlyList<ExpValue> Levels { get; init; }

    public int LevelMax => Levels.Count;

    public ExpValue GetValue(int level) => Find(level + 1) ?? Levels[^1];

    public int HpOnLevel(int level) => GetValue(level).Hp;

    public int ForLevel(int level) => GetValue(level).ForLevel;

    public float GetTimeHp(int level) => GetValue(level).TimeHp;

    /// <summary>What the level after the next asks beyond this much experience; 0 past the table's end.</summary>
    public int ExpForLevelUp(int currentExp, int level) => Find(level + 2)?.ForLevel - currentExp ?? 0;

    /// <summary>The experience of so many levels above the player's.</summary>
    /// <param name="logError">Hears of each level that has no row, and so adds nothing.</param>
    public int ExpForLevel(int playerLevel, int difference, Action<string> logError)
    {
        var sum = 0;
        for (var level = playerLevel + 1; level <= playerLevel + difference; level++)
            if (Find(level) is { } row)
                sum += row.ForLevel;
            else
            {
                logError($"не найдено значение опыта для уровня {level}");
                logError("Это как бы ненормально");
            }
        return sum;
    }

    public int ExpForType(ExpType type, int level)
    {
        var row = GetValue(level);
        return type switch
        {
            ExpType.Station => row.Station,
            ExpType.Quest => row.Quest,
            ExpType.Bot => row.Bot,
            ExpType.Enemy => row.Enemy,
            ExpType.Building => row.Building,
            ExpType.BotBuild => row.BotBuild,
            _ => row.Loot,
        };
    }

    ExpValue? Find(int level) => Levels.FirstOrDefault(row => row.Level == level);

    void IChecked.Check(ContentCheck check)
    {
        check.That(Levels.Count > 0, "there must be a level");
        check.That(Levels.All(row => row is { ForLevel: > 0, Hp: > 0 }), "ForLevel and Hp must be above 0");
    }
}
