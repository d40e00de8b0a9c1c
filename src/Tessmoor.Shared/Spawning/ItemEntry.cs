using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Spawning;

/// <summary>One thing that a pickable may yield.</summary>
public sealed record ItemEntry : IChecked
{
    /// <summary><see cref="ItemVo.Nothing"/> stands for no item.</summary>
    [UidOf<ItemTable>]
    public required string Name { get; init; }

    /// <summary>Its weight among the entries of its table.</summary>
    public float Chance { get; init; } = 1;
    public int Min { get; init; }
    public int Max { get; init; }
    public bool IsSpecial { get; init; }
    public ThingClass Kind { get; init; }

    public int DrawCount(Random random) => random.Next(Min, Max + 1);

    void IChecked.Check(ContentCheck check) =>
        check.That(Min >= 0 && Min <= Max, "Min must be from 0 to Max");
}
