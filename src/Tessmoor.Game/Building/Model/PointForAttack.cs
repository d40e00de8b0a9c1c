namespace Tessmoor.Game.Building.Model;

/// <summary>The places at which its object can be attacked.</summary>
public sealed class PointForAttack(params SceneObject[] points) : Component
{
    /// <returns>The first of the nearest; <paramref name="last"/> itself when there are no points.</returns>
    public Vector3 GetNearPoint(Vector3 last) =>
        points
            .Select(point => point.Transform.Position)
            .DefaultIfEmpty(last)
            .MinBy(point => Vector3.DistanceSquared(point, last));
}
