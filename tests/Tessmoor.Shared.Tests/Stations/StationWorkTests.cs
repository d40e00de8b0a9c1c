/*
 * Pins down the arithmetic of StationWork: how an upgrade level shortens a recipe, what speeding
 * up costs and when it is allowed. The cases are pure calls on the small Steps table, with no
 * shared state that changes.
 */
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Shared.Tests.Stations;

public sealed class StationWorkTests
{
    /// <summary>The first step shortens the fish by a half, the second by three quarters and names nothing else.</summary>
    static readonly StationUpgradeVo[] Steps =
    [
        new() { Level = 1, Recipes = [new() { Recipe = "Fish", TimeBonus = 50 }] },
        new()
        {
            Level = 2,
            Recipes = [new() { Recipe = "Fish", TimeBonus = 75 }, new() { Recipe = "Bread", TimeBonus = 33 }],
        },
    ];

    static StationRecipeVo Recipe(string uid, int seconds) =>
        new()
        {
            Uid = uid,
            Duration = seconds,
            Result = [new Ingredient(uid, 1)],
        };

    /// <summary>
    /// Bonuses do not add up: at level 2 the fish takes 40 s less 75 percent, which is 10 s. A
    /// level without a step, or a step that does not name the recipe, leaves the full 40 s.
    /// </summary>
    [Theory]
    [InlineData("Fish", 0, 0, 40.0)]
    [InlineData("Fish", 1, 50, 20.0)]
    [InlineData("Fish", 2, 75, 10.0)]
    [InlineData("Fish", 3, 0, 40.0)]
    [InlineData("Fish", -1, 0, 40.0)]
    [InlineData("Bread", 1, 0, 40.0)]
    [InlineData("Bread", 2, 33, 26.8)]
    public void A_level_shortens_a_recipe_by_the_bonus_of_its_own_step(
        string recipe,
        int level,
        int bonus,
        double seconds
    )
    {
        Assert.Equal(bonus, StationWork.TimeBonus(Steps, level, recipe));
        Assert.Equal(
            seconds,
            StationWork.Duration(Recipe(recipe, 40), Steps, level).TotalSeconds,
            precision: 6
        );
    }

    /// <summary>
    /// With 125 s left there are two whole minutes, so the price is 25 × (2 + 1) = 75. Products too
    /// large for an int, or even a long, stop at int.MaxValue, and a negative rate costs 0.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 25)]
    [InlineData(25, 59, 25)]
    [InlineData(25, 60, 50)]
    [InlineData(25, 125, 75)]
    [InlineData(5, 3599, 300)]
    [InlineData(1000, long.MaxValue / 1000, int.MaxValue)]
    [InlineData(1000, long.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, long.MaxValue / 60, int.MaxValue)]
    [InlineData(-25, 600, 0)]
    public void Speeding_up_costs_a_minute_and_one_more_for_every_whole_minute_left(
        int minute,
        long secondsLeft,
        int price
    ) => Assert.Equal(price, StationWork.SpeedUpPrice(minute, secondsLeft));

    [Theory]
    [InlineData(11, 10, true)]
    [InlineData(10, 10, false)]
    [InlineData(0, 0, false)]
    public void Work_is_sped_up_only_with_more_seconds_left_than_the_limit(long left, int limit, bool can) =>
        Assert.Equal(can, StationWork.CanSpeedUp(left, limit));
}
