/*
 * Builds the ad wrappers without supplying a mediation service, and follows how a missing
 * interstitial is reported to the log and to a caller while videos still load.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Mediation;
using Tessmoor.Game.AdsAnalytics.Ads.Wrappers;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.AdsAnalytics;

/// <summary>The ads of a game that has no ad service: videos are interludes, and there is nothing else.</summary>
public sealed class LocalStandInTests : HeadlessTest
{
    [Fact]
    public void An_interstitial_that_never_comes_is_said_once_and_not_tried_again_until_asked_for()
    {
        var ads = AdWrapperFactory.Create(
            new MediationManagersFactory(
                new(GameContent.Shipped.Get<AdSettings>()),
                new(),
                new Spy<IConsentService>().Object
            )
        );
        ads.Initialize(_ => { });
        // Ten minutes would leave room for many retries at the usual growing pauses, so the single
        // log entries below prove that there were none.
        Host.StepSeconds(600);

        Assert.Single(Host.Log, entry => entry.Message.Contains("never an ad of the format Interstitial"));
        Assert.Single(Host.Log, entry => entry.Message == "[AdInterstitialWrapper] Fail load");
        Assert.False(ads.Interstitial.IsInterstitialLoaded);

        List<string> heard = [];
        // An explicit request does try again, and its failure reaches this caller as an error.
        ads.Interstitial.PreloadAndShowInterstitial("here")
            .Subscribe(_ => { }, error => heard.Add(error.Message));
        Host.StepSeconds(1);
        Assert.Equal(["[AdInterstitialWrapper] Fail load"], heard);
        Assert.True(ads.Video.IsVideoLoaded);
    }
}
