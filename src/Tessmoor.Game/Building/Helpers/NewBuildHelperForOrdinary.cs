using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>A piece that stands where the view points, on floor under all four corners, touching nothing.</summary>
public sealed class NewBuildHelperForOrdinary(NewBuildSettings settings, NewBuildData data)
    : AbstractBuildHelper(settings, data)
{
    public override Vector3 ToGrid(Vector3 hit) => hit;

    public override string? Refuse(Vector3 position, Vector3 size) =>
        IsCollideByTrigger() ? Refusals.InTheWay
        : !HasFoundationBelowBy4Points(position, size) ? Refusals.NoFloor
        : null;

    public bool HasFoundationBelowBy4Points(Vector3 position, Vector3 size) =>
        IsOverBy4Points(position, size, _settings.FloorGroup);

    public bool HasFoundationBelow(Vector3 point) => _data.IsDataRayCast(point, _settings.FloorGroup);
}
