using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Stations;

public enum StationRecipeType
{
    Normal,
}

/// <summary>One thing that a station can produce.</summary>
public sealed class StationRecipeVo : ICloneable<StationRecipeVo>, IChecked
{
    /// <summary>Stations that list one uid share one recipe.</summary>
    public required string Uid;

    /// <summary>The seconds of one run, before any bonus of an upgrade.</summary>
    public int Duration;

    /// <summary>The first is the product.</summary>
    public required Ingredient[] Result;

    /// <summary>The station's level from which it is offered, counted from 1.</summary>
    public int Level = 1;
    public int SpeedUpTime;
    public StationRecipeType Type;

    /// <summary>Its weight in a catcher's random choice.</summary>
    public int CatcherProbability;
    public Ingredient[] Consume = [];

    public StationRecipeVo Clone()
    {
        var copy = (StationRecipeVo)MemberwiseClone();
        (copy.Result, copy.Consume) = (CloneHelper.CloneArray(Result), CloneHelper.CloneArray(Consume));
        return copy;
    }

    public void Check(ContentCheck check)
    {
        check.That(Result.Length > 0, "a recipe needs a product");
        check.That(Consume.Length <= 2, "a station shows at most two ingredients");
    }

    public override string ToString() => FieldJson.ToJson(this);
}

/// <summary>One step by which a station's level rises.</summary>
public sealed class StationUpgradeVo : ICloneable<StationUpgradeVo>
{
    public string Station = "";
    public int Level;

    /// <summary>The seconds that it takes.</summary>
    public int Time;
    public List<UpgradeRecipe> Recipes = [];
    public Ingredient[] Ingredients = [];

    public StationUpgradeVo Clone() =>
        new()
        {
            Level = Level,
            Time = Time,
            Recipes = [.. Recipes.Select(bonus => bonus with { })],
            Ingredients = CloneHelper.CloneArray(Ingredients),
        };

    public sealed record UpgradeRecipe
    {
        public string Recipe = "";

        /// <summary>The percent by which the recipe's duration shrinks from this step on.</summary>
        public int TimeBonus;
    }
}
