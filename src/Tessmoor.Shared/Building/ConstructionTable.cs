using System.Numerics;
using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Building;

/// <summary>Every kind of construction. A row's uid is also the uid of the item that it is built from.</summary>
[ContentFile("constructions.json")]
public sealed class ConstructionTable : ContentTable<NewConstructionsValue>;

public sealed record NewConstructionsValue : IContentRow, IChecked
{
    public required string Uid { get; init; }
    public required NewConstructionTypes Type { get; init; }

    /// <summary>Of the box that the placement rules see, at yaw 0. The model may be larger or smaller.</summary>
    public required Vector3 Size { get; init; }

    public bool CanBeDestroyed { get; init; } = true;
    public bool CanBeMoved { get; init; } = true;

    public void Check(ContentCheck check) =>
        check.That(Size is { X: > 0, Y: > 0, Z: > 0 }, "a construction needs a size");
}

public enum NewConstructionTypes
{
    Floor,
    Wall,
    Pillar,

    /// <summary>Stands on a floor.</summary>
    Ordinary,

    /// <summary>Floats beside the floors, and carries walls like one.</summary>
    InWater,
    WallDecor,
    FloorHalf,
    BigLadder,
}
