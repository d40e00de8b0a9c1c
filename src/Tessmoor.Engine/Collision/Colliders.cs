using Tessmoor.Engine.Collision.Geometry;

namespace Tessmoor.Engine.Collision;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override void Fit(Shape shape, Vector3 centre, Vector3 scale) =>
        shape.FitHull(Hull.Cube, Size * scale, Transform.Rotation, centre);
}

/// <summary>Any convex solid, such as a prism or a ramp. The hull's origin is at <see cref="Collider.Centre"/>.</summary>
public sealed class HullCollider(Hull hull) : Collider
{
    private protected override void Fit(Shape shape, Vector3 centre, Vector3 scale) =>
        shape.FitHull(hull, scale, Transform.Rotation, centre);
}

/// <summary>It stays round: of an uneven scale the largest counts.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override void Fit(Shape shape, Vector3 centre, Vector3 scale) =>
        shape.FitCapsule(centre, centre, Radius * Largest(scale));
}

public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The one of the object's three axes that it lies along.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.Up;

    private protected override void Fit(Shape shape, Vector3 centre, Vector3 scale)
    {
        var radius = Radius * Largest(scale.OnPlane(Axis));
        var half = Transform.Rotation * Axis * MathF.Max(Height / 2 * Largest(scale * Axis) - radius, 0);
        shape.FitCapsule(centre - half, centre + half, radius);
    }
}
