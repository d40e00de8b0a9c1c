namespace Tessmoor.Game.Building.Helpers;

/// <summary>Marks the top of a wall or pillar, which carries a floor above. Only an editor would draw its size.</summary>
public sealed class WallHead(Vector3 size) : Component
{
    public Vector3 Size { get; } = size;
}
