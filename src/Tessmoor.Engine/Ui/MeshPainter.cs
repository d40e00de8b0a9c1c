/*
 * Rasterises a mesh on the CPU and draws the result onto a canvas. Paint projects each triangle
 * that faces the viewer, gives it one flat colour from Lit, and fills it into a pixel buffer
 * guarded by a depth buffer. The buffer is larger than the clip area, so scaling it down smooths
 * the edges.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Engine.Ui;

/// <summary>Draws a mesh flat on, in studio light, without a graphics device.</summary>
static class MeshPainter
{
    const int Oversampling = 2;

    static readonly Lighting Studio = new();

    public static void Paint(SKCanvas canvas, Mesh mesh, Vector2 size)
    {
        var (width, height) = (
            canvas.DeviceClipBounds.Width * Oversampling,
            canvas.DeviceClipBounds.Height * Oversampling
        );
        var (pixels, depths) = (new uint[width * height], new float[width * height]);
        // Smaller Z is nearer, so the first triangle to cover a pixel beats this starting depth.
        Array.Fill(depths, float.MaxValue);
        foreach (var triangle in mesh.Triangles)
            if (triangle.Normal.Z < 0)
                Fill(Project(triangle.A), Project(triangle.B), Project(triangle.C), Lit(triangle));

        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));

        Vector3 Project(Vector3 point) =>
            new(point.X / size.X * width, (1 - point.Y / size.Y) * height, point.Z);

        void Fill(Vector3 a, Vector3 b, Vector3 c, uint color)
        {
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var (ab, ac) = (b - a, c - a);
            // Twice the signed area. Dividing by it cancels the sign, so either winding fills; at
            // zero, u is infinite or NaN and the test below rejects the pixel.
            var area = ab.X * ac.Y - ab.Y * ac.X;
            var (right, bottom) = (Math.Min(width - 1, (int)high.X), Math.Min(height - 1, (int)high.Y));
            for (var y = Math.Max(0, (int)low.Y); y <= bottom; y++)
            for (var x = Math.Max(0, (int)low.X); x <= right; x++)
            {
                // Samples at the pixel's centre, hence the half.
                var (across, down) = (x + 0.5f - a.X, y + 0.5f - a.Y);
                var (u, v) = ((across * ac.Y - down * ac.X) / area, (down * ab.X - across * ab.Y) / area);
                var depth = a.Z + u * ab.Z + v * ac.Z;
                if (u >= 0 && v >= 0 && u + v <= 1 && depth < depths[y * width + x])
                    (pixels[y * width + x], depths[y * width + x]) = (color, depth);
            }
        }
    }

    static uint Lit(Triangle triangle)
    {
        var normal = triangle.Normal;
        var ambient = Color.Lerp(
            Studio.EquatorColor,
            normal.Y > 0 ? Studio.SkyColor : Studio.GroundColor,
            MathF.Abs(normal.Y)
        );
        // The clamp keeps faces turned from the sun at zero, where the root would otherwise be
        // NaN. The root brightens slanting light: 0.25 becomes 0.5.
        var sun = Studio.SunColor.Shaded(MathF.Sqrt(Scalar.Clamp01(Vector3.Dot(normal, Studio.ToSun))));
        var light = triangle.Glows ? Vector4.One : ambient.ToVector() + sun.ToVector();
        // Capped at one before scaling, so strong light stays at 255 and fits a byte.
        var color = Vector4.Min(triangle.Color.ToVector() * light, Vector4.One) * byte.MaxValue;
        return (uint)new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z);
    }
}
