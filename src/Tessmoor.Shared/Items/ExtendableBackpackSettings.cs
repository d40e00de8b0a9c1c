using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Items;

[ContentFile("settings/backpacks.json")]
public sealed class ExtendableBackpackSettings
{
    public required IReadOnlyList<BackpackVariants> Variants { get; init; }

    /// <returns>0 for an item that is no rucksack.</returns>
    public int GetSizeBackpackForItem(string itemUid) =>
        Variants.FirstOrDefault(variant => variant.ItemUid == itemUid)?.Size ?? 0;
}

/// <summary>A rucksack: the uid of its storage, its item, and how many cells it offers.</summary>
public sealed record BackpackVariants : IChecked
{
    /// <summary>The cells of every rucksack's storage. Those beyond its size are blocked.</summary>
    public const int MaxSize = 15;

    public required string Uid { get; init; }

    [UidOf<ItemTable>]
    public required string ItemUid { get; init; }
    public required int Size { get; init; }

    void IChecked.Check(ContentCheck check) =>
        check.That(Size is > 0 and <= MaxSize, $"a rucksack has 1 to {MaxSize} cells");
}
