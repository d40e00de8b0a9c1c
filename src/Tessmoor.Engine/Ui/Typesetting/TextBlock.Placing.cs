/*
 * Finds where the broken lines stand in a box, for the caret, for the letter under a point and for
 * drawing. All three start from TopLeft and read the lines and zoom that Break left, so Break or
 * Fit has to run first. Boxes have y up while a line's Top counts down, and Draw alone turns units
 * into pixels.
 */
using Tessmoor.Engine.Ui.Drawing;

namespace Tessmoor.Engine.Ui.Typesetting;

// Where the lines stand once the block is aligned in a box.
sealed partial class TextBlock
{
    /// <summary>Above this many pixels, a fraction of one no longer shows in the spacing.</summary>
    const float FinelySpacedUpTo = 40;

    public Rect CaretAt(int index, Rect box, Anchor alignment)
    {
        var (letter, row) = (0, 0);
        while (letter < Letters.Count && Letters[letter].Index < index)
            letter++;
        // An index where two lines meet belongs to the later one, so after a final line break the
        // caret stands on the empty last line.
        while (row + 1 < _lines.Count && _lines[row + 1].Start <= letter)
            row++;
        var line = _lines[row];
        var corner = TopLeft(line, box, alignment);
        for (var i = line.Start; i < letter; i++)
            corner.X += Advance(i);
        return new Rect(corner.X, corner.Y - line.Height, 0, line.Height);
    }

    /// <returns>None for the end of the text.</returns>
    public int? IndexAt(Vector2 point, Rect box, Anchor alignment)
    {
        var row = 0;
        while (row + 1 < _lines.Count && TopLeft(_lines[row + 1], box, alignment).Y > point.Y)
            row++;
        var line = _lines[row];
        // Stops before the last letter of a line that has a successor, because the index after it
        // is already the next line's start.
        var (letter, last) = (line.Start, row + 1 < _lines.Count ? line.End - 1 : line.End);
        // A letter is passed once the point lies beyond its middle: with a width of 10, 4 stays
        // before it and 6 goes after it.
        for (var x = TopLeft(line, box, alignment).X; letter < last && x + Advance(letter) / 2 < point.X; )
            x += Advance(letter++);
        return letter < Letters.Count ? Letters[letter].Index : null;
    }

    /// <summary>Adds the letters, or else their shadow.</summary>
    public void Draw(QuadMesh mesh, Rect box, Anchor alignment, TextShadow? shadow)
    {
        var outline = Quarters((shadow?.Outline ?? 0) * mesh.Scale);
        var drop = MathF.Round((shadow?.Drop ?? 0) * mesh.Scale);
        foreach (var line in _lines)
        {
            var corner = TopLeft(line, box, alignment);
            var x = MathF.Round(corner.X * mesh.Scale);
            var baseline = MathF.Round((corner.Y - line.FontSize * Font.Ascent) * mesh.Scale) - drop;
            for (var i = line.Start; i < line.End; x += Advance(i++) * mesh.Scale)
            {
                if (Letters[i] is not { IsSpace: false } letter)
                    continue;
                var size = Quarters(letter.Style.Size * _zoom * mesh.Scale);
                // With x at 10.6 the pen stands at 10.5, so the quad starts at pixel 10 and the
                // picture has a shift of 0.5. Small text thus needs four shifts at most, and large
                // text one.
                var pen = size <= FinelySpacedUpTo ? Quarters(x) : MathF.Round(x);
                var pixel = new Vector2(MathF.Floor(pen), baseline);
                var (patch, offset) = mesh.Atlas.Of(
                    new GlyphImage(letter.Glyph, size, pen - pixel.X, outline)
                );
                mesh.Add(
                    new Rect(pixel + offset, patch.Area.Size),
                    patch,
                    shadow?.Color ?? letter.Style.Color
                );
            }
        }
    }

    static float Quarters(float pixels) => MathF.Round(pixels * 4) / 4;

    Vector2 TopLeft(Line line, Rect box, Anchor alignment) =>
        box.Min
        + (box.Size - Size with { X = line.Width }) * alignment.Point
        + new Vector2(0, Size.Y - line.Top);
}
