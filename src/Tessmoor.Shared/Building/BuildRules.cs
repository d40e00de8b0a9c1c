using System.Numerics;
using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Building;

/// <summary>The measures of building, in metres and degrees, and which types play which part in it.</summary>
[ContentFile("settings/building.json")]
public record BuildRules
{
    /// <summary>How near a construction must be to a point to count as standing there.</summary>
    public const float Tolerance = 0.25f;

    /// <summary>Of one storey.</summary>
    public float Height { get; init; } = 2;

    /// <summary>The edge of one square.</summary>
    public required float Grid { get; init; }
    public int HitsForDestroy { get; init; } = 3;
    public float MaxDistanceForBuild { get; init; } = 9;
    public float ShiftFromCenterForWall { get; init; } = 0.65f;

    /// <summary>The types that others stand on.</summary>
    public List<NewConstructionTypes> FloorGroup { get; init; } = [];

    /// <summary>The types that take up the floor they stand on.</summary>
    public List<NewConstructionTypes> OrdinaryGroup { get; init; } = [];
    public List<NewConstructionTypes> WallGroup { get; init; } = [];
    public List<ConstructionsAngles> Angles { get; init; } = [];

    /// <summary>The yaws that rotating steps through; none for a type that does not rotate.</summary>
    public List<float> GetAngles(NewConstructionTypes type) =>
        Angles.Find(entry => entry.Type == type)?.Angles ?? [];

    /// <summary>Where a wall's decoration hangs, from the wall's pivot at yaw 0.</summary>
    public Vector3 WallMarkerPoint { get; init; } = new(0.11f, 1.2f, 0);

    public bool IsGroundFloor(Vector3 position) => position.Y < Height * 0.75f;
}

public sealed record ConstructionsAngles
{
    public required NewConstructionTypes Type { get; init; }
    public required List<float> Angles { get; init; }
}
