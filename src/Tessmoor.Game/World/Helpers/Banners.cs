/*
 * Shows short-lived text on a canvas of its own, one per banner component. A subclass builds the
 * content and passes it to Show, which swaps the canvas and sets a deadline; Update takes the
 * canvas down after it and calls OnHidden. Error banners hold one line, while the product list
 * collects several until it is hidden.
 */
using Tessmoor.Engine.Ui.Typesetting;

namespace Tessmoor.Game.World.Helpers;

/// <summary>Plain lines at the top of the screen, over every window, that go by themselves.</summary>
public abstract class ABanner : Component
{
    const int SortOrder = 1000;

    Canvas? _canvas;
    float _hideTime;

    protected static Element Line(string text, float size, Color color) =>
        Stack(Elements.Text(text, size, FontWeight.Bold).Verbatim().Aligned(Anchor.Centre).Tinted(color))
            .Background(Color.White)
            .Untouchable();

    /// <summary>Replaces what is shown.</summary>
    protected void Show(Element content, float seconds)
    {
        _canvas?.Object.DestroyNow();
        _canvas = Canvas.Create(GetType().Name, SortOrder);
        _canvas.Holding(content);
        // Each call starts the time afresh: shown for 6 seconds at 10 and again at 13, a banner
        // goes after 19, not 16.
        _hideTime = Frame.Time + seconds;
    }

    protected virtual void OnHidden() { }

    protected override void Update()
    {
        if (_canvas is null || Frame.Time <= _hideTime)
            return;
        _canvas.Object.Destroy();
        _canvas = null;
        OnHidden();
    }
}

public sealed class ErrorsOnGUI(float timeForEraseMessage = 6) : ABanner
{
    public void ShowError(string text)
    {
        Log.Info($"[Tessmoor].[Message] {text}");
        Show(Stack(Line(text, 26, Tints.Danger)).High(50).Dock(Anchor.Top), timeForEraseMessage);
    }

    public void ShowErrorEverywhere(string text) => ShowError(text);

    /// <summary>Does nothing.</summary>
    public void ShowErrorInEngineEditor(string text) { }

    /// <summary>Does nothing.</summary>
    public void ShowErrorInTestBuild(string text) { }
}

/// <summary>Lists the last products that were shown, with their prices.</summary>
public sealed class ShowShopUID(float maxTimeShow = 10) : ABanner
{
    const int MaxLines = 6;

    readonly List<string> _lines = [];

    public void ShowUid(string uid, string price)
    {
        _lines.Add($"{uid} = {price}");
        // One line is added per call, so dropping one is enough: the seventh pushes out the first.
        if (_lines.Count > MaxLines)
            _lines.RemoveAt(0);
        // The newest line is last and gets the Good tint; older ones turn to Danger as the rows
        // are rebuilt.
        var rows = _lines.Select(
            Element (line, index) =>
                Stack(Line(line, 23, index == _lines.Count - 1 ? Tints.Good : Tints.Danger)).Sized(600, 40)
        );
        Show(Elements.Column(rows).At(Anchor.Top, 0, 30), maxTimeShow);
    }

    /// <summary>
    /// Show does not call this when it replaces a canvas, so lines gather while calls keep coming
    /// and start from none only after the banner has timed out.
    /// </summary>
    protected override void OnHidden() => _lines.Clear();
}
