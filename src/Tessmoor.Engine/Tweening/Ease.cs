namespace Tessmoor.Engine.Tweening;

/// <summary>Turns the share of time gone into the share of the way covered. A <see cref="Curve.Evaluate"/> serves too.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing In = t => t * t;
    public static readonly Easing Out = t => t * (2 - t);
    public static readonly Easing InOut = t => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static readonly Easing OutBack = t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
