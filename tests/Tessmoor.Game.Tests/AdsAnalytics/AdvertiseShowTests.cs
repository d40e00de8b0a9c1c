/*
 * Checks how AdvertiseShow plays videos and interstitials and what it tells the server, analytics,
 * the alert window and the loading screen. The constructor builds it over the scripted service and
 * answers the first loads, so a test begins with one video and one interstitial ready. Tests ask
 * for a show, raise service events and compare the traces left in the spies, recorders and
 * counter. The last two go through MultiplayerInterstitial, which holds a window back until its
 * interstitial is over.
 */
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Shared.Protocol.Ads;
using static Tessmoor.Game.AdsAnalytics.Ads.Mediation.AdEvent;

namespace Tessmoor.Game.Tests.AdsAnalytics;

public class AdvertiseShowTests : MediatedTest
{
    readonly Spy<IGameServerClient> _client = new();
    /// <summary>
    /// Agrees to every interstitial, so the window tests depend on the ad service and the switch
    /// alone.
    /// </summary>
    readonly Spy<IPlacementController> _placements = new() { Answers = { ["Show"] = true } };
    readonly InterstitialActiveService _activity = new();
    readonly RecordedEvents _events = new();
    readonly List<string> _alerts = [];
    readonly Loading _loading;
    readonly AdvertiseShow _ads;
    /// <summary>
    /// Counts rewards in the video tests and opened windows in the inventory tests.
    /// </summary>
    int _completions;

    public AdvertiseShowTests()
    {
        var signals = Host.StartProject(c => c.Declare<SignalOpenAlertAttentionWindow>()).Signals;
        signals.Subscribe<SignalOpenAlertAttentionWindow>(alert => _alerts.Add(alert.Data));
        _ = new Analytics([new EventAnalyticsAnalyticWrapper()]);
        _events.Install();
        _loading = Loading.Template.Instantiate();
        _ads = new AdvertiseShow(
            _loading,
            new AdNotices(_client.Object),
            Ads,
            new NetworkService(),
            signals,
            new Spy<IAudioService>().Object
        );
        _ads.Init(force: false);
        // The loads are requested during this frame, and the Loaded events below answer them.
        Host.Step();
        Raise("high", Loaded);
        Raise(Interstitial, Loaded);
    }

    /// <summary>
    /// Takes the first argument out of a call's text, the piece between the opening bracket and the
    /// first comma. A call with a single argument would keep its closing bracket.
    /// </summary>
    IEnumerable<string> Sent => _client.Calls.Select(call => call.Split('(', ',')[1]);

    /// <summary>
    /// The place is split at spaces. Without data, null or empty, its parts are joined, so "a b"
    /// becomes "ab". With data each part is a level and the data is the innermost value. The pair
    /// "station" and "slot" is reported as "extension".
    /// </summary>
    [Theory]
    [InlineData("skin", null, """{"ad_place":"skin"}""")]
    [InlineData("a b", "", """{"ad_place":"ab"}""")]
    [InlineData("a b", "7", """{"ad_place":{"a":{"b":"7"}}}""")]
    [InlineData("station", "slot", """{"ad_place":{"station":{"slot":"extension"}}}""")]
    public void The_server_hears_of_the_start_and_the_reward_and_analytics_of_the_close(
        string place,
        string? data,
        string expected
    )
    {
        _ads.ShowVideo(new AdPlace(place.Split(' ')), () => _completions++, data);
        // The reward alone completes the video for the player and the server. The analytics event
        // and the hiding of the loading screen wait for the close.
        Raise("high", Displayed, Rewarded);
        Assert.Equal(["SendAdwStart", "SendAdwStop"], Sent);
        Assert.Equal((1, true), (_completions, _loading.IsShown));

        Raise("high", Closed);
        Assert.Equal([$"ad.impression.vast {expected}"], _events.Take());
        Assert.False(_loading.IsShown);
    }

    [Fact]
    public void A_video_that_does_not_open_ends_in_an_alert()
    {
        _ads.ShowVideo(AdPlace.Skin, () => _completions++);
        // The server has already heard of the start by now, but it gets no stop, because nothing
        // was rewarded.
        Raise("high", DisplayFailed);

        Assert.Equal(["""ad.impression.vast.unavailable {"ad_place":"skin"}"""], _events.Take());
        Assert.Equal(["NoVideo"], _alerts);
        Assert.Equal(["SendAdwStart"], Sent);
        Assert.Equal((0, false), (_completions, _loading.IsShown));
    }

    [Fact]
    public void Offline_a_video_is_dropped_and_an_interstitial_fails()
    {
        // Being offline is noticed before anything is sent or shown. The video request just
        // lapses, while the interstitial passes an error to its caller.
        Device.Current.Reachability = Reachability.NotReachable;

        _ads.ShowVideo(AdPlace.Skin, () => _completions++);

        Assert.Empty(Sent);
        Assert.False(_loading.IsShown);
        Assert.Equal(["No internet"], Watch(_ads.ShowInterstitial(AdPlace.Debug)));
    }

    [Fact]
    public void An_interstitial_asked_for_during_another_ends_without_a_value_or_an_event()
    {
        var first = Watch(_ads.ShowInterstitial(AdPlace.Debug));
        // Asked for while the first is still pending, this one completes without a value, and the
        // single event recorded belongs to the first place.
        var second = Watch(_ads.ShowInterstitial(AdPlace.Test));

        Raise(Interstitial, Displayed, Closed);
        Host.StepSeconds(0.6);

        Assert.Equal(["value", "end"], first);
        Assert.Equal(["end"], second);
        Assert.Equal(["""ad.impression.interstitial {"ad_place":"debug"}"""], _events.Take());
    }

    [Theory]
    [InlineData(true, "ad.impression.interstitial")]
    [InlineData(false, "ad.impression.interstitial.unavailable")]
    public void A_window_opens_after_its_interstitial_whether_or_not_that_could_be_shown(
        bool opens,
        string key
    )
    {
        OpenInventory();
        // The window is still waiting for its interstitial, and the loading screen covers the
        // wait.
        Host.StepSeconds(1.6);
        Assert.Equal((0, true), (_completions, _loading.IsShown));

        // Success and failure both let the window open. They differ in the key of the event that
        // is sent.
        Raise(Interstitial, opens ? [Displayed, Closed] : [DisplayFailed]);
        Host.StepSeconds(0.6);

        Assert.Equal((1, false), (_completions, _loading.IsShown));
        Assert.Equal([key + """ {"ad_place":"InventoryOpen"}"""], _events.Take());
    }

    [Fact]
    public void With_interstitials_switched_off_a_window_opens_at_once_and_uncounted()
    {
        // Turns interstitials off. The placement spy would have agreed to a show, so its empty
        // call list proves that this opening was not counted.
        _activity.ChangeState();

        OpenInventory();

        Assert.Equal((1, false), (_completions, _loading.IsShown));
        Assert.Empty(_placements.Calls);
    }

    /// <summary>
    /// Builds a new MultiplayerInterstitial per call. What has to last between calls sits in the
    /// shared activity and placement objects.
    /// </summary>
    void OpenInventory() =>
        new MultiplayerInterstitial(_ads, _placements.Object, _activity, _loading).Show(
            EInterstitialPlacement.InventoryOpen,
            () => _completions++
        );
}
