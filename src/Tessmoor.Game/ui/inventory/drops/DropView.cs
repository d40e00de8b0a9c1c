/*
 * Shows the contents of a storage as cells that can be clicked and dragged, with buttons for
 * taking everything, giving and moving through a list. Set binds the storage and must come before
 * Refresh, which only passes on to the bound inventory. Listen attaches the callbacks and texts,
 * and OnHide detaches the callbacks, so a view that is shown again needs a new Listen call.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Drops;

/// <summary>The cells of an open container, with its name, and the button that takes everything.</summary>
public sealed partial class DropView : UiView
{
    static readonly Parameter ShowFull = "Show";

    Label _header = null!;
    Label _buttonLabel = null!;
    Label _description = null!;
    UIDragContainerDisplay _inventory = null!;
    UISimpleButton _onTakeAll = null!;
    UISimpleButton _downButton = null!;
    UISimpleButton _upButton = null!;
    UISimpleButton _onGiveAndClose = null!;
    Animator _inventoryFull = null!;

    public IReadOnlyList<UIDragItemCell> Cells => _inventory.Cells;
    public UISimpleButton TakeAllButton => _onTakeAll;

    public void Set(IStorage storage)
    {
        // Initialize comes first because the loop fills the descriptions of the cells it makes.
        // Empty cells are made too, so SetItem also receives the Item of a cell with nothing in
        // it.
        _inventory.Initialize(storage, withEmptyCells: true);
        foreach (var cell in _inventory.Cells)
            cell.Object.Require<CraftObjectDescription>().SetItem(cell.Item);
    }

    /// <summary>Follows the language.</summary>
    public void SetHeader(string key) => _header.Localized(key);

    public void Listen(
        Action onTakeAll,
        Action<int, IStorage> onClick,
        Action<int, IStorage> onDrag,
        DragItemView dragItemView,
        Action onDownList,
        Action onUpList,
        Action onGiveAndClose,
        string buttonKey,
        string descriptionKey
    )
    {
        _onTakeAll.Listen(onTakeAll);
        _inventory.Listen(onClick, onDrag, dragItemView);
        _downButton.Listen(onDownList);
        _upButton.Listen(onUpList);
        _onGiveAndClose.Listen(onGiveAndClose);
        _buttonLabel.Localized(buttonKey);
        _description.Localized(descriptionKey);
        // The notice starts hidden after Listen and stays so until ShowInventoryFull.
        _inventoryFull.Object.SetActive(false);
    }

    public void Refresh() => _inventory.Refresh();

    /// <summary>
    /// The two buttons exclude each other: true shows giving and hides taking, false does the
    /// reverse.
    /// </summary>
    public void ShowGiveButton(bool show)
    {
        _onGiveAndClose.Object.SetActive(show);
        _onTakeAll.Object.SetActive(!show);
    }

    public void ShowUpDownButtons(bool down, bool up)
    {
        _downButton.Object.SetActive(down);
        _upButton.Object.SetActive(up);
    }

    public void ShowInventoryFull()
    {
        // Listen left the object inactive, so it is activated before its animation is triggered.
        _inventoryFull.Object.SetActive(true);
        _inventoryFull.SetTrigger(ShowFull);
    }

    protected override void OnHide()
    {
        _onTakeAll.Unlisten();
        _inventory.Unlisten();
        _downButton.Unlisten();
        _upButton.Unlisten();
        _onGiveAndClose.Unlisten();
    }
}
