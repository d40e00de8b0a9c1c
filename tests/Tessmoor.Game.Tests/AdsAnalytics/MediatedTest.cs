/*
 * Prepares the ad wrappers for the tests that derive from it and gives them the helpers to drive a
 * show. A test usually calls Start, subscribes through Watch and then plays the service's part
 * with Raise. Sdk and Consent exist before the constructor body runs, and a test can still script
 * both until it calls Start.
 */
using System.Reactive;
using Tessmoor.Game.AdsAnalytics.Ads.Mediation;
using Tessmoor.Game.AdsAnalytics.Ads.Wrappers;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.AdsAnalytics;

/// <summary>The real wrappers and managers over a scripted service. Video units are "low", "medium" and "high".</summary>
public abstract class MediatedTest : HeadlessTest
{
    /// <summary>
    /// Has to match the high floor that Units builds from the "interstitial " prefix.
    /// </summary>
    protected const string Interstitial = "interstitial high";

    protected MediatedTest()
    {
        // Provided first, so that the managers work with the scripted service.
        Host.Runtime.Provide<IMediationSdk>(Sdk);
        var settings = new AdSettings { VideoUnits = Units(""), InterstitialUnits = Units("interstitial ") };
        Ads = AdWrapperFactory.Create(new MediationManagersFactory(new(settings), new(), Consent.Object));
    }

    private protected ScriptedMediation Sdk { get; } = new();
    protected Spy<IConsentService> Consent { get; } = new();
    protected IAdWrapper Ads { get; }

    /// <summary>
    /// The returned list goes on filling after the call, so a test can read it again once more
    /// events have been raised.
    /// </summary>
    protected static List<string> Watch(IObservable<Unit> show)
    {
        List<string> heard = [];
        show.Subscribe(_ => heard.Add("value"), error => heard.Add(error.Message), () => heard.Add("end"));
        return heard;
    }

    protected void Start()
    {
        Ads.Initialize(_ => { });
        Host.Step();
        Sdk.TakeCalls();
    }

    /// <summary>Each event takes a frame to arrive.</summary>
    protected void Raise(string unit, params AdEvent[] events)
    {
        foreach (var happened in events)
        {
            Sdk.Raise(unit, happened);
            Host.Step();
        }
    }

    static AdUnits Units(string prefix) =>
        new()
        {
            LowFloor = $"{prefix}low",
            MediumFloor = $"{prefix}medium",
            HighFloor = $"{prefix}high",
        };
}
