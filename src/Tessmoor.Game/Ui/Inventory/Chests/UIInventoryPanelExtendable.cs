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
    // Built by each panel's own layout, which places the grid among parts this class does not know.
    protected UIDragContainerDisplay _inventory = null!;

    /// <summary>Shown while the panel offers an extension.</summary>
    protected Element? _line;

    public IReadOnlyList<UIDragItemCell> MainCells => _inventory.Cells;
    public bool IsLineShown => _line?.Object.IsActiveSelf ?? false;

    /// <summary>Shows every cell of the storage, the blocked ones too.</summary>
    public void SetInventory(IStorage storage)
    {
        _inventory.Initialize(storage, withEmptyCells: true);
        _inventory.Refresh();
    }

    public void Refresh() => _inventory.Refresh();

    /// <param name="cost">Not shown.</param>
    public void Refresh(IStorage storage, int cost) => SetInventory(storage);

    public void SetBlink(bool blink, int index) =>
        _inventory.Cells.ElementAtOrDefault(index)?.SetBlink(blink);

    /// <param name="extendSize">What the line adds to the panel's height; the layout takes it from the line.</param>
    public void SetButtonVisible(bool buy, bool videoBuy, int extendSize) =>
        _line?.Object.SetActive(buy || videoBuy);

    public virtual void Listen(
        Action<int, IStorage> onClick,
        Action<int, IStorage> onDrag,
        DragItemView dragItemView
    ) => _inventory.Listen(onClick, onDrag, dragItemView);

    protected override void OnHide() => _inventory.Unlisten();
}
