/*
 * Drives the window controllers of the project and scene layers through signals and compares what
 * is on screen with short strings. The constructor installs the same six test windows in a project
 * container and then in a scene container. Request turns words into open, back and root signals
 * for one layer, and Showing reads the views under that layer's canvas back into the same
 * notation. The other tests cover the order of hooks and signals, opening during a close, unknown
 * names and the Escape key.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Pointers;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Testing;
using static Tessmoor.Game.Ui.Windows.EWindowLayer;

namespace Tessmoor.Game.Tests.Ui.Windows;

public sealed class WindowsControllerTests : HeadlessTest
{
    readonly Container _project;
    readonly Container _scene;

    public WindowsControllerTests()
    {
        _project = Host.StartProject(container => Install(container, Project));
        _scene = Host.StartScene(container => Install(container, Local));
    }

    /// <summary>
    /// Requests for both layers go out on the scene's bus, and the layer passed along picks the
    /// controller that answers.
    /// </summary>
    SignalBus Signals => _scene.Signals;

    /// <param name="requests">A name opens that window, and "-" goes back.</param>
    /// <param name="showing">Back to front; a star marks the focus.</param>
    [Theory]
    [InlineData("- root", "")]
    [InlineData("Hud Tip", "Hud Tip*")]
    [InlineData("Hud Tip Alert", "Hud Alert*")]
    [InlineData("Hud Tip Alert -", "Hud Tip*")]
    [InlineData("Hud Bag Tip", "Hud Bag Tip*")]
    [InlineData("Hud Photo", "Photo*")]
    [InlineData("Map Photo", "Map Photo*")]
    [InlineData("Hud Bag Alert Tip Photo", "Photo*")]
    [InlineData("Hud Bag Alert Tip Photo -", "Hud Bag Tip*")]
    [InlineData("Hud Bag Tip Photo Alert root", "Hud*")]
    [InlineData("Hud Hud -", "Hud*")]
    [InlineData("Hud Tip Hud -", "Hud Tip*")]
    [InlineData("Photo - Tip Alert -", "Tip*")]
    [InlineData("Tip Photo - Alert -", "Tip*")]
    public void Windows_stack_go_back_and_return_to_the_root_on_either_layer(string requests, string showing)
    {
        foreach (var layer in new[] { Local, Project })
        {
            Request(requests, layer);
            Assert.Equal(showing, Showing(layer));
            // The same windows are bound on both layers, so a request that leaked into the other
            // one would show up here.
            Assert.Equal("", Showing(layer == Local ? Project : Local));

            // The containers live for the whole test, so the layer is emptied before the next pass
            // expects it to show nothing.
            ContainerOf(layer).Resolve<IWindowsController>().Reset();
            Assert.Equal("", Showing(layer));
        }
    }

    [Fact]
    public void Going_back_always_restores_what_showed_before_the_opening()
    {
        // The fixed seed repeats the same moves on each run, so a failure can be reproduced.
        var random = new Random(7);
        string[] names = ["Hud", "Photo", "Map", "Bag", "Tip", "Alert"];
        var history = new Stack<string[]>();
        for (var move = 0; move < 2000; move++)
            if (history.Count > 6 || (history.Count > 0 && random.Next(2) == 0))
            {
                Signals.BackWindow();
                // Both sides are sorted, so the stacking order is not compared, but the star stays
                // on its name and the focus is.
                Assert.Equal(history.Pop(), Showing(Local).Split(' ').Order());
            }
            else
            {
                // The state is saved before the request, so the matching step back has to bring
                // back exactly this.
                history.Push([.. Showing(Local).Split(' ').Order()]);
                Request(names[random.Next(names.Length)]);
            }
    }

    [Fact]
    public void Hooks_and_announcements_come_once_and_in_order()
    {
        // The signal handlers below write into the controller's own hook list, which puts hooks
        // and signals in one sequence.
        var heard = _scene.Resolve<Hud.Controller>().Hooks;
        Signals.Subscribe<SignalShowWindow>(signal => heard.Add($"Show {signal.Window.Name}"), Local);
        Signals.Subscribe<SignalActiveWindow>(signal => heard.Add($"Active {signal.Window.Name}"), Local);
        Signals.Subscribe<SignalFocusWindow>(signal => heard.Add($"Focus {signal.Window.Name}"), Local);
        Signals.Subscribe<SignalCloseWindow>(signal => heard.Add($"Close {signal.Window.Name}"), Local);

        Signals.OpenWindow<Hud>();
        Signals.OpenWindow<Tip>();
        // The first step back closes Tip and gives Hud the focus again without a second show; the
        // next one closes Hud itself.
        Request("- -");

        Assert.Equal(
            "show, focus, Show Hud, Active Hud, Focus Hud, blur, Show Tip, Active Tip, Focus Tip, "
                + "Close Tip, focus, Active Hud, Focus Hud, hide, blur, Close Hud",
            string.Join(", ", heard)
        );
        // The name of the last window stays current even after that window has closed.
        Assert.Equal("Hud", _scene.Resolve<IWindowState>().CurrentWindowName);
    }

    [Fact]
    public void A_window_may_open_another_as_it_hides()
    {
        Request("Hud Tip");
        // The callback opens Alert while the step back that closes Tip is still running, so the
        // controller is entered a second time.
        _scene.Resolve<Tip.Controller>().Hiding = () => Signals.OpenWindow<Alert>();

        Request("-");
        Assert.Equal("Hud Alert*", Showing(Local));
        // Alert has taken the place of Tip, so one more step leads to Hud and not back to Tip.
        Request("-");
        Assert.Equal("Hud*", Showing(Local));
    }

    [Fact]
    public void An_unknown_name_changes_nothing()
    {
        Signals.OpenWindow("Hud", Project);
        // Names are matched by case: the lower-case one finds no window, leaves Hud open and
        // reports one error.
        Signals.OpenWindow("hud", Project);

        Assert.Equal("Hud*", Showing(Project));
        Assert.Contains("'hud' is no window", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void Esc_presses_the_top_close_button_project_first_unless_a_field_has_the_keyboard()
    {
        var pressed = new List<string>();
        Request("Hud Bag Tip");
        Request("Alert", Project);
        Wire(_project.Resolve<Alert.View>().Close, "Alert", Project);
        Wire(_scene.Resolve<Tip.View>().Close, "Tip", Local);
        _scene.Resolve<Bag.View>().Close.Clicked += () => pressed.Add("Bag");

        // The click gives the field the keyboard, so the first of the four Escapes goes to the
        // field and the other three reach Alert, Tip and Bag in turn.
        User.Click(_project.Resolve<Alert.View>().Field);
        for (var press = 0; press < 4; press++)
            User.Press(Key.Escape);
        // Bag's handler only notes the press and does not go back, so Bag is still open for this
        // click and appears twice in the list.
        User.Click("Close Bag");

        Assert.Equal(["Alert", "Tip", "Bag", "Bag"], pressed);
        Assert.Equal("Hud Bag*", Showing(Local));

        void Wire(Engine.Ui.Controls.Button close, string name, EWindowLayer layer) =>
            close.Clicked += () =>
            {
                pressed.Add(name);
                Signals.BackWindow(layer);
            };
    }

    [Fact]
    public void Without_a_close_button_Esc_is_left_to_the_game_unless_a_project_window_is_open()
    {
        var leftOver = 0;
        // Looks at the key after the pointer system has dispatched its input; a press that the
        // windows used up no longer counts as pressed here.
        PointerSystem.Current.Dispatched += () => leftOver += Keyboard.Current.WasPressed(Key.Escape) ? 1 : 0;
        _scene.Resolve<Hud.View>().Close.Hidden();
        _project.Resolve<Alert.View>().Close.Hidden();

        Request("Hud");
        User.Press(Key.Escape);
        Assert.Equal(1, leftOver);
        Request("Alert", Project);
        User.Press(Key.Escape);
        // The open project window swallows the second Escape although it has no button to press,
        // so the count stays at 1 and Alert stays open.
        Assert.Equal((1, "Alert*"), (leftOver, Showing(Project)));
    }

    static void Install(Container container, EWindowLayer layer)
    {
        // The layer's number doubles as the sort order of its canvas.
        var canvas = Canvas.Create($"{layer}", sortOrder: (int)layer);
        canvas.Object.OutlivesScenes = layer == Project;
        container.Instance(canvas);
        container.Install(new SimpleUiInstaller(layer));
        Hud.Bind(container, canvas);
        Photo.Bind(container, canvas);
        Map.Bind(container, canvas);
        Bag.Bind(container, canvas);
        Tip.Bind(container, canvas);
        Alert.Bind(container, canvas);
    }

    Container ContainerOf(EWindowLayer layer) => layer == Local ? _scene : _project;

    void Request(string requests, EWindowLayer layer = Local)
    {
        foreach (var request in requests.Split(' '))
            if (request == "-")
                Signals.BackWindow(layer);
            else if (request == "root")
                Signals.Fire(new SignalOpenRootWindow(), layer);
            else
                Signals.OpenWindow(
                    Type.GetType($"{typeof(Hud).Namespace}.{request}", throwOnError: true)!,
                    layer
                );
    }

    string Showing(EWindowLayer layer)
    {
        var container = ContainerOf(layer);
        var views = container.Resolve<Canvas>().Object.GetAllInChildren<UiView>();
        return string.Join(
            ' ',
            views.Select(view =>
            {
                // The view is nested in a generic window type and carries that window as its type
                // argument. The same argument closes the nested Controller type, which the
                // container can then resolve to ask for the focus.
                var window = view.GetType().GenericTypeArguments[0];
                var controller = (IUiController)
                    container.Resolve(typeof(TestWindow<>.Controller).MakeGenericType(window));
                return window.Name + (controller.InFocus ? "*" : "");
            })
        );
    }
}
