using System.Runtime.InteropServices;

namespace Tessmoor.Engine.Ui.Drawing;

// An opaque rectangle on the screen, such as a window's panel, hides what lies beneath it: the parts of
// the quads painted before it there are left out, and the world behind it need not be shaded. A renderer
// that runs on the processor spends as much on each pixel of a backdrop or a shadow as on the panel itself.
public sealed partial class QuadList
{
    /// <summary>A rectangle of fewer pixels hides too little to be worth cutting round.</summary>
    const float LeastHidden = 48 * 48;

    /// <summary>The world's cameras are handed only the largest few.</summary>
    const int MostHidden = 8;

    /// <summary>How many parts a quad may be waiting to be cut into.</summary>
    const int MostParts = 12;

    readonly List<(int Quad, Rect Box)> _hiders = [];
    readonly List<Rect> _hidden = [];
    readonly List<Quad> _kept = [];
    readonly Stack<(Rect Box, Rect? Hidden)> _parts = new();
    readonly Dictionary<(Sheet, int, int, int, int), bool> _isOpaque = [];

    /// <summary>
    /// Whole-pixel rectangles of the screen, y up, that the interface paints over with opaque pixels: the
    /// cameras need not shade the world there. The largest first.
    /// </summary>
    public ReadOnlySpan<Rect> Hidden => CollectionsMarshal.AsSpan(_hidden);

    void LeaveOutHidden()
    {
        _hiders.Clear();
        _hidden.Clear();
        foreach (var drawing in Canvases)
            if (drawing.PixelsToWorld is null)
                for (var i = drawing.Quads.Start.Value; i < drawing.Quads.End.Value; i++)
                    if (OpaqueBoxOf(_quads[i]) is { } box)
                        _hiders.Add((i, box));
        if (_hiders.Count == 0)
            return;

        _kept.Clear();
        var canvases = 0;
        for (var c = 0; c < _canvases.Count; c++)
        {
            var (drawing, first) = (_canvases[c], _kept.Count);
            for (var i = drawing.Quads.Start.Value; i < drawing.Quads.End.Value; i++)
                if (drawing.PixelsToWorld is not null || !TryCut(i))
                    _kept.Add(_quads[i]);
            if (_kept.Count > first)
                _canvases[canvases++] = drawing with { Quads = first.._kept.Count };
        }
        _canvases.RemoveRange(canvases, _canvases.Count - canvases);
        _quads.Clear();
        _quads.AddRange(_kept);

        foreach (var (_, box) in _hiders)
        {
            var place = _hidden.Count;
            while (place > 0 && Area(_hidden[place - 1]) < Area(box))
                place--;
            if (place < MostHidden)
                _hidden.Insert(place, box);
            if (_hidden.Count > MostHidden)
                _hidden.RemoveAt(MostHidden);
        }
    }

    /// <summary>Adds what of a quad no later opaque rectangle hides, if one hides any of it.</summary>
    bool TryCut(int index)
    {
        var quad = _quads[index];
        if (BoxOf(quad) is not { } box || Area(box) < LeastHidden || HiderOver(box, index) is not { } hidden)
            return false;
        // Each cut leaves at most four parts, none of them under the rectangle that was cut out; a part
        // that is small, or that nothing more hides, is added as it is.
        _parts.Clear();
        _parts.Push((box, hidden));
        while (_parts.TryPop(out var part))
        {
            if (part.Hidden is not { } cut)
            {
                AddPart(quad, box, part.Box.Min, part.Box.Max);
                continue;
            }
            var (min, max, low, high) = (part.Box.Min, part.Box.Max, cut.Min, cut.Max);
            Split(Rect.Between(min, new Vector2(max.X, low.Y)));
            Split(Rect.Between(new Vector2(min.X, high.Y), max));
            Split(Rect.Between(new Vector2(min.X, low.Y), new Vector2(low.X, high.Y)));
            Split(Rect.Between(new Vector2(high.X, low.Y), new Vector2(max.X, high.Y)));
        }
        return true;

        void Split(Rect part)
        {
            if (part.Width > 0 && part.Height > 0)
                _parts.Push(
                    (
                        part,
                        Area(part) < LeastHidden || _parts.Count >= MostParts ? null : HiderOver(part, index)
                    )
                );
        }
    }

    /// <summary>What the opaque rectangle after a quad that hides most of a box hides of it.</summary>
    Rect? HiderOver(Rect box, int index)
    {
        var (hidden, most) = (default(Rect), 0f);
        foreach (var (hider, cover) in _hiders)
            if (hider > index && box.Intersect(cover) is var overlap && Area(overlap) > most)
                (hidden, most) = (overlap, Area(overlap));
        return most > 0 ? hidden : null;
    }

