/*
 * Lists a station's recipes as rows and keeps at most one of them marked as selected. SetRecipes
 * reuses the rows it has made before, creates more when the list is longer, and binds each to one
 * of the callbacks stored by Listen. Listen therefore has to come before SetRecipes. A tap only
 * reports the row's index; the controller answers it by calling Select or ShowText.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class RecipesUpgradableView : UiView
{
    static readonly Parameter Swell = "Show";

    readonly List<UIRecipeUpgradableSlot> _recipes = [];

    // Filled by the container before the component wakes.
    [Inject]
    readonly Container _container = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _localizationProvider = null!;

    int _indexCurrent = -1;
    /// <summary>
    /// The row that Select marked last, or -1 for none. OnHide leaves it alone, so that Deselect
    /// can still clear that row at the next showing.
    /// </summary>
    int _previous = -1;
    Action<int>? _onLowLevel;
    Action<int>? _onSelect;

    /// <summary>Counted from 0; a station without the entry is at its first level.</summary>
    public static long LevelOf(StationInstance station) => station.FindEntry("Level")?.Value ?? 0;

    public void Listen(Action<int> onSelect, Action<int> onLowLevel) =>
        (_onSelect, _onLowLevel) = (onSelect, onLowLevel);

    public void SetRecipes(
        StationInstance station,
        IReadOnlyList<StationRecipeVo> recipes,
        string selectRecept
    )
    {
        // Rows are hidden, not destroyed. After a list of 5, a list of 3 shows the first three
        // again and leaves two hidden.
        _recipes.ForEach(row => row.Object.SetActive(false));
        var selected = -1;
        for (var k = 0; k < recipes.Count; k++)
        {
            if (_recipes.Count < k + 1)
            {
                var created = _container.Instantiate(
                    Widget.TemplateOf<UIRecipeUpgradableSlot>(),
                    Part.RecipesContainer.Transform
                );
                created.Deselect();
                _recipes.Add(created);
            }
            var (row, recipe) = (_recipes[k], recipes[k]);
            row.Object.SetActive(true);

            // LevelOf counts from 0 and recipe.Level from 1: a station at 0 can make a recipe of
            // level 1, but one of level 2 stays locked and has the level it needs as its header.
            var isAvailable = LevelOf(station) + 1 >= recipe.Level;
            var product = recipe.Result[0];
            var shown = StationProducts.Shown(station, recipe);
            var header = isAvailable
                ? _localizationProvider.Find($"{product.Thing.Uid}.Name")
                : _localizationProvider.Compose(texts =>
                    $"{texts.Find("Recipe.RequiredLevel")} {recipe.Level}"
                );
            row.Set(header, shown.Item?.Icon ?? shown.Thing.Uid, isAvailable, product.Item);
            row.Listen(k, isAvailable ? _onSelect : _onLowLevel);
            // Compares what the row shows, which for a rain catcher can be the ingredient and not
            // the product. If several rows match, the last is selected.
            if (shown.Thing.Uid == selectRecept)
                selected = k;
        }
        if (selected >= 0)
            Select(selected);
    }

    public void Select(int index)
    {
        if (_recipes.ElementAtOrDefault(index) is not { } row)
            return;
        _indexCurrent = index;
        // The old row is cleared before the new one is marked, so choosing the same row twice
        // leaves it selected.
        _recipes.ElementAtOrDefault(_previous)?.Deselect();
        row.Select();
        _previous = index;
    }

    public void Deselect()
    {
        _recipes.ElementAtOrDefault(_previous)?.Deselect();
        _previous = -1;
    }

    /// <summary>Makes the row's text swell, to say that the station's level is too low for it.</summary>
    public void ShowText(int index) => _recipes.ElementAtOrDefault(index)?.ShowText(Swell);

    protected override void OnHide()
    {
        _recipes.ForEach(row => row.Unlisten());
        (_onSelect, _onLowLevel, _indexCurrent) = (null, null, -1);
    }
}
