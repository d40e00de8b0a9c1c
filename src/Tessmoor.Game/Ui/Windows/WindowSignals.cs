namespace Tessmoor.Game.Ui.Windows;

/// <summary>Each layer has a stack of its own, and is the identifier of that stack's signals.</summary>
public enum EWindowLayer
{
    /// <summary>The windows of the current scene.</summary>
    Local,

    /// <summary>The windows that outlive scenes, over all others.</summary>
    Project,
}

/// <summary>Names the window either by its class or by its display name.</summary>
public readonly record struct SignalOpenWindow
{
    public SignalOpenWindow(Type type) => Type = type;

    public SignalOpenWindow(string name) => Name = name;

    public Type? Type { get; }
    public string? Name { get; }
}

public readonly record struct SignalBackWindow;

/// <summary>Goes back until only the bottom window is left.</summary>
public readonly record struct SignalOpenRootWindow;

/// <summary>A window was opened; not fired for one that comes back to the front.</summary>
public readonly record struct SignalShowWindow(IWindow Window);

/// <summary>A window was opened or came back to the front.</summary>
public readonly record struct SignalActiveWindow(IWindow Window);

/// <summary>Follows every <see cref="SignalActiveWindow"/>.</summary>
public readonly record struct SignalFocusWindow(IWindow Window);

public readonly record struct SignalCloseWindow(IWindow Window);

public static class SignalExtensions
{
    extension(SignalBus signals)
    {
        public void OpenWindow<TWindow>(EWindowLayer layer = EWindowLayer.Local)
            where TWindow : Window => signals.OpenWindow(typeof(TWindow), layer);

        public void OpenWindow(Type type, EWindowLayer layer = EWindowLayer.Local) =>
            signals.Fire(new SignalOpenWindow(type), layer);

        public void OpenWindow(string name, EWindowLayer layer = EWindowLayer.Local) =>
            signals.Fire(new SignalOpenWindow(name), layer);

        public void BackWindow(EWindowLayer layer = EWindowLayer.Local) =>
            signals.Fire(new SignalBackWindow(), layer);
    }
}
