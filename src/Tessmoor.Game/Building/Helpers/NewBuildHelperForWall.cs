using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>A wall stands on the middle of a cell's edge, or on the diagonal of a half floor.</summary>
public sealed class NewBuildHelperForWall(NewBuildSettings settings, NewBuildData data)
    : AbstractBuildHelper(settings, data)
{
    readonly List<Vector3> _normalPoints = [];
    readonly List<Vector3> _rotatedPoints = [];
    readonly List<Vector3> _normalHalfPoints = [];
    readonly List<Vector3> _rotatedHalfPoints = [];
    readonly List<Vector3> _points = [];

    /// <summary>The middles of the edges on the x sides of the cells.</summary>
    public IReadOnlyList<Vector3> NormalPoints => _normalPoints;

    /// <summary>The middles of the edges on the z sides, where a wall stands turned a quarter.</summary>
    public IReadOnlyList<Vector3> RotatedPoints => _rotatedPoints;

    /// <summary>The last snap chose a point on a z side, or a half floor's diagonal at 90 or 270.</summary>
    public bool IsLastWallRotated;

    /// <summary>The last snap chose the diagonal of a half floor.</summary>
    public bool IsLastWallOnHalf;

    public override void Init(PreviewTrigger trigger)
    {
        base.Init(trigger);
        AddExpectLayersInTrigger(_settings.LayerForFloor, _settings.LayerForWall);
        Init();
    }

    /// <summary>Gathers the points anew from the floors that stand now.</summary>
    public void Init()
    {
        _normalPoints.Clear();
        _rotatedPoints.Clear();
        _normalHalfPoints.Clear();
        _rotatedHalfPoints.Clear();
        var r = _settings.ShiftFromCenterForWall;
        foreach (var floor in _data.GetAllType(Floor))
        {
            _normalPoints.Add(floor.Position + new Vector3(r, 0, 0));
            _normalPoints.Add(floor.Position + new Vector3(-r, 0, 0));
            _rotatedPoints.Add(floor.Position + new Vector3(0, 0, r));
            _rotatedPoints.Add(floor.Position + new Vector3(0, 0, -r));
        }
        foreach (var half in _data.GetAllType(FloorHalf))
        {
            var (at, angle) = (half.Position, half.Angle.Y);
            if (Scalar.Approximately(angle, 0))
                AddHalf(at, r, -r, _normalHalfPoints);
            if (Scalar.Approximately(angle, 90))
                AddHalf(at, -r, -r, _rotatedHalfPoints);
            if (Scalar.Approximately(angle, 180))
                AddHalf(at, -r, r, _normalHalfPoints);
            if (Scalar.Approximately(angle, 270))
                AddHalf(at, r, r, _rotatedHalfPoints);
        }
        _points.Clear();
        _points.AddRange(_normalPoints);
        _points.AddRange(_rotatedPoints);
        _points.AddRange(_normalHalfPoints);
        _points.AddRange(_rotatedHalfPoints);
    }

    public override Vector3 ToGrid(Vector3 hit)
    {
        if (_points.Count == 0)
            Init();
        if (_points.Count == 0)
            return hit;
        var selected = _points[0];
        var best = Vector3.Distance(selected, hit);
        foreach (var point in _points)
            if (Vector3.Distance(point, hit) is var distance && distance < best)
                (selected, best) = (point, distance);
        IsLastWallRotated = Holds(_rotatedPoints, selected) || Holds(_rotatedHalfPoints, selected);
        IsLastWallOnHalf = Holds(_normalHalfPoints, selected) || Holds(_rotatedHalfPoints, selected);
        return selected;
    }

    /// <summary>
    /// The yaw, up to a half turn, that a wall snapped to the point stands at: a quarter on a z side, and an eighth
    /// more on a half floor's diagonal.
    /// </summary>
    public float YawAt(Vector3 point) =>
        (Holds(_rotatedPoints, point) || Holds(_rotatedHalfPoints, point) ? 90 : 0)
        + (Holds(_normalHalfPoints, point) || Holds(_rotatedHalfPoints, point) ? 45 : 0);

    public override string? Refuse(Vector3 position, Vector3 size) =>
        _data.Check(position, Wall) ? Refusals.Taken
        : IsDataCollide(size, position, _settings.OrdinaryGroup) ? Refusals.InTheWay
        : null;

    void AddHalf(Vector3 at, float x, float z, List<Vector3> diagonals)
    {
        _normalPoints.Add(at + new Vector3(x, 0, 0));
        _rotatedPoints.Add(at + new Vector3(0, 0, z));
        diagonals.Add(at);
    }

    static bool Holds(List<Vector3> points, Vector3 point) =>
        points.Exists(candidate =>
            Scalar.Approximately(candidate.X, point.X)
            && Scalar.Approximately(candidate.Y, point.Y)
            && Scalar.Approximately(candidate.Z, point.Z)
        );
}
