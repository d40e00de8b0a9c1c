/*
 * Notes at the start of a drag whether it began over a cell of the right name, and at its end
 * climbs from the hovered object to the nearest zone. The callback run is that zone's own, so the
 * instance that followed the drag needs none.
 */
namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>Follows a drag that begins over an inventory cell, and tells the zone on which it ends.</summary>
public sealed class ItemDropZone : UiComponent, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// UIDragItemCell.Template gives its cells this name; the two must stay equal or no drag
    /// counts.
    /// </summary>
    public const string CELL_NAME = "Inventory_Cell(Clone)";
    public const string DROP_ZONE_NAME = "ItemDropZone";

    bool _isDrag;

    public Action? OnDrop { get; private set; }

    public void Listen(Action onDrop) => OnDrop = onDrop;

    public void Unlisten() => OnDrop = null;

    public void OnBeginDrag(PointerEvent pointer) =>
        _isDrag = pointer.Hovered?.GetInParents<UIDragItemCell>()?.Object.Name == CELL_NAME;

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDrag)
            return;
        _isDrag = false;
        if (pointer.Hovered?.GetInParents<ItemDropZone>() is { Object.Name: DROP_ZONE_NAME } zone)
            zone.OnDrop?.Invoke();
    }
}
