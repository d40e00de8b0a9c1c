namespace Tessmoor.Game.Toolkit.Helpers.Bezier;

/// <summary>
/// A chain of cubic Bezier segments, laid out as anchor, control, control, anchor …: every index divisible by 3 is
/// an anchor, and segment k runs over the points 3k to 3k + 3. A closed path has two more controls that join its
/// last anchor to the first. With <see cref="AutoSetControlPoints"/> on, the controls place themselves and only
/// anchors can be moved.
/// </summary>
public sealed class Path
{
    /// <summary>Shorter than this normalises to zero.</summary>
    const float Tiny = 0.00001f;

    readonly List<Vector2> _points;
    bool _isClosed;
    bool _autoSetControlPoints;

    /// <summary>One segment from one left of the centre to one right of it.</summary>
    public Path(Vector2 centre) =>
        _points = [
            centre + new Vector2(-1, 0),
            centre + new Vector2(-0.5f, 0.5f),
            centre + new Vector2(0.5f, -0.5f),
            centre + new Vector2(1, 0),
        ];

    public Vector2 this[int i] => _points[i];

    public int NumPoints => _points.Count;

    public int NumSegments => _points.Count / 3;

    public bool IsClosed
    {
        get => _isClosed;
        set
        {
            if (_isClosed == value)
                return;
            _isClosed = value;
            if (value)
            {
                _points.Add(_points[^1] * 2 - _points[^2]);
                _points.Add(_points[0] * 2 - _points[1]);
                if (_autoSetControlPoints)
                {
                    AutoSetAnchorControlPoints(0);
                    AutoSetAnchorControlPoints(_points.Count - 3);
                }
            }
            else
            {
                _points.RemoveRange(_points.Count - 2, 2);
                if (_autoSetControlPoints)
                    AutoSetStartAndEndControls();
            }
        }
    }

    public bool AutoSetControlPoints
    {
        get => _autoSetControlPoints;
        set
        {
            if (_autoSetControlPoints == value)
                return;
            _autoSetControlPoints = value;
            if (value)
                AutoSetAllControlPoints();
        }
    }

    public void AddSegment(Vector2 anchorPos)
    {
        var last = _points.Count - 1;
        _points.Add(_points[last] * 2 - _points[last - 1]);
        _points.Add((_points[last] + anchorPos) * 0.5f);
        _points.Add(anchorPos);
        if (_autoSetControlPoints)
            AutoSetAllAffectedControlPoints(last);
    }

    public void SplitSegment(Vector2 anchorPos, int segmentIndex)
    {
        _points.InsertRange(segmentIndex * 3 + 2, [Vector2.Zero, anchorPos, Vector2.Zero]);
        if (_autoSetControlPoints)
            AutoSetAllAffectedControlPoints(segmentIndex * 3 + 3);
        else
            AutoSetAnchorControlPoints(segmentIndex * 3 + 3);
    }

    /// <summary>Keeps at least one segment, or two in a closed path. The controls left are not re-placed.</summary>
    public void DeleteSegment(int anchorIndex)
    {
        if (NumSegments <= 2 && (_isClosed || NumSegments <= 1))
            return;
        if (anchorIndex == 0)
        {
            if (_isClosed)
                _points[^1] = _points[2];
            _points.RemoveRange(0, 3);
        }
        else if (anchorIndex == _points.Count - 1 && !_isClosed)
            _points.RemoveRange(anchorIndex - 2, 3);
        else
            _points.RemoveRange(anchorIndex - 1, 3);
    }

    public Vector2[] GetPointsInSegment(int i) =>
        [_points[i * 3], _points[i * 3 + 1], _points[i * 3 + 2], _points[LoopIndex(i * 3 + 3)]];

