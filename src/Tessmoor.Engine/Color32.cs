namespace Tessmoor.Engine;

/// <summary>A colour as a picture stores it: one byte for each channel.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) =>
        Color.From(new Vector4(color.R, color.G, color.B, color.A) / 255);
}
