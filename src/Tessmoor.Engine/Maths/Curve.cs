/*
 * Finds the first key not earlier than the given time and blends towards it from the key before
 * with a cubic Hermite segment. At least one key is needed.
 */
namespace Tessmoor.Engine;

/// <summary>A smooth function through keys in ascending time. Before the first and after the last it is flat.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public static Curve Linear(float fromTime, float from, float toTime, float to)
    {
        var slope = (to - from) / (toTime - fromTime);
        return new(new Key(fromTime, from, slope), new Key(toTime, to, slope));
    }

    public static Curve EaseInOut(float fromTime, float from, float toTime, float to) =>
        new(new Key(fromTime, from), new Key(toTime, to));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time > to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            // Slopes are per unit of time, hence the factor span. From (0, 0) to (1, 1) at 0.25,
            // flat keys give 0.15625; slopes of 1 add 0.09375, which makes exactly 0.25, a
            // straight line.
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
        }
        return keys[^1].Value;
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
