using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessmoor.Engine.Ui.Typesetting;

/// <param name="Advance">As a share of the font size.</param>
readonly record struct Glyph(Font Font, ushort Id, float Advance);

/// <summary>One weight of the typeface, shared by all clients. Its files hold no kerning pairs, so advances simply add up.</summary>
sealed class Font(FontWeight weight)
{
    /// <summary>As a share of the font size.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>From the top of a line to its baseline, such that capitals stand in the line's middle.</summary>
    public const float Ascent = 1.007f;

    const float MeasuringSize = 2048;
    static readonly Lazy<Font>[] All =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Font>(() => new Font(weight))),
    ];

    readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    readonly SKTypeface _typeface = SKTypeface.FromData(
        SKData.CreateCopy(
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf"))
        )
    );

    public static Font Of(FontWeight weight) => All[(int)weight].Value;

    /// <summary>A box for a character that the typeface lacks.</summary>
    public Glyph GlyphOf(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (point, font) => font.Measure(point), this);

    public SKFont AtSize(float pixels, SKFontHinting hinting) =>
        new(_typeface, pixels)
        {
            Hinting = hinting,
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };

    Glyph Measure(int codePoint)
    {
        using var font = AtSize(MeasuringSize, SKFontHinting.None);
        var id = font.GetGlyph(codePoint);
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}
