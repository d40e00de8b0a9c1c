using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Ui;

/// <summary>
/// A picture that is rasterised afresh for each size it is drawn at. It never changes, so clients can share it.
/// </summary>
public sealed class Sprite
{
    const int MaskSide = 128;

    readonly Lazy<Action<SKCanvas>> _painter;
    byte[]? _mask;

    Sprite(string name, Vector2 size, Insets border, Func<Action<SKCanvas>> load) =>
        (Name, Size, Border, _painter) = (name, size, border, new(load));

    public string Name { get; }

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its thickness while the middle stretches.</summary>
    public Insets Border { get; }

    public bool IsSliced => Border != default;

    /// <summary>
    /// The root's <c>viewBox</c> gives the size, and its <c>data-slice</c> the border: one number, or four for
    /// left, top, right and bottom.
    /// </summary>
    public static Sprite FromSvg(string name, string svg)
    {
        var root = XElement.Parse(svg);
        if (Numbers(root, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new FormatException($"The sprite '{name}' needs a viewBox.");
        Insets border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var all] => all,
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException(
                $"The data-slice of the sprite '{name}' needs one number or four."
            ),
        };
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        return new Sprite(name, new Vector2(width, height), border, Load);

        Action<SKCanvas> Load()
        {
            var document = SKSvg.CreateFromSvg(root.ToString());
            return canvas => canvas.DrawPicture(document.Picture);
        }
    }

    /// <summary>Decodes a JPEG or a PNG; none when the bytes are no picture, or one of absurd size.</summary>
    public static Sprite? FromBytes(ReadOnlySpan<byte> bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= 8192, Height: <= 8192 } })
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        var image = SKImage.FromBitmap(bitmap);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(
            name,
            new Vector2(image.Width, image.Height),
            default,
            () => canvas => canvas.DrawImage(image, 0, 0, smooth)
        );
    }

    /// <summary>Shows, looking along +z, what lies between the origin and <paramref name="size"/>. The mesh is not kept.</summary>
    public static Sprite FromMesh(string name, Vector2 size, Func<Mesh> model) =>
        new(name, size, default, () => canvas => MeshPainter.Paint(canvas, model(), size));

    /// <summary>Paints it at a size of its own, in the pixels of a photo: premultiplied, rows from the bottom.</summary>
    public Rendering.Photo Rasterise(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Paint(canvas, width, height);
        }
        var pixels = bitmap.GetPixelSpan();
        var row = width * 4;
        var rgba = new byte[pixels.Length];
        for (var y = 0; y < height; y++)
            pixels.Slice((height - 1 - y) * row, row).CopyTo(rgba.AsSpan(y * row, row));
        return new Rendering.Photo(width, height, rgba);
    }

    public override string ToString() => Name;

    internal void Prepare() => _ = _painter.Value;

    /// <param name="share">From (0, 0) at the bottom left to (1, 1).</param>
    internal float OpacityAt(Vector2 share)
    {
        var pixel = Vector2.Clamp(share * MaskSide, Vector2.Zero, new Vector2(MaskSide - 1));
        return (_mask ??= PaintMask())[(MaskSide - 1 - (int)pixel.Y) * MaskSide + (int)pixel.X] / 255f;
    }

    internal void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        _painter.Value(canvas);
    }

    byte[] PaintMask()
    {
        using var bitmap = new SKBitmap(MaskSide, MaskSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, MaskSide, MaskSide);
        return bitmap.Bytes;
    }

    static float[] Numbers(XElement element, string attribute) =>
        [
            .. (element.Attribute(attribute)?.Value ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
}
