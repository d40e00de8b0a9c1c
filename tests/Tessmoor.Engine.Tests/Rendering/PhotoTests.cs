/*
 * Checks two ways into and out of a Photo's RGBA bytes, four to a pixel: encoding it as JPEG and
 * painting an SVG sprite into one. The halves of each picture differ, so flipped rows show up at
 * the edges.
 */
using SkiaSharp;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui;

namespace Tessmoor.Engine.Tests.Rendering;

/// <summary>A photo's rows run from the bottom, a file's from the top: neither may come out upside down.</summary>
public sealed class PhotoTests
{
    const int Side = 16;

    [Fact]
    public void A_jpeg_is_opaque_and_shows_the_top_of_the_photo_at_its_top()
    {
        var photo = new Photo(Side, Side, new byte[Side * Side * 4]);
        for (var pixel = 0; pixel < Side * Side; pixel++)
        {
            // Pixel 128 is in row 8, the first of the top half. The top is opaque blue; the bottom
            // is red with alpha 0 and must still come out red.
            var isTop = pixel / Side >= Side / 2;
            photo.Rgba[pixel * 4 + (isTop ? 2 : 0)] = 200;
            photo.Rgba[pixel * 4 + 3] = (byte)(isTop ? 255 : 0);
        }

        var jpeg = photo.EncodeJpeg(95);

        Assert.Equal([0xFF, 0xD8, 0xFF], jpeg[..3]);
        using var decoded = SKBitmap.Decode(jpeg);
        Assert.Equal((Side, Side), (decoded.Width, decoded.Height));
        // Decoded rows count from the top, so y = 1 and y = 14 lie well clear of the colour
        // change. JPEG is lossy, hence loose limits around 200 and 0.
        var (top, bottom) = (decoded.GetPixel(Side / 2, 1), decoded.GetPixel(Side / 2, Side - 2));
        Assert.True(top.Blue > 150 && top.Red < 50, $"the top is {top}");
        Assert.True(bottom.Red > 150 && bottom.Blue < 50 && bottom.Alpha == 255, $"the bottom is {bottom}");
    }

    [Fact]
    public void A_sprite_painted_into_a_photo_keeps_its_top_in_the_last_rows()
    {
        var sprite = Sprite.FromSvg(
            "half",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 2"><rect width="4" height="1" fill="#fff"/></svg>"""
        );

        var photo = sprite.Rasterise(8, 4);

        Assert.Equal((8, 4), (photo.Width, photo.Height));
        // The white rectangle fills the upper half of the view box, so the last pixel is white and
        // the first stays transparent.
        Assert.Equal([255, 255, 255, 255], photo.Rgba[^4..]);
        Assert.Equal([0, 0, 0, 0], photo.Rgba[..4]);
    }
}
