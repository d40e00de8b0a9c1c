/*
 * Checks when views come into being if their making is put off. In the first test three windows
 * are bound and a loading screen runs; views are counted frame by frame, then again after the
 * loading screen stops. The second binds a controller without opening anything, and shows that it
 * can work and be torn down before its view exists.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Testing;

namespace Tessmoor.Game.Tests.Ui.Windows;

public sealed class ViewsMadeLaterTests : HeadlessTest
{
    [Fact]
    public void Views_wait_for_the_loading_screen_then_come_one_a_frame_and_a_window_opened_first_has_its_own()
    {
        var loading = Loading.Template.Instantiate();
        // It is made before the scene starts and has to survive the start, since the scene waits
        // for it.
        loading.Object.OutlivesScenes = true;
        loading.Run();
        var scene = Host.StartScene(container =>
        {
            var canvas = Canvas.Create("Local");
            container.Instance(canvas);
            container.Install(new SimpleUiInstaller(EWindowLayer.Local));
            Hud.Bind(container, canvas);
            Photo.Bind(container, canvas);
            Map.Bind(container, canvas);
            container.Instance(loading);
            container.Single<ViewsMadeLater>().AsInterfaces();
        });
        // The views are nested in TestWindow, so their type argument is the window's class. Names
        // are sorted: the result shows which views exist, not which came first.
        string Made() =>
            string.Join(
                " ",
                Scene
                    .FindAll<UiView>(includeInactive: true)
                    .Select(view => view.GetType().GenericTypeArguments[0].Name)
                    .Order()
            );

        Host.Step(3);
        Assert.Equal("", Made());
        scene.Signals.OpenWindow<Map>(EWindowLayer.Local);
        // No frame has passed since the window was opened, so its view was made at once, with the
        // loading screen still running.
        Assert.Equal("Map", Made());
        Assert.True(Scene.Find<TestWindow<Map>.View>()?.IsShow);

        loading.Stop();
        Host.Step();
        // One frame brings one view, so Photo is still missing.
        Assert.Equal("Hud Map", Made());
        Host.Step(3);
        // Map appears once: the view made early is not made again.
        Assert.Equal("Hud Map Photo", Made());
    }

    [Fact]
    public void What_lasts_as_long_as_a_view_does_not_make_it_and_ends_with_what_it_goes_under()
    {
        Canvas canvas = null!;
        var scene = Host.StartScene(container =>
        {
            canvas = Canvas.Create("Local");
            container.BindUiView<Listener, TestWindow<Tip>.View>(canvas.Transform);
            // The signal is a plain string, declared so that it can be fired.
            container.Declare<string>();
        });
        // Resolving the controller must not create its view; the empty search below confirms it.
        var heard = scene.Resolve<Listener>().Heard;

        scene.Signals.Fire("ahoy");
        Assert.Empty(Scene.FindAll<UiView>(includeInactive: true));
        // The view would have gone under this canvas, so the controller's lifetime ends with it
        // and the second signal goes unheard.
        canvas.Object.Destroy();
        Host.Step();
        scene.Signals.Fire("again");
        Assert.Equal(["ahoy"], heard);
        // Asked for after the canvas has gone, the view must not outlast the next frame.
        var made = scene.Resolve<Listener>().Made;
        Host.Step();
        Assert.False(made.Exists);
    }

    sealed class Listener(SignalBus signals) : UiController<TestWindow<Tip>.View>, IInitializable
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Tying the subscription to Lifetime is what ends it; it does so without touching View,
        /// which would make the view.
        /// </summary>
        public void Initialize() => signals.Subscribe<string>(Heard.Add).AddTo(Lifetime);

        /// <summary>What a teardown that reaches for a view never made finds.</summary>
        public TestWindow<Tip>.View Made => View;
    }
}
