using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Lists;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>The tabs and the rows of recipes. Rows are made once and reused by every group.</summary>
public sealed partial class CraftRecipesView : UiView
{
    readonly List<UICraftRecipeStudiedSlot> _recipeSlots = [];

    // Filled by the container before the component wakes.
    [Inject]
    readonly Container _container = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IBuildProxyHelper _builder = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly PlayerBackpacksManager _playerBackpacksManager = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _localization = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly SignalBus _signals = null!;

    sealed record Parts(
        UITabSwitchGroup SwitchGroup,
        ScrollToObjectWithID Scroll,
        RectTransform RecipesContainer
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    IDisposable? _tabSwitches;
    Action<int>? _onSelect;
    int _previous = -1;

    public IReadOnlyList<UICraftRecipeStudiedSlot> Slots => _recipeSlots;

    public void Listen(Action<int> onSelect, Action<string> onSwitch)
    {
        _onSelect = onSelect;
        Part.SwitchGroup.Listen(onSwitch);
        Part.Scroll.ListenChangeUid(_ => Part.Scroll.Lock(false));
        _tabSwitches?.Dispose();
        _tabSwitches = _signals.Subscribe<SignalTabSwitchNow>(switched =>
            Part.Scroll.ChangeUid(switched.Item1)
        );
    }

    /// <summary>Shows a row for each recipe, with its marks, and hides the rest.</summary>
    public void Fill(IReadOnlyList<RecipeVo> recipes)
    {
        var backpack = _playerBackpacksManager.GetLargeBackpack();
        for (var i = 0; i < recipes.Count; i++)
        {
            if (_recipeSlots.Count <= i)
                _recipeSlots.Add(CreateSlot());
            var slot = _recipeSlots[i];
            slot.Object.SetActive(true);
            slot.Listen(i, _onSelect);
            SetMarks(slot, recipes[i], backpack);
        }
        for (var i = recipes.Count; i < _recipeSlots.Count; i++)
            _recipeSlots[i].Object.SetActive(false);
    }

    public void ShowTabs(IEnumerable<string> groups)
    {
        Part.SwitchGroup.HideSwitches();
        foreach (var group in groups)
            Part.SwitchGroup.SetSwitchVisible(group, true);
    }

    /// <param name="scroll">Back to the top of the list.</param>
    public void SetSwitch(string type, bool scroll)
    {
        Part.SwitchGroup.SetSwitch(type);
        if (scroll)
            Part.Scroll.MoveToObject(0);
    }

    /// <param name="reveal">Scrolls the list to the row.</param>
    public void Select(int index, bool reveal)
    {
        _previous = index;
        _recipeSlots[index].Select();
        if (reveal)
            Part.Scroll.MoveToObject(index);
    }

    /// <summary>Takes the highlight off the row that had it.</summary>
    public void Deselect()
    {
        if (_previous >= 0 && _previous < _recipeSlots.Count)
            _recipeSlots[_previous].Deselect();
        _previous = -1;
    }

    protected override void OnHide()
    {
        _recipeSlots.ForEach(slot => slot.Unlisten());
        _tabSwitches?.Dispose();
        _tabSwitches = null;
        Part.SwitchGroup.Unlisten();
        Part.Scroll.Lock(false);
        _onSelect = null;
    }

    UICraftRecipeStudiedSlot CreateSlot()
    {
        var slot = _container.Instantiate(
            Widget.TemplateOf<UICraftRecipeStudiedSlot>(),
            Part.RecipesContainer
        );
        _container.AddComponent<Inventory.Descriptions.CraftObjectDescription>(slot.Object);
        slot.UnlockAll = true;
        slot.Deselect();
        return slot;
    }

    void SetMarks(UICraftRecipeStudiedSlot slot, RecipeVo recipe, StackContainer backpack)
    {
        var isMet = _builder.IsRequirementMet(recipe);
        slot.Set(_localization.Find($"{recipe.Uid}.Name"), recipe.Icon, isMet, recipe.Result.Item);
        slot.Set(
            isNotAvailable: !isMet || recipe.Time == 0,
            studying: false,
            isHide: !isMet || recipe.Time != 0,
            isCanBuild: backpack.HoldsIngredientsOf(recipe)
        );
    }
}
