/*
 * Shows an open container's cells and passes clicks and drags on to the callbacks it is given.
 * DropController calls Set to fill the grid, then Listen to attach callbacks and texts; OnHide
 * detaches the callbacks again. It decides nothing about items itself.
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
    /// <summary>
    /// The trigger that starts the flash of the full-backpack note.
    /// </summary>
    static readonly Parameter ShowFull = "Show";

    sealed record Parts(
        Label Header,
        Label ButtonLabel,
        Label Description,
        UIDragContainerDisplay Inventory,
        UISimpleButton OnTakeAll,
        UISimpleButton DownButton,
        UISimpleButton UpButton,
        UISimpleButton OnGiveAndClose,
        Animator InventoryFull
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public IReadOnlyList<UIDragItemCell> Cells => Part.Inventory.Cells;
    public UISimpleButton TakeAllButton => Part.OnTakeAll;

    public void Set(IStorage storage)
    {
        // Has to come before the loop, which walks the cells it sets up. Each cell object must
        // carry a CraftObjectDescription, which is given the cell's item.
        Part.Inventory.Initialize(storage, withEmptyCells: true);
        foreach (var cell in Part.Inventory.Cells)
            cell.Object.Require<CraftObjectDescription>().SetItem(cell.Item);
    }

    /// <summary>Follows the language.</summary>
    public void SetHeader(string key) => Part.Header.Localized(key);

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
        Part.OnTakeAll.Listen(onTakeAll);
        Part.Inventory.Listen(onClick, onDrag, dragItemView);
        Part.DownButton.Listen(onDownList);
        Part.UpButton.Listen(onUpList);
        Part.OnGiveAndClose.Listen(onGiveAndClose);
        Part.ButtonLabel.Localized(buttonKey);
        Part.Description.Localized(descriptionKey);
        // Puts away a note left from an earlier showing.
        Part.InventoryFull.Object.SetActive(false);
    }

    public void Refresh() => Part.Inventory.Refresh();

    /// <summary>
    /// Exactly one of the two buttons is active after this.
    /// </summary>
    public void ShowGiveButton(bool show)
    {
        Part.OnGiveAndClose.Object.SetActive(show);
        Part.OnTakeAll.Object.SetActive(!show);
    }

    /// <summary>
    /// Both may be false, as they are for a list that fits on the screen.
    /// </summary>
    public void ShowUpDownButtons(bool down, bool up)
    {
        Part.DownButton.Object.SetActive(down);
        Part.UpButton.Object.SetActive(up);
    }

    public void ShowInventoryFull()
    {
        // Listen leaves the object inactive, and an animator on an inactive object would not play
        // the trigger.
        Part.InventoryFull.Object.SetActive(true);
        Part.InventoryFull.SetTrigger(ShowFull);
    }

    protected override void OnHide()
    {
        // Mirrors Listen. A widget given a callback there needs its Unlisten here, or the callback
        // outlives the showing.
        Part.OnTakeAll.Unlisten();
        Part.Inventory.Unlisten();
        Part.DownButton.Unlisten();
        Part.UpButton.Unlisten();
        Part.OnGiveAndClose.Unlisten();
    }
}
