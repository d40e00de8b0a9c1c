/*
 * Turns a string into the flat list of letters that a TextBlock lays out, each with its glyph, its
 * style and its place in the source. Parse walks the string once and keeps the tags that are open;
 * Follow decides whether a bracketed piece opens or closes one, and Apply works out what a tag
 * does to a style. A piece that Follow refuses is read as plain letters.
 */
using System.Globalization;
using System.Text;

namespace Tessmoor.Engine.Ui.Typesetting;

readonly record struct TextStyle(FontWeight Weight, float Size, Color? Color = null);

/// <param name="Index">Where it stands in the text, tags included.</param>
readonly record struct Letter(int Index, Rune Character, Glyph Glyph, TextStyle Style)
{
    public bool IsLineBreak => Character.Value == '\n';
    public bool IsSpace => Character.Value is ' ' or '\t' or '\n';
    /// <summary>
    /// A line break carries the glyph of a space, as control characters do in Of, so its width is
    /// cancelled here; a tab stays as wide as a space.
    /// </summary>
    public float Advance => IsLineBreak ? 0 : Glyph.Advance * Style.Size;

    public static Letter Of(int index, Rune character, TextStyle style) =>
        new(
            index,
            character,
            Font.Of(style.Weight).GlyphOf(Rune.IsControl(character) ? ' ' : character.Value),
            style
        );
}

/// <summary>Reads the tags b, color (a name or #RRGGBB[AA]) and size (units or a percentage). Any other tag is plain text.</summary>
static class Markup
{
    const float LargestSize = 300;

    public static void Parse(string text, bool isRich, TextStyle plain, List<Letter> letters)
    {
        letters.Clear();
        List<(string Name, string Value)>? open = null;
        var style = plain;
        for (int i = 0, length; i < text.Length; i += length)
        {
            if (
                isRich
                && text[i] == '<'
                && text.IndexOf('>', i) is > 0 and var end
                && Follow(text[(i + 1)..end], open ??= [])
            )
            {
                // Worked out afresh from the plain style, so tags may close out of order: when b
                // closes before a size opened inside it, the size stays.
                style = open.Aggregate(
                    plain,
                    static (outer, tag) => Apply(outer, tag.Name, tag.Value) ?? outer
                );
                length = end + 1 - i;
                continue;
            }
            // A surrogate pair moves on by two chars; a lone surrogate becomes U+FFFD with length
            // 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out length);
            if (character.Value != '\r')
                letters.Add(Letter.Of(i, character, style));
        }
    }

    static bool Follow(string tag, List<(string Name, string Value)> open)
    {
        if (tag is ['/', .. var closed])
        {
            var last = open.FindLastIndex(opened => opened.Name == closed);
            if (last >= 0)
                open.RemoveAt(last);
            return last >= 0;
        }
        var (name, value) = tag.Split('=', 2) is [var key, var given]
            ? (key, given.Trim('"', '\'', ' '))
            : (tag, "");
        // The default style serves for a trial: whether Apply accepts a tag depends on its name
        // and value alone.
        if (Apply(default, name, value) is null)
            return false;
        open.Add((name, value));
        return true;
    }

    /// <summary>
    /// Null refuses the tag. A percentage works on the enclosing style: 150% inside size 20 gives
    /// 30, and 50% inside that gives 15. A b within a b goes from Bold to ExtraBold.
    /// </summary>
    static TextStyle? Apply(TextStyle style, string name, string value) =>
        name switch
        {
            "b" => style with
            {
                Weight = style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold,
            },
            "color" when ColorOf(value) is { } color => style with { Color = color },
            "size"
                when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size)
                    && size > 0 => style with
            {
                Size = MathF.Min(value.EndsWith('%') ? style.Size * size / 100 : size, LargestSize),
            },
            _ => null,
        };

    // The named colours are softened to be legible on dark panels.
    static Color? ColorOf(string value) =>
        value.ToLowerInvariant() switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => Color.Hex(0xA0A8AC),
            "red" => Color.Hex(0xFF6055),
            "orange" => Color.Hex(0xFFA53C),
            "yellow" => Color.Hex(0xFFE14D),
            "green" or "lime" => Color.Hex(0x6FDC6A),
            "blue" => Color.Hex(0x5AAEFF),
            _ => Color.TryParse(value, out var color) ? color : null,
        };
}
