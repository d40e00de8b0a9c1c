namespace Tessmoor.Engine.Ui.Drawing;

/// <summary>What a branch of a canvas inherits from above while it is drawn. The clip is in pixels.</summary>
readonly record struct Brush(Matrix4x4 WorldToPixels, float CanvasScale, Rect Clip, float Alpha)
{
    /// <summary>The upright box of whole pixels around a rectangle.</summary>
    public Rect PixelsOf(RectTransform rect, float margin = 0)
    {
        var pose = rect.LocalToWorld * WorldToPixels;
        var centre = Vector2.Transform(rect.Rect.Centre, pose);
        var size =
            Vector2.Abs(new Vector2(pose.M11, pose.M12) * rect.Size.X)
            + Vector2.Abs(new Vector2(pose.M21, pose.M22) * rect.Size.Y);
        var reach = size / 2 + new Vector2(margin);
        return Rect.Between(Vector2.Round(centre - reach), Vector2.Round(centre + reach));
    }

    /// <summary>Clipping here rather than on the graphics card lets one batch run across any number of masks.</summary>
    public void Add(List<Quad> output, in Quad quad)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var (low, high) = (Clip.Min, Clip.Max);
        if (min.X >= low.X && min.Y >= low.Y && max.X <= high.X && max.Y <= high.Y)
            output.Add(quad);
        else if (Clip.Overlaps(Rect.Between(min, max)))
            quad.CutInto(
                output,
                new(low, Vector2.UnitX),
                new(low, Vector2.UnitY),
                new(high, -Vector2.UnitX),
                new(high, -Vector2.UnitY)
            );
    }
}
