/*
 * Checks the ad wrappers and their load managers: which units are loaded and in what order, what a
 * caller's observable delivers, how retries are spaced and what consent is passed on. Most tests
 * call Start, which forgets the opening loads, then feed in service events with Raise and compare
 * the calls the service received or the list that Watch fills. The last theory uses the emulator
 * in place of the scripted service.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Emulator;
using Tessmoor.Game.AdsAnalytics.Ads.Wrappers;
using Tessmoor.Game.Services.Providers;
using static Tessmoor.Game.AdsAnalytics.Ads.Mediation.AdEvent;

namespace Tessmoor.Game.Tests.AdsAnalytics;

public class AdWrapperTests : MediatedTest
{
    [Fact]
    public void Preloads_asked_too_early_or_during_a_load_come_to_one()
    {
        Ads.Video.PreloadVideo();
        Ads.Video.PreloadVideo();
        Ads.Initialize(_ => { });
        Host.Step();
        // Of the two "load high" calls expected below, one is the manager's own and the other
        // stands for all three requests made here.
        Ads.Video.PreloadVideo();

        // Each manager also starts with a load of its own.
        Assert.Equal([$"load {Interstitial}", "load high", "load high"], Sdk.TakeCalls());
    }

    [Fact]
    public void A_load_falls_to_the_next_floor_and_the_unit_that_loaded_is_shown()
    {
        Start();
        var heard = Watch(Ads.Video.PreloadAndShowVideo("here"));

        // The failure on high moves the load on to medium, and the waiting show then uses medium.
        // After the close the next load starts again from the highest floor, and nothing is loaded
        // yet because that load has had no answer.
        Raise("high", LoadFailed);
        Raise("medium", Loaded, Displayed, Clicked, Rewarded, Closed);

        Assert.Equal(["load high", "load medium", "show medium at here", "load high"], Sdk.TakeCalls());
        Assert.Equal(["value", "end"], heard);
        Assert.False(Ads.Video.IsVideoLoaded);
    }

    [Fact]
    public void A_caller_hears_of_a_failed_load_only_after_the_lowest_floor_or_for_an_unknown_unit()
    {
        Start();
        var heard = Watch(Ads.Video.PreloadAndShowVideo("here"));
        Raise("high", LoadFailed);
        Raise("medium", LoadFailed);
        // Two floors have failed, but low has still to be tried, so the caller is told nothing
        // yet.
        Assert.Empty(heard);
        Raise("low", LoadFailed);
        Assert.Equal(["[AdVideoWrapper] Fail load"], heard);

        heard = Watch(Ads.Video.PreloadAndShowVideo("here"));
        // The service reports success under a unit name that was not configured. That counts as a
        // failed load, and no video becomes available.
        Sdk.Raise("high", Loaded, reportedUnit: "stranger");
        Host.Step();
        Assert.Equal(["[AdVideoWrapper] Fail load"], heard);
        Assert.False(Ads.Video.IsVideoLoaded);
    }

    [Fact]
    public void Retries_wait_ten_seconds_longer_each_time_up_to_five_minutes_until_a_load_succeeds()
    {
        Start();

        Assert.Equal([10, 20, 30], [FailAndTimeRetry(), FailAndTimeRetry(), FailAndTimeRetry()]);
        for (var i = 0; i < 30; i++)
        {
            // These failures are not waited out, because PreloadVideo asks for the next load at
            // once, yet they still lengthen the pause. The next failure is the 34th, which would
            // mean 340 seconds without the limit of 300. A successful load then brings the pause
            // back to 10.
            Raise("low", LoadFailed);
            Ads.Video.PreloadVideo();
        }
        Assert.Equal(300, FailAndTimeRetry());
        Raise("high", Loaded);
        Assert.Equal(10, FailAndTimeRetry());
    }

    [Theory]
    [InlineData(0.4, "value end")]
    [InlineData(0.6, "end")]
    public void A_reward_still_counts_for_half_a_second_after_the_close(double lateBy, string expected)
    {
        Start();
        Raise("high", Loaded);
        var heard = Watch(Ads.Video.ShowVideo("here"));

        Raise("high", Displayed, Closed);
        // A reward 0.4 seconds after the close falls inside the half second and gives "value end".
        // At 0.6 seconds the show has already ended, so the reward is ignored.
        Host.StepSeconds(lateBy);
        Raise("high", Rewarded);
        Host.StepSeconds(1);

        Assert.Equal(expected.Split(' '), heard);
    }

    [Fact]
    public void A_show_whose_caller_left_still_loads_the_next_ad()
    {
        Start();
        Raise("high", Loaded);

        // Disposing at once stands for a caller who leaves after the show was requested. The show
        // still runs, and its close still has to trigger the next load.
        Ads.Video.ShowVideo("here").Subscribe().Dispose();
        Assert.False(Ads.Video.IsShowPending);
        Raise("high", Displayed, Rewarded, Closed);

        Assert.Equal(["show high at here", "load high"], Sdk.TakeCalls());
    }

    [Fact]
    public void A_service_that_does_not_start_is_reported_and_loads_nothing()
    {
        List<string> reported = [];
        Sdk.StartFailure = "No key";

        Ads.Initialize(reported.Add);
        Ads.Video.PreloadVideo();
        Host.Step(2);

        Assert.Equal(["Mediation initialization failed"], reported);
        Assert.Equal(2, Host.TakeErrors().Length);
        Assert.Empty(Sdk.TakeCalls());
    }

    /// <summary>
    /// True needs 2878 as a whole entry in the dotted list after the first "~". A list without it,
    /// a text without "~" and an empty text give false. Null means that no answer is passed on, as
    /// with the leading 3 or a status of Obtained or NotRequired.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.Required, "2~1.2878.9", true)]
    [InlineData(ConsentStatus.Unknown, "1~2878~dv.3", true)]
    [InlineData(ConsentStatus.Required, "2~1.9", false)]
    [InlineData(ConsentStatus.Required, "2878", false)]
    [InlineData(ConsentStatus.Required, "", false)]
    [InlineData(ConsentStatus.Required, "3~2878", null)]
    [InlineData(ConsentStatus.Obtained, "2~2878", null)]
    [InlineData(ConsentStatus.NotRequired, "", null)]
    public void Unsettled_consent_is_read_from_what_the_form_stored(
        ConsentStatus status,
        string stored,
        bool? expected
    )
    {
        // Status and stored text must be in place before Start, because consent is passed on
        // during initialization.
        Consent.Answers["Status"] = status;
        Preferences.SetString("IABTCF_AddtlConsent", stored);

        Start();

        Assert.Equal(expected, Sdk.Consent);
    }

    /// <summary>
    /// When the ad opens but is not completed, the caller hears nothing within the three frames,
    /// not even an end.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "value|end")]
    [InlineData(true, true, false, "")]
    [InlineData(true, false, true, "[AdVideoWrapper] Open fail")]
    [InlineData(false, true, true, "[AdVideoWrapper] Fail load")]
    public void The_emulator_plays_the_outcome_it_is_set_to(
        bool loads,
        bool opens,
        bool completes,
        string expected
    )
    {
        var script = new EmulatorAdVideoManager.Settings
        {
            IsLoaded = loads,
            IsOpen = opens,
            IsComplete = completes,
        };
        var ads = AdWrapperFactory.Create(new EmulatorManagersFactory(script, new()));
        ads.Initialize(_ => { });

        var heard = Watch(ads.Video.PreloadAndShowVideo("here"));
        Host.Step(3);

        Assert.Equal(expected, string.Join('|', heard));
    }

    /// <summary>
    /// Fails the lowest floor and returns the seconds until the manager starts again from the
    /// highest. Rounding removes the extra frames of stepping.
    /// </summary>
    int FailAndTimeRetry()
    {
        Raise("low", LoadFailed);
        Sdk.TakeCalls();
        var start = Frame.RealTime;
        // TakeCalls empties the record at each check, so the wait ends on the step whose sole call
        // is "load high". The 400 second allowance has to stay above the longest pause of 300.
        Host.StepUntil("it loads again", () => Sdk.TakeCalls() is ["load high"], withinSeconds: 400);
        return (int)Math.Round(Frame.RealTime - start);
    }
}
