using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>The station's recipes. Choosing one hands it to the slots; one above the station's level only says so.</summary>
public sealed class RecipesUpgradableController(SignalBus signals) : UiController<RecipesUpgradableView>
{
    readonly List<StationRecipeVo> _recipes = [];
    IDisposable? _reset;
    string _selectRecept = "";
    StationInstance? _station;

    public void SetStation(StationInstance? station, string selectRecept)
    {
        (_station, _selectRecept) = (station, selectRecept);
        _recipes.Clear();
        _recipes.AddRange(station?.Recipes ?? []);
    }

    /// <summary>Chooses the first recipe of that product, as if its row had been tapped.</summary>
    public void SelectRecept(string? productUid)
    {
        var index = _recipes.FindIndex(recipe => recipe.Result[0].Thing.Uid == productUid);
        if (index >= 0)
            OnSlot(index);
    }

    /// <summary>Also after the station has gone up a level.</summary>
    public void SetRecipes()
    {
        if (_station is not null)
            View.SetRecipes(_station, _recipes, _selectRecept);
    }

    protected override void OnShow()
    {
        View.Listen(OnSlot, OnLowLevel);
        SetRecipes();
        if (_reset is not null)
            return;
        _reset = signals.Subscribe<SignalStationRecipeReset>(View.Deselect);
        _selectRecept = "";
        View.Deselect();
    }

    protected override void OnHide()
    {
        _reset?.Dispose();
        _reset = null;
    }

    void OnSlot(int index)
    {
        if (_station is null || _recipes.ElementAtOrDefault(index) is not { } recipe)
            return;
        if (RecipesUpgradableView.LevelOf(_station) + 1 < recipe.Level)
        {
            OnLowLevel(index);
            return;
        }
        View.Select(index);
        signals.Fire(new SignalStationRecipeSelect(recipe));
    }

    void OnLowLevel(int index) => View.ShowText(index);
}
