using SkiaSharp;

namespace Tessmoor.Engine.Rendering;

/// <summary>Pixels read back from a camera.</summary>
/// <param name="Rgba">Four bytes a pixel with premultiplied alpha, in rows from the bottom.</param>
public sealed record Photo(int Width, int Height, byte[] Rgba)
{
    /// <summary>The picture as a JPEG file's bytes, opaque, with its top row first as a file has it.</summary>
    /// <param name="quality">From 0 to 100.</param>
    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality, isOpaque: true);

    /// <summary>The picture as a PNG file's bytes, its see-through parts kept.</summary>
    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100, isOpaque: false);

    byte[] Encode(SKEncodedImageFormat format, int quality, bool isOpaque)
    {
        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, alpha));
        var pixels = bitmap.GetPixelSpan();
        var row = Width * 4;
        for (var y = 0; y < Height; y++)
            Rgba.AsSpan((Height - 1 - y) * row, row).CopyTo(pixels.Slice(y * row, row));
        if (isOpaque)
            for (var i = 3; i < pixels.Length; i += 4)
                pixels[i] = 255;
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}

/// <summary>Provided by a host that can draw.</summary>
public interface IPhotographer
{
    Photo Take(Camera camera, int width, int height);
}
