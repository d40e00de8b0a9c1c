using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>A decoration hangs on the marker of a wall, facing the way the wall does.</summary>
public sealed class NewBuildHelperForWallDecor(NewBuildSettings settings, NewBuildData data)
    : AbstractBuildHelper(settings, data)
{
    const float Far = 10_000_000;

    readonly List<WallDecorPoint> _points = [];

    /// <summary>The markers gathered by the last snap that found none before it.</summary>
    public IReadOnlyList<WallDecorPoint> Points => _points;

    /// <summary>The angle of the marker chosen by the last snap.</summary>
    public float LastAngle;

    public override void Init(PreviewTrigger trigger)
    {
        base.Init(trigger);
        AddExpectLayersInTrigger(_settings.LayerForWall);
        InitPoints();
    }

    /// <summary>Gathers the markers of the walls that stand now.</summary>
    public void InitPoints()
    {
        _points.Clear();
        foreach (var marker in Scene.FindAll<WallMarker>())
            if (marker.Point.Exists)
                _points.Add(
                    new WallDecorPoint(
                        marker.Point!.Position,
                        Scalar.Repeat(marker.Transform.EulerAngles.Y, 360)
                    )
                );
    }

    public override Vector3 ToGrid(Vector3 hit)
    {
        if (_points.Count == 0)
            InitPoints();
        WallDecorPoint? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var point in _points)
            if (IsReal(point) && Vector3.Distance(point.Position, hit) is var distance && distance < best)
                (nearest, best) = (point, distance);
        if (nearest is null)
            return Vector3.Zero;
        LastAngle = nearest.Angle;
        return nearest.Position;
    }

    /// <summary>A marker sent far away stands for none.</summary>
    public static bool IsReal(WallDecorPoint point) => point.Position.X < Far;

    /// <summary>A marker that already carries a decoration is refused by the contact with it.</summary>
    public override string? Refuse(Vector3 position, Vector3 size) =>
        _points.Count == 0 ? Refusals.NoWall
        : IsCollideByTrigger() ? Refusals.InTheWay
        : null;

    public sealed record WallDecorPoint(Vector3 Position, float Angle);
}
