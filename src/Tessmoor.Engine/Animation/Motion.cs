namespace Tessmoor.Engine.Animation;

/// <summary>What an animator state plays: a <see cref="Clip"/> or a <see cref="Blend"/> of several.</summary>
public abstract class Motion
{
    /// <summary>Adds the clips it plays at the moment, with weights that sum to <paramref name="weight"/>.</summary>
    internal abstract void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> clips);
}

/// <summary>Plays the two motions nearest to a float parameter's value, in step. Nest blends to follow two parameters.</summary>
/// <param name="points">In ascending order.</param>
public sealed class Blend(Parameter parameter, params (float At, Motion Motion)[] points) : Motion
{
    internal override void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> clips)
    {
        var value = animator.GetFloat(parameter);
        var upper = 1;
        while (upper < points.Length - 1 && points[upper].At < value)
            upper++;
        var share = Scalar.InverseLerp(points[upper - 1].At, points[upper].At, value);
        if (share < 1)
            points[upper - 1].Motion.Collect(animator, weight * (1 - share), clips);
        if (share > 0)
            points[upper].Motion.Collect(animator, weight * share, clips);
    }
}
