namespace Tessmoor.Game.Ai.Sharks;

/// <summary>
/// A closed ring of way points round a centre, handed out one after another so that a patrolling shark circles the
/// vovu. The ring is laid again only when its number of points changes.
/// </summary>
public sealed class Waypoints : Component
{
    float _radius;
    Vector3 _center;
    int _additionalRadius;
    int _currentPoint;
    Vector3 _currentPointPosition;
    Vector3[]? _points;

    /// <param name="radius">0 switches the ring off: it never has points.</param>
    /// <param name="frequencyPoints">Points per metre of radius.</param>
    public Waypoints(float radius, Vector3 center, int frequencyPoints)
    {
        (_radius, _center) = (radius, center);
        FrequencyPoints = frequencyPoints;
    }

    public Waypoints()
        : this(0, Vector3.Zero, 1) { }

    public int FrequencyPoints { get; }

    public Vector3 Center => _center;

    public int Length
    {
        get
        {
            if (_points is null)
                SetSizeArea(_radius);
            return _points?.Length ?? 0;
        }
    }

    protected override void Wake()
    {
        _currentPoint = 0;
        SetSizeArea(_radius);
    }

    public void SetSizeArea(float radius)
    {
        if (_radius == 0)
            return;
        var small = radius < 2;
        var count = FrequencyPoints * (int)(small ? 3 * radius : radius);
        if (_points is not null && _points.Length == count)
            return;
        _radius = small ? radius : _additionalRadius + radius;
        _points = new Vector3[count];
        for (var j = 0; j < count; j++)
        {
            var angle = 2 * MathF.PI * j / count;
            _points[j] = new(
                _center.X + radius * MathF.Cos(angle),
                _center.Y,
                _center.Z + radius * MathF.Sin(angle)
            );
        }
    }

    public void SetCenter(Vector3 center, float radius)
    {
        (_center, _radius) = (center, radius);
        SetSizeArea(radius);
    }

    /// <summary>The next point of the ring, which is also remembered as the current one.</summary>
    public Vector3 GetNextPoint()
    {
        var count = _points?.Length ?? 0;
        if (count == 0)
            return _currentPointPosition = Vector3.Zero;
        if (_currentPoint < 0 || _currentPoint >= count)
            _currentPoint = count - 1;
        _currentPointPosition = _points![_currentPoint];
        _currentPoint = (_currentPoint + 1) % count;
        return _currentPointPosition;
    }

    public Vector3 GetPoint(int index) =>
        _points is { } points && index >= 0 && index < points.Length ? points[index] : Vector3.Zero;

    public Vector3 GetCurrent() => GetPoint(_currentPoint);

    public Vector3 GetCurrentPointPosition() => _currentPointPosition;

    /// <summary>Goes on from the point nearest the position; among equals the first.</summary>
    public void SelectNearPoint(Vector3 position)
    {
        if (_points is not { Length: > 0 } points)
            return;
        var nearest = 0;
        for (var i = 1; i < points.Length; i++)
            if (Vector3.Distance(points[i], position) < Vector3.Distance(points[nearest], position))
                nearest = i;
        _currentPoint = nearest;
    }

    public float GetRadius() => _radius;

    /// <summary>A hurt shark keeps a wider berth at the next sizing.</summary>
    public void AddRadius() => _additionalRadius++;
}
