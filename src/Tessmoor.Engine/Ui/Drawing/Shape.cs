/*
 * Caches one graphic's quads in whole pixels and places, tints and hands them to the brush on each
 * draw. `Emit` measures the present scale, lets `Refresh` rebuild the cache if it must, then maps
 * the quads through the pose. Scale at the last build and scale now may differ, which decides
 * between exact placing and stretching.
 */
using System.Runtime.InteropServices;

namespace Tessmoor.Engine.Ui.Drawing;

/// <summary>
/// The quads of one graphic, kept until its content or size changes. At rest they lie exactly on the pixel grid;
/// while its scale is animated they are stretched instead of being rasterised again every frame.
/// </summary>
sealed class Shape(Graphic graphic)
{
    const float Tolerance = 1e-3f;

    readonly List<Quad> _quads = [];
    Atlas? _atlas;
    Vector2 _size;
    Vector2 _pixels;
    float _scale;
    float _lastSeenScale;
    bool _isRough;
    bool _isStale;

    /// <summary>
    /// The rebuild waits for the next `Emit` that reaches `Refresh`, so repeated calls cost one
    /// build.
    /// </summary>
    public void Invalidate() => _isStale = true;

    public void Emit(List<Quad> output, Atlas atlas, in Brush brush)
    {
        var (rect, pose) = (graphic.Rect.Rect, graphic.Rect.LocalToWorld * brush.WorldToPixels);
        var (right, up) = (new Vector2(pose.M11, pose.M12), new Vector2(pose.M21, pose.M22));
        var origin = Vector2.Transform(rect.Min, pose);
        var scale = MathF.Max(right.Length(), up.Length());
        if (scale < Tolerance || rect.Width <= 0 || rect.Height <= 0)
            return;
        // Text may reach a little beyond its box.
        if (!brush.Clip.Overlaps(brush.PixelsOf(graphic.Rect, margin: 32 * scale)))
            return;
        Refresh(atlas, rect.Size, scale, brush.CanvasScale);

        // Off the grid, the mesh is stretched over the box: 100 units built as 100 pixels, seen at
        // scale 1.2, step 1.2 each. On it, the 0.01 sends halves upwards, as rounding to even
        // takes 0.5 to 0 but 1.5 to 2.
        var isOnGrid =
            Vector2.Distance(right, new(_scale, 0)) < Tolerance
            && Vector2.Distance(up, new(0, _scale)) < Tolerance;
        (right, up, origin) = isOnGrid
            ? (Vector2.UnitX, Vector2.UnitY, Vector2.Round(origin + new Vector2(0.01f)))
            : (right * rect.Width / _pixels.X, up * rect.Height / _pixels.Y, origin);
        var place = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        var tint = graphic.Color.WithAlpha(graphic.Color.A * brush.Alpha);
        foreach (ref var quad in CollectionsMarshal.AsSpan(_quads))
        {
            var color = quad.KeepsColor ? quad.Color.WithAlpha(quad.Color.A * tint.A) : tint;
            brush.Add(
                output,
                new Quad(quad.Sheet, color, Placed(quad.A), Placed(quad.B), Placed(quad.C), Placed(quad.D))
            );
        }

        Vertex Placed(Vertex corner) => corner with { Position = Vector2.Transform(corner.Position, place) };
    }

    void Refresh(Atlas atlas, Vector2 size, float seenScale, float canvasScale)
    {
        // A new scale is adopted only once two calls running agree on it; the first build takes at
        // least the canvas's.
        var scale =
            MathF.Abs(seenScale - _lastSeenScale) < Tolerance / 10 ? seenScale
            : _atlas is null ? MathF.Max(seenScale, canvasScale)
            : _scale;
        _lastSeenScale = seenScale;
        if (
            !_isStale
            && !_isRough
            && atlas == _atlas
            && size == _size
            && MathF.Abs(scale - _scale) < Tolerance / 2
        )
            return;
        // A rough build forces another at the next call, exact if the size has held.
        _isRough = _atlas is not null && size != _size;
        (_atlas, _size, _scale, _isStale) = (atlas, size, scale, false);
        // At least 1 each way, because `Emit` divides by it.
        _pixels = Vector2.Max(Vector2.One, Vector2.Round(size * scale));
        _quads.Clear();
        graphic.Build(new QuadMesh(_quads, atlas, _pixels, scale, _isRough));
    }
}
