namespace Tessmoor.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth function through keys in rising order of time. Beyond its ends it holds their values.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = (toValue - fromValue) / (toTime - fromTime);
        return new Curve(new(fromTime, fromValue, slope, slope), new(toTime, toValue, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    /// <summary>The cubic Hermite segment, as the straight line plus the bend that the slopes give it.</summary>
    static float Between(CurveKey from, CurveKey to, float time)
    {
        var (span, elapsed) = (to.Time - from.Time, time - from.Time);
        var (slope, t) = ((to.Value - from.Value) / span, elapsed / span);
        var bend = (1 - t) * ((1 - t) * (from.OutSlope - slope) - t * (to.InSlope - slope));
        return from.Value + elapsed * (slope + bend);
    }
}
