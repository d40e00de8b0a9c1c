/*
 * Checks the quads that a QuadList makes from the canvases: their shape, colour, order, place on
 * the sheet and what is left out because something opaque hides it. Each test puts elements on
 * _canvas and calls Draw, which steps the host, refreshes _list and returns a copy of its quads.
 * Tests of shape measure that copy with Coverage; those of hiding also read Hidden, Canvases and
 * CoversScreen, which describe the latest refresh only.
 */
using SkiaSharp;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Drawing;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Engine.Tests.Ui.Drawing;

public sealed class QuadListTests : HeadlessTest
{
    /// <summary>
    /// Slices of 10 split the sprite into nine quads and hold its rounded corners of 8 entirely.
    /// </summary>
    static readonly Sprite Panel = Sprite.FromSvg(
        "panel",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30" data-slice="10"><rect width="30" height="30" rx="8"/></svg>"""
    );

    readonly Canvas _canvas;
    readonly QuadList _list = new();

    public QuadListTests() => _canvas = Canvas.Create("Canvas");

    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, -37.5f, 0)]
    [InlineData(FillDirection.Downwards, 0.5f, 0, 25)]
    [InlineData(FillDirection.Clockwise, 0.25f, 25, 25)]
    [InlineData(FillDirection.Anticlockwise, 0.75f, -25 / 3f, -25 / 3f)]
    public void A_fill_covers_its_share_on_the_right_side(
        FillDirection direction,
        float amount,
        float x,
        float y
    )
    {
        var image = Solid(Color.White).Sized(100).Inside(_canvas);
        (image.FillDirection, image.FillAmount) = (direction, amount);

        var (area, centre) = Coverage(Draw());

        // The centre of gravity tells which part was kept. A quarter filled rightwards spans -50
        // to -25, centred on -37.5; three quarters anticlockwise leave out the top right, and the
        // centres of the other quarters average -25 / 3 on both axes.
        Assert.Equal(amount * 100 * 100, area, tolerance: 1);
        Assert.InRange(Vector2.Distance(centre, Screen.Centre + new Vector2(x, y)), 0, 0.1f);
    }

    [Fact]
    public void Masks_cut_turned_graphics_and_nested_groups_multiply_their_alpha()
    {
        var turned = Solid(Color.White.WithAlpha(0.5f)).Sized(200).With(new CanvasGroup { Alpha = 0.5f });
        turned.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        Area(turned).Sized(40, 20).Masked().With(new CanvasGroup { Alpha = 0.5f }).Inside(_canvas);

        var quads = Draw();

        // The turned square is large enough to fill the mask at any angle, so the visible area is
        // exactly that of the mask.
        Assert.Equal(40 * 20, Coverage(quads).Area, tolerance: 1);
        // The colour's own alpha and both groups multiply: 0.5 * 0.5 * 0.5 = 0.125.
        Assert.All(quads, quad => Assert.Equal(0.125f, quad.Color.A));
    }

    [Fact]
    public void A_canvas_within_another_is_drawn_once_in_its_own_order()
    {
        var lifted = Solid(Color.Black).Sized(10).With(new Canvas { SortOrder = 1 });
        _canvas.Holding(Solid(Color.White).Sized(100).Holding(lifted));

        var quads = Draw();

        // A third quad would mean that the nested canvas was drawn with its parent as well as by
        // itself.
        Assert.Equal(2, quads.Length);
        Assert.Equal(
            [_canvas, lifted.Object.Require<Canvas>()],
            _list.Canvases.ToArray().Select(drawing => drawing.Canvas)
        );
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(3840, 2160)]
    public void Glyphs_and_corners_lie_pixel_for_pixel_on_the_screen_and_share_one_sheet(
        int width,
        int height
    )
    {
        Stack(Text("Жg")).Padded(20.3f).Background(Panel).At(Anchor.Centre, 0.3f, 0.6f).Inside(_canvas);
        Screen.Resize(width, height);

        var quads = Draw();

        // Nine slices of the panel come first, then one quad for each of the two letters.
        Assert.Equal(9 + 2, quads.Length);
        Assert.Single(quads.Select(quad => quad.Sheet).Distinct());
        // Quad 0 is a corner slice, 10 units wide and rounded to whole pixels: at 1366 x 768 the
        // scale is about 1.067, so it takes 11.
        Assert.Equal(MathF.Round(10 * _canvas.Scale), quads[0].C.Position.X - quads[0].A.Position.X);
        // Only the corner and the glyphs are checked, because the slices between corners stretch
        // and so cannot match the sheet pixel for pixel.
        foreach (var quad in quads[9..].Append(quads[0]))
        {
            Assert.Equal(Vector2.Round(quad.A.Position), quad.A.Position);
            // The size on the screen must equal the size on the sheet. Abs allows for a sheet
            // whose rows run against the screen's y axis.
            Assert.Equal(
                quad.C.Position - quad.A.Position,
                Vector2.Abs(quad.C.Uv - quad.A.Uv) * quad.Sheet.Width
            );
        }
    }

    [Fact]
    public void An_animated_scale_rasterises_nothing_until_it_rests()
    {
        var label = Text("Grow").Inside(_canvas);
        var sheet = Draw()[0].Sheet;
        // Taking the changed rows also clears them, so the check after the loop sees only what the
        // animation caused.
        sheet.TakeChangedRows();

        for (var step = 1; step <= 10; step++)
        {
            label.Rect.LocalScale = new Vector3(1 + step / 10f);
            Draw();
        }
        Assert.Null(sheet.TakeChangedRows());

        // The scale is the same as in the draw before, which counts as rest, so the text is now
        // rasterised at its new size.
        Draw();
        Assert.NotNull(sheet.TakeChangedRows());
    }

    [Fact]
    public void Drawing_what_stands_still_makes_no_garbage()
    {
        Column(Text("<b>One</b>"), Picture(Panel).High(30)).Masked().Inside(_canvas);
        Solid(Color.Black.WithAlpha(0.5f)).Fill().Inside(_canvas);
        Solid(Color.White).Sized(100).Inside(_canvas);
        // Drawing before the measurement gets one-time work such as rasterising out of the way.
        Draw();
        Draw();

        // Garbage made every frame shows in every refresh; the runtime's own upkeep may take a few kilobytes on this
        // thread once in a long while, which must not fail it.
        var fewest = long.MaxValue;
        for (var refresh = 0; refresh < 5; refresh++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Refresh is called directly, as Draw would add the host's step and its own array to
            // the count.
            _list.Refresh();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }

    [Fact]
    public void A_picture_from_bytes_is_premultiplied_and_keeps_its_aspect_and_rubbish_is_refused()
    {
        using var bitmap = new SKBitmap(4, 2);
        bitmap.Erase(new SKColor(255, 0, 0, 128));
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        Picture(Sprite.FromBytes(png)).Sized(100).Inside(_canvas);

        var quad = Assert.Single(Draw());

        // The picture is 4 x 2, so within 100 x 100 it keeps its ratio of 2 to 1 and becomes 100 x
        // 50.
        Assert.Equal(new Vector2(100, 50), quad.C.Position - quad.A.Position);
        var middle = (quad.A.Uv + quad.C.Uv) / 2 * quad.Sheet.Width;
        // Each pixel takes four bytes, hence the index times 4. Red 255 at alpha 128 is stored as
        // 255 * 128 / 255 = 128.
        Assert.Equal(
            [128, 0, 0, 128],
            quad.Sheet.Pixels.AsSpan(((int)middle.Y * quad.Sheet.Width + (int)middle.X) * 4, 4).ToArray()
        );
        Assert.Null(Sprite.FromBytes(png.AsSpan(0, 20)));
        Assert.Null(Sprite.FromBytes([]));
    }

    [Theory]
    [InlineData(1, 0, true, false)]
    [InlineData(0.99f, 0, false, false)]
    [InlineData(1, 10, false, true)]
    public void An_opaque_rectangle_over_the_whole_screen_hides_all_that_came_before_it(
        float alpha,
        float rightGap,
        bool covers,
        bool hidesTheFirstCanvas
    )
    {
        Solid(Color.White).Sized(100).Inside(_canvas);
        var cover = Canvas.Create("Cover");
        cover.SortOrder = 1;
        Solid(Color.Black.WithAlpha(alpha)).Fill(new Insets(0, 0, rightGap, 0)).Inside(cover);
        Solid(Color.White).Sized(10).Inside(cover);

        var quads = Draw();

        Assert.Equal(covers, _list.CoversScreen);
        // A gap of 10 at the right leaves part of the screen open, so CoversScreen is false, yet
        // the cover still lies over the whole square of the first canvas and drops it.
        var isFirstShown = !covers && !hidesTheFirstCanvas;
        Assert.Equal(isFirstShown ? 3 : 2, quads.Length);
        Assert.Equal(
            isFirstShown ? [_canvas, cover] : [cover],
            _list.Canvases.ToArray().Select(drawing => drawing.Canvas)
        );
        // Ranges index into the whole list: the cover's two quads follow the first canvas's one,
        // or start at 0 when that canvas is gone.
        Assert.Equal(isFirstShown ? 1..3 : 0..2, _list.Canvases[^1].Quads);
    }

    [Fact]
    public void An_opaque_panel_cuts_itself_out_of_what_lies_beneath_and_tells_where_the_world_is_hidden()
    {
        using var bitmap = new SKBitmap(4, 2);
        for (var x = 0; x < 4; x++)
        for (var y = 0; y < 2; y++)
            bitmap.SetPixel(x, y, new SKColor((byte)(60 * x), (byte)(200 * y), 90, 255));
        var picture = Picture(Sprite.FromBytes(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray()))
            .Sized(400, 200)
            .Inside(_canvas);
        var whole = Assert.Single(Draw());
        Solid(Color.White).Sized(100, 60).At(Anchor.Centre, 150, 0).Inside(_canvas);

        var quads = Draw();

        var hidden = Assert.Single(_list.Hidden.ToArray());
        var shown = quads[..^1];
        // The hidden part ends one pixel inside the panel, and the panel's right edge meets the
        // picture's, so a strip remains on all four sides.
        Assert.Equal(4, shown.Length);
        Assert.Equal(400 * 200 - hidden.Width * hidden.Height, Coverage(shown).Area, tolerance: 0.5f);
        var (min, size) = (whole.A.Position, whole.C.Position - whole.A.Position);
        foreach (var quad in shown)
        foreach (var corner in new[] { quad.A, quad.B, quad.C, quad.D })
        {
            // The corner's place within the uncut picture, from 0 to 1 on each axis. Its texture
            // coordinate must lie at the same share, or the cut would shift or stretch the image.
            var share = (corner.Position - min) / size;
            Assert.InRange(
                Vector2.Distance(Vector2.Lerp(whole.A.Uv, whole.C.Uv, share), corner.Uv),
                0,
                1e-5f
            );
            // A corner may lie on the border of the hidden area but not within it; being inside
            // after a half-pixel shift both ways would mean that it does.
            Assert.False(
                hidden.Contains(corner.Position + new Vector2(0.5f))
                    && hidden.Contains(corner.Position - new Vector2(0.5f))
            );
        }
        var (low, high) = (quads[^1].A.Position, quads[^1].C.Position);
        Assert.Equal(Rect.Between(low + Vector2.One, high - Vector2.One), hidden);
    }

    [Fact]
    public void A_backdrop_is_cut_round_every_panel_over_it()
    {
        Solid(Color.Black.WithAlpha(0.5f)).Fill().Inside(_canvas);
        Solid(Color.White).Sized(300, 200).Inside(_canvas);
        Solid(Color.White).Sized(100).At(Anchor.Centre, 220, 0).Inside(_canvas);
        Solid(Color.White).Sized(100).At(Anchor.Centre, 0, 150).Inside(_canvas);

        var quads = Draw();

        // Adding the areas up is right only because the panels, each reduced by a pixel on every
        // side, do not overlap.
        var hidden = _list.Hidden.ToArray().Sum(rect => rect.Width * rect.Height);
        Assert.Equal(3, _list.Hidden.Length);
        Assert.Equal(Screen.Width * Screen.Height - hidden, Coverage(quads[..^3]).Area, tolerance: 1);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.99f, 0, false)]
    [InlineData(1, 30, false)]
    public void Only_what_is_opaque_upright_and_large_hides_anything(float alpha, float turn, bool hides)
    {
        Solid(Color.Black.WithAlpha(0.5f)).Fill().Inside(_canvas);
        var panel = Solid(Color.White.WithAlpha(alpha)).Sized(120).Inside(_canvas);
        panel.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        Picture(Panel).Sized(30).At(Anchor.Centre, -300, 0).Inside(_canvas);

        var quads = Draw();

        Assert.Equal(hides ? 1 : 0, _list.Hidden.Length);
        // A cut backdrop takes four quads, an uncut one a single quad; the panel adds one and the
        // small picture nine. That picture never adds to Hidden.
        Assert.Equal(hides ? 4 + 1 + 9 : 1 + 1 + 9, quads.Length);
    }

    /// <summary>
    /// Steps the host before refreshing, so that layouts and canvas sizes are up to date. The
    /// result is a copy and stays valid after a later call.
    /// </summary>
    Quad[] Draw()
    {
        Host.Step();
        _list.Refresh();
        return _list.Quads.ToArray();
    }

    /// <summary>
    /// Splits each quad along A to C into two triangles and returns their summed area and common
    /// centre of gravity. Areas are taken without sign, so winding does not matter, but overlapping
    /// quads count twice. With no area at all the centre is not a number.
    /// </summary>
    static (float Area, Vector2 Centre) Coverage(Quad[] quads)
    {
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var quad in quads)
        foreach (
            var (b, c) in new[] { (quad.B.Position, quad.C.Position), (quad.C.Position, quad.D.Position) }
        )
        {
            var a = quad.A.Position;
            var triangle = MathF.Abs(Vector2.Cross(b - a, c - a)) / 2;
            (area, moment) = (area + triangle, moment + triangle * (a + b + c) / 3);
        }
        return (area, moment / area);
    }
}
