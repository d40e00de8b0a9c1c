using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art;

/// <summary>
/// All the clouds of the sky about the viewer: a few overhead, more towards the horizon. They are cut into
/// slices round the sky, so that a camera shades only the slices before it.
/// </summary>
sealed class Clouds : Renderer
{
    const int Slices = 8;

    /// <summary>
    /// The eye stays on the sky's upright axis, between these heights: under water at the lowest, and at the
    /// highest far above any vovu's roof. The far side of each puff, which no eye
    /// there ever sees, is left out: about half of its faces.
    /// </summary>
    static readonly (Vector3 Lowest, Vector3 Highest) Eyes = (new(0, -50, 0), new(0, 100, 0));

    static readonly Mesh[] Sliced = SlicesOf(
        Mesh.Build(m =>
            {
                Ring(m, count: 4, distance: 170, altitude: 130, size: 13);
                Ring(m, count: 8, distance: 340, altitude: 92, size: 19);
                Ring(m, count: 12, distance: 600, altitude: 48, size: 25);
            })
            .SeenFrom(Eyes.Lowest, Eyes.Highest)
    );

    public Clouds() => CastsShadows = false;

    protected override void Draw(DrawList list)
    {
        // The shader keeps them about the eye, and they are seen where it puts them.
        var placement = Transform.LocalToWorld;
        placement.Translation = new Vector3(list.Eye.X, 0, list.Eye.Z);
        foreach (var slice in Sliced)
            list.Add(slice, Material, placement, Color.White);
    }

    /// <summary>Each face goes to the slice of the sky that holds its middle.</summary>
    static Mesh[] SlicesOf(Mesh all) =>
        [
            .. all
                .Triangles.GroupBy(face =>
                    (int)MathF.Floor((MathF.Atan2(face.Centre.X, face.Centre.Z) / MathF.Tau + 0.5f) * Slices)
                )
                .Select(slice => new Mesh(slice)),
        ];

    static void Ring(MeshBuilder m, int count, float distance, float altitude, float size)
    {
        foreach (var spoke in m.Around(count))
            Cloud(
                spoke
                    .Turned(yaw: m.Within(130f / count) + distance)
                    .At(0, altitude * m.Between(0.65f, 1.3f), distance * m.Between(0.85f, 1.15f))
                    .Turned(yaw: m.Within(25))
                    .Scaled(size * m.Between(0.7f, 1.25f))
            );
    }

    /// <summary>Puffs on one flat base, the biggest in the middle.</summary>
    static void Cloud(MeshBuilder m)
    {
        var count = (int)m.Between(3, 6);
        for (var i = 0; i < count; i++)
        {
            var along = i - (count - 1) / 2f;
            m.At(along * 1.05f, m.Within(0.04f), m.Within(0.45f))
                .Turned(yaw: m.Within(180))
                .Scaled((1.35f - 0.36f * MathF.Abs(along)) * m.Between(0.8f, 1.15f))
                .Jittered(1.3f)
                .Lathe(7, (0, -0.06f), (0.75f, 0), (1, 0.32f), (0.85f, 0.75f), (0.45f, 1.05f), (0, 1.12f));
        }
    }
}
