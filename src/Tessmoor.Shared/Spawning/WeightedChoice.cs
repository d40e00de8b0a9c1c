/*
 * Picks one item with a chance proportional to its weight.
 */
namespace Tessmoor.Shared.Spawning;

public static class WeightedChoice
{
    /// <returns>None when no weight is above 0.</returns>
    public static T? ByWeight<T>(this Random random, IEnumerable<T> choices, Func<T, float> weightOf)
        where T : class
    {
        var candidates = choices.Where(choice => weightOf(choice) > 0).ToList();
        var point = random.NextDouble() * candidates.Sum(weightOf);
        foreach (var candidate in candidates)
        {
            if ((point -= weightOf(candidate)) < 0)
                return candidate;
        }
        // Rounding can leave the point at 0 or above after the last subtraction; with no
        // candidates this is null.
        return candidates.LastOrDefault();
    }
}
