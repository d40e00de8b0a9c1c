using Tessmoor.Shared.Content;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Items;

[ContentFile("recipes.json")]
public sealed class RecipeTable : ContentTable<RecipeVo>;

public enum RecipeClass
{
    None,
    Items,
    Stations,
    Build,
}

/// <summary>A craft recipe. Two are equal when their JSON is.</summary>
public sealed record RecipeVo : IContentRow, IChecked
{
    static readonly string[] Tabs = ["Vovu", "Production", "Decorative"];

    public required string Uid;

    [SpriteName]
    public string Icon = "";
    public RecipeClass Kind;
    public int Order;

    /// <summary>How long one unit stays in the crafting queue.</summary>
    public int Rate = 50;
    public int Level;
    public int Points;
    public required Ingredient Result;

    /// <summary>Items that must be at hand, and are not used up.</summary>
    [UidOf<ItemTable>]
    public ThingType[] Tools = [];

    /// <summary>The uid of a construction that must stand already.</summary>
    [UidOf<ItemTable>]
    public string Requirement = "";
    public int Time;
    public int SpeedUpTime;
    public int UnlockCost;
    public bool IsVisible = true;
    public int Exp;

    /// <summary>The tab of the crafting window.</summary>
    public string Type = "";

    /// <summary>How many rewarded videos pay for it.</summary>
    public int AdsCount;
    public Ingredient[] Ingredients = [];

    string IContentRow.Uid => Uid;

    public bool Equals(RecipeVo? other) => ToString() == other?.ToString();

    public override int GetHashCode() => ToString().GetHashCode();

    public override string ToString() => FieldJson.ToJson(this);

    void IChecked.Check(ContentCheck check)
    {
        check.That(Result.Thing.Is(Uid), "a recipe's uid is its result's uid");
        check.That(Tabs.Contains(Type), $"'{Type}' is not a tab of the crafting window");
    }
}
