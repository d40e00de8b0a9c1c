/*
 * Passes the controller's data to the composed elements and the player's presses back to it.
 * Listen connects the buttons and slots, and Unlisten undoes that on hiding, so each showing needs
 * a new Listen. The lower panel shows either the prompt or a recipe, through ShowChooseRecipe and
 * SetRecipe.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class StationUpgradableView : UiView
{
    /// <summary>
    /// The flash in the layout is built on this parameter, and ShowInventoryFull sets it to play
    /// the warning.
    /// </summary>
    static readonly Parameter ShowFull = "Show";

    [Inject]
    readonly HintController _hintController = null!;

    UIBonfireProgressContainerDisplay? _slots;

    /// <summary>
    /// Made on first use, because the slot widgets it takes exist only after Compose has filled
    /// their array.
    /// </summary>
    public UIBonfireProgressContainerDisplay Slots => _slots ??= new(_slotWidgets);

    /// <param name="headerKey">The station's name, which follows a change of language.</param>
    public void Listen(
        string headerKey,
        Action onBack,
        Action onCook,
        Action<int> onTake,
        Action<int> onSpeedUp,
        Action<int> onFirstBuy
    )
    {
        _headerLabel.Localized(headerKey, TextCase.Upper);
        _back.Listen(onBack);
        _cook.Listen(onCook);
        // The plain buy action is deliberately empty here; opening a slot goes through onFirstBuy.
        Slots.Listen(onBuy: _ => { }, onTake, onSpeedUp, onFirstBuy);
        Slots.SetDublonIcon(false);
    }

    public void Unlisten()
    {
        _back.Unlisten();
        _cook.Unlisten();
        Slots.Unlisten();
    }

    /// <summary>The station's products, one cell a slot, shown and not touched.</summary>
    public void ContainerListen(IStorage? output)
    {
        if (output is null)
        {
            Log.Error($"[{nameof(StationUpgradableView)}] container == null in ContainerListen");
            return;
        }
        _output.Initialize(output, withEmptyCells: true);
    }

    public void Refresh(IStorage? output)
    {
        // The argument only decides whether to redraw; what is drawn is the storage given to
        // ContainerListen.
        if (output is not null)
            _output.Refresh();
    }

    public void ShowChooseRecipe()
    {
        _resultPanel.Object.SetActive(false);
        _choiseRecipe.Object.SetActive(true);
    }

    /// <param name="held">Where the player's ingredients are counted.</param>
    public void SetRecipe(StationRecipeVo recipe, StackContainer held, string duration)
    {
        _choiseRecipe.Object.SetActive(false);
        _resultPanel.Object.SetActive(true);
        // Goes by the widgets, not the ingredients: with three widgets and two ingredients the
        // third is hidden, and ingredients beyond the last widget are not drawn.
        for (var i = 0; i < _input.Length; i++)
        {
            if (recipe.Consume.ElementAtOrDefault(i) is { Item: { } item } part)
                _input[i].Set(item, part.Amount, current: held.Count(part.Thing));
            else
                _input[i].Object.SetActive(false);
        }
        if (recipe.Result[0] is { Item: { } product } result)
            _product.Set(product, result.Amount);
        _duration.Text = duration;
    }

    /// <summary>Says, over the make button, why the cook was refused.</summary>
    public void ShowHint(string key) =>
        _hintController.ShowStatus(_cook.Transform.Position.XY, key, HintDirection.Above);

    public void ShowInventoryFull(int slot)
    {
        // An index outside the array is ignored.
        if (_inventoryFullHints.ElementAtOrDefault(slot) is not { } hint)
            return;
        // Activated before the trigger is set, and left active until OnHide.
        hint.Object.SetActive(true);
        hint.SetTrigger(ShowFull);
    }

    public void EnableUpgrade(bool on) => _level.Object.SetActive(on);

    public void SetLevel(string text) => _level.Text = text;

    protected override void OnHide()
    {
        // The controller calls this on hiding as well, so it has to bear being called twice.
        Unlisten();
        Array.ForEach(_inventoryFullHints, hint => hint.Object.SetActive(false));
    }
}
