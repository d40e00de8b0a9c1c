namespace Tessmoor.Engine.Ui.Drawing;

/// <summary>What a graphic fills with its quads, in whole pixels from its bottom-left corner.</summary>
/// <param name="Scale">Pixels for each of the graphic's own units.</param>
/// <param name="IsRough">Its size is changing, so sprites are not worth rasterising exactly.</param>
readonly record struct QuadMesh(List<Quad> Quads, Atlas Atlas, Vector2 Size, float Scale, bool IsRough)
{
    /// <param name="color">In place of the graphic's own.</param>
    public void Add(Rect area, Patch patch, Color? color = null)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var sheet = new Vector2(patch.Sheet.Width, patch.Sheet.Height);
        var (min, max, from, to) = (area.Min, area.Max, patch.Area.Min / sheet, patch.Area.Max / sheet);
        Quads.Add(
            new Quad(
                patch.Sheet,
                color ?? Color.White,
                new Vertex(min, new(from.X, to.Y)),
                new Vertex(new(max.X, min.Y), to),
                new Vertex(max, new(to.X, from.Y)),
                new Vertex(new(min.X, max.Y), from)
            )
            {
                KeepsColor = color is not null,
            }
        );
    }

    public void Add(Rect area, Sprite sprite)
    {
        var size = IsRough ? new Vector2(NextStep(area.Width), NextStep(area.Height)) : area.Size;
        Add(area, Atlas.Of(sprite, size));

        static float NextStep(float pixels) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixels, 1))));
    }

    /// <summary>Covers the whole mesh. Where two borders do not fit side by side, all of them get thinner.</summary>
    public void AddSliced(Sprite sprite)
    {
        var (sheet, source) = Atlas.Of(sprite, Vector2.Round(sprite.Size * Scale));
        var (left, right) = (
            MathF.Round(sprite.Border.Left * Scale),
            MathF.Round(sprite.Border.Right * Scale)
        );
        var (top, bottom) = (
            MathF.Round(sprite.Border.Top * Scale),
            MathF.Round(sprite.Border.Bottom * Scale)
        );
        var fit = MathF.Min(1, MathF.Min(Size.X / (left + right), Size.Y / (top + bottom)));
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (x, width) = Slice(column, Size.X, left * fit, right * fit, 0);
            var (y, height) = Slice(row, Size.Y, top * fit, bottom * fit, 0);
            // The stretched middle keeps half a pixel off the borders, or filtering would smear them across it.
            var (u, across) = Slice(column, source.Width, left, right, 0.5f);
            var (v, down) = Slice(row, source.Height, top, bottom, 0.5f);
            Add(
                new Rect(x, Size.Y - y - height, width, height),
                new Patch(sheet, new Rect(source.X + u, source.Y + v, across, down))
            );
        }
    }

    static (float Start, float Length) Slice(
        int index,
        float length,
        float first,
        float last,
        float margin
    ) =>
        index switch
        {
            0 => (0, first),
            1 => (first + margin, length - first - last - 2 * margin),
            _ => (length - last, last),
        };
}
