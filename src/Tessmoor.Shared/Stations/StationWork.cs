using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Shared.Stations;

/// <summary>
/// How long a station's work takes and what hurrying it costs. The server charges and times by these, and the client
/// shows the same figures.
/// </summary>
public static class StationWork
{
    /// <summary>The percent by which one upgrade step shortens the recipe; 0 when the step does not name it.</summary>
    public static int TimeBonus(StationUpgradeVo step, string recipe) =>
        step.Recipes.FirstOrDefault(bonus => bonus.Recipe == recipe)?.TimeBonus ?? 0;

    /// <summary>The percent by which a station of that level shortens the recipe.</summary>
    /// <param name="level">Counted from 0, which has no bonus; level n has the bonus of its n-th step.</param>
    public static int TimeBonus(StationUpgradeVo[] upgrades, int level, string recipe) =>
        level > 0 && upgrades.ElementAtOrDefault(level - 1) is { } step ? TimeBonus(step, recipe) : 0;

    /// <summary>One run of the recipe at a station of that level.</summary>
    /// <param name="level">Counted from 0.</param>
    public static TimeSpan Duration(StationRecipeVo recipe, StationUpgradeVo[] upgrades, int level) =>
        TimeSpan.FromSeconds(recipe.Duration * (100 - TimeBonus(upgrades, level, recipe.Uid)) / 100.0);

    /// <summary>
    /// What dublons buy the rest of a slot's work: one minute's price, and one more for every whole minute left. A price
    /// too large for an int is the largest one, and none is below nothing, whatever the time or the cost.
    /// </summary>
    public static int SpeedUpPrice(int minuteCost, long secondsLeft)
    {
        var price = (Int128)Math.Max(0, minuteCost) * (1 + Math.Max(0, secondsLeft) / 60);
        return (int)Int128.Min(int.MaxValue, price);
    }

    /// <summary>The slot that a cook takes: the first free one; -1 while each is closed, at work or holding its product.</summary>
    public static int FreeSlot(IEnumerable<EStationUpgCellState> slots) =>
        slots.Index().FirstOrDefault(slot => slot.Item is EStationUpgCellState.Free, (-1, default)).Index;

    /// <summary>Work with this many whole seconds left may be sped up only above the limit, which the server sets.</summary>
    public static bool CanSpeedUp(long secondsLeft, int limitSeconds) => secondsLeft > limitSeconds;
}
