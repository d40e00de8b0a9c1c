namespace Tessmoor.Engine;

/// <summary>A box whose edges follow the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Centre - Extents;
    public Vector3 Max => Centre + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>Boxes that only touch intersect too.</summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Centre, matrix),
            (
                Vector4.Abs(matrix.X) * Size.X
                + Vector4.Abs(matrix.Y) * Size.Y
                + Vector4.Abs(matrix.Z) * Size.Z
            ).AsVector3()
        );

    public Bounds Including(Bounds other) =>
        Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
