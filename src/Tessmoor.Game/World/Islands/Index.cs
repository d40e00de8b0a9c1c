namespace Tessmoor.Game.World.Islands;

/// <summary>The number of an island within its archipelago. Both count from 1.</summary>
public record struct Index
{
    public const int MaxIslandsInArchipelago = 34;

    public Index(int archipelago, int island) =>
        (Arcipelago, Archipelago, Island) = (
            archipelago,
            archipelago,
            Math.Min(island, MaxIslandsInArchipelago)
        );

    /// <param name="number">Counted from 0 through all archipelagos.</param>
    public Index(int number)
        : this(number / MaxIslandsInArchipelago + 1, number % MaxIslandsInArchipelago + 1) { }

    /// <summary>The archipelago as it is stored. <see cref="Initialize"/> puts it to use.</summary>
    public int Arcipelago { get; init; }
    public int Archipelago { get; private set; }
    public int Island { get; init; }

    public static Index GetTutorial() => new(1, 1);

    public static bool OverIslands(int island) => island > MaxIslandsInArchipelago;

    public void Initialize() => Archipelago = Arcipelago;

    /// <summary>Counted from 1 through all archipelagos.</summary>
    public readonly int GetNumber() => Island + MaxIslandsInArchipelago * (Archipelago - 1);

    public readonly bool IsTutorial() => this is { Arcipelago: 1, Archipelago: 1, Island: 1 };

    public readonly string GetUid() => $"{Archipelago}.{Island}";

    public readonly bool Equals(Index other) => (Archipelago, Island) == (other.Archipelago, other.Island);

    public override readonly int GetHashCode() => HashCode.Combine(Archipelago, Island);

    public override readonly string ToString() => GetUid();
}
