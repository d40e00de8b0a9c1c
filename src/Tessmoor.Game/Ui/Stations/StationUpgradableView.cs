using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>A station window's view with the station's level and its upgrade panel.</summary>
public abstract class AStationUpgradableView : UiView
{
    public abstract UIUpgradableDisplay UpgradeDisplay { get; }

    /// <summary>Shows or hides the level and the upgrade panel together.</summary>
    public abstract void EnableUpgrade(bool on);

    /// <param name="text">Empty for none.</param>
    public abstract void SetLevel(string text);
}

public sealed partial class StationUpgradableView : AStationUpgradableView
{
    UIBonfireProgressContainerDisplay? _slots;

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
        Part.HeaderLabel.Localized(headerKey, TextCase.Upper);
        Part.ResultDisplay.Listen(onBack, onCook);
        Slots.Listen(onBuy: _ => { }, onTake, onSpeedUp, onFirstBuy);
        Slots.SetDublonIcon(false);
    }

    public void Unlisten()
    {
        Part.ResultDisplay.Unlisten();
        Part.UpgradeDisplay.Unlisten();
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
        Part.Output.Initialize(output, withEmptyCells: true);
    }

    public void Refresh(IStorage? output)
    {
        if (output is not null)
            Part.Output.Refresh();
    }

    public override UIUpgradableDisplay UpgradeDisplay => Part.UpgradeDisplay;

    public void ShowChooseRecipe()
    {
        Part.ResultDisplay.Object.SetActive(false);
        Part.ChooseRecipe.Object.SetActive(true);
    }

    /// <param name="held">Where the player's ingredients are counted.</param>
    /// <param name="effects">What the product does.</param>
    public void SetRecipe(
        StationRecipeVo recipe,
        StackContainer held,
        IReadOnlyList<WindowView> effects,
        string duration,
        bool hasFreeSlot
    )
    {
        Part.ChooseRecipe.Object.SetActive(false);
        Part.ResultDisplay.Object.SetActive(true);
        Part.ResultDisplay.SetRecipe(recipe, held, effects, hasFreeSlot);
        Part.ResultDisplay.SetTimer(duration);
    }

    /// <summary>Says, over the make button, why the cook was refused.</summary>
    public void ShowHint(string key) => Part.ResultDisplay.ShowHint(key);

    public override void EnableUpgrade(bool on)
    {
        Part.Level.Object.SetActive(on);
        Part.UpgradeDisplay.Object.SetActive(on);
    }

    public override void SetLevel(string text) => Part.Level.Text = text;

    protected override void OnHide() => Unlisten();
}
