using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Spawning;

public enum TypeGeneratedItems
{
    Floating,
    Island,
    Special,
    Special2,
    Strange,
}

/// <summary>A spawn table: something that can be picked up, and the loot in it.</summary>
public sealed record PickableRandom : IContentRow
{
    /// <summary>Also the uid of its templates among the pickables.</summary>
    public required string Id { get; init; }
    public TypeGeneratedItems TypePickable { get; init; }
    public int MinCommon { get; init; } = 1;
    public int MaxCommon { get; init; } = 1;

    /// <summary>Its weight among the tables. With 0 or less it is never chosen by weight.</summary>
    public float ChanceToSpawn { get; init; } = 1;
    public required IReadOnlyList<ItemEntry> Items { get; init; }

    public string Uid => Id;

    /// <summary>By weight, and none twice. Only <see cref="MinCommon"/> can make it yield all of its entries.</summary>
    public List<ItemEntry> DrawEntries(Random random)
    {
        var bound = MaxCommon < Items.Count ? MaxCommon + 1 : Items.Count;
        var wanted = bound <= MinCommon ? MinCommon : random.Next(MinCommon, bound);
        List<ItemEntry> left = [.. Items],
            drawn = [];
        while (drawn.Count < wanted && random.ByWeight(left, entry => entry.Chance) is { } next)
        {
            left.Remove(next);
            drawn.Add(next);
        }
        return drawn;
    }
}
