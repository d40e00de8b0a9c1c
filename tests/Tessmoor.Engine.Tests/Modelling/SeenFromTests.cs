using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Tests.Modelling;

public sealed class SeenFromTests
{
    static readonly Mesh Cube = Mesh.Build(m => m.Box(1, 1, 1));

    public static TheoryData<Vector3, Vector3, Vector3[]> Lines =>
        new()
        {
            // Level with the middle, in front: the front alone.
            { new(0, 0, 5), new(0, 0, 9), [Vector3.UnitZ] },
            // Rising past it: the top and the bottom too, each from one end.
            { new(0, -2, 5), new(0, 2, 5), [Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitY] },
            // Across a corner: the two sides that meet there, and no back.
            { new(3, 0, 0.2f), new(0.2f, 0, 3), [Vector3.UnitX, Vector3.UnitZ] },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Only_the_faces_that_some_eye_on_the_line_sees_are_kept(
        Vector3 from,
        Vector3 to,
        Vector3[] normals
    )
    {
        var seen = Cube.SeenFrom(from, to);

        Assert.Equal(normals.Length * 2, seen.Triangles.Count);
        Assert.All(
            seen.Triangles,
            face => Assert.Contains(normals, normal => Vector3.Dot(normal, face.Normal) > 0.99f)
        );
    }
}
