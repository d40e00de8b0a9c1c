using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Shared.Building;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Building.Finders;

/// <summary>What every finder works with: the view's point and the rules.</summary>
public sealed record NewBuildFinderTools(
    PreviewRayCaster Caster,
    NewBuildPreviewHelper Helper,
    NewBuildSettings Settings,
    NewBuildData Data
);

/// <summary>What the finders share: the view's point and the rules. They only read; they change nothing.</summary>
public abstract class NewBuildFinderBase(NewBuildFinderTools tools) : INewBuildFinderPlace
{
    protected readonly PreviewRayCaster _caster = tools.Caster;
    protected readonly NewBuildPreviewHelper _helper = tools.Helper;
    protected readonly NewBuildSettings _settings = tools.Settings;
    protected readonly NewBuildData _data = tools.Data;

    public abstract bool Find(NewConstructionsValue construction, out Vector3 point);

    protected Vector3 CameraPosition => _caster.GetCamera()?.Transform.Position ?? Vector3.Zero;

    /// <summary>The snapped point of the view, or of the camera itself when the view meets no storey.</summary>
    protected Vector3 LookedAt(NewConstructionsValue construction) =>
        _helper.ToGrid(construction, _caster.Cast(construction.Size, out var hit) ? hit : CameraPosition);

    protected bool IsRight(Vector3 point, NewConstructionsValue construction) =>
        _helper.CheckPlace(point, 0, construction) && IsClear(point, construction);

    /// <summary>
    /// Nobody stands where it would, at any yaw that its ghost may take there: the view is turned only to a place
    /// that the rule of players accepts, whichever way the piece was turned last.
    /// </summary>
    protected bool IsClear(Vector3 point, NewConstructionsValue construction) =>
        YawsAt(point, construction).All(yaw => !_helper.IsOnAPlayer(point, yaw, construction));

    /// <summary>A wall's yaw is the place's own; any other type turns to each of its angles.</summary>
    IEnumerable<float> YawsAt(Vector3 point, NewConstructionsValue construction) =>
        construction.Type is Wall ? [_helper.GetBuilderForWall()?.YawAt(point) ?? 0]
        : _settings.GetAngles(construction.Type) is { Count: > 0 } angles ? angles
        : [0];

    /// <summary>How far below the horizon the view may be turned to a place: any steeper, and the ghost fills it.</summary>
    const float SteepestLook = 60;

    /// <summary>
    /// Far enough across from the eye for the view to turn to it and still see round it: a place under the player's
    /// own feet would turn the view straight down, into the ghost.
    /// </summary>
    protected bool IsAcross(Vector3 point) => IsAcross(point, CameraPosition);

    public static bool IsAcross(Vector3 point, Vector3 eye) =>
        Vector2.Distance(new(point.X, point.Z), new(eye.X, eye.Z))
        >= (eye.Y - point.Y) / MathF.Tan(float.DegreesToRadians(SteepestLook));

    /// <summary>Nearest first; of equally near ones, the first given.</summary>
    protected static IEnumerable<Vector3> NearestFirst(IEnumerable<Vector3> points, Vector3 to) =>
        points.OrderBy(point => Vector3.Distance(point, to));
}

/// <summary>A free cell beside the floors of the storey looked at, or else of the storey the player stands on.</summary>
public sealed class NewBuildFindPositionForFloor(NewBuildFinderTools tools) : NewBuildFinderBase(tools)
{
    const float SameLevel = 0.1f;

    public override bool Find(NewConstructionsValue construction, out Vector3 point)
    {
        // A miss leaves the origin to start from, and the search runs from there all the same.
        _caster.Cast(construction.Size, out var looked);
        return FindFrom(construction, looked, out point)
            || FindFrom(construction, _caster.GetPlayerPosition(), out point);
    }

    bool FindFrom(NewConstructionsValue construction, Vector3 start, out Vector3 point)
    {
        var seed = _helper.ToGrid(construction, _caster.Floor(start, construction.Size));
        return FindPositionForGroundFloor(construction, seed, out point);
    }

    public bool FindPositionForGroundFloor(
        NewConstructionsValue construction,
        Vector3 seed,
        out Vector3 point
    )
    {
        point = Vector3.Zero;
        var found = Allowed(construction, seed, 0);
        if (found.Count == 0)
            found = Allowed(construction, seed, 1);
        if (found.Count == 0)
        {
            seed.Y += _settings.Height;
            found = Allowed(construction, seed, 1);
        }
        if (found.Count == 0)
            return false;
        point = NearestFirst(found, seed).First();
        return true;
    }

