/*
 * Builds a small scene with a windows controller, the UI signals and one rate-us window, in place
 * of starting the whole game. Start provides the remote switches and the store page, and waits for
 * the configuration before the scene is bound. In the fullscreen setup Build fires building
 * signals, from which the conditions service opens the window, and Press clicks a button by its
 * object name. The two-button setup has no conditions service, so its test opens the popup by
 * signal.
 */
using Tessmoor.Engine.Platform;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.RateUs;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Menus.RateUs;
using Tessmoor.Game.Ui.Shop.Feedback;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Ui.Menus;

/// <summary>The first prompt of a first run, after three buildings, answered in the window.</summary>
public sealed class RateUsTests : HeadlessTest
{
    Container Start(bool isEnabled, bool starsMove = false, bool twoButtons = false)
    {
        Host.Runtime.Provide(
            new RemoteConfigValues
            {
                Switches = { ["RateUsEnable"] = isEnabled, ["RateUsStarsAnimEnable"] = starsMove },
            }
        );
        Host.Runtime.Provide(new Addresses { StorePage = "https://store.example/" });
        var remote = new RemoteConfigsStorage();
        // The fetch is started without being awaited and finishes while the host steps. The scene
        // is built after that, so the switches hold their values when ABTestService is asked for
        // them.
        Host.Run(() => remote.FetchAsync().Forget());
        Host.StepUntil("the configuration arrives", () => remote.Initialized);
        return Host.StartScene(c =>
        {
            c.BindWindowsController<WindowsController>(EWindowLayer.Project);
            c.BindUiSignals(EWindowLayer.Project);
            c.Declare<SignalOpenRateUsWindow>();
            c.Declare<SignalBuildSuccess>();
            c.Instance(new ABTestService(remote));
            var project = Canvas.Create("Project", 0).Transform;
            if (twoButtons)
            {
                // The scene's own windows are only heard: the form is tried on its own elsewhere.
                c.BindUiSignals(EWindowLayer.Local);
                c.BindWindow<RateUsWindow>();
                c.BindUiView<RateUsController, RateUsView>(project);
                return;
            }
            c.BindWindow<RateUsFullscreenWindow>();
            c.BindUiView<RateUsFullscreenController, RateUsFullscreenView>(project);
            // Nothing here resolves this service by name, so it has to be created along with the
            // scene, or the building signals would go unheard.
            c.Eager<RateUsConditionsService>();
        });
    }

    /// <summary>
    /// Fires the given number of building signals and returns the names of the windows open
    /// afterwards. Buildings add up over calls on the same scene, so 2 and then 1 reach the third.
    /// </summary>
    string[] Build(Container scene, int buildings)
    {
        for (var i = 0; i < buildings; i++)
            Host.Run(() => scene.Signals.Fire(new SignalBuildSuccess()));
        Host.Step();
        return [.. scene.Resolve<IWindowsController>().Windows.Select(window => window.Name)];
    }

    void Press(Container scene, string name) => Press<RateUsFullscreenView>(scene, name);

    void Press<TView>(Container scene, string name)
        where TView : UiView
    {
        // Clicks the button object directly, not by a position on the screen. Single makes the
        // test fail if the view holds no button of that name or more than one.
        Host.Run(() =>
            scene
                .Resolve<TView>()
                .Object.GetAllInChildren<UISimpleButton>()
                .Single(button => button.Object.Name == name)
                .Click()
        );
        Host.Step();
    }

    [Theory]
    [InlineData("Rate", 1, "https://store.example/")]
    [InlineData("BackButton", 0, null)]
    public void The_third_building_asks_once_and_only_rating_ends_the_asking(
        string button,
        int rated,
        string? opened
    )
    {
        var scene = Start(isEnabled: true);
        Assert.DoesNotContain(WindowNames.Project.RATE_US, Build(scene, 2));
        Assert.Contains(WindowNames.Project.RATE_US, Build(scene, 1));

        Press(scene, button);

        // Neither way out brings the prompt back within five more buildings. The two are told
        // apart by the stored values: Rated is 1 after rating and 0 after going back, while
        // ShowTimes is 1 for both.
        Assert.DoesNotContain(WindowNames.Project.RATE_US, Build(scene, 5));
        Assert.Equal(
            (rated, 1),
            Host.Run(() => (Preferences.GetInt("RateUs.Rated"), Preferences.GetInt("RateUs.ShowTimes")))
        );
        Assert.Equal(opened is null ? [] : [opened], Host.OpenedUrls);
    }

