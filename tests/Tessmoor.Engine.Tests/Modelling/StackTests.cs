using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Tests.Modelling;

public sealed class StackTests
{
    /// <summary>A texel of the coarsest shadow map, 24 m across in 1,024 texels.</summary>
    const float Texel = 24f / 1024;

    static readonly Mesh Head = Mesh.Build(
        m => m.At(0, 0.2f, 0).Scaled(1, 1.1f, 0.95f).Sphere(0.2f, detail: 2),
        simple: m => m.At(0, 0.2f, 0).Scaled(1, 1.1f, 0.95f).Sphere(0.2f, detail: 2)
    );

    /// <summary>A brimmed hat: the brim stands out well beyond the crown.</summary>
    static readonly Mesh Hat = Mesh.Build(m =>
    {
        m.At(0, 0.36f, 0).Cylinder(0.34f, 0.02f, sides: 16);
        m.At(0, 0.38f, 0).Cylinder(0.17f, 0.14f, sides: 12, topRadius: 0.13f);
    });

    static readonly Mesh Arm = Mesh.Build(m =>
        m.Tube(7, (new(0, 0, 0), 0.06f), (new(0, -0.15f, 0.02f), 0.055f), (new(0, -0.3f, 0.05f), 0.04f))
    );

    /// <summary>A head and its hat on one joint, and an arm and its mirror image hanging out to the sides, one turned.</summary>
    static readonly Mesh Figure = Mesh.Joined([
        (Head, Matrix4x4.CreateTranslation(0, 0.45f, 0), 0),
        (Hat, Matrix4x4.CreateTranslation(0, 0.45f, 0), 0),
        (Arm, Matrix4x4.CreateRotationZ(0.4f) * Matrix4x4.CreateTranslation(0.25f, 0.4f, 0), 1),
        (Arm, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(-0.25f, 0.4f, 0), 2),
    ]);

    public static TheoryData<float, float> Suns =>
        new()
        {
            { 90, 0 },
            { 50, 30 },
            { 20, 100 },
            { 8, 200 },
        };

    [Theory]
    [MemberData(nameof(Suns))]
    public void A_figure_casts_from_its_stacks_the_outline_it_has_within_a_texel(float height, float bearing)
    {
        var caster = Figure.Outline;

        Assert.InRange(caster.Triangles.Count, 1, Figure.Triangles.Count * 3 / 4);
        Assert.Equal(Figure.Joints!.Distinct().Order(), caster.Joints!.Distinct().Order());
        var (mesh, cast) = (Silhouette(Figure, height, bearing), Silhouette(caster, height, bearing));
        // It may fall short by a texel, and stand out by a texel and a half where slices merge or step.
        Assert.Equal(0, mesh.Count(cell => !IsNear(cast, cell, texels: 1)));
        Assert.Equal(0, cast.Count(cell => !IsNear(mesh, cell, texels: 1.5f)));
    }

    [Fact]
    public void A_stack_is_closed_and_faces_out()
    {
        foreach (var mesh in (Mesh[])[Head, Hat, Arm])
        {
            var volume = mesh.Stack.Triangles.Sum(face =>
                Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6
            );
            var within = mesh.Triangles.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6);
            Assert.InRange(volume, within, within * 2);
        }
    }

    /// <summary>The cells of a grid a third of a texel wide that the mesh covers, as the sun sees it.</summary>
    static HashSet<(int, int)> Silhouette(Mesh mesh, float height, float bearing)
    {
        var (sinH, cosH) = MathF.SinCos(height * MathF.PI / 180);
        var (sinB, cosB) = MathF.SinCos(bearing * MathF.PI / 180);
        var toSun = new Vector3(cosH * sinB, sinH, cosH * cosB);
        var across = Vector3.Normalize(
            Vector3.Cross(toSun, MathF.Abs(toSun.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY)
        );
        var up = Vector3.Cross(across, toSun);
        const float Cell = Texel / 3;
        var cells = new HashSet<(int, int)>();
        foreach (var face in mesh.Triangles)
        {
            Vector2 a = Flat(face.A),
                b = Flat(face.B),
                c = Flat(face.C);
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var x = (int)MathF.Floor(min.X / Cell); x <= (int)MathF.Ceiling(max.X / Cell); x++)
            for (var y = (int)MathF.Floor(min.Y / Cell); y <= (int)MathF.Ceiling(max.Y / Cell); y++)
                if (IsInside(new Vector2(x + 0.5f, y + 0.5f) * Cell, a, b, c))
                    cells.Add((x, y));
        }
        return cells;

        Vector2 Flat(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));
    }

    static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);

        float Side(Vector2 from, Vector2 to) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }

    /// <summary>Whether a cell of the set lies so near the cell, give or take where the cells' middles fall.</summary>
    static bool IsNear(HashSet<(int, int)> cells, (int X, int Y) cell, float texels)
    {
        var reach = 3 * texels + 0.5f;
        for (var x = -5; x <= 5; x++)
        for (var y = -5; y <= 5; y++)
            if (x * x + y * y <= reach * reach && cells.Contains((cell.X + x, cell.Y + y)))
                return true;
        return false;
    }
}
