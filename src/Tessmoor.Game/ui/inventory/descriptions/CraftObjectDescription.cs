namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>For a widget whose click is taken: a long press or the right button asks what the item is.</summary>
public sealed class CraftObjectDescription
    : ItemObjectDescription,
        IPointerDownHandler,
        IPointerUpHandler,
        ISecondaryPressHandler
{
    const float LongTapTime = 0.35f;

    PointerEvent? _held;
    float _pressTime;

    public override void OnPointerClick(PointerEvent pointer) { }

    public void OnPointerDown(PointerEvent pointer) => (_held, _pressTime) = (pointer, Frame.Time);

    public void OnPointerUp(PointerEvent pointer) => _held = null;

    public void OnSecondaryPress(PointerEvent pointer) => Ask();

    // It watches for a drag instead of handling it, which would keep a list around it from scrolling.
    protected override void Update()
    {
        if (_held is { IsDragging: true })
            _held = null;
        if (_held is null || Frame.Time - _pressTime < LongTapTime)
            return;
        _held = null;
        Ask();
    }

    protected override void OnDisable() => _held = null;
}
