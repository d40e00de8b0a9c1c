namespace Tessmoor.Game.Toolkit.Helpers.Maths;

/// <summary>Classes of screens, from the squarest to the widest.</summary>
public enum AspectRatio
{
    R5x4,
    R4x3,
    R25x16,
    R16x10,
    R5x3,
    R17x10,
    R16x9,
    R18x9,
    R19_5x9,
    R20_5x9,
    R21x9,
}

public static class AspectRatioUtils
{
    /// <summary>A portrait ratio has the class of the same screen turned on its side.</summary>
    public static AspectRatio Aspect(float ratio) =>
        (ratio < 1 ? 1 / ratio : ratio) switch
        {
            >= 1 and < 1.33f => AspectRatio.R5x4,
            >= 1.33f and < 1.56f => AspectRatio.R4x3,
            >= 1.56f and < 1.6f => AspectRatio.R25x16,
            >= 1.6f and < 1.66f => AspectRatio.R16x10,
            >= 1.66f and < 1.7f => AspectRatio.R5x3,
            >= 1.7f and < 1.77f => AspectRatio.R17x10,
            >= 1.77f and < 2 => AspectRatio.R16x9,
            >= 2 and < 2.16f => AspectRatio.R18x9,
            >= 2.16f and < 2.2f => AspectRatio.R19_5x9,
            >= 2.27f and < 2.3f => AspectRatio.R20_5x9,
            _ => AspectRatio.R21x9,
        };

    public static AspectRatio Aspect(int width, int height) => Aspect((float)width / height);

    public static AspectRatio Aspect() => Aspect(Screen.Width, Screen.Height);

    /// <summary>The screen as one of two classes: 4:3 or 16:9.</summary>
    public static AspectRatio ZippedAspect() =>
        Aspect() < AspectRatio.R16x10 ? AspectRatio.R4x3 : AspectRatio.R16x9;

    /// <summary>The screen as one of three classes: 4:3, 16:9 or 19.5:9.</summary>
    public static AspectRatio ZippedAspect2() =>
        Aspect() > AspectRatio.R16x9 ? AspectRatio.R19_5x9 : ZippedAspect();

    /// <summary>The upper bound is excluded.</summary>
    public static bool Between(float value, float min, float max) => min <= value && value < max;
}
