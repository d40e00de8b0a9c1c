using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People;

/// <summary>A level cross-section, a rectangle with round corners: its height, half-width, half-depth and centre.</summary>
public readonly record struct Level(float Y, float Width, float Depth, float Z = 0)
{
    static readonly (float X, float Z)[] Half =
    [
        (0.62f, -1),
        (0.89f, -0.84f),
        (1, -0.5f),
        (1, 0.5f),
        (0.89f, 0.84f),
        (0.62f, 1),
    ];

    /// <summary>Far off, the round of each corner is a single cut.</summary>
    static readonly (float X, float Z)[] PlainHalf = [Half[0], Half[2], Half[3], Half[5]];

    /// <param name="isPlain">For a plain brush: the same flat front and sides, with fewer corners.</param>
    public Vector3[] Corners(bool isPlain = false)
    {
        var (y, width, depth, z) = this;
        var right = (isPlain ? PlainHalf : Half)
            .Select(corner => new Vector3(corner.X * width, y, corner.Z * depth + z))
            .ToArray();
        return [.. right, .. Enumerable.Reverse(right).Select(corner => corner with { X = -corner.X })];
    }
}

/// <summary>The shapes that people are made of.</summary>
static class Forms
{
    /// <summary>Where the flat of the face lies, in the head's space.</summary>
    public const float FacePlane = 0.19f;

    /// <summary>Keeps one coat of paint off the one beneath.</summary>
    const float Coat = 0.002f;

    /// <summary>The sides of a limb: fewer far off, where a limb is a few pixels wide.</summary>
    static int LimbSides(MeshBuilder m) => m.IsPlain ? 5 : 7;

    extension(MeshBuilder m)
    {
        /// <summary>A closed form with a flat front, on which details can lie.</summary>
        public MeshBuilder Shell(params Level[] levels) =>
            m.Loft([.. levels.Select(level => level.Corners(m.IsPlain))]);

        /// <summary>Covers the skull down to a line that has one height at the brow, one at the ears and one at the nape.</summary>
        public MeshBuilder Skullcap(float brow, float ears, float nape, float thickness = 0.02f)
        {
            var (width, depth) = (0.215f + thickness, FacePlane + thickness);
            var rim = new Level(0, width, depth).Corners(m.IsPlain);
            return m.Loft(
                [
                    .. rim.Select(corner =>
                        corner with
                        {
                            Y = (corner.Z / depth) switch
                            {
                                > 0.9f => brow,
                                > 0.6f => float.Lerp(ears, brow, 0.75f),
                                > 0 => ears,
                                _ => nape,
                            },
                        }
                    ),
                ],
                new Level(0.385f, width, depth).Corners(m.IsPlain),
                new Level(0.425f + thickness, width * 0.82f, depth * 0.82f).Corners(m.IsPlain),
                new Level(0.45f + thickness, width * 0.42f, depth * 0.42f).Corners(m.IsPlain)
            );
        }

        /// <summary>A strip around the head.</summary>
        public MeshBuilder Circlet(float from, float to, float thickness) =>
            m.Shell(
                new(from, 0.215f + thickness, FacePlane + thickness),
                new(to, 0.215f + thickness, FacePlane + thickness)
            );

        /// <summary>A stretch of a limb that hangs from the origin, between two distances down it.</summary>
        public MeshBuilder Limb(float from, float to, float top, float bottom) =>
            m.Lathe(
                LimbSides(m),
                (0, -to - bottom * 0.3f),
                (bottom, -to),
                (top, -from),
                (top * 0.6f, top * 0.65f - from),
                (0, top * 0.8f - from)
            );

        /// <summary>A short, flat-ended ring about a limb.</summary>
        public MeshBuilder Cuff(float down, float radius, float length) =>
            m.Lathe(LimbSides(m), (0, -down - length), (radius, -down - length), (radius, -down), (0, -down));

        /// <summary>A cone from one point to another: a tuft, a tooth, a horn.</summary>
        public MeshBuilder Spike(Vector3 root, Vector3 tip, float radius) =>
            m.Tube(4, (root, radius), (tip, 0));

        /// <summary>A brush for the next coat of flat paint on something that faces +z.</summary>
        public MeshBuilder Over(Color color) => m.At(0, 0, Coat).Painted(color);

        /// <summary>A flat convex patch that faces +z.</summary>
        public MeshBuilder Patch(params (float X, float Y)[] outline)
        {
            Vector3[] corners = [.. outline.Select(corner => new Vector3(corner.X, corner.Y, 0))];
            if (Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0)
                Array.Reverse(corners);
            return m.Face(corners);
        }

        /// <summary>A flat oval that faces +z; far off, of at most 6 sides.</summary>
        public MeshBuilder Dot(float x, float y, float width, float height, int sides = 10) =>
            m.Patch([
                .. MeshBuilder
                    .Oval(new(x, y, 0), width, height, m.IsPlain ? Math.Min(sides, 6) : sides)
                    .Select(corner => (corner.X, corner.Y)),
            ]);

        /// <summary>A flat line through the points that faces +z.</summary>
        public MeshBuilder Stroke(float width, params (float X, float Y)[] path)
        {
            foreach (var (from, to) in path.Zip(path[1..]))
            {
                var along = new Vector2(to.X - from.X, to.Y - from.Y);
                var (x, y) = (along.X * width / 2 / along.Length(), along.Y * width / 2 / along.Length());
                m.Patch(
                    (from.X - y - x / 2, from.Y + x - y / 2),
                    (from.X + y - x / 2, from.Y - x - y / 2),
                    (to.X + y + x / 2, to.Y - x + y / 2),
                    (to.X - y + x / 2, to.Y + x + y / 2)
                );
            }
            return m;
        }
    }
}
