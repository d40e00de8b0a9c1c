/*
 * Paints glyphs and sprites with Skia and remembers where each one lies. A lookup that misses
 * paints into a temporary bitmap, gets a place from Reserve and copies the pixels to that sheet.
 * Shared sheets fill up in shelves, rows of patches of similar height, while a patch with a side
 * above 600 pixels gets a sheet of its own. Painted pixels add up towards the budget that IsSpent
 * checks.
 */
using SkiaSharp;
using Tessmoor.Engine.Ui.Typesetting;

namespace Tessmoor.Engine.Ui.Drawing;

/// <summary>Glyphs and sprites at the sizes they are drawn at, side by side on a few sheets so that they batch.</summary>
sealed class Atlas
{
    const int SheetSize = 2048;
    const int LargestShared = 600;
    /// <summary>
    /// Ten shared sheets' worth of painted pixels; the gaps on shelves are not counted.
    /// </summary>
    const long PixelBudget = 10L * SheetSize * SheetSize;

    readonly Dictionary<(Sprite, int, int), Patch> _sprites = [];
    readonly Dictionary<GlyphImage, (Patch, Vector2)> _glyphs = [];
    readonly List<Shelf> _shelves = [];
    Sheet _sheet = new(SheetSize, SheetSize);
    int _usedRows;
    long _pixels;

    public Atlas()
    {
        var white = Paint(4, 4, static canvas => canvas.Clear(SKColors.White));
        // The area shrinks to the centre of the white square, so sampling stays away from its
        // clear surroundings.
        Solid = white with { Area = new Rect(white.Area.Centre, Vector2.Zero) };
    }

    public Patch Solid { get; }

    /// <summary>Nothing is ever taken out: an atlas that has grown too large gives way to a new one.</summary>
    public bool IsSpent => _pixels > PixelBudget;

    public Patch Of(Sprite sprite, Vector2 size)
    {
        // Sizes are cut to whole pixels, so widths 20.3 and 20.9 share a patch, and a size of zero
        // still gets one pixel.
        var (width, height) = (Math.Clamp((int)size.X, 1, 4096), Math.Clamp((int)size.Y, 1, 4096));
        return _sprites.TryGetValue((sprite, width, height), out var patch)
            ? patch
            : Add(sprite, width, height);
    }

    /// <returns>The patch, and its bottom-left corner as seen from the pen.</returns>
    public (Patch Patch, Vector2 Offset) Of(GlyphImage glyph) =>
        _glyphs.TryGetValue(glyph, out var found) ? found : Add(glyph);

    Patch Add(Sprite sprite, int width, int height) =>
        _sprites[(sprite, width, height)] = Paint(
            width,
            height,
            canvas => sprite.Paint(canvas, width, height)
        );

    (Patch, Vector2) Add(GlyphImage glyph)
    {
        var bounds = glyph.Bounds();
        var patch = Paint(
            bounds.Width,
            bounds.Height,
            canvas => glyph.Paint(canvas, -bounds.Left, -bounds.Top)
        );
        // Bitmap rows run downward but the offset runs upward, so the sign flips: a glyph reaching
        // 3 below the pen has its corner at -3.
        return _glyphs[glyph] = (patch, new Vector2(bounds.Left, -bounds.Bottom));
    }

    Patch Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        var (sheet, x, y) =
            Math.Max(width, height) > LargestShared
                ? (new Sheet(width, height), 0, 0)
                : Reserve(width, height);
        sheet.Write(x, y, width, bitmap.GetPixelSpan());
        _pixels += width * height;
        return new Patch(sheet, new Rect(x, y, width, height));
    }

    // A clear pixel lies between neighbours, so that filtering never blends them.
    (Sheet Sheet, int X, int Y) Reserve(int width, int height)
    {
        // Rounds to a multiple of 8 strictly above the height, which leaves a clear row: 15 gives
        // 16, and 16 gives 24.
        var rows = (height / 8 + 1) * 8;
        // Shelves of earlier sheets stay in the list, so their free ends are still filled.
        var shelf = _shelves.Find(shelf => shelf.Rows == rows && shelf.Used + width < SheetSize);
        if (shelf is null)
        {
            if (_usedRows + rows >= SheetSize)
                (_sheet, _usedRows) = (new Sheet(SheetSize, SheetSize), 0);
            _shelves.Add(shelf = new Shelf(_sheet, _usedRows + 1, rows));
            _usedRows += rows;
        }
        var x = shelf.Used;
        shelf.Used += width + 1;
        return (shelf.Sheet, x, shelf.Top);
    }

    sealed record Shelf(Sheet Sheet, int Top, int Rows)
    {
        /// <summary>
        /// Starts at 1 to keep the sheet's first column clear.
        /// </summary>
        public int Used { get; set; } = 1;
    }
}
