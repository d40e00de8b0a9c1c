using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Dragging;

namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>Fills the grid that it is on with the draggable cells of a storage. Cells are hidden and reused, never destroyed.</summary>
public sealed class UIDragContainerDisplay : UiComponent
{
    // Filled by the container before the component wakes.
    [Inject]
    readonly Container _di = null!;

    readonly List<UIDragItemCell> _cells = [];

    public Template<UIDragItemCell> Template { get; init; } = UIDragItemCell.Template;

    /// <summary>The parent of the cells, where that is not the display itself.</summary>
    public Transform? Place { get; init; }
    public IReadOnlyList<UIDragItemCell> Cells => _cells;
    public IStorage? Storage { get; set; }

    /// <summary>How many cells show. While it is 0, the next refresh takes all there are.</summary>
    public int Length { get; set; }

    /// <param name="withEmptyCells">Without it the blocked cells, which must come last, are left out.</param>
    public void Initialize(IStorage? storage, bool withEmptyCells)
    {
        if (storage is null)
            return;
        Length = withEmptyCells ? storage.Length : storage.Cells.Count(cell => !cell.IsBlocked);
        Initialize(storage, Length);
    }

    /// <summary>Leaves <see cref="Length"/> as it is.</summary>
    public void Initialize(IStorage? storage, int length)
    {
        if (storage is null)
            return;
        Storage = storage;
        while (_cells.Count < length)
            Adopt(_di.Instantiate(Template, Place ?? Transform));
        foreach (var (index, cell) in _cells.Index())
            if (index >= length)
                cell.Object.SetActive(false);
            else if (!cell.Object.IsActiveSelf)
                Reuse(cell);
    }

    /// <summary>Shows one more cell: a hidden one, or else the given one, which stays where it stands.</summary>
    public void AddCell(UIDragItemCell existingCell)
    {
        var hidden = _cells.Find(cell => !cell.Object.IsActiveSelf);
        if (hidden is null)
        {
            _di.Inject(existingCell.Object);
            Adopt(existingCell);
        }
        Reuse(hidden ?? existingCell);
    }

    public void Refresh()
    {
        if (Length == 0)
            Length = _cells.Count;
        foreach (var (index, widget) in _cells.Index())
            if (index >= Length)
                widget.Object.SetActive(false);
            else if (Storage?.Cells.ElementAtOrDefault(index) is { } cell)
                Show(cell, widget);
    }

    /// <inheritdoc cref="UIDragItemCell.Listen"/>
    public void Listen(
        Action<int, IStorage>? onClick,
        Action<int, IStorage>? onDrag,
        DragItemView? dragItemView
    )
    {
        foreach (var (index, cell) in _cells.Index())
            cell.Listen(index, onClick, onDrag, dragItemView, Storage);
    }

    public void Unlisten() => _cells.ForEach(cell => cell.Unlisten());

    /// <summary>Also the cells beyond <see cref="Length"/>, until the next refresh.</summary>
    public void SetVisible(bool visible) => _cells.ForEach(cell => cell.Object.SetActive(visible));

    /// <summary>Puts the cells after whatever else their parent holds.</summary>
    public void SetCellsDown() => _cells.ForEach(cell => cell.Transform.SetAsLastSibling());

    public void InjectCells() => _cells.FindAll(cell => cell.IsItem()).ForEach(cell => _di.Inject(cell));

    public void HideDurability() => _cells.ForEach(cell => cell.SetHealthActive(false));

    static void Reuse(UIDragItemCell cell)
    {
        cell.Clear();
        cell.Object.SetActive(true);
    }

    static void Show(Cell cell, UIDragItemCell widget)
    {
        widget.ShowBlocked(cell.IsBlocked);
        widget.Object.Require<CraftObjectDescription>().SetItem(cell.Thing);
        if (cell.Thing is null)
            widget.Clear();
        else
            widget.Set(cell);
        widget.SetBackground(cell.Thing?.BackgroundIcon);
        if (cell is { Thing: not null, Selected: true })
            widget.Select();
        else
            widget.Deselect();
    }

    void Adopt(UIDragItemCell cell)
    {
        if (cell.Object.Get<CraftObjectDescription>() is null)
            _di.AddComponent<CraftObjectDescription>(cell.Object);
        _cells.Add(cell);
    }
}
