/*
 * Checks buttons that stand before a payment, a wait or a video. The first two kinds are shown
 * directly, while the video button is instantiated by a project container, because it needs an ad
 * service and the alert signal. The nested Ads class plays that service, and its one switch
 * decides whether a video is ready.
 */
using System.Reactive;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Widgets.Payment;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class PaymentButtonTests : WidgetTest
{
    /// <summary>
    /// A positive cost is printed as it is. Zero and -1 are marks for a video and for no charge,
    /// and another negative number leaves the button without words.
    /// </summary>
    [Theory]
    [InlineData(25, "25")]
    [InlineData(0, "Watch")]
    [InlineData(-1, "Free")]
    [InlineData(-5, "")]
    public void The_cost_chooses_the_face(int cost, string words)
    {
        var button = Shown(Widget.New<ButtonWithCost>());

        button.SetType(cost);

        Assert.Equal(
            words,
            string.Concat(button.Object.GetAllInChildren<Label>().Select(label => label.Text))
        );
    }

    [Fact]
    public void A_waiting_button_takes_no_click_until_its_seconds_are_over()
    {
        var button = Shown(Widget.New(new ButtonWithWaitTimer("Button.Ok", 10)));
        button.Listen(Note("click"));
        User.Wait(1);

        // This click is taken and starts the ten seconds. The one 8 seconds later is dropped, so a
        // single call is recorded; 2 more seconds complete the wait and the third click counts.
        User.Click(button);
        User.Wait(8);
        User.Click(button);
        Assert.Single(Calls);

        User.Wait(2);
        User.Click(button);
        Assert.Equal(2, Calls.Count);
    }

    [Fact]
    public void A_video_button_is_grey_and_raises_an_alert_until_a_video_is_ready()
    {
        var ads = new Ads();
        var container = Host.StartProject(c =>
        {
            c.Instance<IAdService>(ads);
            c.Declare<SignalOpenAlertWindow>();
        });
        // No alert window exists here; the signal's header key is noted in the same list as the
        // clicks, so the final check also proves their order.
        container.Signals.Subscribe<SignalOpenAlertWindow>(alert => Calls.Add($"{alert.HeaderKey}"));
        var button = Shown(container.Instantiate(Widget.TemplateOf<UIVideoSimpleButton>()));
        var face = button.Transform.Children[0].Object.Require<Image>();
        button.Listen(Note("watch"));

        // Without a video the click must end in the alert and not reach the listener.
        User.Click(button);
        Assert.Equal("GrayInactive2", face.Sprite?.Name);
        ads.IsInit = true;
        // Nothing tells the button that the service has changed, so it gets time to notice by
        // itself.
        User.Wait(0.6f);
        User.Click(button);

        Assert.Equal("button", face.Sprite?.Name);
        Assert.Equal(["Popups.NoVideo.Header", "watch"], Calls);
    }

    /// <summary>
    /// Readiness follows IsInit, and the calls that would load or show something do nothing.
    /// </summary>
    sealed class Ads : IAdService
    {
        public bool IsInit { get; set; }

        public bool IsVideoReady() => IsInit;

        public bool IsInterstitialReady() => false;

        public void Init(bool force) { }

        public void PreloadVideo() { }

        public void PreloadInterstitial() { }

        public void ShowVideo(Action? onComplete, VideoShownSettings settings) { }

        public void ShowVideo(AdPlace place, Action? onComplete, string? addAnalyticsData = null) { }

        public IObservable<Unit> ShowInterstitial(AdPlace place) => Observable.Empty<Unit>();
    }
}
