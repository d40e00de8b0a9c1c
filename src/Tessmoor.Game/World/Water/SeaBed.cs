namespace Tessmoor.Game.World.Water;

/// <summary>There is no buoyancy: a swimmer walks on this unseen floor, and walls at its rim keep them on it.</summary>
public static class SeaBed
{
    public const float Level = -1;

    /// <summary>From the origin to each wall.</summary>
    const float Reach = 500;
    const float Thickness = 10;

    public static void AddTo(SceneObject parent)
    {
        var bed = parent.AddChild(nameof(SeaBed));
        bed.Layer = GameLayers.ColliderBarier;
        bed.Add(
            new BoxCollider
            {
                Centre = new Vector3(0, Level - Thickness / 2, 0),
                Size = new Vector3(2 * Reach, Thickness, 2 * Reach),
            }
        );
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward })
            bed.Add(
                new BoxCollider
                {
                    Centre = side * 2 * Reach,
                    Size = new Vector3(2 * Reach, Thickness, 2 * Reach),
                }
            );
    }
}
