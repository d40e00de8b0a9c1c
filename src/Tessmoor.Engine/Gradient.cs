namespace Tessmoor.Engine;

/// <summary>Colours at ascending positions, blended in between and held beyond the ends.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    public Color Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
            if (at < keys[i].At)
                return Color.Lerp(
                    keys[i - 1].Color,
                    keys[i].Color,
                    Scalar.InverseLerp(keys[i - 1].At, keys[i].At, at)
                );
        return keys[^1].Color;
    }
}
