/*
 * Plays rewarded videos through the launched project context and checks the reward, the state of
 * the game afterwards and the journal file. The constructor launches the game, starts the ad
 * service and steps until a video is ready, so a test can show one at once. Show adds one to
 * _rewards for each payment, and AssertGameGoesOn checks that nothing of the interlude is left and
 * that the next video is ready.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Pointers;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.AdsAnalytics.StandIns;
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.App;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Tests.AdsAnalytics;

/// <summary>The game as it is shipped: the real project context and managers, over the local stand-ins.</summary>
public class RewardedVideoTests : HeadlessTest
{
    readonly Container _project;
    readonly IAdService _ads;
    int _rewards;

    public RewardedVideoTests()
    {
        _project = Host.Run(() => GameStart.Launch(new BuildSetting()).Container);
        _ads = _project.Resolve<IAdService>();
        _ads.Init(force: false);
        Host.StepUntil("a video is loaded", _ads.IsVideoReady, withinSeconds: 0.2);
    }

    static bool IsPlaying => Scene.FindAll<Interlude>().Any();
    /// <summary>
    /// Read from disk at each use, so an assertion sees the file as it is at that moment.
    /// </summary>
    static string Journal => File.ReadAllText(EventJournal.Current.FilePath);

    [Fact]
    public void A_watched_interlude_pays_once_after_three_seconds_even_while_the_game_is_paused()
    {
        // A second, forced start before the show must not make the reward come twice.
        _ads.Init(force: true);
        Host.Step(10);
        // Scaled time stands still from here, so the interlude can end only if it counts unscaled
        // time.
        Frame.TimeScale = 0;

        Show();
        // 2.9 s is just short of the three seconds; 0.6 s more passes them with room for closing.
        Host.StepSeconds(2.9);
        Assert.True(User.Sees("A moment of calm"));
        Assert.Equal(0, _rewards);
        Host.StepSeconds(0.6);

        Assert.Equal(1, _rewards);
        AssertGameGoesOn();
        Assert.Contains("""events ad.impression.vast {"ad_place":"skin"}""", Journal);
        Assert.Contains("install af_tracking_ad_vast_count_1", Journal);
        Assert.Contains("conversion tq5bnz", Journal);
        Assert.Contains("app tracking_ad_vast_count_1", Journal);
        Assert.DoesNotContain(Device.Current.SecretId, Journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancelled_interlude_pays_nothing_and_the_next_one_plays(bool byKey)
    {
        Show();
        Host.StepSeconds(1);

        if (byKey)
            User.Press(Key.Escape);
        else
            User.Click("Leave without it");
        // With the second before the cancelling this makes five, so a reward that was merely late
        // would show up.
        Host.StepSeconds(4);
        Assert.Equal(0, _rewards);
        AssertGameGoesOn();

        Show();
        Host.StepSeconds(3.5);
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void A_video_asked_for_during_another_is_neither_reported_nor_counted()
    {
        Show();
        Host.StepSeconds(1);

        // This reward is worth 10, so a final total of 1 proves that only the first video paid;
        // both would give 11.
        _ads.ShowVideo(AdPlace.LotteryBox, () => _rewards += 10);
        Assert.True(_project.Resolve<Loading>().IsShown);
        // Long enough for the two seconds left of the first video and a whole second one after it.
        Host.StepSeconds(7);

        Assert.Equal(1, _rewards);
        Assert.Equal(1, Preferences.GetInt(TrackingEvents.VIDEO_COUNTER_KEY));
        Assert.DoesNotContain("lotteryBox", Journal);
    }

    [Fact]
    public void The_loading_screen_goes_away_although_the_reward_fails()
    {
        _ads.ShowVideo(AdPlace.Skin, () => throw new InvalidOperationException("The window is gone."));
        Host.StepSeconds(3.5);

        // The exception from the reward must be reported exactly once and must not keep the
        // loading screen or the focus.
        Assert.Contains("The window is gone.", Assert.Single(Host.TakeErrors()));
        AssertGameGoesOn();
    }

    [Fact]
    public void No_interstitial_ever_loads()
    {
        Host.StepSeconds(35);

        Assert.False(_ads.IsInterstitialReady());
    }

    [Fact]
    public void The_journal_keeps_its_size_and_shrugs_off_a_file_it_cannot_write()
    {
        var path = EventJournal.Current.FilePath;

        // 400 entries of 2,000 filler characters make at least 800,000, yet no events file may
        // exceed MaxBytes, and the newest entry must be in the current file.
        for (var i = 0; i < 400; i++)
            AnalyticsEvents.Event("filler", $"number {i}", new string('x', 2000));
        Assert.Contains("number 399", Journal);
        Assert.All(
            Directory.GetFiles(Application.PersistentDataPath, "events*"),
            file => Assert.InRange(new FileInfo(file).Length, 1, EventJournal.MaxBytes)
        );

        // A directory under the journal's own path makes writing a file there fail, and that
        // failure must not surface as an error.
        File.Delete(path);
        Directory.CreateDirectory(path);
        AnalyticsEvents.OpenShop();
        Assert.Empty(Host.TakeErrors());
    }

    void Show() => _ads.ShowVideo(AdPlace.Skin, () => _rewards++);

    void AssertGameGoesOn()
    {
        Assert.False(IsPlaying);
        Assert.False(_project.Resolve<Loading>().IsShown);
        Assert.Null(Keyboard.Current.Focus);
        Assert.True(_ads.IsVideoReady());
    }
}
