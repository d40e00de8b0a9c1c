/*
 * Runs a station's recipe in whole cycles against the seconds passed to Execute. Execute asks
 * CalculateSteps how many cycles fit, keeps unfinished time in Progress and books finished cycles
 * through Produce. The base class owns the clock, the placing of products and the analytics
 * report, while each subclass supplies its limits; Manufacture also takes ingredients from the
 * input and calls back for each product. Until a recipe is set, Execute changes nothing.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Engines;

/// <summary>The clock and the output side that all engines share.</summary>
public abstract class ProductionEngine(string name) : IManufacture
{
    /// <summary>
    /// Setting another recipe leaves Progress as it stands; Reset clears it.
    /// </summary>
    public StationRecipeVo? Recipe { get; set; }
    public Cell[] Input { get; set; } = [];
    public Cell[] Output { get; set; } = [];
    public LongEntry Progress { get; set; } = new();
    public int Duration => Recipe?.Duration ?? 0;
    public long Estimaged => Duration - Progress.Value;
    public float Percentage => Duration == 0 ? 0 : (float)Progress.Value / Duration;

    protected Ingredient[] Products => Recipe?.Result ?? [];

    /// <summary>
    /// Asking for at least one product also keeps Limits from being empty, on which Min would
    /// throw.
    /// </summary>
    bool IsRunnable =>
        Recipe is { Duration: > 0 }
        && Products.Length > 0
        && Recipe.Consume.Concat(Products).All(part => part.Amount > 0);

    public abstract bool RecipeIsActual();

    /// <remarks>
    /// A recipe that makes nothing, takes no time or counts an ingredient by none fits no cycle, rather than
    /// dividing by zero in <see cref="Execute"/> or in the limits.
    /// </remarks>
    public int CalculateSteps() => IsRunnable && Limits().Min() is > 0 and var steps ? steps : -1;

    public void Reset() => Progress.Value = 0;

    public int Execute(int delta)
    {
        var steps = CalculateSteps();
        // With no cycle possible, Progress stands still instead of piling up time while the
        // station is blocked.
        if (steps < 0)
            return delta;
        var elapsed = (int)Progress.Value + delta;
        var cycles = Math.Min(elapsed / Duration, steps);
        if (cycles == 0)
        {
            Progress.Value = elapsed;
            return delta;
        }
        Produce(cycles);
        // Reaching the limit drops the surplus: with a duration of 10, 35 elapsed and 2 steps, two
        // cycles are booked and Progress is 0. With 5 steps, three are booked and 5 seconds carry
        // over.
        Progress.Value = cycles == steps ? 0 : elapsed % (cycles * Duration);
        return cycles * Duration - (int)Progress.Value;
    }

    public virtual void Produce(int count)
    {
        if (count <= 0)
            return;
        var report = new EventParameters { ["name"] = name };
        foreach (var (index, product) in Products.Index())
        {
            // The place is looked up after the previous product was put down, so two new products
            // take different empty cells. A skipped product keeps its number, so the report may
            // hold item2 without item1.
            if (product.Item is not { } item || PlaceFor(product) is not { } cell)
                continue;
            var quantity = count * product.Amount;
            cell.Put(item, quantity, cell.Durability);
            (report[$"item{index + 1}"], report[$"quantity{index + 1}"]) = (item.GetUid(), $"{quantity}");
            OnProduced(item.GetUid(), quantity);
        }
        AnalyticsEvents.Event("game.craft.item.station", report);
    }

    protected static Cell? Holding(Cell[] cells, Ingredient ingredient) =>
        Array.Find(cells, cell => cell.Contains(ingredient.Thing));

    /// <summary>The cycles that each ingredient and product allows.</summary>
    protected abstract IEnumerable<int> Limits();

    protected virtual void OnProduced(string itemUid, int quantity) { }

    /// <summary>
    /// The subtraction binds before the ??, so an unlinked item or a missing place gives 0. A stack
    /// size of 20 with 15 in the cell leaves 5.
    /// </summary>
    protected int RoomFor(Ingredient product) => product.Item?.StackSize - PlaceFor(product)?.Quantity ?? 0;

    Cell? PlaceFor(Ingredient product) =>
        Holding(Output, product) ?? Array.Find(Output, cell => cell.IsEmpty());
}

/// <summary>Produces out of nothing.</summary>
public sealed class Fabric(string name) : ProductionEngine(name)
{
    public override bool RecipeIsActual() => Recipe is not null;

    protected override IEnumerable<int> Limits() =>
        Products.Select(product => RoomFor(product) < product.Amount ? 0 : product.Amount);
}

/// <param name="onCraft">Is given the uid and the quantity of each product.</param>
public sealed class Manufacture(string name, Action<string, int> onCraft) : ProductionEngine(name)
{
    public bool IsInputActual => Costs.All(cost => Stock(cost) >= cost.Amount);
    public bool IsOtputFit =>
        Products.All(product => Holding(Output, product) is null || RoomFor(product) >= product.Amount);

    Ingredient[] Costs => Recipe?.Consume ?? [];

    /// <summary>
    /// Without a recipe there are no costs and IsInputActual is true, hence the separate check for
    /// null.
    /// </summary>
    public override bool RecipeIsActual() => Recipe is not null && IsInputActual;

    public bool IsActual() => IsInputActual && IsOtputFit;

    public override void Produce(int count)
    {
        // Takes from the first cell that holds the ingredient, the same one that Stock counts, so
        // the limits and the removal agree.
        foreach (var cost in Costs)
            Holding(Input, cost)?.Remove(count * cost.Amount);
        base.Produce(count);
    }

    /// <summary>
    /// Whole cycles only: a stock of 7 at 2 each allows 3, room for 5 at 2 each allows 2, and
    /// CalculateSteps takes the smaller, 2.
    /// </summary>
    protected override IEnumerable<int> Limits() =>
        Costs
            .Select(cost => Stock(cost) / cost.Amount)
            .Concat(Products.Select(product => RoomFor(product) / product.Amount));

    protected override void OnProduced(string itemUid, int quantity) => onCraft(itemUid, quantity);

    /// <summary>
    /// Does not add up stacks: 3 in the first matching cell and 5 in a second count as 3.
    /// </summary>
    int Stock(Ingredient cost) => Holding(Input, cost)?.Quantity ?? 0;
}
