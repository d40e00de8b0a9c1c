namespace Tessmoor.Game.Ui.Widgets.Gradients;

/// <summary>How a gradient's colour meets the colour a vertex already has.</summary>
public enum GradientBlend
{
    Override = 0,
    Add = 1,
    Multiply = 2,
}

/// <summary>The per-vertex arithmetic of colour gradients. Stateless, so any thread may call it.</summary>
public static class UiExtensionUtils
{
    /// <summary>Twice the distance from the centre, with each axis stretched by its factor, less the offset.</summary>
    /// <param name="v">Only x and y are read.</param>
    public static float GradientValue(
        ref Vector3 v,
        float centerX,
        float centerY,
        float width,
        float height,
        float offset
    )
    {
        var dx = MathF.Abs(v.X - centerX) * width;
        var dy = MathF.Abs(v.Y - centerY) * height;
        return 2 * MathF.Sqrt((float)((double)dx * dx) + (float)((double)dy * dy)) - offset;
    }

    /// <param name="a">The vertex's colour.</param>
    /// <param name="b">The gradient's colour, each channel from 0 to 1.</param>
    /// <param name="r">Each channel held to 255 and cut to a whole number.</param>
    public static void BlendColor(GradientBlend blend, ref Color32 a, ref Color b, out Color32 r) =>
        r = new Color32(
            Channel(blend, a.R, b.R),
            Channel(blend, a.G, b.G),
            Channel(blend, a.B, b.B),
            Channel(blend, a.A, b.A)
        );

    static byte Channel(GradientBlend blend, byte a, float b) =>
        (byte)
            MathF.Min(
                blend switch
                {
                    GradientBlend.Multiply => b * (a / 255f) * 255,
                    GradientBlend.Add => b * 255 + a,
                    _ => b * 255,
                },
                255
            );
}
