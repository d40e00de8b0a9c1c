using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Pointers;
using static Tessmoor.Game.Ui.Windows.UiWindowState;

namespace Tessmoor.Game.Ui.Windows;

public interface IWindowsController
{
    /// <summary>The open windows, the latest on top.</summary>
    Stack<IWindow> Windows { get; }

    /// <summary>Closes every window.</summary>
    void Reset();
}

public interface IWindowState
{
    /// <summary>The window that was last in front; none before the first opens.</summary>
    string? CurrentWindowName { get; }
}

public sealed class WindowState : IWindowState
{
    public string? CurrentWindowName { get; internal set; }
}

/// <summary>
/// The stack of open windows of one layer. Opening a window gives some of those below a new state, and going
/// back takes exactly those states away again.
/// </summary>
public sealed class WindowsController(
    Container container,
    SignalBus signalBus,
    List<IWindow> windows,
    WindowState windowState,
    EWindowLayer windowLayer
) : IWindowsController, IInitializable, IDisposable
{
    readonly CompositeDisposable _disposables = [];

    public Stack<IWindow> Windows { get; } = new();

    public void Initialize()
    {
        _disposables.Add(signalBus.Subscribe<SignalOpenWindow>(Open, windowLayer));
        _disposables.Add(signalBus.Subscribe<SignalBackWindow>(Back, windowLayer));
        _disposables.Add(signalBus.Subscribe<SignalOpenRootWindow>(() => BackUntil(left: 1), windowLayer));
        _disposables.Add(Keyboard.Current.AddShortcut(Key.Escape, PressClose, priority: (int)windowLayer));
    }

    public void Reset() => BackUntil(left: 0);

    public void Dispose() => _disposables.Dispose();

    void Open(SignalOpenWindow request)
    {
        var window = request.Type is { } type
            ? container.Resolve(type) as IWindow
            : windows.Find(known => known.Name == request.Name);
        if (window is null)
        {
            Log.Error($"[{nameof(WindowsController)}] '{request.Type?.Name ?? request.Name}' is no window");
            return;
        }
        foreach (var (below, state) in Covered(by: window))
            below.SetState(state);
        Windows.Push(window);
        windowState.CurrentWindowName = window.Name;
        window.SetState(IsActiveAndFocus);
        signalBus.Fire(new SignalShowWindow(window), windowLayer);
        AnnounceInFront(window);
    }

    void Back()
    {
        if (!Windows.TryPop(out var closed))
            return;

        // Worked out first, since the closing window's hooks may open or close others.
        var covered = Covered(by: closed);
        var left = Windows.Count;
        closed.Back();
        signalBus.Fire(new SignalCloseWindow(closed), windowLayer);
        if (Windows.TryPeek(out var restored))
            windowState.CurrentWindowName = restored.Name;
        foreach (var (below, _) in covered)
            below.Back();
        if (restored is null)
            return;
        if (Windows.Count > left)
            DrawInFront(restored);
        AnnounceInFront(restored);
    }

    /// <summary>Any state puts a window's views in front, and one equal to its own calls no hook.</summary>
    static void DrawInFront(IWindow top)
    {
        top.SetState(IsActiveAndFocus);
        top.Back();
    }

    void BackUntil(int left)
    {
        while (Windows.Count > left)
            Back();
    }

    /// <summary>The windows that change when another goes on top of the stack as it is now, the deepest first.</summary>
    List<(IWindow Window, UiWindowState State)> Covered(IWindow by)
    {
        if (!Windows.TryPeek(out var top))
            return [];
        if (top is IPopUp == by is IPopUp)
            return [(top, top is INoneHidden ? IsActiveNotFocus : NotActiveNotFocus)];
        if (by is IPopUp)
            return [(top, IsActiveNotFocus)];

        // A full window over popups hides those that still show, and the main window under them.
        var showing = Windows
            .TakeWhile(window => window is IPopUp)
            .Where((popup, depth) => depth == 0 || popup is INoneHidden)
            .Concat(Windows.Where(window => window is not IPopUp).Take(1));
        return [.. showing.Reverse().Select(window => (window, NotActiveNotFocus))];
    }

    void AnnounceInFront(IWindow window)
    {
        signalBus.Fire(new SignalActiveWindow(window), windowLayer);
        signalBus.Fire(new SignalFocusWindow(window), windowLayer);
    }

    /// <returns>Whether Esc is spent. It never gets past a project window, which lies over everything.</returns>
    bool PressClose()
    {
        if (!Windows.TryPeek(out var top))
            return false;
        var mark = top.CloseMark;

        // A window that vanished under a drag would never hear of its end.
        if (!PointerSystem.Current.Mouse.IsDragging)
            mark?.Button.Press();
        return mark is not null || windowLayer == EWindowLayer.Project;
    }
}
