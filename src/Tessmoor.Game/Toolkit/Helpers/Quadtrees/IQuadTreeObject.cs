namespace Tessmoor.Game.Toolkit.Helpers.Quadtrees;

/// <summary>What a quad tree holds. It asks for the position every time and keeps none.</summary>
public interface IQuadTreeObject
{
    Vector2 GetPosition();
}