    /// <summary>
    /// An anchor takes its controls along; a control turns the one across its anchor to keep the curve smooth,
    /// and keeps that one's distance.
    /// </summary>
    public void MovePoint(int i, Vector2 pos)
    {
        var isAnchor = i % 3 == 0;
        if (!isAnchor && _autoSetControlPoints)
            return;
        var shift = pos - _points[i];
        _points[i] = pos;
        if (_autoSetControlPoints)
        {
            AutoSetAllAffectedControlPoints(i);
            return;
        }
        if (isAnchor)
        {
            if (i + 1 < _points.Count || _isClosed)
                _points[LoopIndex(i + 1)] += shift;
            if (i - 1 >= 0 || _isClosed)
                _points[LoopIndex(i - 1)] += shift;
            return;
        }
        var nextIsAnchor = (i + 1) % 3 == 0;
        var opposite = nextIsAnchor ? i + 2 : i - 2;
        var anchor = nextIsAnchor ? i + 1 : i - 1;
        if ((opposite < 0 || opposite >= _points.Count) && !_isClosed)
            return;
        var (anchorAt, oppositeAt) = (_points[LoopIndex(anchor)], LoopIndex(opposite));
        var distance = (anchorAt - _points[oppositeAt]).Length();
        _points[oppositeAt] = anchorAt + Normalised(anchorAt - pos) * distance;
    }

    /// <param name="spacing">Above 0.</param>
    /// <param name="resolution">Above 0: how finely each segment is walked, as steps per unit of length over ten.</param>
    /// <returns>The first anchor, then a point every <paramref name="spacing"/> along the curve.</returns>
    /// <exception cref="ArgumentOutOfRangeException">A spacing or resolution of 0 or less would never end.</exception>
    public Vector2[] CalculateEvenlySpacedPoints(float spacing, float resolution = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(resolution);
        List<Vector2> spaced = [_points[0]];
        var previous = _points[0];
        var travelled = 0f;
        for (var segment = 0; segment < NumSegments; segment++)
        {
            var p = GetPointsInSegment(segment);
            var net = (p[0] - p[1]).Length() + (p[1] - p[2]).Length() + (p[2] - p[3]).Length();
            var estimated = (p[0] - p[3]).Length() + net / 2;
            var divisions = Math.Max(MathF.Ceiling(estimated * resolution * 10), 1);
            for (var t = 0f; t <= 1; )
            {
                t += 1 / divisions;
                var point = Bezier.EvaluateCubic(p[0], p[1], p[2], p[3], t);
                travelled += (previous - point).Length();
                while (travelled >= spacing)
                {
                    var overshoot = travelled - spacing;
                    var placed = point + Normalised(previous - point) * overshoot;
                    spaced.Add(placed);
                    (travelled, previous) = (overshoot, placed);
                }
                previous = point;
            }
        }
        return [.. spaced];
    }

    public void AutoSetAllAffectedControlPoints(int updatedAnchorIndex)
    {
        for (var i = updatedAnchorIndex - 3; i <= updatedAnchorIndex + 3; i += 3)
            if (i >= 0 && i < _points.Count || _isClosed)
                AutoSetAnchorControlPoints(LoopIndex(i));
        AutoSetStartAndEndControls();
    }

    public void AutoSetAllControlPoints()
    {
        for (var i = 0; i < _points.Count; i += 3)
            AutoSetAnchorControlPoints(i);
        AutoSetStartAndEndControls();
    }

    /// <summary>Lays the anchor's controls along the line between its neighbours, at half their distances.</summary>
    public void AutoSetAnchorControlPoints(int anchorIndex)
    {
        var anchor = _points[anchorIndex];
        var direction = Vector2.Zero;
        float[] distances = [0, 0];
        if (anchorIndex - 3 >= 0 || _isClosed)
        {
            var offset = _points[LoopIndex(anchorIndex - 3)] - anchor;
            direction += Normalised(offset);
            distances[0] = offset.Length();
        }
        if (anchorIndex + 3 < _points.Count || _isClosed)
        {
            var offset = _points[LoopIndex(anchorIndex + 3)] - anchor;
            direction -= Normalised(offset);
            distances[1] = -offset.Length();
        }
        direction = Normalised(direction);
        for (var i = 0; i < 2; i++)
        {
            var control = anchorIndex + i * 2 - 1;
            if (control >= 0 && control < _points.Count || _isClosed)
                _points[LoopIndex(control)] = anchor + direction * distances[i] * 0.5f;
        }
    }

    /// <summary>An open path's end controls lie halfway between their anchor and the next control.</summary>
    public void AutoSetStartAndEndControls()
    {
        if (_isClosed)
            return;
        _points[1] = (_points[0] + _points[2]) * 0.5f;
        _points[^2] = (_points[^1] + _points[^3]) * 0.5f;
    }

    public int LoopIndex(int i) => (i + _points.Count) % _points.Count;

    static Vector2 Normalised(Vector2 v) => v.Length() < Tiny ? Vector2.Zero : Vector2.Normalize(v);
}
