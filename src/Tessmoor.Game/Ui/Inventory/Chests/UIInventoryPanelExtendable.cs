using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Chests;

/// <summary>
/// A panel of cells that may offer more of them: a main grid, and a line shown beneath it while it does. The panel
/// grows with the line, so no fitter is needed.
/// </summary>
public abstract class UIInventoryPanelExtendable : UiView
{
    UIDragContainerDisplay? _inventory;

    /// <summary>Shown while the panel offers an extension.</summary>
    protected Element? _line;

    UIDragContainerDisplay Inventory => Built(_inventory);

    public IReadOnlyList<UIDragItemCell> MainCells => Inventory.Cells;
    public bool IsLineShown => _line?.Object.IsActiveSelf ?? false;

    /// <summary>Shows every cell of the storage, the blocked ones too.</summary>
    public void SetInventory(IStorage storage)
    {
        Inventory.Initialize(storage, withEmptyCells: true);
        Inventory.Refresh();
    }

    public void Refresh() => Inventory.Refresh();

    /// <param name="cost">Not shown.</param>
    public void Refresh(IStorage storage, int cost) => SetInventory(storage);

    public void SetBlink(bool blink, int index) => Inventory.Cells.ElementAtOrDefault(index)?.SetBlink(blink);

    /// <param name="extendSize">What the line adds to the panel's height; the layout takes it from the line.</param>
    public void SetButtonVisible(bool buy, bool videoBuy, int extendSize) =>
        _line?.Object.SetActive(buy || videoBuy);

    public virtual void Listen(
        Action<int, IStorage> onClick,
        Action<int, IStorage> onDrag,
        DragItemView dragItemView
    ) => Inventory.Listen(onClick, onDrag, dragItemView);

    protected override void OnHide() => Inventory.Unlisten();

    protected sealed override Element Compose()
    {
        var root = Compose(out var inventory);
        _inventory = inventory;
        return root;
    }

    /// <summary>The panel's layout, which places the main grid among parts of its own and hands it over.</summary>
    protected abstract Element Compose(out UIDragContainerDisplay inventory);
}
