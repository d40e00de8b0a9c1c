using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Tabs;

public readonly record struct SignalOpenInventoryTabOpenWindow(
    InventoryTabOpenController.InventoryTabOpenValue? Data
);

/// <summary>Asks whether to pay for another tab of the backpack. Nothing offers tabs yet.</summary>
public sealed class InventoryTabOpenWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.INVENTORY_TAB_OPEN;

    protected override void AddControllers() => AddController<InventoryTabOpenController>();
}

/// <summary>Leaves the popup open when the tab is bought: what follows is up to the buyer.</summary>
public sealed class InventoryTabOpenController(SignalBus signals)
    : UiController<InventoryTabOpenView>,
        IInitializable
{
    /// <param name="Cost">In dublons.</param>
    public sealed record InventoryTabOpenValue(int Cost, Action? OnBuy);

    InventoryTabOpenValue? _value;

    public void Initialize() =>
        signals.Subscribe<SignalOpenInventoryTabOpenWindow>(OnSignalStreamed).AddTo(Lifetime);

    public void OnSignalStreamed(SignalOpenInventoryTabOpenWindow signal)
    {
        _value = signal.Data;
        if (_value is { } value)
            View.SetCost(value.Cost);
        signals.OpenWindow<InventoryTabOpenWindow>();
    }

    protected override void OnShow() => View.Listen(OnBuy, () => signals.BackWindow());

    public void OnBuy() => _value?.OnBuy?.Invoke();
}
