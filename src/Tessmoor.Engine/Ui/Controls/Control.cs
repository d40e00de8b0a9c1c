using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,

    /// <summary>It has the keyboard.</summary>
    Focused,
    Disabled,
}

/// <summary>
/// The behaviour of something the player operates. A control draws nothing: it is given its parts, and
/// whoever builds it dresses them for each <see cref="State"/>.
/// </summary>
public abstract class Control : UiComponent, IHoverHandler, IPointerDownHandler, IPointerUpHandler
{
    bool _hovered;
    bool _pressed;
    Action<ControlState>? _dress;

    /// <summary>While false it still catches presses, and ignores them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    protected bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Object);

    public virtual bool HasFocus => false;

    /// <summary>Calls <paramref name="look"/> now and whenever the state changes.</summary>
    public void Dress(Action<ControlState> look)
    {
        _dress += look;
        look(State);
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Set(ref _hovered, true);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Set(ref _hovered, false);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Set(ref _pressed, true);
        OnPress(pointer);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Set(ref _pressed, false);

    /// <summary>A pointer went down on it while it was usable.</summary>
    protected virtual void OnPress(PointerEvent pointer) { }

    protected override void OnDisable() => Set(ref _pressed, false);

    protected void RefreshState()
    {
        var state =
            !Interactable ? ControlState.Disabled
            : HasFocus ? ControlState.Focused
            : _pressed ? ControlState.Pressed
            : _hovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        _dress?.Invoke(state);
    }

    void Set(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }
}
