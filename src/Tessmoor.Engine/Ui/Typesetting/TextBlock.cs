/*
 * Breaks the letters into lines and measures them, shrinking or shortening the text to suit a box.
 * Break rebuilds the lines from Letters, and Fit repeats it at falling sizes. Shorten works on the
 * lines of the last Break and removes letters from the list, so the list must be filled again
 * before the full text can return. Whoever changes Letters has to call Break or Fit afterwards,
 * since lines hold positions in that list.
 */
using System.Text;

namespace Tessmoor.Engine.Ui.Typesetting;

/// <summary>Letters broken into lines.</summary>
sealed partial class TextBlock
{
    const float Slack = 0.01f;
    const float ShrinkStep = 0.5f;

    readonly List<Line> _lines = [];
    float _zoom;
    bool _splitsWord;

    public List<Letter> Letters { get; } = [];
    public Vector2 Size { get; private set; }

    public bool FitsInto(Vector2 box) =>
        Letters.Count == 0 || Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    /// <summary>Takes the largest font size at which the text fits with every word whole, or else the smallest.</summary>
    public void Fit(Vector2 box, float fontSize, float minFontSize, bool wraps)
    {
        // From 20 with a minimum of 19.2 it tries 20, 19.5 and 19.2. The zoom scales tagged sizes
        // too: at 15 instead of 20, a letter of size 40 gets 30.
        for (var size = fontSize; ; size = MathF.Max(minFontSize, size - ShrinkStep))
        {
            Break(wraps ? box.X : float.PositiveInfinity, fontSize, size / fontSize);
            if (size <= minFontSize || FitsInto(box) && !_splitsWord)
                return;
        }
    }

    /// <param name="fontSize">The size of a line without letters.</param>
    public void Break(float width, float fontSize, float zoom)
    {
        _lines.Clear();
        (_zoom, _splitsWord, Size) = (zoom, false, default);
        var start = 0;
        // Runs once even without letters, so there is a line to hold the caret.
        do
        {
            var end = EndOfLine(start, width);
            AddLine(start, end, fontSize);
            start = end;
        } while (start < Letters.Count);
        if (Letters is [.., { IsLineBreak: true }])
            AddLine(start, start, fontSize);
    }

    /// <summary>Ends the text with an ellipsis where it first leaves the box.</summary>
    /// <returns>Whether letters were dropped.</returns>
    public bool Shorten(Vector2 box)
    {
        if (FitsInto(box))
            return false;
        var last = 0;
        while (
            last + 1 < _lines.Count
            && _lines[last].Width <= box.X + Slack
            && _lines[last + 1].Bottom <= box.Y + Slack
        )
            last++;
        var line = _lines[last];
        // The text is too tall but has no later line to drop, as with a single line in a low box,
        // so it stays whole.
        if (last == _lines.Count - 1 && line.Width <= box.X + Slack)
            return false;
        var model = Letters[Math.Max(line.End - 1, 0)];
        var dots = Letter.Of(model.Index, new Rune('…'), model.Style);
        var end = line.Start;
        // In a box of 100 with dots 10 wide, letters of 20 leave 70, 50, 30 and 10, so four are
        // kept.
        for (var room = box.X - dots.Advance * _zoom; end < line.End && (room -= Advance(end)) >= 0; )
            end++;
        while (end > line.Start && Letters[end - 1].IsSpace)
            end--;
        Letters.RemoveRange(end, Letters.Count - end);
        Letters.Add(dots);
        _lines.RemoveRange(last, _lines.Count - last);
        // AddLine takes Size.Y as the new line's top, so the size goes back to what it was before
        // this line.
        Size = new Vector2(last == 0 ? 0 : _lines.Max(kept => kept.Width), line.Top);
        AddLine(line.Start, Letters.Count, 0);
        return true;
    }

    float Advance(int letter) => Letters[letter].Advance * _zoom;

    int EndOfLine(int start, float width)
    {
        var (x, wordStart) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].IsLineBreak)
                return i + 1;
            x += Advance(i);
            // Spaces may hang over the edge, as they don't count towards the line's width. The
            // first letter is accepted however wide it is, or Break would never advance.
            if (x > width + Slack && !Letters[i].IsSpace && i > start)
            {
                _splitsWord |= wordStart == start;
                return wordStart > start ? wordStart : i;
            }
            // A hyphen allows a break after it unless it starts the word, so "-5" stays together.
            if (Letters[i].IsSpace || Letters[i].Character.Value == '-' && i > wordStart)
                wordStart = i + 1;
        }
        return Letters.Count;
    }

    void AddLine(int start, int end, float emptySize)
    {
        var (x, inked, size) = (0f, 0f, start == end ? emptySize : 0);
        for (var i = start; i < end; i++)
        {
            x += Advance(i);
            inked = Letters[i].IsSpace ? inked : x;
            size = MathF.Max(size, Letters[i].Style.Size);
        }
        var line = new Line(start, end, inked, Size.Y, size * _zoom);
        _lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, inked), line.Bottom);
    }

    /// <param name="Width">Without the spaces at its end.</param>
    /// <param name="Top">Down from the top of the block.</param>
    readonly record struct Line(int Start, int End, float Width, float Top, float FontSize)
    {
        public float Height => FontSize * Font.LineHeight;
        public float Bottom => Top + Height;
    }
}
