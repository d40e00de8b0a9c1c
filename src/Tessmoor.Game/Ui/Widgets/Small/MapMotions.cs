/*
 * Holds two looping map animations, one that moves its transform and one that scales it. Both
 * start anew whenever the component is enabled, after killing the tween left from before.
 */
namespace Tessmoor.Game.Ui.Widgets.Small;

/// <summary>Drifts along its local z axis, again and again.</summary>
public sealed class MapCloud(float duration, float length = 50) : Component
{
    /// <summary>
    /// Shared by both motions; the loops are many but finite.
    /// </summary>
    internal const int Repeats = 9999;

    protected override void OnEnable()
    {
        Tweens.Kill(Transform, complete: true);
        Transform
            .TweenLocalPosition(Transform.LocalPosition + Vector3.UnitZ * length, duration)
            .Eased(Ease.Linear)
            .Looped(Repeats);
    }
}

/// <summary>Grows from its starting scale, again and again.</summary>
public sealed class MapSelectionCircle(Curve animation, float duration, float scale = 0.9f) : Component
{
    const float EndScale = 6;

    protected override void OnEnable()
    {
        Tweens.Kill(Transform);
        // Puts back the starting scale, since the killed tween may have stopped anywhere on its
        // way to EndScale.
        Transform.LocalScale = new Vector3(scale);
        Transform.TweenScale(EndScale, duration).Eased(animation.Evaluate).Looped(MapCloud.Repeats);
    }
}
