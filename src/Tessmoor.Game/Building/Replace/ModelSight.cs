using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Building.Replace;

/// <summary>
/// Where a ray first meets what a construction shows. A construction's box is the placement rules' and may stand
/// off its model, so what the crosshair rests on is told by the models, not by the boxes.
/// </summary>
public static class ModelSight
{
    /// <summary>The distance along the ray to the nearest face of a shown part; none when the ray passes them all.</summary>
    public static float? Distance(SceneObject construction, Ray ray, float reach)
    {
        float? nearest = null;
        foreach (var part in construction.GetAllInChildren<MeshRenderer>())
        {
            if (!part.IsRunning || part.Mesh is not { } mesh || !Meets(part.Bounds, ray, reach))
                continue;
            var toWorld = part.Transform.LocalToWorld;
            foreach (var face in mesh.Triangles)
                if (
                    Along(
                        ray,
                        Vector3.Transform(face.A, toWorld),
                        Vector3.Transform(face.B, toWorld),
                        Vector3.Transform(face.C, toWorld)
                    )
                        is { } distance
                    && distance <= reach
                    && distance < (nearest ?? float.MaxValue)
                )
                    nearest = distance;
        }
        return nearest;
    }

    /// <summary>Whether the ray enters the box within its reach (the slab test).</summary>
    static bool Meets(Bounds box, Ray ray, float reach)
    {
        var (near, far) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            var (min, max) = (box.Min[axis], box.Max[axis]);
            if (MathF.Abs(direction) < 1e-8f)
            {
                if (origin < min || origin > max)
                    return false;
                continue;
            }
            var (enter, leave) = ((min - origin) / direction, (max - origin) / direction);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (near, far) = (MathF.Max(near, enter), MathF.Min(far, leave));
            if (near > far)
                return false;
        }
        return true;
    }

    /// <summary>Either side of the face counts: some parts are single sheets.</summary>
    static float? Along(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;
        var toOrigin = ray.Origin - a;
        var u = Vector3.Dot(toOrigin, p) / determinant;
        if (u is < 0 or > 1)
            return null;
        var q = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(ray.Direction, q) / determinant;
        if (v < 0 || u + v > 1)
            return null;
        var distance = Vector3.Dot(ac, q) / determinant;
        return distance >= 0 ? distance : null;
    }
}
