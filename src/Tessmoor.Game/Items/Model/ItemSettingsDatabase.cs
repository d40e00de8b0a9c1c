/*
 * Indexes the item definitions by uid and copies each recipe with its result and ingredients
 * linked to those items. Lookups of a single item go through Find, which settles whether a miss is
 * logged, while recipe lookups scan the list and return the first match. Repair ingredients sit on
 * the items themselves and stay unlinked by the constructor; Inject links them as a separate step.
 */
namespace Tessmoor.Game.Items.Model;

/// <summary>Finds the definitions of items and recipes by uid.</summary>
public sealed class ItemSettingsDatabase
{
    public ItemSettingsDatabase(IEnumerable<ItemVo> items, IEnumerable<RecipeVo> recipes)
    {
        // The order matters: Linked looks items up through Get, which reads All, so the index must
        // be complete before the recipes are copied. Two items with the same uid make ToDictionary
        // throw.
        List = [.. items];
        All = List.ToDictionary(item => item.GetUid());
        Recipes = [.. recipes.Select(Linked)];
    }

    public IReadOnlyList<ItemVo> List { get; }
    public IReadOnlyDictionary<string, ItemVo> All { get; }
    public IReadOnlyList<RecipeVo> Recipes { get; }

    /// <summary>
    /// Searches by result and by tab use this filter; GetRecipe and GetRecipeWithIngridient read
    /// Recipes itself and so find hidden recipes too.
    /// </summary>
    IEnumerable<RecipeVo> Visible => Recipes.Where(recipe => recipe.IsVisible);

    public static ItemSettingsDatabase From(GameContent content) =>
        new(content.Get<ItemTable>(), content.Get<RecipeTable>());

    /// <returns>None for an unknown uid, which is logged.</returns>
    public ItemVo? Get(ThingType uid) => Find(uid.Uid, logError: true);

    /// <returns>The item "Nothing" for an unknown uid.</returns>
    public ItemVo? Get(string uid, bool logError) =>
        Find(uid, logError) ?? Find(ItemVo.Nothing, logError: false);

    public bool Contains(ThingType uid) => All.ContainsKey(uid.Uid);

    public RecipeVo? GetRecipe(string uid) => Recipes.FirstOrDefault(recipe => recipe.Uid == uid);

    public RecipeVo? GetRecipeWithIngridient(ThingType uid) =>
        Recipes.FirstOrDefault(recipe => recipe.Ingredients.Any(ingredient => ingredient.Thing == uid));

    public RecipeVo? GetRecipeWithResultItem(ThingType uid) =>
        Visible.FirstOrDefault(recipe => recipe.Result.Thing == uid);

    public List<RecipeVo> GetRecipesByTab(string tab) => [.. Visible.Where(recipe => recipe.Type == tab)];

    /// <summary>The tabs that hold something to build.</summary>
    public List<string> GetAllTabs() =>
        [
            .. Visible
                .Where(recipe => recipe.Kind != RecipeClass.Items)
                .Select(recipe => recipe.Type)
                .Distinct(),
        ];

    /// <summary>Links the repair ingredients. Clients that share the items all write the same links.</summary>
    public void Inject()
    {
        foreach (var ingredient in List.SelectMany(item => item.IngredientsForRepair))
            ingredient.Link(Get(ingredient.Thing));
    }

    ItemVo? Find(string uid, bool logError)
    {
        if (!All.TryGetValue(uid, out var item) && logError)
            Log.Error($"[ItemDB] Can't find: {uid}");
        return item;
    }

    // An amount of 0 ends the list of ingredients.
    RecipeVo Linked(RecipeVo recipe) =>
        recipe with
        {
            Result = Linked(recipe.Result),
            Ingredients =
            [
                .. recipe.Ingredients.TakeWhile(ingredient => ingredient.Amount != 0).Select(Linked),
            ],
        };

    /// <summary>
    /// Links a clone, so the ingredient of the recipe passed in keeps its own state. An empty uid
    /// skips the lookup and therefore logs nothing, while an unknown one is logged and linked to
    /// null.
    /// </summary>
    Ingredient Linked(Ingredient ingredient)
    {
        var copy = ingredient.Clone();
        if (copy.Thing.Uid.Length > 0)
            copy.Link(Get(copy.Thing));
        return copy;
    }
}
