namespace Tessmoor.Engine.Collision.Geometry;

/// <summary>
/// A convex solid in world space: either a polyhedron, or a segment with a radius (a capsule, a sphere or a
/// point). It is refitted in place, so that moving makes no garbage.
/// </summary>
sealed class Shape
{
    /// <summary>How far off a face a point may be and still lie on it.</summary>
    const float OnFace = 1e-3f;

    const float LeastScale = 1e-4f;

    static readonly (int, int)[] Segment = [(0, 1)];

    public Vector3[] Points { get; private set; } = [];
    public Plane[] Faces { get; private set; } = [];
    public (int From, int To)[] Edges { get; private set; } = [];

    /// <inheritdoc cref="Hull.Directions"/>
    public (int From, int To)[] Directions { get; private set; } = [];

    public float Radius { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsRound => Faces.Length == 0;

    public Shape FitCapsule(Vector3 from, Vector3 to, float radius)
    {
        Resize(points: 2, faces: 0);
        (Points[0], Points[1], Radius, Edges, Directions) = (from, to, radius, Segment, Segment);
        return Measured();
    }

    public Shape FitHull(Hull hull, Vector3 scale, Quaternion rotation, Vector3 position)
    {
        Resize(hull.Points.Length, hull.Faces.Length);
        (Radius, Edges, Directions) = (0, hull.Edges, hull.Directions);
        scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new Vector3(LeastScale)), scale);
        // Unlike the quaternion, the matrix leaves the axis of the turn exact: a level face stays level.
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        for (var i = 0; i < Points.Length; i++)
            Points[i] = Vector3.TransformNormal(hull.Points[i] * scale, turn) + position;
        for (var i = 0; i < Faces.Length; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(hull.Faces[i].Normal / scale, turn));
            Faces[i] = new Plane(normal, -Vector3.Dot(normal, Points[hull.Faces[i].Point]));
        }
        return Measured();
    }

    /// <summary>How far the points reach along a direction.</summary>
    public float Reach(Vector3 direction)
    {
        var reach = float.NegativeInfinity;
        foreach (var point in Points)
            reach = float.MaxNative(reach, Vector3.Dot(point, direction));
        return reach;
    }

    /// <summary>The middle of the corner, edge or face that lies furthest along a direction.</summary>
    public Vector3 Tip(Vector3 direction)
    {
        var (sum, count, limit) = (Vector3.Zero, 0, Reach(direction) - OnFace);
        foreach (var point in Points)
            if (Vector3.Dot(point, direction) >= limit)
                (sum, count) = (sum + point, count + 1);
        return sum / count;
    }

    /// <summary>The face that a point stands highest above; a height below zero means inside.</summary>
    public (float Height, Vector3 Normal) FaceUnder(Vector3 point)
    {
        var best = (Height: float.NegativeInfinity, Normal: Vector3.Up);
        foreach (var face in Faces)
            if (Plane.DotCoordinate(face, point) is var height && height > best.Height)
                best = (height, face.Normal);
        return best;
    }

    /// <summary>Whether a point of the surface belongs to a face whose normal points up at least that much.</summary>
    public bool FacesUpAt(Vector3 point, float leastNormalY)
    {
        foreach (var face in Faces)
            if (face.Normal.Y >= leastNormalY && Plane.DotCoordinate(face, point) > -OnFace)
                return true;
        return false;
    }

    void Resize(int points, int faces)
    {
        if (Points.Length != points || Faces.Length != faces)
            (Points, Faces) = (new Vector3[points], new Plane[faces]);
    }

    Shape Measured()
    {
        var (min, max) = (Points[0], Points[0]);
        foreach (var point in Points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        Bounds = Bounds.Between(min - new Vector3(Radius), max + new Vector3(Radius));
        return this;
    }
}
