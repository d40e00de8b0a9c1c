using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>
/// The recipes that the server offers, a tab for each group, in the order it sent them. Choosing one tells the details.
/// </summary>
public sealed class CraftRecipesController(IRecipesController recipes, SignalBus signals)
    : UiController<CraftRecipesView>,
        IStepable,
        IInitializable,
        IDisposable
{
    public const string DEFAULT_TAB_SWITCH = "Vovu";

    /// <summary>So that the highlight shows before the details change.</summary>
    const double SelectDelay = 0.1;

    const float RefreshPeriod = 1;

    readonly CompositeDisposable _subscriptions = [];
    IDisposable? _selecting;
    string _type = DEFAULT_TAB_SWITCH;
    int _index = -1;
    float _nextTimeRefresh;

    /// <summary>The group shown, which the window opens on again.</summary>
    public string Type => _type;

    public bool IsPaused => !View.Object.IsActiveInHierarchy;

    List<RecipeVo> Shown => recipes.Recipes.GetValueOrDefault(_type, []);

    public void Initialize()
    {
        signals.Subscribe<SignalRecipeReset>(DeselectRecipe).AddTo(_subscriptions);
        signals.Subscribe<SignalUnloadLevel>(_subscriptions.Dispose).AddTo(_subscriptions);
    }

    public void Step()
    {
        if (Frame.Time < _nextTimeRefresh)
            return;
        View.Fill(Shown);
        _nextTimeRefresh = Frame.Time + RefreshPeriod;
    }

    /// <summary>Switches to the value's tab, then to the group that holds its recipe, and selects that.</summary>
    public void FocusOnRecipie(CraftOpenValue value)
    {
        if (value.TabSwitch is { Length: > 0 } tab)
            OnSwitch(tab);
        if (string.IsNullOrEmpty(value.Recipe))
            return;
        if (
            recipes.Recipes.FirstOrDefault(group =>
                group.Value.Exists(recipe => recipe.Uid == value.Recipe)
            ) is
            { Key: { } holder }
        )
            OnSwitch(holder);
        _index = Shown.FindIndex(recipe => recipe.Uid == value.Recipe);
        OnSlot(_index, reveal: true);
    }

    public void DeselectRecipe()
    {
        View.Deselect();
        _index = -1;
    }

    public void Dispose()
    {
        _selecting?.Dispose();
        _subscriptions.Dispose();
    }

    protected override void OnShow()
    {
        View.Fill(Shown);
        View.Listen(index => OnSlot(index, reveal: false), OnSwitch);
        SwitchGroup(_type, scroll: false, change: false);
        signals.Fire(new SignalStatisticsHappened($"craft.tab.{_type}", 1));
        View.Fill(Shown);
        View.ShowTabs(recipes.Recipes.Keys);
        _nextTimeRefresh = Frame.Time + RefreshPeriod;
        LocalizationEvent.OnLanguageChanged += Relabel;
    }

    protected override void OnHide()
    {
        LocalizationEvent.OnLanguageChanged -= Relabel;
        _selecting?.Dispose();
        _selecting = null;
    }

    void Relabel(ILocalizationProvider _) => View.Fill(Shown);

    void OnSwitch(string type)
    {
        if (!recipes.Recipes.ContainsKey(type))
            return;
        _type = type;
        SwitchGroup(type, scroll: true, change: true);
        View.Fill(Shown);
        View.Deselect();
        _index = -1;
        signals.Fire(new SignalStatisticsHappened($"craft.tab.{type}", 1));
    }

    /// <param name="reveal">
    /// Scrolls the list to the row. A row that was clicked shows already, and a list that moved under the pointer
    /// would give the next click to another row.
    /// </param>
    void OnSlot(int index, bool reveal)
    {
        View.Deselect();
        if (index < 0 || index >= Shown.Count)
            return;
        _index = index;
        View.Select(index, reveal);
        _selecting?.Dispose();
        _selecting = After
            .RealSeconds(SelectDelay)
            .Subscribe(_ =>
            {
                SwitchGroup(_type, scroll: false, change: false);
                signals.Fire(new SignalStatisticsHappened($"craft.tab.{_type}", 1));
                if (_index >= 0 && _index < Shown.Count)
                    signals.Fire(new SignalRecipeSelect(Shown[_index]));
            });
    }

    void SwitchGroup(string type, bool scroll, bool change)
    {
        View.SetSwitch(type, scroll);
        signals.Fire(new SignalTabSwitchNow(type, change));
    }
}