    /// <summary>The part of a quad between two corners, its sheet mapped onto it as before.</summary>
    void AddPart(in Quad quad, Rect box, Vector2 min, Vector2 max)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        var (origin, across, up) = UvAxesOf(quad, box);
        Vertex At(Vector2 corner)
        {
            var share = (corner - box.Min) / box.Size;
            return new Vertex(corner, origin + share.X * across + share.Y * up);
        }
        _kept.Add(
            quad with
            {
                A = At(min),
                B = At(new Vector2(max.X, min.Y)),
                C = At(max),
                D = At(new Vector2(min.X, max.Y)),
            }
        );
    }

    /// <summary>The whole pixels, y up, that a quad paints with opaque pixels; none for too small a part.</summary>
    Rect? OpaqueBoxOf(in Quad quad)
    {
        if (quad.Color.A < 1 || quad.Sheet.Source is not null || BoxOf(quad) is not { } box)
            return null;
        // A pixel at the rim may blend with what lies around it on the sheet, or be partly covered.
        var inner = Rect.Between(
            new Vector2(MathF.Ceiling(box.X) + 1, MathF.Ceiling(box.Y) + 1),
            new Vector2(MathF.Floor(box.Max.X) - 1, MathF.Floor(box.Max.Y) - 1)
        );
        if (inner.Width <= 0 || inner.Height <= 0 || Area(inner) < LeastHidden || !IsOpaque(quad, box))
            return null;
        return inner;
    }

    /// <summary>Whether every texel that the quad's pixels may sample is opaque.</summary>
    bool IsOpaque(in Quad quad, Rect box)
    {
        var (origin, across, up) = UvAxesOf(quad, box);
        var (a, b) = (origin, origin + across + up);
        var sheet = quad.Sheet;
        var size = new Vector2(sheet.Width, sheet.Height);
        var (from, to) = (Vector2.Min(a, b) * size, Vector2.Max(a, b) * size);
        var (left, top) = (
            Math.Max(0, (int)MathF.Floor(from.X) - 1),
            Math.Max(0, (int)MathF.Floor(from.Y) - 1)
        );
        var (right, bottom) = (
            Math.Min(sheet.Width, (int)MathF.Ceiling(to.X) + 1),
            Math.Min(sheet.Height, (int)MathF.Ceiling(to.Y) + 1)
        );
        var key = (sheet, left, top, right, bottom);
        if (_isOpaque.TryGetValue(key, out var isOpaque))
            return isOpaque;
        isOpaque = true;
        for (var y = top; y < bottom && isOpaque; y++)
        for (var x = left; x < right && isOpaque; x++)
            isOpaque = sheet.Pixels[(y * sheet.Width + x) * 4 + 3] == 255;
        return _isOpaque[key] = isOpaque;
    }

    /// <summary>
    /// The upright box of a quad whose sheet runs along its sides: across it only with x, up it only with y.
    /// Anything turned, or a triangle, has none.
    /// </summary>
    static Rect? BoxOf(in Quad quad)
    {
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (max.X <= min.X || max.Y <= min.Y)
            return null;
        Span<Vertex> corners = [a, b, c, d];
        Span<bool> seen = stackalloc bool[4];
        foreach (var corner in corners)
        {
            var (isRight, isTop) = (corner.Position.X == max.X, corner.Position.Y == max.Y);
            if ((!isRight && corner.Position.X != min.X) || (!isTop && corner.Position.Y != min.Y))
                return null;
            var slot = (isRight ? 1 : 0) + (isTop ? 2 : 0);
            if (seen[slot])
                return null;
            seen[slot] = true;
        }
        var box = Rect.Between(min, max);
        var (origin, across, up) = UvAxesOf(quad, box);
        foreach (var corner in corners)
        {
            var share = (corner.Position - min) / box.Size;
            if (Vector2.DistanceSquared(origin + share.X * across + share.Y * up, corner.Uv) > 1e-12f)
                return null;
        }
        return box;
    }

    /// <summary>Where on the sheet a quad's box starts, and how far that moves along its width and its height.</summary>
    static (Vector2 Origin, Vector2 Across, Vector2 Up) UvAxesOf(in Quad quad, Rect box)
    {
        Vector2 origin = default,
            right = default,
            top = default;
        foreach (var corner in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
        {
            var (isRight, isTop) = (corner.Position.X == box.Max.X, corner.Position.Y == box.Max.Y);
            if (!isRight && !isTop)
                origin = corner.Uv;
            else if (isRight && !isTop)
                right = corner.Uv;
            else if (!isRight && isTop)
                top = corner.Uv;
        }
        return (origin, right - origin, top - origin);
    }

    static float Area(Rect rect) => rect.Width * rect.Height;
}
