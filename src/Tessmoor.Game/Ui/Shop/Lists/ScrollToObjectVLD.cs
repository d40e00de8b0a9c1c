using Tessmoor.Engine.Ui.Controls;

namespace Tessmoor.Game.Ui.Shop.Lists;

/// <summary>
/// A column of sections in a scroll view: it glides to a section on request, and names the section in focus, the last
/// whose top has passed a line <see cref="ScrollShift"/> below the viewport's top, each time that changes. A tail
/// after the sections lets the last of them rise to that line too.
/// </summary>
public sealed class ScrollToObjectVLD(ScrollView scrollRect, float spacing, LayoutItem? tail = null)
    : Component
{
    const float ScrollSeconds = 1;

    /// <summary>How far above the viewport's middle a section's top comes to rest, as a share of the viewport's height.</summary>
    const float RestShare = 0.45f;

    readonly List<RectTransform> _sections = [];
    int _currentIndex = -1;
    int _targetIndex = -1;
    Action<int>? _onChangeRubric;
    Routine? _scrollRoutine;

    /// <summary>In pixels of the screen, from the viewport's top.</summary>
    public float ScrollShift { get; set; }

    public int CurrentIndex => _currentIndex;

    public void Set(IEnumerable<RectTransform> sections)
    {
        _sections.Clear();
        _sections.AddRange(sections);
    }

    public void Listen(Action<int> onChangeRubric) => _onChangeRubric = onChangeRubric;

    public void Unlisten() => _onChangeRubric = null;

    /// <summary>Takes effect late in the frame, once the layout has settled; a negative index is ignored.</summary>
    public void MoveToObject(int index) => _targetIndex = index;

    protected override void LateUpdate()
    {
        if (_targetIndex >= 0)
        {
            MoveToRubric(_targetIndex);
            _targetIndex = -1;
        }
        FitTail();
        CheckIfRubricFocused();
    }

    void MoveToRubric(int index)
    {
        if (index >= _sections.Count)
        {
            D.Log($"Tried to scroll too far (target - '{index}', sections - {_sections.Count})");
            return;
        }
        var content = scrollRect.Content;
        var above = _sections.Take(index).Sum(section => section.Size.Y + spacing);
        var point = new Vector2(0, content.Size.Y - above - scrollRect.Viewport.Size.Y * RestShare);
        StopRoutine(_scrollRoutine);
        _scrollRoutine = StartRoutine(
            scrollRect.LerpToScrollPositionRoutine(
                scrollRect.CalculateFocusedScrollPosition(point),
                ScrollSeconds
            )
        );
    }

    void FitTail()
    {
        var viewport = scrollRect.Viewport;
        if (tail is null || _sections.Count == 0 || viewport.WorldRect.Height <= 0)
            return;
        var unitsPerPixel = viewport.Size.Y / viewport.WorldRect.Height;
        var height = MathF.Max(
            0,
            viewport.Size.Y - ScrollShift * unitsPerPixel - _sections[^1].Size.Y + spacing
        );
        if (MathF.Abs((tail.Height ?? 0) - height) > 0.5f)
            tail.Height = height;
    }

    void CheckIfRubricFocused()
    {
        if (_sections.Count == 0)
            return;
        var line = scrollRect.Viewport.WorldRect.Max.Y - ScrollShift;
        var focused = 0;
        for (var i = 0; i < _sections.Count; i++)
            if (_sections[i].Object.IsActiveSelf && _sections[i].WorldRect.Max.Y >= line)
                focused = i;
        if (focused == _currentIndex)
            return;
        _currentIndex = focused;
        _onChangeRubric?.Invoke(focused);
    }
}
