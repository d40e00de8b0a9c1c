using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Ui.Shop.Lootbox;

/// <summary>One prize of a lootbox. Names are unique within a box, since the repeat exclusion goes by name.</summary>
/// <param name="Icon">The slot's border; <see cref="LootBoxItemEntry.Ordinary"/> marks an ordinary prize, any other a special one, whose background it is too.</param>
/// <param name="IsAvailable">False: never drawn and not listed in the shop.</param>
public sealed record LootBoxItemEntry(string Name, int Count, int Chance, string Icon, bool IsAvailable)
{
    public const string Ordinary = "superbox_cell";

    public static readonly LootBoxItemEntry Empty = new("", 0, 0, "", false);

    public bool IsOrdinary => Icon == Ordinary;
}

/// <param name="WithoutRepeat">For how many later openings a drawn prize is left out (at most five).</param>
public sealed class LootBoxModel(string uid, int withoutRepeat, IReadOnlyList<LootBoxItemEntry> items)
{
    public string Uid { get; } = uid;
    public int WithoutRepeat { get; } = withoutRepeat;
    public IReadOnlyList<LootBoxItemEntry> Items { get; } = items;

    /// <summary>The same entries in a list of its own.</summary>
    public LootBoxModel Clone() => new(Uid, WithoutRepeat, [.. Items]);
}

/// <summary>Every lootbox, found by the part of a product's uid before its first full stop.</summary>
public sealed class LootBoxes(IReadOnlyList<LootBoxModel> lootBoxes)
{
    /// <returns>A copy, or none for an unknown uid.</returns>
    public LootBoxModel? GetLootBox(string uid) =>
        lootBoxes.FirstOrDefault(box => box.Uid == MailManager.GetLootboxHeader(uid))?.Clone();
}

/// <summary>
/// What the lootbox window shows of one product. The controller and the view share one instance, so that a box that
/// the view counts off is counted off for both.
/// </summary>
public sealed class LootboxData
{
    public string IapUid { get; init; } = "";
    public IReadOnlyList<LootBoxItemEntry> Items { get; init; } = [];

    /// <summary>The icon of each entry's item, in the entries' order; empty for an unknown item.</summary>
    public IReadOnlyList<string> IconsForItems { get; init; } = [];

    /// <summary>The class of each entry's item, in the entries' order.</summary>
    public IReadOnlyList<ThingClass> Kinds { get; init; } = [];
    public int CountWithoutRepeat { get; init; }
    public string Name { get; init; } = "";
    public string Icon { get; init; } = "";

    /// <summary>The boxes of this kind in the mail.</summary>
    public int Count { get; set; }
}

/// <summary>The lootbox side of the shop: the prizes of a product, and what its window needs.</summary>
public sealed class ModernShopLootboxHelper(
    LootBoxes lootBoxes,
    ItemSettingsDatabase items,
    IInAppDatabase products,
    ILocalizationProvider localization,
    MailManager mail
)
{
    public LootBoxModel? GetLootBox(string uid) => lootBoxes.GetLootBox(uid);

    public IReadOnlyList<LootBoxItemEntry> GetLootBoxItems(string uid) => GetLootBox(uid)?.Items ?? [];

    /// <summary>The available prizes with their counts, the rarest first; equal chances keep their order.</summary>
    public (List<ItemVo> Items, List<int> Counts) GetLists(IReadOnlyList<LootBoxItemEntry> entries)
    {
        var listed = new List<(ItemVo Item, int Count, int Chance)>();
        foreach (var entry in entries.Where(entry => entry.IsAvailable))
        {
            if (items.Get(entry.Name, logError: true) is not { } item)
                continue;
            var at = listed.FindIndex(pair => pair.Chance > entry.Chance);
            listed.Insert(at < 0 ? listed.Count : at, (item, entry.Count, entry.Chance));
        }
        return ([.. listed.Select(pair => pair.Item)], [.. listed.Select(pair => pair.Count)]);
    }

    public LootboxData GetData(string uid)
    {
        var entries = GetLootBoxItems(uid);
        var product = products.GetProduct(uid);
        return new()
        {
            IapUid = uid,
            Items = entries,
            IconsForItems = GetIconsForItems(entries),
            Kinds = GetKinds(entries),
            CountWithoutRepeat = GetLootBox(uid)?.WithoutRepeat ?? 0,
            Name = product is null ? "" : localization.Find(product.NameKey).ToUpperInvariant(),
            Icon = product?.IconId ?? "",
            Count = mail.GetLootboxCount(uid),
        };
    }

    public IReadOnlyList<string> GetIconsForItems(IReadOnlyList<LootBoxItemEntry> entries) =>
        [.. entries.Select(entry => items.Get(entry.Name, logError: true)?.Icon ?? "")];

    public IReadOnlyList<ThingClass> GetKinds(IReadOnlyList<LootBoxItemEntry> entries) =>
        [.. entries.Select(entry => items.Get(entry.Name, logError: true)?.Kind ?? ThingClass.Trash)];
}

/// <summary>The prizes of one product that its last openings gave, each with the openings it is still left out of.</summary>
public sealed class RandomIgnore(int countWithoutRepeat)
{
    public int CountWithoutRepeat { get; } = countWithoutRepeat;
    public Dictionary<string, int> Items { get; } = [];

    /// <summary>One opening later: every prize waits one fewer, and those that waited enough come back.</summary>
    public void CountDown()
    {
        foreach (var name in Items.Keys.ToList())
            if (--Items[name] <= 0)
                Items.Remove(name);
    }

    /// <summary>Leaves the prize out of the next <see cref="CountWithoutRepeat"/> openings.</summary>
    public void Exclude(string name) => Items[name] = CountWithoutRepeat + 1;

    public bool IsExcluded(string name) => Items.ContainsKey(name);

    public override string ToString() => string.Join(", ", Items.Select(item => $"{item.Key}: {item.Value}"));
}
