using Tessmoor.Game.Ui.Windows.Mapping;

namespace Tessmoor.Game.Ui.Windows;

/// <summary>What one controller is told to be. Order 0 is drawn in front.</summary>
public sealed record UiControllerState(bool IsActive, bool InFocus, int Order);

public interface IUiState
{
    bool IsActive { get; }
    bool InFocus { get; }
}

public interface IUiController
{
    bool IsActive { get; }
    bool InFocus { get; }

    /// <inheritdoc cref="IUiView.CloseMark"/>
    CloseMark? CloseMark { get; }

    /// <summary>Stacks a state. Nothing shows until it is processed.</summary>
    void SetState(UiControllerState state);

    void ProcessStateOrder();

    void ProcessState();

    /// <summary>Returns to the state before the last <see cref="SetState"/>. Nothing shows until it is processed.</summary>
    void Back();

    IUiElement[] GetUiElements();
}

/// <summary>A controller told what its view goes under, so that what lasts as long as the view need not make it.</summary>
interface IViewHome
{
    Component? Home { set; }
}

/// <summary>Drives one view, and hears through its hooks when its window shows, hides or changes focus.</summary>
public abstract class UiController<TView> : IUiController, IViewHome
    where TView : class, IUiView
{
    static readonly UiControllerState DefaultState = new(IsActive: false, InFocus: false, Order: 0);

    readonly Stack<UiControllerState> _states = new();

    public bool IsActive { get; private set; }
    public bool InFocus { get; private set; }
    public CloseMark? CloseMark => View.CloseMark;

    /// <summary>
    /// Filled by the container as it makes the controller; the view is made at its first use, for a window's view is
    /// deferred: a scene makes at its start only the views that are used then, and the rest in the first frames after
    /// it shows (<see cref="ViewsMadeLater"/>).
    /// </summary>
    [Inject]
    readonly Lazy<TView> _view = null!;

    protected TView View => _view.Value;

    /// <summary>
    /// Ends a subscription given to it (<c>AddTo(Lifetime)</c>) with what the view goes under, which the view lives
    /// and dies with, without making the view for it.
    /// </summary>
    protected Component Lifetime => _home ?? (Component)(object)View;

    Component? _home;

    Component? IViewHome.Home
    {
        set => _home = value;
    }

    UiControllerState CurrentState => _states.TryPeek(out var state) ? state : DefaultState;

    public void SetState(UiControllerState state) => _states.Push(state);

    public void ProcessStateOrder()
    {
        if (CurrentState.IsActive)
            View.SetOrder(CurrentState.Order);
    }

    public void ProcessState()
    {
        // A hook may open or close windows, so each step reads the state afresh.
        if (IsActive != CurrentState.IsActive)
        {
            IsActive = CurrentState.IsActive;
            if (IsActive)
                Show();
            else
                Hide();
        }
        if (InFocus != CurrentState.InFocus)
        {
            InFocus = CurrentState.InFocus;
            OnHasFocus(InFocus);
        }
    }

    public void Back() => _states.TryPop(out _);

    public IUiElement[] GetUiElements() => View.GetUiElements();

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnHasFocus(bool inFocus) { }

    void Show()
    {
        View.Show();
        OnShow();
    }

    void Hide()
    {
        View.Hide();
        OnHide();
    }
}
