namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>A cell that takes what is dropped on it, but cannot be picked up.</summary>
public sealed class UIDragPlayerCell : UIDragItemCell
{
    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnBeginDrag(PointerEvent pointer) { }
}
