using SkiaSharp;

namespace Tessmoor.Engine.Ui.Typesetting;

/// <summary>One white picture of a glyph. All measures are pixels.</summary>
/// <param name="Shift">The fraction of a pixel by which it stands to the right, which keeps small text evenly spaced.</param>
readonly record struct GlyphImage(Glyph Glyph, float Size, float Shift, float Outline)
{
    /// <summary>As seen from the pen, y down.</summary>
    public SKRectI Bounds()
    {
        using var font = Sized();
        font.MeasureText([Glyph.Id], out var bounds);
        bounds.Inflate(Outline + 1, Outline + 1);
        return SKRectI.Ceiling(bounds, outwards: true);
    }

    public void Paint(SKCanvas canvas, int penX, int penY)
    {
        using var font = Sized();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (Outline > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
                SKPaintStyle.StrokeAndFill,
                2 * Outline,
                SKStrokeJoin.Round
            );
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([Glyph.Id], font);
        using var text = builder.Build();
        canvas.DrawText(text, penX + Shift, penY, paint);
    }

    // Slight hinting sharpens horizontal strokes and leaves the widths as they were measured.
    SKFont Sized() => Glyph.Font.AtSize(Size, SKFontHinting.Slight);
}