    List<Vector3> Allowed(NewConstructionsValue construction, Vector3 seed, int margin) =>
        GetSquares2(construction, seed, margin).FindAll(point => IsRight(point, construction));

    /// <summary>
    /// The free cells of the rectangle around the floors of the seed's storey, or of the first of the next two
    /// that has floors, grown by the margin on every side; x outer, z inner.
    /// </summary>
    public List<Vector3> GetSquares2(NewConstructionsValue construction, Vector3 seed, int margin)
    {
        var candidates = new List<Vector3>();
        var floors = _data.GetAllType(Floor, InWater);
        var y = seed.Y;
        var level = OnLevel(floors, y);
        for (var raised = 0; level.Count == 0 && raised < 2; raised++)
            level = OnLevel(floors, y += _settings.Height);
        if (level.Count == 0)
            return candidates;

        var grid = _settings.Grid;
        var (x0, z0) = (level.Min(p => p.X) - margin * grid, level.Min(p => p.Z) - margin * grid);
        var nx = (level.Max(p => p.X) + margin * grid - x0) / grid + 1;
        var nz = (level.Max(p => p.Z) + margin * grid - z0) / grid + 1;
        for (var i = 0; i < nx; i++)
        for (var j = 0; j < nz; j++)
        {
            var cell = new Vector3(x0 + i * grid, y, z0 + j * grid);
            if (!_data.IsDataCollide(construction.Size, cell, Floor))
                candidates.Add(cell);
        }
        return candidates;
    }

    static List<Vector3> OnLevel(List<NewBuildValue> floors, float y) =>
        [.. floors.Select(floor => floor.Position).Where(p => MathF.Abs(p.Y - y) < SameLevel)];
}

/// <summary>The point looked at, when it is free; else the nearest floor whose cell nothing stands on.</summary>
public sealed class NewBuildFindPositionForOrdinary(NewBuildFinderTools tools) : NewBuildFinderBase(tools)
{
    static readonly NewConstructionTypes[] Occupying = [Ordinary, Wall, Pillar, BigLadder];

    public override bool Find(NewConstructionsValue construction, out Vector3 point)
    {
        point = LookedAt(construction);
        if (IsRight(point, construction) && !_data.IsDataCollide(construction.Size, point, Occupying))
            return true;
        var others = _data.GetAllExcludeTypes(_settings.FloorGroup);
        var looked = point;
        foreach (
            var floor in _data
                .GetAllType(Floor)
                .Where(floor => IsAcross(floor.Position))
                .OrderBy(floor => Vector3.Distance(floor.Position, looked))
        )
        {
            var cell = _helper.ToGrid(construction, floor.Position);
            if (!_data.IsDataCollide(construction.Size, cell, others) && IsClear(cell, construction))
            {
                point = cell;
                return true;
            }
        }
        return false;
    }
}

/// <summary>The point looked at, when it is valid; else the nearest floor where a flight of stairs may stand.</summary>
public sealed class NewBuildFinderForBigLadder(NewBuildFinderTools tools) : NewBuildFinderBase(tools)
{
    public override bool Find(NewConstructionsValue construction, out Vector3 point)
    {
        point = LookedAt(construction);
        if (IsRight(point, construction))
            return true;
        var looked = point;
        foreach (
            var floor in _data
                .GetAllType(Floor)
                .Where(floor => IsAcross(floor.Position))
                .OrderBy(floor => Vector3.Distance(floor.Position, looked))
        )
            if (IsRight(_helper.ToGrid(construction, floor.Position), construction))
            {
                point = floor.Position;
                return true;
            }
        return false;
    }
}

/// <summary>An outer edge of the vovu first, never one between two floors; then the floors farthest out that way.</summary>
public sealed class NewBuildFindPositionForWall(NewBuildFinderTools tools) : NewBuildFinderBase(tools)
{
    const float TooNear = 1.5f;

    public override bool Find(NewConstructionsValue construction, out Vector3 point)
    {
        var looked = LookedAt(construction);
        if (FindPositionForWallInPoints(construction, looked, out point))
            return true;
        return FindPositionForWallInAll(construction, looked, _data.GetAllType(Floor), out point)
            || FindPositionForWallInAll(construction, looked, _data.GetAllType(FloorHalf), out point);
    }

