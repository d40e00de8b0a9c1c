using Tessmoor.Engine.Collision.Geometry;

namespace Tessmoor.Engine.Collision;

/// <summary>
/// Asks the running client's colliders what lies where, as they stand at this very moment. Triggers count unless
/// a query says otherwise. A query for everything answers in a new list, or refills the one given as
/// <c>into</c>; hits come nearest first.
/// </summary>
public static class Physics
{
    public const int DefaultMask = ~(1 << Layers.IgnoreRaycast);
    public const float Endless = float.PositiveInfinity;

    /// <summary>The gap that moving things leave to what stops them, so that they glide over seams.</summary>
    public const float Skin = 0.005f;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    static CollisionWorld World => CollisionWorld.Current;

    /// <summary>Whether things on two layers stop each other and report contacts. At first all do. Queries go by their mask alone.</summary>
    public static void SetLayersTouch(int layer, int other, bool touch) =>
        World.SetTouching(layer, other, touch);

    /// <summary>Skips a collider that the ray starts in.</summary>
    public static Hit? Raycast(
        Ray ray,
        float distance = Endless,
        int mask = DefaultMask,
        bool triggers = true
    ) => SphereCast(ray, 0, distance, mask, triggers);

    /// <inheritdoc cref="Raycast"/>
    public static List<Hit> RaycastAll(
        Ray ray,
        float distance = Endless,
        int mask = DefaultMask,
        bool triggers = true,
        List<Hit>? into = null
    ) => World.All(Along(Sphere(ray.Origin, 0), ray, distance, StartOverlap.Skip), new(mask, triggers), into);

    /// <summary>Skips a collider that the sphere starts in.</summary>
    public static Hit? SphereCast(
        Ray ray,
        float radius,
        float distance = Endless,
        int mask = DefaultMask,
        bool triggers = true
    ) =>
        World.First(Along(Sphere(ray.Origin, radius), ray, distance, StartOverlap.Skip), new(mask, triggers));

    /// <summary>Reports the colliders that the sphere starts in too.</summary>
    public static List<Hit> SphereCastAll(
        Ray ray,
        float radius,
        float distance = Endless,
        int mask = DefaultMask,
        bool triggers = true,
        List<Hit>? into = null
    ) =>
        World.All(
            Along(Sphere(ray.Origin, radius), ray, distance, StartOverlap.Report),
            new(mask, triggers),
            into
        );

    /// <summary>Sweeps a box whose centre follows the ray. Reports the colliders that it starts in too.</summary>
    public static Hit? BoxCast(
        Ray ray,
        Vector3 halfExtents,
        float distance = Endless,
        int mask = DefaultMask,
        bool triggers = true,
        Quaternion? rotation = null
    ) =>
        World.First(
            Along(Box(ray.Origin, halfExtents, rotation), ray, distance, StartOverlap.Report),
            new(mask, triggers)
        );

    /// <inheritdoc cref="BoxCast"/>
    public static List<Hit> BoxCastAll(
        Ray ray,
        Vector3 halfExtents,
        float distance = Endless,
        int mask = DefaultMask,
        bool triggers = true,
        Quaternion? rotation = null,
        List<Hit>? into = null
    ) =>
        World.All(
            Along(Box(ray.Origin, halfExtents, rotation), ray, distance, StartOverlap.Report),
            new(mask, triggers),
            into
        );

    /// <summary>The colliders that reach into it. Those that merely touch it do not count.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        int mask = DefaultMask,
        bool triggers = true,
        List<Collider>? into = null
    ) => Overlap(Sphere(centre, radius), new(mask, triggers), into);

    /// <inheritdoc cref="OverlapSphere"/>
    public static List<Collider> OverlapBox(
        Vector3 centre,
        Vector3 halfExtents,
        int mask = DefaultMask,
        bool triggers = true,
        Quaternion? rotation = null,
        List<Collider>? into = null
    ) => Overlap(Box(centre, halfExtents, rotation), new(mask, triggers), into);

    /// <inheritdoc cref="OverlapSphere"/>
    public static List<Collider> OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        int mask = DefaultMask,
        bool triggers = true,
        List<Collider>? into = null
    ) => Overlap(World.RoundProbe.FitCapsule(from, to, radius), new(mask, triggers), into);

    static List<Collider> Overlap(Shape shape, Filter filter, List<Collider>? found)
    {
        (found ??= []).Clear();
        foreach (var (collider, gap) in World.Near(shape, default, 0, filter))
            if (gap.IsOverlap)
                found.Add(collider);
        return found;
    }

    static Sweep Along(Shape shape, Ray ray, float distance, StartOverlap overlap) =>
        new(shape, default, ray.Direction, MathF.Min(distance, float.MaxValue), overlap);

    static Shape Sphere(Vector3 centre, float radius) => World.RoundProbe.FitCapsule(centre, centre, radius);

    static Shape Box(Vector3 centre, Vector3 halfExtents, Quaternion? rotation) =>
        World.BoxProbe.FitHull(Hull.Cube, 2 * halfExtents, rotation ?? Quaternion.Identity, centre);
}
