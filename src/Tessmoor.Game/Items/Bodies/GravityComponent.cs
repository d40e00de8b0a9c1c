using Tessmoor.Game.World;

namespace Tessmoor.Game.Items.Bodies;

/// <summary>Lets a body sink onto the floor, a station or the water, and further whenever that is taken away.</summary>
/// <param name="figure">Hangs below the origin: on a floor, or half sunk in the water.</param>
public sealed class GravityComponent(Transform figure) : Component
{
    /// <summary>How far above the surface it rests.</summary>
    public const float MinDistance = 0.4f;

    const float FallPerFrame = 0.04f;
    const float Radius = 0.7f;

    /// <summary>
    /// How far above the place of death the ground is first looked for: clear of the feet, which may stand a little
    /// sunk in the deck, and below any floor overhead, which is a storey up and is skipped once the probe starts in it.
    /// </summary>
    const float Lift = 1;

    const float Draught = 0.4f;
    const float Reach = 1;

    static readonly int Ground = GameLayers.Mask(GameLayers.Foundation, GameLayers.Station, GameLayers.Water);

    /// <summary>
    /// Lays the body at once on what lies under the place where it was made, so that it is never seen falling onto it;
    /// with nothing there, it sinks from that place.
    /// </summary>
    public void Init()
    {
        var probe = new Ray(Transform.Position + (Lift + Radius) * Vector3.Up, Vector3.Down);
        if (Physics.SphereCast(probe, Radius, Lift + Reach, Ground, triggers: false) is { } ground)
            Transform.Position += (Lift + MinDistance - ground.Distance) * Vector3.Up;
    }

    protected override void LateUpdate()
    {
        var probe = new Ray(Transform.Position + Radius * Vector3.Up, Vector3.Down);
        var ground = Physics.SphereCast(probe, Radius, Reach, Ground, triggers: false);
        var depth = MinDistance + (ground?.Collider.Object.Layer == GameLayers.Water ? Draught : 0);
        figure.LocalPosition = figure.LocalPosition.MovedTowards(
            figure.LocalPosition with
            {
                Y = -depth,
            },
            FallPerFrame
        );

        var gap = ground?.Distance ?? Reach;
        if (gap - MinDistance is > 0 and var drop)
            Transform.Position += Math.Min(drop, FallPerFrame) * Vector3.Down;
    }
}
