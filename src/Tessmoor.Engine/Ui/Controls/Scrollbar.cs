/*
 * Turns presses and drags along a track into a value, and shows that value and the visible share
 * through the handle's anchors. A press fixes the grip that later drags measure from. Each change
 * goes through Show, which clamps it; the Value setter alone then raises Changed.
 */
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

/// <param name="handle">Stretched over its share of its parent, which is the track.</param>
public sealed class Scrollbar(RectTransform handle, Axis axis = Axis.Vertical) : Control, IDragHandler
{
    const float SmallestHandle = 0.1f;

    float _value = axis == Axis.Vertical ? 1 : 0;
    float _size = 1;
    float _grip;

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            Show(value, _size);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public event Action<float>? Changed;

    /// <summary>
    /// The handle travels only the part of the track it leaves free: value 0.5 with size 0.2 spans
    /// 0.4 to 0.6.
    /// </summary>
    float HandleStart => _value * (1 - _size);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Follow(pointer);
    }

    /// <summary>Follows the view without notifying.</summary>
    internal void Show(float value, float visibleShare)
    {
        (_value, _size) = (Scalar.Clamp01(value), Math.Clamp(visibleShare, SmallestHandle, 1));
        handle.AnchorAlong(axis, HandleStart, HandleStart + _size);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        pointer.DragThreshold = 0;
        _grip = Along(pointer) - HandleStart;
        // A press beside the handle takes it by its middle, so it jumps to the pointer.
        if (_grip < 0 || _grip > _size)
            _grip = _size / 2;
        Follow(pointer);
    }

    float Along(PointerEvent pointer) =>
        (handle.Parent as RectTransform ?? Rect).FractionAt(axis, pointer.Position);

    void Follow(PointerEvent pointer)
    {
        // A handle that fills the track has no travel, and the division would be by zero.
        if (_size < 1)
            Value = (Along(pointer) - _grip) / (1 - _size);
    }
}
