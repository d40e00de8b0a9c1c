using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>A flight of stairs stands across the edge of two cells, on floor, under an opening to the storey above.</summary>
public sealed class NewBuildHelperForBigLadder(NewBuildSettings settings, NewBuildData data)
    : AbstractBuildHelper(settings, data)
{
    public override Vector3 ToGrid(Vector3 hit)
    {
        if (!_trigger.Exists)
            return hit;
        var angle = Scalar.Repeat(_trigger!.Transform.LocalEulerAngles.Y, 360);
        var cell = GetGridForFloor(hit, _settings.Grid);
        var half = _settings.Grid / 2;
        return Scalar.Approximately(angle, 90) || Scalar.Approximately(angle, 270)
            ? cell + new Vector3(0, 0, half)
            : cell + new Vector3(half, 0, 0);
    }

    public override string? Refuse(Vector3 position, Vector3 size) =>
        IsDataCollide(size, position, _settings.OrdinaryGroup) || IsCollideByTrigger() ? Refusals.InTheWay
        : !HasFoundationBelowBy4Points(position, size) ? Refusals.NoFloor
        : HasFoundationAbove(position, size) ? Refusals.Closed
        : null;

    public bool HasFoundationBelowBy4Points(Vector3 position, Vector3 size) =>
        IsOverBy4Points(position, size, _settings.FloorGroup);

    /// <summary>Whether the storey above is closed over all four corners.</summary>
    public bool HasFoundationAbove(Vector3 position, Vector3 size) =>
        IsOverBy4Points(position + new Vector3(0, _settings.Height, 0), size, _settings.FloorGroup);

    public bool HasFoundation(Vector3 point) => _data.IsDataRayCast(point, _settings.FloorGroup);
}
