using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Items.Recipes;

/// <summary>
/// Crafts from the belt and backpack without asking the server. <see cref="Enqueue"/> puts the product in at once, so
/// the timed queue only ever holds what <see cref="Add"/> has put into it; the room's crafting goes through the server.
/// </summary>
/// <param name="container">The belt and the backpack together.</param>
public sealed class CraftingQueue(StackContainer container, ContainersProxy proxy, SignalBus signals)
    : IStepable
{
    /// <summary>What <see cref="Apply"/> reports as the place the ingredients went.</summary>
    public const string Placement = "1";

    readonly List<Product> _queue = [];
    int _amount = -1;
    long _first = -1;
    long _time;

    public bool IsPaused => false;
    public int Length => _queue.Count;
    public Product? Current { get; private set; }

    /// <summary>The share of the current unit that is made, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The share of the whole current product that is made.</summary>
    public float Total { get; private set; }

    /// <summary>In hundredths of a second.</summary>
    static long Now => Runtime.Current.Clock.GetUtcNow().UtcDateTime.ToFileTimeUtc() / 100000;

    /// <summary>Whether the recipe can be made <paramref name="amount"/> times now, with room for all the products.</summary>
    public bool Check(RecipeVo recipe, int amount)
    {
        if (recipe.Tools.Length > 0 && !recipe.Tools.Any(container.Contains))
            return false;
        if (recipe.Ingredients.Any(part => container.Count(part.Thing) < part.Amount * amount))
            return false;
        return container.IsEnoughSpace(recipe.Result.Thing, amount * recipe.Result.Amount);
    }

    /// <summary>Takes one set of ingredients, whatever the amount, and puts the product in.</summary>
    public void Apply(RecipeVo recipe, int amount)
    {
        proxy.RemoveItems(recipe.Ingredients, container, Placement);
        Enqueue(recipe, amount);
    }

    /// <summary>Puts one product in at once; <paramref name="amount"/> is not used.</summary>
    public void Enqueue(RecipeVo recipe, int amount) =>
        container.Put(recipe.Result.Thing, recipe.Result.Amount);

    /// <summary>Queues a product that is made unit by unit, each in the recipe's rate; its ingredients are paid already.</summary>
    public void Add(RecipeVo recipe, int amount) => _queue.Add(new Product(recipe, amount));

    /// <summary>Cancels a queued product and gives back the ingredients of the units not yet made.</summary>
    public void Dequeue(int index)
    {
        if (index < 0 || index >= _queue.Count)
            return;
        var product = _queue[index];
        _queue.RemoveAt(index);
        foreach (var part in product.Recipe.Ingredients)
            if (product.Amount * part.Amount > 0)
                container.Put(part.Thing, product.Amount * part.Amount);
        Pop();
    }

    public void Step()
    {
        if (_queue.Count == 0)
            return;
        _time = Now;
        if (Current is null)
            Pop();
        if (Current is not { } current)
            return;
        if (current.Timestamp == 0)
        {
            current.Timestamp = _time;
            return;
        }
        var rate = current.Recipe.Rate;
        if (_time - current.Timestamp > rate)
        {
            container.Put(current.Recipe.Result.Thing, current.Recipe.Result.Amount);
            if (--current.Amount <= 0)
            {
                Dequeue(0);
                signals.Fire<SignalItemCrafted>();
            }
            else
                current.Timestamp = _time;
            return;
        }
        Progress = (float)(_time - current.Timestamp) / rate;
        Total = _amount == 1 ? 0 : (float)(_time - _first) / (rate * _amount);
    }

    void Pop()
    {
        Current = _queue.FirstOrDefault();
        Progress = 0;
        _first = _time;
        _amount = Math.Max(Current?.Amount ?? 1, 1);
    }

    public sealed class Product(RecipeVo recipe, int amount)
    {
        public RecipeVo Recipe => recipe;

        /// <summary>The units still to make.</summary>
        public int Amount { get; set; } = amount;

        /// <summary>When the current unit was started, in hundredths of a second; 0 until the first step.</summary>
        public long Timestamp { get; set; }
    }
}
