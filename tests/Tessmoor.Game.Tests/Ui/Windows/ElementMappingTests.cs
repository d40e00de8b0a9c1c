/*
 * Checks how elements of a window are found by a path and how presses are limited to chosen
 * elements. The constructor builds a scene with a local canvas, the window system, a mapper and
 * two windows, of which only Marked has a named element. The first test opens the windows in turn
 * and asks the mapper; the second goes round the windows and puts plain buttons on the same
 * canvas, under a filtering raycaster.
 */
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Mapping;
using Tessmoor.Testing;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Game.Tests.Ui.Windows;

public sealed class ElementMappingTests : HeadlessTest
{
    readonly Container _scene;
    /// <summary>
    /// Set inside the scene's setup, since the canvas is made there and the windows are bound to
    /// it.
    /// </summary>
    Canvas _canvas = null!;

    public ElementMappingTests()
    {
        _scene = Host.StartScene(container =>
        {
            container.Instance(_canvas = Canvas.Create("Local"));
            container.Install(new SimpleUiInstaller(EWindowLayer.Local));
            container.Single<UiMapperManager>().AsInterfacesAndOwnType().WithArguments(EWindowLayer.Local);
            Hud.Bind(container, _canvas);
            Marked.Bind(container, _canvas);
        });
    }

    UiMapperManager Mapper => _scene.Resolve<UiMapperManager>();

    /// <summary>
    /// Inactive ones are included because Reset hides the marker, and it must still be found
    /// afterwards.
    /// </summary>
    BlobElementView Marker =>
        _scene.Resolve<MarkedView>().Object.GetAllInChildren<BlobElementView>(includeInactive: true)[0];

    [Fact]
    public void The_front_window_s_elements_are_found_by_path_and_any_other_path_finds_nothing()
    {
        // Before a window is open this does nothing and does not throw.
        Mapper.Highlight("Marked.Blob");
        Assert.Null(Mapper.GetElementId("Marked.Blob"));

        _scene.Signals.OpenWindow<Marked>();
        Host.Step();
        Assert.Equal(Marker.Id, Mapper.GetElementId("Marked.Blob"));
        Assert.Null(Mapper.GetElementId("Marked.Other"));
        Assert.Null(Mapper.GetElementId("Hud.Blob"));
        // The path belongs to a window that is not in front, so the marker of Marked must stay as
        // it is.
        Mapper.Reset("Hud.Blob");
        Assert.True(Marker.Object.IsActiveSelf);
        Mapper.Reset("Marked.Blob");
        Assert.False(Marker.Object.IsActiveSelf);
        Mapper.Highlight("Marked.Blob");
        Assert.True(Marker.Object.IsActiveSelf);
        // A path needs a window and an element; a window's name alone is refused, even for the
        // window in front.
        Assert.Throws<ArgumentException>(() => Mapper.Highlight("Marked"));

        _scene.Signals.OpenWindow<Hud>();
        Host.Step();
        Assert.Equal("Hud", Mapper.WindowData!.Name);
        // The same path worked a moment ago; it stops as soon as another window is in front.
        Assert.Null(Mapper.GetElementId("Marked.Blob"));
    }

    [Fact]
    public void A_filter_lets_only_its_elements_have_presses_until_dropped_and_blocking_stops_them_all()
    {
        var raycaster = _canvas.Object.Add<CustomGraphicRaycaster>();
        var filters = new UiFilterManager(raycaster);
        var clicks = new List<string>();
        // The buttons are 80 wide and 200 apart, so a click on the centre of one cannot touch
        // another.
        Button Place(string name, float x) =>
            Solid(Color.White)
                .Sized(80)
                .At(Anchor.Centre, x)
                .Named(name)
                .Inside(_canvas)
                .With<Button>()
                .Configured(button => button.Clicked += () => clicks.Add(name));
        Button[] buttons = [Place("one", -200), Place("two", 0), Place("three", 200)];
        // Layout has to run before the positions on screen can be read.
        Host.Step(2);
        var pixels = buttons
            .Select(button => User.Look(() => button.Rect.LocalToScreen(button.Rect.Rect.Centre)))
            .ToArray();
        void ClickAll()
        {
            foreach (var pixel in pixels)
                User.Click(pixel);
        }

        filters.SetFilter([buttons[0].Object.InstanceId]);
        // Set past the manager, this adds to the first filter and does not replace it: one and
        // three both get their clicks.
        raycaster.SetFilter([buttons[2].Object.InstanceId]);
        ClickAll();
        Assert.Equal(["one", "three"], clicks);

        clicks.Clear();
        // The block outranks the filter, so even the elements it allows get nothing.
        raycaster.BlockAll = true;
        ClickAll();
        Assert.Empty(clicks);

        raycaster.BlockAll = false;
        // One drop lifts both filters, including the one that was set on the raycaster directly;
        // otherwise two would still be dead.
        filters.DropFilter();
        ClickAll();
        Assert.Equal(["one", "two", "three"], clicks);
    }

    sealed class Marked : TestWindow<Marked>
    {
        /// <summary>
        /// Hides the inherited Bind, which would bind the common controller and view.
        /// AddControllers below has to name the same controller that is bound here.
        /// </summary>
        public static new void Bind(Container container, Canvas canvas)
        {
            container.BindWindow<Marked>();
            container.BindUiView<MarkedController, MarkedView>(canvas.Transform);
        }

        protected override void AddControllers() => AddController<MarkedController>();
    }

    sealed class MarkedController : UiController<MarkedView>;

    sealed class MarkedView : UiView
    {
        /// <summary>
        /// The path Marked.Blob is made of the window's name and the name given here.
        /// </summary>
        protected override Element Compose() =>
            Column(Solid(Color.White).Sized(40).With(new BlobElementView("Blob"))).Sized(200);
    }
}
