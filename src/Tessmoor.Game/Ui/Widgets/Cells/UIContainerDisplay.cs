/*
 * Keeps a pool of cell widgets that grows to the longest storage given and hides the surplus.
 * Initialize must come first, as it makes the cells; Refresh then copies the contents in. Listen
 * reaches just the cells that exist when it runs, so call it again after the pool has grown.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>Fills the grid that it is on with the plain cells of a storage.</summary>
public sealed class UIContainerDisplay : UiComponent
{
    // Filled by the container before the component wakes.
    [Inject]
    readonly Container _di = null!;

    readonly List<UIItemCell> _cells = [];
    IStorage? _storage;

    public Template<UIItemCell> Template { get; init; } = Widget.TemplateOf<UIItemCell>();

    public void Initialize(IStorage storage)
    {
        _storage = storage;
        // With 12 cells pooled, a storage of 8 adds none and hides cells 8 to 11; one of 15 adds
        // three.
        while (_cells.Count < storage.Length)
            _cells.Add(_di.Instantiate(Template, Transform));
        foreach (var (index, cell) in _cells.Index())
        {
            cell.Clear();
            cell.Object.SetActive(index < storage.Length);
        }
    }

    public void Refresh()
    {
        // Zip stops at the shorter side, so surplus cells are left alone, and without a storage
        // nothing happens.
        foreach (var (widget, cell) in _cells.Zip(_storage?.Cells ?? []))
        {
            widget.Set(cell);
            if (cell is { Thing: not null, Selected: true })
                widget.Select();
            else
                widget.Deselect();
        }
    }

    public void Listen(Action<int> onClick)
    {
        foreach (var (index, cell) in _cells.Index())
            cell.Listen(index, onClick);
    }

    public void Unlisten() => _cells.ForEach(cell => cell.Unlisten());
}
