using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Game.Ui.Hud.Controls;

/// <summary>Reports in every frame how far a pointer was dragged on it: zero at rest.</summary>
public sealed class UITouchpad : Widget, IJoypad, IDragHandler, IEndDragHandler
{
    /// <summary>What one pixel of movement reports.</summary>
    public const float DefaultSens = 0.03f;

    Action<float>? _axisX;
    Action<float>? _axisY;
    PointerEvent? _eventData;
    float _sens = DefaultSens;

    /// <summary>Runs when an action button hands its pointer over, or takes it back.</summary>
    public Action? OnTouch { get; set; }

    public void Listen(Action<float>? x, Action<float>? y) => (_axisX, _axisY) = (x, y);

    public void Unlisten() => Listen(null, null);

    public void OnDrag(PointerEvent pointer) => _eventData = pointer;

    public void OnEndDrag(PointerEvent pointer) => _eventData = null;

    public void StopMove()
    {
        _eventData = null;
        Report();
    }

    /// <summary>Lets the pointer that holds an action button drive the pad too; none lets go of it.</summary>
    public void OnActivityPresed(PointerEvent? pointer)
    {
        OnTouch?.Invoke();
        _eventData = pointer;
    }

    public void SetSence(float value) => _sens = value;

    protected override void Update() => Report();

    /// <summary>A pad that is switched off in mid-drag hears of no end.</summary>
    protected override void OnDisable() => StopMove();

    protected override void OnPause(bool paused)
    {
        if (paused)
            StopMove();
    }

    void Report()
    {
        var move = (_eventData?.Delta ?? default) * _sens;
        _axisX?.Invoke(move.X);
        _axisY?.Invoke(move.Y);
    }
}
