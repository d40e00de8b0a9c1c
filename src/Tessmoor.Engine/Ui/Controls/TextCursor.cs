/*
 * Places bars on a label for the caret and the selected lines, and shifts the label within its
 * parent. Show suits a call per frame: it rebuilds only when the text, caret, anchor or room
 * differs from what was last shown, and otherwise just blinks the caret. Hide has to come before
 * the first Show, because scrolling and bars rely on the anchors and pivot it sets. It also
 * forgets the last state, so the next Show rebuilds.
 */
namespace Tessmoor.Engine.Ui.Controls;

/// <summary>Draws the caret and the selection on a label, and scrolls the label to keep the caret in view.</summary>
sealed class TextCursor(Label label)
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 1.1f;

    readonly List<Image> _bars = [];
    int _barsInUse;
    (string Text, int Caret, int Anchor, Vector2 Room) _shown;
    float _movedAt;

    RectTransform Viewport =>
        label.Transform.Parent as RectTransform
        ?? throw new InvalidOperationException($"{label} needs a parent to scroll in.");

    /// <summary>Also scrolls back to the beginning.</summary>
    public void Hide()
    {
        var rect = label.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Vector2.UnitY);
        (rect.SizeDelta, rect.AnchoredPosition, _shown) = (default, default, default);
        ClearBars();
    }

    public void Show(TextBuffer buffer, Color selection)
    {
        var now = (buffer.Text, buffer.Caret, buffer.Anchor, Viewport.Size);
        if (now != _shown)
        {
            (_shown, _movedAt) = (now, Frame.UnscaledTime);
            ScrollTo(buffer);
            ClearBars();
            AddBar(label.CaretAt(buffer.Caret) with { Width = CaretWidth }, label.Color);
            Highlight(buffer.Start, buffer.End, selection);
        }
        // The caret is added first after a clearing, so it is bar 0. It is lit for 0.66 of every
        // 1.1 seconds, counted from the last change, and so stays lit during steady typing.
        _bars[0].Enabled = (Frame.UnscaledTime - _movedAt) % BlinkSeconds < BlinkSeconds * 0.6f;
    }

    void ScrollTo(TextBuffer buffer)
    {
        var (rect, room) = (label.Rect, Viewport.Size);

        // Measured between carets, which unlike the label's own width counts trailing spaces.
        var needed = label.Wraps
            ? new Vector2(0, label.HeightAt(room.X))
            : new Vector2(label.CaretAt(buffer.Text.Length).X - label.CaretAt(0).X + CaretWidth, 0);
        // With anchors stretched over the viewport, the size delta is exactly the excess: 250
        // needed in a room of 200 gives 50.
        var overflow = rect.SizeDelta = Vector2.Max(needed - room, default);

        // The label's pivot is its top left corner, so the caret's place is also its distance from there.
        var caret = label.CaretAt(buffer.Caret) with
        {
            Width = CaretWidth,
        };
        // The first bound brings the caret's lower left corner into view, the second its upper
        // right, and the clamp stops at the text's edges. In a room 200 wide, a caret whose right
        // edge is at 230 moves an unscrolled label to -30.
        var shift = Vector2.Max(rect.AnchoredPosition, -caret.Min - new Vector2(0, room.Y));
        shift = Vector2.Min(shift, new Vector2(room.X, 0) - caret.Max);
        rect.AnchoredPosition = Vector2.Clamp(shift, new Vector2(-overflow.X, 0), new Vector2(0, overflow.Y));
    }

    void Highlight(int start, int end, Color color)
    {
        if (start == end)
            return;
        var line = label.CaretAt(start);
        // Unwrapped text is one line, so its end alone is enough. Wrapped text is walked index by
        // index, and a change of Y closes a bar.
        for (var index = label.Wraps ? start + 1 : end; index <= end; index++)
        {
            var caret = label.CaretAt(index);
            if (caret.Y == line.Y)
                line = line with { Width = caret.X - line.X };
            else
            {
                // The extra width keeps a selected empty line visible.
                AddBar(line with { Width = line.Width + label.FontSize / 4 }, color);
                line = caret;
            }
        }
        AddBar(line, color);
    }

    void ClearBars()
    {
        // Bars are switched off and kept, for AddBar to use again.
        _bars.ForEach(bar => bar.Enabled = false);
        _barsInUse = 0;
    }

    void AddBar(Rect area, Color color)
    {
        if (_barsInUse == _bars.Count)
            _bars.Add(
                RectTransform.Create("Cursor", label.Transform).Object.Add(new Image { CatchesHits = false })
            );
        var bar = _bars[_barsInUse++];
        (bar.Enabled, bar.Color) = (true, color);
        bar.Rect.AnchorMin = bar.Rect.AnchorMax = label.Rect.Pivot;
        (bar.Rect.Size, bar.Rect.AnchoredPosition) = (area.Size, area.Centre);
    }
}