    bool FindPositionForWallInPoints(NewConstructionsValue construction, Vector3 looked, out Vector3 point)
    {
        point = Vector3.Zero;
        if (_helper.GetBuilderForWall() is not { } walls)
            return false;
        List<Vector3> all = [.. walls.NormalPoints, .. walls.RotatedPoints];
        foreach (
            var candidates in new[]
            {
                all.Where(candidate => Scalar.Approximately(candidate.Y, looked.Y)),
                all,
            }
        )
        foreach (var candidate in NearestFirst(candidates, looked))
            if (IsOnEdge(candidate) && IsClear(candidate, construction))
            {
                point = candidate;
                return true;
            }
        return false;
    }

    bool IsOnEdge(Vector3 point)
    {
        var alongX = new Vector3(_settings.Grid / 2, 0, 0);
        var alongZ = new Vector3(0, 0, _settings.Grid / 2);
        return !(_data.Check(point + alongX, Floor) && _data.Check(point - alongX, Floor))
            && !(_data.Check(point + alongZ, Floor) && _data.Check(point - alongZ, Floor))
            && !_data.Check(point, Wall);
    }

    bool FindPositionForWallInAll(
        NewConstructionsValue construction,
        Vector3 looked,
        List<NewBuildValue> floors,
        out Vector3 point
    )
    {
        point = Vector3.Zero;
        foreach (
            var floor in floors
                .Where(floor => Vector3.Distance(floor.Position, looked) > TooNear)
                .OrderByDescending(floor => Vector3.Dot(looked, floor.Position))
                .ThenBy(floor => Vector3.Distance(floor.Position, looked))
        )
        {
            var cell = _helper.ToGrid(construction, floor.Position);
            if (IsRight(cell, construction))
            {
                point = cell;
                return true;
            }
        }
        return false;
    }
}

/// <summary>The point looked at, when valid; else beside a pillar near it; else the nearest free corner.</summary>
public sealed class NewBuildFindPositionForPillar(NewBuildFinderTools tools) : NewBuildFinderBase(tools)
{
    const float SameLevel = 0.1f;

    static readonly Vector3[] Neighbours =
    [
        new(0, 0, 1),
        new(1, 0, 1),
        new(1, 0, 0),
        new(1, 0, -1),
        new(0, 0, -1),
        new(-1, 0, -1),
        new(-1, 0, 0),
        new(-1, 0, 1),
    ];

    public override bool Find(NewConstructionsValue construction, out Vector3 point)
    {
        point = LookedAt(construction);
        if (IsRight(point, construction))
            return true;
        var corners = _helper.GetBuilderForPillar()?.Points ?? [];
        var looked = point;
        var near = NearestFirst(
            corners.Where(corner =>
                MathF.Abs(corner.Y - looked.Y) < SameLevel
                && Vector3.Distance(corner, looked) <= _settings.Grid
            ),
            looked
        );
        var standing = near.Cast<Vector3?>().FirstOrDefault(corner => _data.Check(corner!.Value, Pillar));
        if (standing is { } pillar)
            foreach (var direction in Neighbours)
            {
                var next = pillar + direction * _settings.Grid;
                var isCorner = corners.Any(corner =>
                    Scalar.Approximately(corner.X, next.X) && Scalar.Approximately(corner.Z, next.Z)
                );
                if (isCorner && !_data.Check(next, Pillar) && IsClear(next, construction))
                {
                    point = next;
                    return true;
                }
            }
        var free = corners.Where(corner => !_data.Check(corner, Pillar) && IsClear(corner, construction));
        foreach (var corner in NearestFirst(free, looked))
        {
            point = corner;
            return true;
        }
        return false;
    }
}

/// <summary>
/// The nearest wall marker where nobody stands in the way of a decoration facing as the marker does; whether one may
/// hang there otherwise is the preview's own state.
/// </summary>
public sealed class NewBuildFindPositionForWallDecor(NewBuildPreviewHelper helper) : INewBuildFinderPlace
{
    public bool Find(NewConstructionsValue construction, out Vector3 point)
    {
        var camera = Engine.Rendering.Camera.Main?.Transform.Position ?? Vector3.Zero;
        point = helper.ToGrid(construction, camera);
        var markers = helper.GetBuilderForDecorWall()?.Points ?? [];
        foreach (
            var marker in markers
                .Where(NewBuildHelperForWallDecor.IsReal)
                .OrderBy(marker => Vector3.Distance(marker.Position, camera))
        )
            if (!helper.IsOnAPlayer(marker.Position, marker.Angle, construction))
            {
                point = marker.Position;
                return helper.CheckPlace(point, marker.Angle, construction);
            }
        return false;
    }
}
