using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Slots;
using static Tessmoor.Shared.Items.ThingClass;

namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>Chooses, by the kind of the item pressed, the window that describes it.</summary>
public sealed class DescriptionManager(SignalBus signals, SelectionManager selection)
    : IInitializable,
        IDisposable
{
    IDisposable? _subscription;

    /// <summary>Whether the description asked for last was asked from a storage's cell.</summary>
    public bool IsLastFromCell { get; private set; }

    public void Initialize() =>
        _subscription = signals.Subscribe<SignalDescriptionClick>(click => Open(click.Item));

    public void Dispose() => _subscription?.Dispose();

    /// <summary>Whether the press came from a cell of a storage, and not from a recipe or its result.</summary>
    public static bool IsInventoryCell(BaseObjectDescription description) =>
        description.Object.Get<UIUpgradableResultSlot>() is null
        && description.Object.Get<UIRecipeSlot>() is null;

    /// <summary>
    /// A cell that is asked about becomes the selection, however it was asked (a long press selects it on the way, the
    /// right button does not), so that the description and every button in it speak of that cell.
    /// </summary>
    void Open(ItemObjectDescription description)
    {
        var isCell = IsLastFromCell = IsInventoryCell(description);
        if (isCell && description.Object.Get<UIDragItemCell>() is { Storage: { } storage } cell)
        {
            selection.Deselect();
            selection.Select(cell.Index, storage);
        }
        var item = isCell && selection.Selected?.Thing is { } selected ? selected : description.Item;
        if (item is null)
            return;
        var uid = item.GetUid();
        switch (item.Kind)
        {
            case Food or Consumable or Water:
                signals.Fire(new SignalOpenFoodDescriptionWindow(description));
                break;
            case Hat or Cape or Pants or Boots:
                signals.Fire(new SignalOpenClothDescriptionWindow(description));
                break;
            case Skin:
                signals.Fire(new SignalOpenSkinDescriptionWindow(description));
                break;
            default:
                var type = item.Kind switch
                {
                    Tools or Weapon => ItemDescriptionType.Tools,
                    Build => ItemDescriptionType.Station,
                    Backpack => ItemDescriptionType.Backpack,
                    _ => ItemDescriptionType.Item,
                };
                signals.Fire(new SignalOpenItemDescriptionWindow(uid, item.Icon, type));
                break;
        }
    }
}
