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

    public ExpValue GetValue(int level) => Levels.FirstOrDefault(row => row.Level == level + 1) ?? Levels[^1];

    public int HpOnLevel(int level) => GetValue(level).Hp;

    public int ForLevel(int level) => GetValue(level).ForLevel;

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

    void IChecked.Check(ContentCheck check)
    {
        check.That(Levels.Count > 0, "there must be a level");
        check.That(Levels.All(row => row is { ForLevel: > 0, Hp: > 0 }), "ForLevel and Hp must be above 0");
    }
}
