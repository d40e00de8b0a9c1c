/*
 * Snaps a pillar to the nearest gathered floor corner and decides whether it may stand there. Init
 * gathers the corners from the shared building data, and ToGrid picks from that list, gathering
 * again only when it is empty. Refuse does not test for a corner, so it relies on a snapped
 * position.
 */
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>A pillar stands on a corner of a floor or of a half floor.</summary>
public sealed class NewBuildHelperForPillar(NewBuildSettings settings, NewBuildData data)
    : AbstractBuildHelper(settings, data)
{
    /// <summary>Beyond this a point is out of play.</summary>
    const float Far = 10_000_000;

    readonly List<Vector3> _points = [];

    /// <summary>The corners, one for each floor that has it: a corner of four floors is there four times.</summary>
    public IReadOnlyList<Vector3> Points => _points;

    public override void Init(PreviewTrigger trigger)
    {
        // Must come first: it stores the trigger, without which the next two calls do nothing.
        base.Init(trigger);
        // A pillar on a corner touches the floors and walls meeting there, and would otherwise be
        // refused.
        AddExpectLayersInTrigger(_settings.LayerForFloor, _settings.LayerForWall);
        AddExpectTagsInTrigger("FishNet", "NetForCatching");
        InitPillars();
    }

    public void InitPillars()
    {
        _points.Clear();
        var r = _settings.ShiftFromCenterForWall;
        foreach (var floor in _data.GetAllType(Floor))
            Add(floor.Position, (r, r), (-r, -r), (-r, r), (r, -r));
        foreach (var half in _data.GetAllType(FloorHalf))
        {
            // One corner stays out: (-r, r) at 0, (r, r) at 90, (r, -r) at 180, (-r, -r) at 270.
            var (at, angle) = (half.Position, half.Angle.Y);
            if (Scalar.Approximately(angle, 0))
                Add(at, (r, r), (-r, -r), (r, -r));
            if (Scalar.Approximately(angle, 90))
                Add(at, (-r, r), (-r, -r), (r, -r));
            if (Scalar.Approximately(angle, 180))
                Add(at, (r, r), (-r, -r), (-r, r));
            if (Scalar.Approximately(angle, 270))
                Add(at, (r, r), (-r, r), (r, -r));
        }
    }

    public override Vector3 ToGrid(Vector3 hit)
    {
        if (_points.Count == 0)
            InitPillars();
        // Stays the result when no point is in play.
        var nearest = Vector3.Zero;
        var best = float.PositiveInfinity;
        foreach (var point in _points)
            if (point.X < Far && Vector3.Distance(point, hit) is var distance && distance < best)
                (nearest, best) = (point, distance);
        return nearest;
    }

    /// <summary>
    /// Without a live trigger the contact test answers yes, so even a free corner is refused.
    /// </summary>
    public override string? Refuse(Vector3 position, Vector3 size) =>
        _data.Check(position, Pillar) ? Refusals.Taken
        : IsCollideByTrigger() ? Refusals.InTheWay
        : null;

    void Add(Vector3 at, params (float X, float Z)[] corners)
    {
        foreach (var (x, z) in corners)
            _points.Add(at + new Vector3(x, 0, z));
    }
}
