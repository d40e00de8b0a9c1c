using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>A floor takes a free cell beside the vovu, or one over a wall a storey up.</summary>
public class NewBuildHelperForFloor(NewBuildSettings settings, NewBuildData data)
    : AbstractBuildHelper(settings, data)
{
    /// <summary>The half-floor angles whose full edges face that way.</summary>
    protected static readonly Dictionary<Vector3, float[]> POSSIBLE_ANGLES = new()
    {
        [new(0, 0, -1)] = [0, 90],
        [new(0, 0, 1)] = [180, 270],
        [new(-1, 0, 0)] = [90, 180],
        [new(1, 0, 0)] = [0, 270],
    };

    public override Vector3 ToGrid(Vector3 hit) => GetGridForFloor(hit, _settings.Grid);

    public override string? Refuse(Vector3 position, Vector3 size)
    {
        if (_data.Check(position, Floor, FloorHalf, InWater))
            return Refusals.Taken;
        if (_data.IsDataCollide(size, position - new Vector3(0, _settings.Height, 0), BigLadder))
            return Refusals.InTheWay;
        if (_settings.IsGroundFloor(position))
            return CheckOnGroundFloor(position, size) ? null : Refusals.Apart;
        if (IsDataCollide(size, position, _settings.OrdinaryGroup))
            return Refusals.InTheWay;
        return CheckOnHighFloor(position, size) ? null : HighRefusal;
    }

    /// <summary>What keeps it from a storey above the sea.</summary>
    protected virtual string HighRefusal => Refusals.NoWall;

    /// <summary>A neighbour joins it: a floor, a cell of two halves, or a half whose full edge faces it.</summary>
    public virtual bool CheckOnGroundFloor(Vector3 position, Vector3 size)
    {
        foreach (var direction in Near)
        {
            var neighbour = position + size.X * direction;
            if (_data.Check(neighbour, Floor, InWater) || _data.Count(neighbour, FloorHalf) > 1)
                return true;
            if (_data.Get(neighbour, FloorHalf) is { } half && FacesBack(direction, half.Angle.Y))
                return true;
        }
        return false;
    }

    /// <summary>A wall carries it, and nothing high stands in its way.</summary>
    public virtual bool CheckOnHighFloor(Vector3 position, Vector3 size) =>
        IsCollideWithLayer(position, size, _settings.LayerForWall)
        && !IsCollideByTrigger(_settings.LayerForHigh);

    static bool FacesBack(Vector3 direction, float angle)
    {
        foreach (var facing in POSSIBLE_ANGLES[direction])
            if (Scalar.Approximately(Opposite(facing), angle))
                return true;
        return false;
    }

    protected static float Opposite(float angle) => angle + 180 >= 360 ? angle + 180 - 360 : angle + 180;
}

/// <summary>A piece in the water joins the vovu like a floor, and only on the sea.</summary>
public sealed class NewBuildHelperInWater(NewBuildSettings settings, NewBuildData data)
    : NewBuildHelperForFloor(settings, data)
{
    public override bool CheckOnHighFloor(Vector3 position, Vector3 size) => false;

    protected override string HighRefusal => Refusals.OnlyOnSea;
}

/// <summary>A half floor fills a cell's triangle, and turns only to the angles that face a neighbour.</summary>
public sealed class NewBuildHelperForFloorHalf(NewBuildSettings settings, NewBuildData data)
    : NewBuildHelperForFloor(settings, data)
{
    /// <summary>Those allowed at the place checked last.</summary>
    public List<float> Angles { get; } = [];

    public override string? Refuse(Vector3 position, Vector3 size)
    {
        if (_data.Check(position, Floor, InWater) || _data.Count(position, FloorHalf) > 1)
            return Refusals.Taken;
        if (!_settings.IsGroundFloor(position) && !CheckOnHighFloor(position, size))
            return Refusals.NoWall;
        return CheckOnGroundFloor(position, size) ? null : Refusals.Apart;
    }

    public override bool CheckOnGroundFloor(Vector3 position, Vector3 size)
    {
        Angles.Clear();
        if (_data.Get(position, FloorHalf) is { } other)
        {
            Angles.Add(Opposite(other.Angle.Y));
            return true;
        }
        var found = false;
        foreach (var direction in Near)
        {
            var neighbour = position + size.X * direction;
            var facing = POSSIBLE_ANGLES[direction];
            var joins =
                _data.Check(neighbour, Floor)
                || _data.Count(neighbour, FloorHalf) > 1
                || _data.Get(neighbour, FloorHalf) is { } half && !facing.Contains(half.Angle.Y);
            if (joins)
            {
                Angles.AddRange(facing);
                found = true;
            }
        }
        for (var i = Angles.Count - 1; i > 0; i--)
            if (Angles.Take(i).Any(earlier => Scalar.Approximately(earlier, Angles[i])))
                Angles.RemoveAt(i);
        return found;
    }
}
