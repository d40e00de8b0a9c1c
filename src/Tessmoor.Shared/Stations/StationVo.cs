using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Stations;

[ContentFile("stations.json")]
public sealed class StationsData : ContentTable<StationVo>
{
    public IReadOnlyList<StationVo> Stations => this;

    public void Add(StationVo definition)
    {
        if (!TryAdd(definition))
            throw new ArgumentException($"There is a station '{definition.Uid}' already.");
    }
}

/// <summary>The families of behaviour that a station can have.</summary>
public static class StationKinds
{
    public const string Chest = "Chest";
    public const string ChestExtendable = "ChestExtendable";
    public const string LotteryBox = "LotteryBox";
    public const string Sequence = "Sequence";
    public const string StationBonfire = "StationBonfire";
    public const string StationUpgradable = "StationUpgradable";
    public const string Grower = "Grower";
    public const string Manufacture = "Manufacture";
    public const string Christmas = "Christmas";
    public const string Fabric = "Fabric";
    public const string Collector = "Collector";
    public const string Catcher = "Catcher";
    public const string StatusStorage = "StatusStorage";
}

/// <summary>A kind of construction that holds or produces items. It is shared: an instance copies what it changes.</summary>
public sealed class StationVo : IContentRow, IChecked
{
    public const int MaxSlots = 4;

    /// <summary>Also the uid of the item that places it.</summary>
    public required string Uid;

    /// <summary>One of <see cref="StationKinds"/>.</summary>
    public required string Kind;

    [SpriteName]
    public string Icon = "";

    /// <summary>How many things it can produce at once.</summary>
    public int Slots;

    /// <summary>The prices of the slots that start closed, in the order in which they are opened.</summary>
    public int[] SlotCosts = [];

    /// <summary>Its state, with the values of a new station.</summary>
    public LongEntry[] Entries = [];
    public StringEntry[] StringEntries = [];
    public StorageSettings[] Containers = [];
    public StationRecipeVo[] Recipes = [];

    /// <summary>Lowest first.</summary>
    public StationUpgradeVo[] Upgrades = [];

    string IContentRow.Uid => Uid;

    public StationVo CloneRecipeEmpty() =>
        new()
        {
            Uid = Uid,
            Kind = Kind,
            Icon = Icon,
            Slots = Slots,
            SlotCosts = CloneHelper.CloneStructArray(SlotCosts),
            Entries = CloneHelper.CloneArray(Entries),
            StringEntries = CloneHelper.CloneArray(StringEntries),
            Containers = CloneHelper.CloneArray(Containers),
            Upgrades = CloneHelper.CloneArray(Upgrades),
        };

    public StationVo Clone()
    {
        var copy = CloneRecipeEmpty();
        copy.Recipes = CloneHelper.CloneArray(Recipes);
        return copy;
    }

    public void Check(ContentCheck check)
    {
        check.Uid<ItemTable>(Uid);
        check.That(Slots is >= 0 and <= MaxSlots, $"a station has at most {MaxSlots} slots");
        if (Kind is StationKinds.StationUpgradable)
            check.That(Slots == MaxSlots, $"a station that produces has {MaxSlots} slots");
        // The client counts a lottery box's time between boards in these two.
        if (Kind is StationKinds.LotteryBox)
            foreach (var key in (string[])["Duration", "Timestamp"])
                check.That(Entries.Any(entry => entry.Key == key), $"a lottery box has the entry {key}");
        // The client counts a collector's capacity steps in this entry and mirrors the server's cells into its first
        // storage, and the server delivers the first product of each recipe in turn.
        if (Kind is StationKinds.Collector)
        {
            check.That(
                Entries.Any(entry => entry.Key == "UnblockLevel"),
                "a collector has the entry UnblockLevel"
            );
            check.That(Containers is [{ Uid: "Output" }, ..], "a collector's first storage is its Output");
            check.That(Recipes.Length > 0, "a collector has something to gather");
            check.That(
                Array.TrueForAll(Recipes, recipe => recipe.Result is [{ Amount: > 0 }, ..]),
                "each of a collector's recipes gathers something"
            );
        }
    }
}
