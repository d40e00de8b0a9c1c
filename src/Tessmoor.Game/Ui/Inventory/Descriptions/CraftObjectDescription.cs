using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Hints;

namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>
/// For a widget whose click is taken: a long press or the right button asks what the item is. While the pointer
/// rests on a cell, which shows only a picture, a hint names the item and says that the right button tells more.
/// </summary>
public sealed class CraftObjectDescription
    : ItemObjectDescription,
        IPointerDownHandler,
        IPointerUpHandler,
        ISecondaryPressHandler,
        IHoverHandler
{
    const float LongTapTime = 0.35f;

    [Inject]
    readonly HintController? _hints = null;

    PointerEvent? _held;
    float _pressTime;
    bool _isNaming;

    public void OnPointerEnter(PointerEvent pointer)
    {
        // A recipe's row says its name already.
        if (
            pointer.IsDragging
            || Item is null
            || _hints is null
            || Object.Get<UIDragItemCell>() is null
            || Transform is not RectTransform rect
        )
            return;
        var top = rect.TransformPoint(new Vector3(rect.Rect.Centre.X, rect.Rect.Max.Y, 0)).XY;
        _isNaming =
            _hints.Show(top, Uid, HintDirection.Above, HintType.Pointed, onClose: () => _isNaming = false)
                is not null;
    }

    public void OnPointerExit(PointerEvent pointer) => StopNaming();

    public override void OnPointerClick(PointerEvent pointer) { }

    public void OnPointerDown(PointerEvent pointer)
    {
        StopNaming();
        (_held, _pressTime) = (pointer, Frame.Time);
    }

    public void OnPointerUp(PointerEvent pointer) => _held = null;

    public void OnSecondaryPress(PointerEvent pointer)
    {
        StopNaming();
        Ask();
    }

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

    protected override void OnDisable()
    {
        _held = null;
        StopNaming();
    }

    void StopNaming()
    {
        if (!_isNaming)
            return;
        _isNaming = false;
        _hints?.Close(Uid);
    }
}
