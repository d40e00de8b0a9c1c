/*
 * Checks three small pieces that windows are built from: the drawing order of a window's
 * controllers, the close area that reacts to a press, and the parsing of an element path.
 */
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Testing;
using Path = Tessmoor.Game.Ui.Windows.Mapping.Path;

namespace Tessmoor.Game.Tests.Ui.Windows;

public sealed class WindowPartsTests : HeadlessTest
{
    [Fact]
    public void The_first_controller_of_a_window_is_drawn_in_front()
    {
        var scene = Host.StartScene(container =>
        {
            var canvas = Canvas.Create("Canvas");
            container.Install(new SimpleUiInstaller(EWindowLayer.Local));
            container.BindWindow<Pair>();
            Tip.Bind(container, canvas);
            Bag.Bind(container, canvas);
        });

        scene.Signals.OpenWindow<Pair>();

        // Pair adds Tip before Bag and both views share one canvas, so Tip in front leaves Bag's
        // button out of reach. The window also takes its close mark from Tip.
        Assert.Equal((true, false), (User.CanReach("Close Tip"), User.CanReach("Close Bag")));
        Assert.Same(scene.Resolve<Tip.View>().Close, scene.Resolve<Pair>().CloseMark?.Button);
    }

    [Fact]
    public void A_close_area_acts_on_the_way_down_while_it_is_listened_to()
    {
        var area = Elements.Solid(Color.Clear).Fill().Inside(Canvas.Create("Canvas")).With<BackForClose>();
        var closes = 0;
        area.Listen(() => closes++);

        User.Hover(area);
        User.Hold();
        // The count is read while the pointer is still held down, so a reaction that waits for the
        // release would fail here.
        Assert.Equal(1, closes);
        User.Release();
        area.Unlisten();
        User.Click(area);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void A_path_has_exactly_two_names()
    {
        // The empty part between two dots is dropped, so Hud..Jump still has two names, while
        // a.b.c has three and throws.
        Assert.Equal(("Hud", "Jump"), (new Path("Hud..Jump").Window, new Path("Hud.Jump").Element));
        Assert.Equal(
            "[Path] Path to element not correct: a.b.c",
            Assert.Throws<ArgumentException>(() => new Path("a.b.c")).Message
        );
    }

    sealed class Pair : WindowBase
    {
        public override string Name => "Pair";

        protected override void AddControllers()
        {
            AddController<Tip.Controller>();
            AddController<Bag.Controller>();
        }
    }
}
