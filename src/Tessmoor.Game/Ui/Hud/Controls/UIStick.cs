namespace Tessmoor.Game.Ui.Hud.Controls;

/// <summary>A control that reports two axes to one listener at a time.</summary>
public interface IJoypad
{
    void Listen(Action<float>? x, Action<float>? y);

    void Unlisten();

    /// <summary>Forgets the pointer and reports rest.</summary>
    void StopMove();
}

/// <summary>While it is held, reports in every frame where the knob stands within a circle of radius 1.</summary>
public sealed class UIStick : Widget, IJoypad, IDragHandler, IPointerDownHandler, IPointerUpHandler
{
    Action<float>? _axisX;
    Action<float>? _axisY;
    bool _drag;
    Vector2 _move;

    /// <summary>In canvas units.</summary>
    public float Radius { get; init; } = 80;

    /// <summary>The knob, a child that is pinned to the centre. A stick that is not seen has none.</summary>
    public Transform? Stick { get; init; }

    public void Listen(Action<float>? x, Action<float>? y) => (_axisX, _axisY) = (x, y);

    public void Unlisten() => Listen(null, null);

    /// <summary>The pixel at which a pointer pushes it all the way in a direction.</summary>
    public Vector2 RimPoint(Vector2 direction) => Rect.LocalToScreen(Rect.Rect.Centre + direction * Radius);

    public void OnDrag(PointerEvent pointer)
    {
        if (Rect.ScreenToLocal(pointer.Position) is not { } point)
            return;
        var push = (point - Rect.Rect.Centre) / Radius;
        _move = push.LengthSquared() > 1 ? push.Normalized : push;
        PutKnob(_move * Radius);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        PutKnob(Vector2.Zero);
        _drag = true;
    }

    public void OnPointerUp(PointerEvent pointer) => StopMove();

    public void StopMove()
    {
        (_drag, _move) = (false, Vector2.Zero);
        PutKnob(Vector2.Zero);
        Report();
    }

    protected override void Wake() => PutKnob(Vector2.Zero);

    protected override void Update()
    {
        if (_drag)
            Report();
    }

    /// <summary>A stick that is switched off while it is held hears of no release.</summary>
    protected override void OnDisable() => StopMove();

    void PutKnob(Vector2 offset) => Stick?.LocalPosition = new Vector3(Rect.Rect.Centre + offset, 0);

    void Report()
    {
        _axisX?.Invoke(_move.X);
        _axisY?.Invoke(_move.Y);
    }
}
