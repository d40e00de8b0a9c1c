namespace Tessmoor.Engine.Rendering;

/// <summary>What one pass over the scene can see.</summary>
/// <param name="WorldToClip">Into a cube from -1 to 1, with x to the right, y up and z away.</param>
public readonly record struct Viewpoint(Vector3 Eye, Matrix4x4 WorldToClip, int Mask)
{
    public static Viewpoint Of(Camera camera, float aspect)
    {
        var lens = camera.OrthographicSize is { } half
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(camera.FieldOfView),
                aspect,
                camera.Near,
                camera.Far
            );
        return Through(lens, camera.Transform.Position, camera.Transform.Rotation, camera.Mask);
    }

    /// <summary>
    /// The sun's view of a ball. It moves in whole texels of the shadow map, which keeps the edges of
    /// shadows from crawling as the ball follows the camera.
    /// </summary>
    public static Viewpoint OfSun(Vector3 toSun, Vector3 centre, float radius, int texels, int mask)
    {
        var turn = Quaternion.Looking(-toSun);
        var texel = 2 * radius / texels;
        var snapped = turn * (Vector3.Round(Quaternion.Conjugate(turn) * centre / texel) * texel);
        var lens = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -3 * radius, radius);
        return Through(lens, snapped, turn, mask);
    }

    /// <summary>The sides of the space that it sees, facing in: left, right, bottom, top, near and far.</summary>
    public void SidesInto(Span<Plane> sides)
    {
        var clip = Matrix4x4.Transpose(WorldToClip);
        for (var i = 0; i < sides.Length; i++)
            sides[i] = Plane.Normalize(new Plane(clip.W + clip[i / 2] * (i % 2 * 2 - 1)));
    }

    /// <summary>Whether any of a ball lies in the space that it sees.</summary>
    public bool Reaches(Vector3 centre, float radius)
    {
        Span<Plane> sides = stackalloc Plane[6];
        SidesInto(sides);
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        return true;
    }

    static Viewpoint Through(Matrix4x4 lens, Vector3 eye, Quaternion turn, int mask)
    {
        var view =
            Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn));
        var centredDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };
        return new Viewpoint(eye, view * lens * centredDepth, mask);
    }
}
