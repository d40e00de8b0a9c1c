using System.Reactive.Disposables;
using Tessmoor.Engine.Inputs;

namespace Tessmoor.Engine.Ui.Pointers;

/// <summary>Something that takes every key while it has the focus, and must give the focus up when it stops running.</summary>
public interface IFocusable
{
    /// <summary>A press on anything that is not part of it takes the focus away.</summary>
    bool Includes(SceneObject pressed);

    /// <summary>A key went down or repeats, or a character was typed.</summary>
    void OnKey(InputEvent key);

    void OnFocusLost();
}

/// <summary>Decides who gets a key: what has the focus, else the first shortcut that takes it, else the game.</summary>
public sealed class Keyboard
{
    readonly List<Shortcut> _shortcuts = [];
    readonly HashSet<Key> _leftOver = [];

    public Keyboard() => Runtime.Current.Loop.On(FramePhase.Cleanup, _leftOver.Clear);

    public static Keyboard Current => Runtime.Current.System<Keyboard>();

    public IFocusable? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != value)
                before?.OnFocusLost();
        }
    }

    /// <summary>Whether the key went down in this frame and the interface had no use for it.</summary>
    public bool WasPressed(Key key) => _leftOver.Contains(key);

    /// <summary>Takes the focus away if it is <paramref name="owner"/>'s.</summary>
    public void Release(IFocusable owner)
    {
        if (Focus == owner)
            Focus = null;
    }

    /// <param name="take">Answers whether it used the key.</param>
    /// <param name="priority">Higher ones are asked first.</param>
    public IDisposable AddShortcut(Key key, Func<bool> take, int priority = 0)
    {
        var shortcut = new Shortcut(key, take, priority);
        _shortcuts.Add(shortcut);
        return Disposable.Create(() => _shortcuts.Remove(shortcut));
    }

    internal void NotePress(SceneObject? pressed)
    {
        if (Focus is { } focus && (pressed is null || !focus.Includes(pressed)))
            Focus = null;
    }

    internal void Dispatch(InputEvent key) =>
        Runtime.Current.Logger.Guard(() =>
        {
            if (Focus is { } focus)
                focus.OnKey(key);
            else if (key.Kind == InputEventKind.KeyDown && !OfferToShortcuts(key.Key))
                _leftOver.Add(key.Key);
        });

    bool OfferToShortcuts(Key key) =>
        _shortcuts
            .Where(shortcut => shortcut.Key == key)
            .OrderByDescending(shortcut => shortcut.Priority)
            .ToArray()
            .Any(shortcut => shortcut.Take());

    sealed record Shortcut(Key Key, Func<bool> Take, int Priority);
}
