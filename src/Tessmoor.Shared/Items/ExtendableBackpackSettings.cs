using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Items;

[ContentFile("settings/backpacks.json")]
public sealed class ExtendableBackpackSettings
{
    public required IReadOnlyList<BackpackVariants> Variants { get; init; }

    /// <summary>How many extra cells a backpack can gain.</summary>
    public int ExtendStorageMaxSize { get; init; } = 5;

    /// <summary>The storages that grow by levels.</summary>
    public IReadOnlyList<StorageModel> Models { get; init; } = [];

    /// <exception cref="InvalidOperationException">There is no such model.</exception>
    public StorageModel GetModel(string uid) => Models.First(model => model.Uid == uid);

    public int StartSize(string uid) => GetModel(uid).Levels[0].Size;

    public int MaxSize(string uid) => GetModel(uid).Levels[^1].Size;

    public int Maxlevel(string uid) => GetModel(uid).Levels.Count;

    /// <summary>The index of the first level that is larger than this size.</summary>
    public int CurrentLevel(string uid, int size) =>
        GetModel(uid).Levels.FindIndex(level => level.Size > size) is >= 0 and var index
            ? index
            : throw new InvalidOperationException("Не найден уровень по текущему количеству ячеек");

    /// <returns>0 at the last level.</returns>
    public int NextSize(string uid, int size) => GetModel(uid).Above(size)?.Size ?? 0;

    /// <summary>The price of the next level.</summary>
    public int Next(string uid, int size) =>
        GetModel(uid).Above(size)?.Cost
        ?? throw new InvalidOperationException("Не найдена стоимость по текущему количеству ячеек");

    public int GetCost(string uid, int level) => GetModel(uid).Levels[level].Cost;

    public int GetVideo(string uid, int level) => GetModel(uid).Levels[level].Video;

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

public sealed record StorageModel
{
    public required string Uid { get; init; }

    /// <summary>From the smallest to the largest.</summary>
    public required List<Level> Levels { get; init; }

    public Level? Above(int size) => Levels.Find(level => level.Size > size);

    public sealed record Level
    {
        public required int Size { get; init; }

        /// <summary>The price of reaching it.</summary>
        public int Cost { get; init; }

        /// <summary>The videos that pay for it instead.</summary>
        public int Video { get; init; } = 3;
    }
}
