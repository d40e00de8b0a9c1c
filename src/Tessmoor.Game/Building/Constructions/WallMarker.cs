namespace Tessmoor.Game.Building.Constructions;

/// <summary>Tells where on a wall a decoration hangs.</summary>
public sealed class WallMarker(Transform? point) : Component
{
    public Transform? Point { get; } = point;
}
