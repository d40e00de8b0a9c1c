namespace Tessmoor.Engine.Ui.Drawing;

/// <summary>A corner: where it lies in pixels, y up, and where on the sheet, from (0, 0) at the top left to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

/// <summary>Four corners around a convex piece of a sheet. A triangle repeats its last corner.</summary>
public readonly record struct Quad(Sheet Sheet, Color Color, Vertex A, Vertex B, Vertex C, Vertex D)
{
    /// <summary>It takes only the alpha of its graphic's colour.</summary>
    internal bool KeepsColor { get; init; }

    /// <summary>Adds what lies inside all the half-planes.</summary>
    internal void CutInto(List<Quad> quads, params ReadOnlySpan<HalfPlane> sides)
    {
        Span<Vertex> corners = stackalloc Vertex[16];
        Span<Vertex> kept = stackalloc Vertex[16];
        (corners[0], corners[1], corners[2], corners[3]) = (A, B, C, D);
        var count = 4;
        foreach (var side in sides)
        {
            count = side.Cut(corners[..count], kept);
            kept[..count].CopyTo(corners);
        }
        for (var i = 1; i + 1 < count; i += 2)
            quads.Add(
                this with
                {
                    A = corners[0],
                    B = corners[i],
                    C = corners[i + 1],
                    D = corners[Math.Min(i + 2, count - 1)],
                }
            );
    }
}

readonly record struct HalfPlane(Vector2 Point, Vector2 Inwards)
{
    /// <returns>How many corners the rest of the convex polygon has.</returns>
    public int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (here, there) = (Depth(from), Depth(to));
            if (here >= 0)
                kept[count++] = from;
            if (here * there >= 0)
                continue;
            var t = here / (here - there);
            kept[count++] = new Vertex(
                Vector2.Lerp(from.Position, to.Position, t),
                Vector2.Lerp(from.Uv, to.Uv, t)
            );
        }
        return count;
    }

    float Depth(Vertex corner) => Vector2.Dot(corner.Position - Point, Inwards);
}
