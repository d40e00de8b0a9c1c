/*
 * Looks up regeneration by canopy level, capped at the last entry: with three entries, level 5
 * reads index 2.
 */
namespace Tessmoor.Game.Player.Vitals;

public sealed class HealthRegenerationSettings(int withoutCanopy, int[] healthByLevel)
{
    /// <param name="level">The canopy's; negative for none.</param>
    public int GetAmountRegeneration(int level) =>
        level < 0 ? withoutCanopy : healthByLevel[Math.Min(level, healthByLevel.Length - 1)];
}
