using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

/// <summary>A value between two ends. As a mere display, give it graphics that catch no hits.</summary>
public sealed class Slider : Control, IDragHandler
{
    float _value;

    /// <summary>Stretched over its parent from the low end up to the value.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public RectTransform? Handle { get; init; }

    /// <summary>The low end is the left or the bottom.</summary>
    public Axis Axis { get; init; }

    public bool WholeNumbers { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The value's place between the ends, from 0 to 1.</summary>
    public float Fraction
    {
        get => Scalar.InverseLerp(Min, Max, _value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    /// <summary>By the player, by code, or because an end moved past the value.</summary>
    public event Action<float>? Changed;

    public void SetWithoutNotify(float value)
    {
        // A bar that shows 0 of 0 is empty.
        value = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(value, Max));
        _value = WholeNumbers ? MathF.Round(value) : value;
        // With both anchors on one point, the layout would give the fill the size of its sprite.
        Fill?.AnchorAlong(Axis, 0, MathF.Max(Fraction, 1e-6f));
        Handle?.AnchorAlong(Axis, Fraction, Fraction);
    }

    public void ClearListeners() => Changed = null;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Follow(pointer);
    }

    protected override void OnAttach() => SetWithoutNotify(_value);

    protected override void OnPress(PointerEvent pointer)
    {
        pointer.DragThreshold = 0;
        Follow(pointer);
    }

    void Follow(PointerEvent pointer) =>
        Fraction = ((Handle ?? Fill)?.Parent as RectTransform ?? Rect).FractionAt(Axis, pointer.Position);
}
