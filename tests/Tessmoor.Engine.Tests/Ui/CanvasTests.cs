/*
 * Checks how a canvas scales with the window and which graphics a screen point hits, topmost
 * first. The constructor makes the canvas that most tests fill; xUnit builds a new instance for
 * each case, so _canvas starts empty every time. The hit tests build on Square, a solid 100 units
 * to a side, and read their results through HitsAt, which turns the graphics found into object
 * names in hit order.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Engine.Tests.Ui;

public sealed class CanvasTests : HeadlessTest
{
    readonly Canvas _canvas;

    public CanvasTests() => _canvas = Canvas.Create("Canvas");

    [Theory]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(3440, 1440, 1720, 720)]
    [InlineData(1024, 768, 1280, 960)]
    public void The_reference_size_fits_any_window_and_the_camera_converts_to_canvas_units(
        int width,
        int height,
        float unitsWide,
        float unitsHigh
    )
    {
        var corner = Area().At(Anchor.TopRight).Inside(_canvas);
        Screen.Resize(width, height);
        Host.Step();

        // The scale is the smaller of width / 1280 and height / 720. A window of 3440 x 1440 gives
        // min(2.69, 2) = 2 and so 1720 x 720 units; 1024 x 768 gives 0.8 and so 1280 x 960.
        AssertNear(new Vector2(unitsWide, unitsHigh), _canvas.Rect.Size);
        AssertNear(
            _canvas.Rect.Size / 2,
            _canvas.Camera!.ScreenToWorldPoint(new Vector3(width, height, 0)).XY
        );
        AssertNear(Screen.Size, _canvas.Camera.WorldToScreenPoint(corner.Position).XY);
    }

    [Fact]
    public void Switching_the_reference_size_shrinks_everything_but_what_is_in_a_design_frame()
    {
        var loose = Area().Sized(90).At(Anchor.BottomLeft).Inside(_canvas);
        var framed = Area().Sized(90).At(Anchor.BottomLeft);
        Area(framed).With<DesignFrame>().Inside(_canvas);

        _canvas.ReferenceSize = Canvas.FullHd;

        // A reference 1.5 times as large makes each unit two thirds of its former size, so 90
        // becomes 60, while the design frame keeps its content at 90.
        AssertNear(new Vector2(60), loose.LocalToScreen(loose.Rect.Max));
        AssertNear(new Vector2(90), framed.LocalToScreen(framed.Rect.Max));
    }

    [Fact]
    public void Hits_come_topmost_first_across_children_siblings_and_canvases()
    {
        Square("front").Inside(Canvas.Create("Front", sortOrder: 5));
        var lifted = Square("lifted").With(new Canvas { SortOrder = 1 });
        _canvas.Holding(Square("parent").Holding(lifted, Square("child")), Square("sibling"), Text("no hit"));
        Host.Step();

        Assert.Equal(["front", "lifted", "sibling", "child", "parent"], HitsAt(Screen.Centre));
        // The squares reach 50 from the centre, so 51 is just outside all of them.
        Assert.Empty(HitsAt(Screen.Centre + new Vector2(51, 0)));
    }

    [Fact]
    public void Masks_groups_switches_and_a_zero_scale_keep_hits_away()
    {
        _canvas.Holding(
            Area(Square("masked")).Sized(20).Masked(),
            Area(Square("untouchable")).Untouchable(),
            Square("hidden").Hidden(),
            Square("collapsed").Configured(square => square.Rect.LocalScale = Vector3.Zero),
            Square("flat").Configured(square => square.Rect.LocalScale = new Vector3(1, 1, 0))
        );

        // A zero scale in x and y leaves no area to hit, but a zero in z alone does not matter.
        // The mask is 20 wide, so a point 30 away misses its square.
        Assert.Equal(["flat", "masked"], HitsAt(Screen.Centre));
        Assert.Equal(["flat"], HitsAt(Screen.Centre + new Vector2(30)));
    }

    [Fact]
    public void A_canvas_in_the_world_is_hit_through_the_main_camera_but_not_behind_it()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var sign = Canvas.CreateInWorld("Sign", new Vector2(100), 0.01f).Holding(Square("sign"));
        sign.Transform.Position = new Vector3(1, 0, 5);

        // The sign is 100 * 0.01 = 1 world unit wide around x = 1, so its right edge is at 1.5,
        // between the two points tried.
        Assert.Equal(["sign"], HitsAt(camera.WorldToScreenPoint(new Vector3(1.45f, 0, 5)).XY));
        Assert.Empty(HitsAt(camera.WorldToScreenPoint(new Vector3(1.55f, 0, 5)).XY));
        sign.Transform.Position = new Vector3(0, 0, -5);
        Assert.Empty(HitsAt(Screen.Centre));
    }

    static Image Square(string name) => Solid(Color.White).Sized(100).Named(name);

    static string[] HitsAt(Vector2 pixel)
    {
        var hits = new List<Graphic>();
        HitTest.All(pixel, hits);
        return [.. hits.Select(hit => hit.Object.Name)];
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
