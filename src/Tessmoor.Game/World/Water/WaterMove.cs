namespace Tessmoor.Game.World.Water;

/// <summary>The water's surface. Its height is the water level.</summary>
public sealed class WaterMove : Component
{
    static readonly Vector3 Extent = new(4000, 0.02f, 4000);

    /// <summary>Slides the water so that <paramref name="target"/> comes to the origin, then starts over from there.</summary>
    public void Move(Vector3 target, float time)
    {
        D.Log($"move water to {-target.X},{-target.Z}");
        Tweens
            .To(
                Transform,
                () => Transform.Position,
                at => Transform.Position = at,
                target * new Vector3(-1, 1, -1),
                time
            )
            .Eased(Ease.Linear)
            .OnComplete(Stop);
    }

    public void Stop()
    {
        Tweens.Kill(Transform);
        Transform.Position = Vector3.Zero;
    }

    protected override void OnAttach()
    {
        (Object.Tag, Object.Layer) = (Tags.Water, GameLayers.Water);
        Object.Add(new BoxCollider { Centre = Vector3.Down * Extent.Y / 2, Size = Extent });
    }
}
