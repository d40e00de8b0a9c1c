namespace Tessmoor.Game.Toolkit.Helpers.Maths;

/// <summary>Colour conversions. Hue, saturation and value each run from 0 to 1.</summary>
public sealed class ColorUtils : Component
{
    static readonly Color32 White = new(255, 255, 255);

    /// <summary>The hue that <see cref="GetRandomColor"/> gave last.</summary>
    public static ref float LastH => ref Runtime.Current.System<HueWalk>().Hue;

    public static void RGBToHSV(Color color, out float h, out float s, out float v)
    {
        if (color.B > color.G && color.B > color.R)
            RGBToHSVHelper(4, color.B, color.R, color.G, out h, out s, out v);
        else if (color.G > color.R)
            RGBToHSVHelper(2, color.G, color.B, color.R, out h, out s, out v);
        else
            RGBToHSVHelper(0, color.R, color.G, color.B, out h, out s, out v);
    }

    public static Vector3 RGBToHSV(Color color)
    {
        RGBToHSV(color, out var h, out var s, out var v);
        return new Vector3(h, s, v);
    }

    /// <param name="offset">Where the dominant channel lies on the colour wheel, in sixths.</param>
    public static void RGBToHSVHelper(
        float offset,
        float dominantcolor,
        float colorone,
        float colortwo,
        out float h,
        out float s,
        out float v
    )
    {
        (h, s, v) = (0, 0, dominantcolor);
        if (v == 0)
            return;
        var spread = v - MathF.Min(colorone, colortwo);
        s = spread / v;
        h = (offset + (colorone - colortwo) / (spread == 0 ? 1 : spread)) / 6;
        if (h < 0)
            h++;
    }

    public static Color32 HsvToRgb(float h, float s, float v)
    {
        var sector = (int)(h * 6);
        var f = h * 6 - sector;
        var (p, q, t) = (v * (1 - s), v * (1 - f * s), v * (1 - (1 - f) * s));
        var (r, g, b) = sector switch
        {
            0 or 6 => (v, t, p),
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            5 => (v, p, q),
            _ => (0f, 0f, 0f),
        };
        return new Color32((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }

    /// <summary>The same hue, half the range of brightness away: light for dark and dark for light.</summary>
    public static Color32 GetLightReverseColor(Color32 color)
    {
        RGBToHSV(color, out var h, out var s, out var v);
        return HsvToRgb(h, s, v > 0.5f ? v - 0.5f : v + 0.5f);
    }

    public static string GetHex(Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>Reads "#RRGGBB". A text too short for three channels gives white.</summary>
    public static Color32 FromHex(string text)
    {
        var digits = text.Replace("#", "");
        if (digits.Length < 6)
            return White;
        var channels = Convert.FromHexString(digits.AsSpan(0, 6));
        return new Color32(channels[0], channels[1], channels[2]);
    }

    public static bool Equals(Color32 left, Color32 right) => left == right;

    public static Color32 GetRandom() =>
        new((byte)Chance.Range(0, 255), (byte)Chance.Range(0, 255), (byte)Chance.Range(0, 255));

    /// <summary>A bright colour whose hue is well away from the one before.</summary>
    public static Color32 GetRandomColor()
    {
        LastH = (LastH + Chance.Range(0.2f, 0.8f)) % 1;
        return HsvToRgb(LastH, Chance.Range(0.8f, 1), 1);
    }

    public static void ClearPixels(Color32[] pixels) => Array.Clear(pixels);

    public static void SetWhitePixels(Color32[] pixels) => SetPixels(pixels, White);

    public static void SetPixels(Color32[] pixels, Color32 color) => Array.Fill(pixels, color);

    sealed class HueWalk
    {
        public float Hue;
    }
}