    [Fact]
    public void Switched_off_it_never_asks()
    {
        var scene = Start(isEnabled: false);

        Assert.DoesNotContain(WindowNames.Project.RATE_US, Build(scene, 10));
    }

    static string[] Open(Container scene) =>
        [.. scene.Resolve<IWindowsController>().Windows.Select(window => window.Name)];

    [Fact]
    public void The_window_lays_out_at_full_hd_while_it_is_shown()
    {
        var scene = Start(isEnabled: true);
        // The root canvas is fetched before the window opens, so both readings below are of the
        // same canvas: full HD while the window is shown, HD again once it is closed.
        var canvas = Host.Run(() =>
            scene.Resolve<RateUsFullscreenView>().Object.GetInParents<Canvas>()!.Root
        );

        Build(scene, 3);
        Assert.Equal(Canvas.FullHd, Host.Run(() => canvas.ReferenceSize));
        Press(scene, "BackButton");
        Assert.Equal(Canvas.Hd, Host.Run(() => canvas.ReferenceSize));
    }

    /// <summary>Still, they rise from the first to the last; moving, each swells 0.15 s after the one before.</summary>
    [Theory]
    [InlineData(false, 0.3f, new[] { 0.8125f, 0.8125f, 1, 1, 1.125f })]
    [InlineData(true, 0.3f, new[] { 1.094f, 1.062f, 1.004f, 1, 1 })]
    [InlineData(true, 1.1f, new[] { 1, 1, 1, 1.058f, 1.093f })]
    public void The_stars_stand_still_unless_the_switch_lets_them_swell_one_after_another(
        bool starsMove,
        float seconds,
        float[] scales
    )
    {
        var scene = Start(isEnabled: true, starsMove);
        Build(scene, 3);
        Host.StepSeconds(seconds);

        // With stars starting 0.15 s apart, the third begins at 0.3 s and has barely grown to
        // 1.004, while the last two still stand at 1. At 1.1 s the first three are back at 1, and
        // the fourth and fifth, begun at 0.45 and 0.6 s, are still swollen.
        Assert.Equal(scales, Scales(scene), new Near(0.02f));
        // Two rounds of 1.4 s later they stand as they did: the round begins again for as long as they are shown.
        Host.StepSeconds(2.8f);
        Assert.Equal(scales, Scales(scene), new Near(0.02f));
    }

    float[] Scales(Container scene) =>
        Host.Run(() =>
            scene.Resolve<RateUsFullscreenView>().Stars.Select(star => star.LocalScale.X).ToArray()
        );

    [Theory]
    [InlineData("Rate", 1, true, false)]
    [InlineData("CloseButton", 1, false, false)]
    [InlineData("SendMail", 0, false, true)]
    public void The_two_button_popup_answers_rate_on_every_way_out_but_writing_to_us_which_opens_the_form(
        string button,
        int rated,
        bool storeOpened,
        bool formOpened
    )
    {
        var scene = Start(isEnabled: true, twoButtons: true);
        List<Type> local = [];
        // SendMailWindow is not bound in this scene, so the request to open it is recorded by its
        // type and no window appears.
        Host.Run(() =>
            scene.Signals.Subscribe<SignalOpenWindow>(open => local.Add(open.Type!), EWindowLayer.Local)
        );
        var answers = 0;
        // The first callback is the one counted. Rate and CloseButton each run it once and
        // SendMail does not; the second callback is left empty.
        Host.Run(() => scene.Signals.Fire(new SignalOpenRateUsWindow(() => answers++, () => { })));
        Host.Step();
        Assert.Equal([WindowNames.Project.RATE_US], Open(scene));
        Assert.True(Host.Run(() => scene.Resolve<RateUsView>().Object.IsActiveInHierarchy));

        Press<RateUsView>(scene, button);

        // The popup itself must be gone in all three cases, hence the fixed 0 beside the count of
        // answers.
        Assert.Equal((rated, 0), (answers, Open(scene).Length));
        Assert.Equal(formOpened ? [typeof(SendMailWindow)] : [], local);
        Assert.Equal(storeOpened ? ["https://store.example/"] : [], Host.OpenedUrls);
    }

    /// <summary>
    /// Compares scales within a tolerance, as the readings fall on whole frames and not on the
    /// exact second.
    /// </summary>
    sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash. Closeness cannot be turned into one, so
        /// all values get the same and Equals decides.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
