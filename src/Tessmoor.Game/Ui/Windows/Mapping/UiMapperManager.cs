namespace Tessmoor.Game.Ui.Windows.Mapping;

/// <summary>
/// Knows the named elements of the window last brought to the front on its layer, and finds them by a path
/// "Window.Element". A path to any other window, or to a name the window lacks, finds nothing and does nothing.
/// </summary>
public sealed class UiMapperManager(SignalBus signalBus, EWindowLayer windowLayer)
    : IInitializable,
        IDisposable
{
    readonly CompositeDisposable _disposables = [];

    public WindowData? WindowData { get; private set; }

    public void Initialize() =>
        _disposables.Add(
            signalBus.Subscribe<SignalActiveWindow>(signal => Rebuild(signal.Window), windowLayer)
        );

    public void Dispose() => _disposables.Dispose();

    public void Highlight(string path) => FindElement(path)?.Highlight();

    public void Reset(string path) => FindElement(path)?.Reset();

    /// <returns>None when the path finds no element.</returns>
    public int? GetElementId(string path) => FindElement(path)?.Id;

    void Rebuild(IWindow? window)
    {
        if (window is not null)
            WindowData = new WindowData(window.Name, window.GetUiElements());
    }

    /// <exception cref="ArgumentException">The text is not two names joined by a dot.</exception>
    IUiElement? FindElement(string text)
    {
        var path = new Path(text);
        return WindowData is { } data && data.Name == path.Window ? data.FindElement(path.Element) : null;
    }
}
