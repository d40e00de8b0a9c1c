/*
 * Checks the lottery window against a test server, and the prize window on its own. Opening the
 * lottery window sends a refresh request; the reply, or its failure to come, must end the wait
 * exactly once. The tests push the reply themselves, advance time by hand, and read the slots, the
 * timer and the list of open windows. The prize window is opened by a signal that already carries
 * the result of the taking.
 */
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Lottery;
using Tessmoor.Game.Net.Lottery;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Lottery;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Ui.Shop;

/// <summary>The board as the server draws it, behind a waiting window that goes whatever the answer.</summary>
public sealed class LotteryBoxTests : NetTest
{
    readonly Container _scene;
    /// <summary>
    /// Counts the signals that close the waiting window, so a wait that never ends and one that
    /// ends twice both show up.
    /// </summary>
    int _waitsEnded;

    public LotteryBoxTests()
    {
        _scene = Host.StartScene(c =>
        {
            c.Declare<SignalCloseWaitingWindow>();
            c.BindUiSignals(EWindowLayer.Project);
            c.BindWindowsController<WindowsController>(EWindowLayer.Local);
            c.BindUiSignals(EWindowLayer.Local);
            c.Instance(new Spy<IAdService>().Object);
            // Every lookup gives the same word, so the timer's label is known in advance.
            c.Instance(new Spy<ILocalizationProvider> { Answers = { ["Find"] = "Soon" } }.Object);
            c.Instance<ITimeProvider>(new DateTimeProvider());
            c.Single<ServerTimeService>().AsInterfaces();
            c.Instance(new RxResolver(Client));
            c.Instance<IPrizesFabric>(new PrizesFabric(Database));
            c.Single<ExternalPrizesGetter>().AsInterfaces();
            c.Single<LotteryBoxTaker>();
            c.Declare<SignalOpenLotteryBoxPrizeWindow>();
            c.BindWindow<LotteryBoxWindow>();
            var canvas = Canvas.Create("Local", 0).Transform;
            c.BindUiView<LotteryBoxController, LotteryBoxView>(canvas);
            c.BindWindow<LotteryBoxPrizeWindow>();
            c.BindUiView<LotteryBoxPrizeController, LotteryBoxPrizeView>(canvas);
        });
        // Subscribed before connecting and before a test opens a window, so no signal is missed.
        _scene.Signals.Subscribe<SignalCloseWaitingWindow>(_ => _waitsEnded++);
        Connect();
    }

    LotteryBoxView View => _scene.Resolve<LotteryBoxView>();

    string[] Open() => [.. _scene.Resolve<IWindowsController>().Windows.Select(window => window.Name)];

    int Asked() => Server.Commands.Count(command => command == "SendLotteryBoxRefresh");

    [Fact]
    public void The_board_shows_each_prize_in_its_slot_and_counts_down_to_asking_again()
    {
        Host.Run(() => _scene.Signals.OpenWindow<LotteryBoxWindow>());
        Host.Step();
        Assert.Equal((1, 0), (Asked(), _waitsEnded));

        // The end lies 2.5 s ahead, 5,000,000 ticks being half a second. The extra half keeps the
        // readings away from the turn of a second: 2.5 shows as 00:02, and 1.5 a second later as
        // 00:01.
        var end =
            Host.Run(() => _scene.Resolve<IServerTimeService>().ServerNowTimeTick)
            + 2 * TimeSpan.TicksPerSecond
            + 5_000_000;
        Push(
            "ReturnLotteryBoxRefresh",
            $$"""{"EndTime":{{end}},"List":[{"Index":0,"ItemName":"Rope","Quantity":3},{"Index":2,"ItemName":"Plank","Quantity":5}]}"""
        );
        Host.Step(2);

        Assert.Equal(1, _waitsEnded);
        // The Index in the reply picks the slot, not the place in the list, so slots 0 and 2 are
        // on and slot 1 stays off.
        Assert.Equal(
            [true, false, true, false, false, false],
            Host.Run(() => View.PrizeSlots.Select(slot => slot.Object.IsActiveSelf).ToArray())
        );
        Assert.Equal("Soon 00:02", Host.Run(() => View.Timer));
        Host.StepSeconds(1);
        Assert.Equal("Soon 00:01", Host.Run(() => View.Timer));
        // That makes 2.6 s in all, just past the end, so the board must have been asked for a
        // second time.
        Host.StepSeconds(1.6);
        Assert.Equal(2, Asked());
    }

    [Fact]
    public void A_board_that_never_comes_lets_go_of_the_screen_and_the_window_stays()
    {
        Host.Run(() => _scene.Signals.OpenWindow<LotteryBoxWindow>());
        Host.Step();

        // No reply is pushed, and this is long enough for the request to time out and log its one
        // error.
        Host.StepSeconds(10.5);

        Assert.Equal(1, _waitsEnded);
        Assert.Contains(WindowNames.Game.LOTTERY_BOX, Open());
        Assert.Contains("time is out", Assert.Single(Host.TakeErrors()));
    }

    /// <summary>Every text reads "Soon" here, so the case tells them apart.</summary>
    [Theory]
    [InlineData(ResultType.Ok, "SOON")]
    [InlineData(ResultType.InvFull, "Soon")]
    public void A_prize_is_shown_as_taken_or_as_mailed(ResultType result, string description)
    {
        // The result is set on the prize directly, so no taking goes through the server here.
        var prize = new PrizeForMainBox(1, Database.All["Rope"], 3) { OnTakeResult = result };

        Host.Run(() => _scene.Signals.Fire(new SignalOpenLotteryBoxPrizeWindow(prize)));
        Host.Step();

        Assert.Contains(WindowNames.Game.LOTTERY_BOX_PRIZE, Open());
        Assert.Equal(description, Host.Run(() => _scene.Resolve<LotteryBoxPrizeView>().Description));
    }
}
