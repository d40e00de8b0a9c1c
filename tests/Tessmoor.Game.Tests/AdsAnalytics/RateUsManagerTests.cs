/*
 * Runs RateUsManager in a headless scene and reads its effects from the ask signals gathered in
 * _asked and from the show count in the data service. The constructor leaves one spy window on the
 * stack that the windows controller answers with, so each test starts with a single window open.
 * The two timing tests step the host around the two-second wait, while the last builds the
 * multiplayer rules directly.
 */
using Tessmoor.Game.AdsAnalytics.RateUs;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Tests.AdsAnalytics;

/// <summary>The rate-us rules that no scene binds, driven as a scene would drive them.</summary>
public sealed class RateUsManagerTests : HeadlessTest
{
    readonly MockDataService _data = new();
    readonly Stack<IWindow> _windows = new();
    readonly List<SignalOpenRateUsWindow> _asked = [];
    readonly Container _scene;

    public RateUsManagerTests()
    {
        // The spy answers with this very stack, so a push or pop in a test changes what the
        // manager sees.
        var windows = new Spy<IWindowsController> { Answers = { ["Windows"] = _windows } };
        _scene = Host.StartScene(c =>
        {
            c.Declare<SignalOpenRateUsWindow>();
            c.Declare<SignalUnloadLevel>();
            c.Instance<IDataService>(_data);
            c.Instance(windows.Object);
            c.Eager<RateUsManager>().AsInterfacesAndOwnType();
        });
        _scene.Signals.Subscribe<SignalOpenRateUsWindow>(_asked.Add);
        _windows.Push(new Spy<IWindow>().Object);
    }

    RateUsManager Manager => _scene.Resolve<RateUsManager>();

    [Fact]
    public void After_two_seconds_alone_with_one_window_it_asks_once_and_counts_the_asking()
    {
        Host.Run(() => Manager.StartPause = true);
        Host.StepSeconds(1.9);
        Assert.Empty(_asked);

        // 1.9 s fell short of the two-second wait; 0.3 s more makes 2.2 s and passes it.
        Host.StepSeconds(0.3);
        Assert.Single(_asked);
        Assert.Equal(1, _data.GetInt(RateUsManager.SHOW_COUNT_KEY));

        // Five seconds would hold two more waits, so a repeated asking would show here. OnRate
        // then leaves the count at 1, because the asking was already counted.
        Host.StepSeconds(5);
        Assert.Single(_asked);
        Host.Run(() => _asked[0].OnRate());
        Assert.Equal(1, _data.GetInt(RateUsManager.SHOW_COUNT_KEY));
    }

    [Fact]
    public void A_second_window_at_the_end_of_the_wait_makes_it_wait_again_once_that_window_goes()
    {
        Host.Run(() => Manager.StartPause = true);
        // One frame lets the wait begin while there is still a single window.
        Host.Step();
        _windows.Push(new Spy<IWindow>().Object);
        Host.StepSeconds(3);
        Assert.Equal((true, 0), Host.Run(() => (Manager.StartPause, _asked.Count)));

        // The pause flag stayed true, so no new start is needed: 2.2 s covers a whole fresh wait.
        _windows.Pop();
        Host.StepSeconds(2.2);
        Assert.Single(_asked);
    }

    [Fact]
    public void The_multiplayer_rules_never_ask_and_count_each_rating_in_the_store()
    {
        _data.SetInt(RateUsManager.SHOW_COUNT_KEY, 2);
        var launches = new Spy<IGameLaunchCountService> { Answers = { ["LaunchCount"] = 4 } };
        var rules = new RateUsControllerMultiplayer(_data, launches.Object);
        rules.Initialize();

        rules.OnRate();

        Assert.Equal(
            (false, 4, 3),
            (rules.IsNeedShow, rules.LaunchCount, _data.GetInt(RateUsManager.SHOW_COUNT_KEY))
        );
    }
}
