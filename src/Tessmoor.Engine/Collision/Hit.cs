namespace Tessmoor.Engine.Collision;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Normal">Points away from the collider.</param>
/// <param name="Distance">How far the cast travelled; zero for a collider that it started in.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <inheritdoc cref="Collider.Owner"/>
    public SceneObject Object => Collider.Owner;
}
