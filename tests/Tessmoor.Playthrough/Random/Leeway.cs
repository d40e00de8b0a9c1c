using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Playthrough.Random;

/// <summary>What a step may change in the room's <see cref="Ledger"/>: nothing, unless the server made or used something up.</summary>
/// <param name="What">Says it, for a failure.</param>
/// <param name="Explains">Given what the room holds more, or less, after the step than before.</param>
sealed record Leeway(string What, Func<IReadOnlyDictionary<string, int>, bool> Explains)
{
    /// <summary>
    /// Whether the step's change of dublons must be explained too. Other rules earn them, as a vovu that grows does, or
    /// spend them, so only the shop's steps are held to them; every step must still have saved them.
    /// </summary>
    public bool CountsDublons { get; init; }

    static readonly int MostHaulBonus = GameContent.Shipped.Get<ItemTable>().Max(item => item.HaulBonus);

    public static Leeway None { get; } = new("nothing", change => change.Count == 0);

    /// <summary>Either nothing happened, as after a refusal, or exactly this.</summary>
    public static Leeway NothingOr(string what, IReadOnlyDictionary<string, int> exactly) =>
        new(
            $"nothing, or {what}: {Ledger.Show(exactly)}",
            change =>
                change.Count == 0
                || (
                    change.Count == exactly.Count
                    && change.All(row => exactly.GetValueOrDefault(row.Key) == row.Value)
                )
        );

    /// <summary>Either nothing happened, or exactly one of these.</summary>
    public static Leeway NothingOrOneOf(string what, IEnumerable<IReadOnlyDictionary<string, int>> choices)
    {
        var ways = choices.Select(exactly => NothingOr(what, exactly)).ToArray();
        return new($"nothing, or {what}", change => ways.Any(way => way.Explains(change)));
    }

    public static Leeway Meal(string food) =>
        NothingOr("a meal", new Dictionary<string, int> { [food] = -1 });

    public static Leeway Craft(RecipeVo recipe)
    {
        var change = recipe
            .Ingredients.GroupBy(part => part.Thing.Uid)
            .ToDictionary(parts => parts.Key, parts => -parts.Sum(part => part.Amount));
        change[recipe.Result.Thing.Uid] =
            change.GetValueOrDefault(recipe.Result.Thing.Uid) + recipe.Result.Amount;
        return NothingOr($"a craft of {recipe.Uid}", change.Where(row => row.Value != 0).ToDictionary());
    }

    /// <summary>A death leaves everything in the body but the starting tool, which it gives anew to one who had none.</summary>
    public static Leeway Death(string startingTool) =>
        NothingOr("a new starting tool", new Dictionary<string, int> { [startingTool] = 1 });

    /// <summary>
    /// Loot of the resources that have left the sea meanwhile, no more of an item than their tables can yield, and
    /// perhaps a hook worn out by the throws.
    /// </summary>
    /// <param name="gone">Asked after the step.</param>
    public static Leeway Catch(Func<IReadOnlyList<PickableRandom>> gone, string hook) =>
        new(
            "loot of what left the sea, and a hook at most worn out",
            change =>
            {
                var tables = gone();
                var most = tables
                    .SelectMany(table =>
                        table.Items.Select(entry => (entry.Name, Most: entry.Max + MostHaulBonus))
                    )
                    .GroupBy(entry => entry.Name)
                    .ToDictionary(entries => entries.Key, entries => entries.Sum(entry => entry.Most));
                return change.All(row =>
                    (row.Key == hook && row.Value == -1)
                    || (row.Value > 0 && row.Value <= most.GetValueOrDefault(row.Key))
                );
            }
        );
}
