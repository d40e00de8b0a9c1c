/*
 * Wraps a getter, a setter and a blend into a ValueTween, or a bare wait into an Interval, whose
 * constructors hand them to the client's Tweener, which later finds them by target.
 */
namespace Tessmoor.Engine.Tweening;

/// <summary>Starts tweens of any value, and finds running ones by their target.</summary>
public static class Tweens
{
    /// <summary>
    /// The start is read once, at the first step; write runs at each step and gets end itself once
    /// progress is 1.
    /// </summary>
    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween<float>(target, read, write, end, seconds, float.Lerp);

    public static Tween To(
        object? target,
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 end,
        float seconds
    ) => new ValueTween<Vector2>(target, read, write, end, seconds, Vector2.Lerp);

    public static Tween To(
        object? target,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 end,
        float seconds
    ) => new ValueTween<Vector3>(target, read, write, end, seconds, Vector3.Lerp);

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new ValueTween<Color>(target, read, write, end, seconds, Color.Lerp);

    /// <summary>Calls back after that much real time, unless killed first.</summary>
    public static Tween After(float seconds, Action callback) =>
        new Interval(seconds).Unscaled().OnComplete(callback);

    /// <inheritdoc cref="Tween.Kill"/>
    public static void Kill(object target, bool complete = false)
    {
        // With complete, callbacks run inside this loop, and a paused tween jumps to its end too.
        foreach (var tween in Of(target))
            tween.Kill(complete);
    }

    /// <summary>
    /// A paused tween keeps its elapsed time and goes on from there. Members of a sequence are not
    /// found; pause the sequence itself, which needs a target from For.
    /// </summary>
    public static void SetPaused(object target, bool paused)
    {
        foreach (var tween in Of(target))
            tween.IsPaused = paused;
    }

    static Tween[] Of(object target) => Runtime.Current.System<Tweener>().Of(target);
}
