using Tessmoor.Engine.Tweening;

namespace Tessmoor.Engine.Animation;

/// <summary>
/// Keyed values and named events over a stretch of seconds. A target is the name or the path of an object below
/// the animator, or "" for the animator's own. Once filled, a clip can be shared by any number of animators.
/// </summary>
public sealed class Clip(float length, bool loops = false) : Motion
{
    public float Length { get; } = length;
    public bool Loops { get; } = loops;

    /// <summary>How values travel from one key to the next.</summary>
    public Easing Easing { get; init; } = Ease.InOut;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    public Clip Move(string target, params (float Time, Vector3 Position)[] keys) =>
        Key(target, AnimatedProperty.Position, keys);

    public Clip Turn(string target, params (float Time, Vector3 Angles)[] keys) =>
        Key(target, AnimatedProperty.Angles, keys);

    public Clip Scale(string target, params (float Time, float Scale)[] keys) =>
        Key(target, AnimatedProperty.Scale, keys);

    public Clip Key(string target, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        Add(target, property, keys.Select(key => (key.Time, new Vector4(key.Value))));

    public Clip Key(string target, AnimatedProperty property, params (float Time, Vector3 Value)[] keys) =>
        Add(target, property, keys.Select(key => (key.Time, new Vector4(key.Value, 0))));

    public Clip Key(string target, AnimatedProperty property, params (float Time, Color Value)[] keys) =>
        Add(target, property, keys.Select(key => (key.Time, key.Value.ToVector())));

    /// <summary>Calls the animator's handlers of that name (<see cref="Animator.On"/>) whenever play passes the time.</summary>
    public Clip Event(float time, string name)
    {
        Events.Add((time, name));
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    internal override void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> clips) =>
        clips.Add((this, weight));

    /// <summary>The second of the clip that is shown after so many passes.</summary>
    internal float TimeAt(float passes) => Length * (Loops ? Scalar.Repeat(passes, 1) : Math.Min(passes, 1));

    Clip Add(string target, AnimatedProperty property, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        Tracks.Add(new Track(target, property, [.. keys.OrderBy(key => key.Time)]));
        return this;
    }
}

sealed record Track(string Target, AnimatedProperty Property, (float Time, Vector4 Value)[] Keys)
{
    public Vector4 Sample(float time, Easing easing)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector4.Lerp(from.Value, to.Value, easing(Scalar.InverseLerp(from.Time, to.Time, time)));
    }
}
