using Tessmoor.Game.Ui.Windows.Mapping;

namespace Tessmoor.Game.Ui.Windows;

/// <summary>What a whole window is told to be.</summary>
public sealed class UiWindowState
{
    public static readonly UiWindowState IsActiveAndFocus = new(true, true);
    public static readonly UiWindowState IsActiveNotFocus = new(true, false);
    public static readonly UiWindowState NotActiveNotFocus = new(false, false);

    UiWindowState(bool isActive, bool inFocus) => (IsActive, InFocus) = (isActive, inFocus);

    public bool IsActive { get; }
    public bool InFocus { get; }
}

public interface IWindow
{
    /// <summary>One of the <see cref="WindowNames"/>.</summary>
    string Name { get; }

    /// <summary>That of the foremost view that has one.</summary>
    CloseMark? CloseMark { get; }

    void SetState(UiWindowState state);

    /// <summary>Undoes one <see cref="SetState"/>.</summary>
    void Back();

    IUiElement[] GetUiElements();
}

/// <summary>A window that opens over the main window and leaves it showing.</summary>
public interface IPopUp;

/// <summary>A window that stays showing under another of its kind: a popup under a popup, a full window under a full one.</summary>
public interface INoneHidden;

public abstract class Window : IWindow
{
    public abstract string Name { get; }
    public abstract CloseMark? CloseMark { get; }

    public abstract void SetState(UiWindowState state);

    public abstract void Back();

    public abstract IUiElement[] GetUiElements();
}
