namespace Tessmoor.Game.Ai.Creatures;

/// <summary>Nothing reads these yet; they describe how the marker over a creature would scale with its distance.</summary>
public sealed record MarkerSettings
{
    public Transform? View { get; init; }
    public float MaxDistance { get; init; } = 10;
    public float MaxScale { get; init; } = 1;
    public float MaxDelta { get; init; } = 1;
    public float MinDistance { get; init; } = 5;
    public float MinScale { get; init; } = 0.5f;
    public float MinDelta { get; init; } = 0;

    /// <summary>How far the pickup marker of a creature's body is raised.</summary>
    public float PickupMarkerRise { get; init; } = 1;
}
