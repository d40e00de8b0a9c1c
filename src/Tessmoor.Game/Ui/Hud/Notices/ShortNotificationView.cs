using System.Collections;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Notices;

/// <param name="NameKey">The text key of the name of what came or did not fit.</param>
/// <param name="Count">Negative for what did not fit.</param>
/// <param name="Color">As a colour tag takes it; none for white.</param>
public sealed record Notice(string Icon, string NameKey, int Count, string Background, string? Color);

/// <summary>A short column of lines that come one after another, the largest gain first, and close ranks as they go.</summary>
public sealed class ShortNotificationView : UiView
{
    const int Lines = 6;
    const float Pitch = 42;
    const float SecondsBetween = 0.2f;

    /// <summary>From its place to where a line first shows.</summary>
    static readonly Vector2 Entrance = new(24, 0);

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _localization = null!;

    readonly List<Notice> _list = [];

    /// <summary>Top first.</summary>
    readonly List<UIConsoleElementComponent> _showing = [];
    UIConsoleElementComponent[] _elements = [];

    /// <summary>While off, notices still merge, but none comes out.</summary>
    public bool NotificationsEnabled { get; set; } = true;

    /// <summary>Starts the run of notices anew, with this one added to its like.</summary>
    public void Show(Notice notice)
    {
        var like = _list.FindIndex(other =>
            other.NameKey == notice.NameKey && other.Count < 0 == notice.Count < 0
        );
        if (like < 0)
            _list.Add(notice);
        else
            _list[like] = _list[like] with { Count = _list[like].Count + notice.Count };
        Restart();
    }

    protected override Element Compose()
    {
        _elements =
        [
            .. Enumerable
                .Range(0, Lines)
                .Select(_ => New<UIConsoleElementComponent>().At(Anchor.TopRight).Hidden()),
        ];
        return Overlay(Area(_elements.Select(line => (Element)line)).AtNotices().Untouchable());
    }

    /// <summary>Hiding the HUD has ended whatever run was under way.</summary>
    protected override void OnShow() => Restart();

    static Vector2 Point(int index) => new(0, -index * Pitch);

    void Restart()
    {
        StopAllRoutines();
        StartRoutine(ShowAll());
    }

    IEnumerator ShowAll()
    {
        foreach (var notice in _list.OrderByDescending(notice => notice.Count).ToList())
        {
            do
            {
                yield return Wait.Seconds(SecondsBetween);
                while (!NotificationsEnabled)
                    yield return null;
            } while (_showing.Count == Lines);

            var (line, point) = (_elements.First(line => line.IsFree), Point(_showing.Count));
            line.Show(point + Entrance, notice, TextOf(notice), CloseRanks);
            line.Move(point);
            _showing.Add(line);
        }
        _list.Clear();
    }

    /// <summary>The line of a notice, made of the name's text in the present language.</summary>
    Func<string, string> TextOf(Notice notice) =>
        notice.Count >= 0
            ? name => $"<color={notice.Color ?? "white"}>{notice.Count} x {name}</color>"
            : name =>
                $"<color=red>{-notice.Count} x {name} | {_localization.Find("Inventory.NotFit")}</color>";

    void CloseRanks()
    {
        _showing.RemoveAll(line => line.IsFree);
        foreach (var (index, line) in _showing.Index())
            line.Move(Point(index));
    }
}
