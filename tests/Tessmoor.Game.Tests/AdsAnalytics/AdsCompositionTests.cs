/*
 * Runs the game's own start-up, or single installers and services from it, in a headless host, and
 * checks how ads and remote configuration depend on build type, device and store. Doubles are
 * handed to the host before the code that looks them up runs. Start-up work continues over several
 * frames, so tests step the host before they read the double, the log or the event journal.
 */
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Mediation;
using Tessmoor.Game.App;
using Tessmoor.Game.App.Composition.Ads;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.AdsAnalytics;

public class AdsCompositionTests : HeadlessTest
{
    [Theory]
    [InlineData(EBuildType.Release, false)]
    [InlineData(EBuildType.Debug, true)]
    public void The_mode_screen_starts_ads_and_attribution_once_with_diagnostics_outside_release(
        EBuildType build,
        bool diagnostics
    )
    {
        var sdk = new ScriptedMediation();
        Host.Runtime.Provide<IMediationSdk>(sdk);
        Launch(build);

        // The screen is visited twice so that the single log entry and the single journal line
        // below prove that a return does not start things again.
        for (var visit = 0; visit < 2; visit++)
        {
            Scene.Load(GameScenes.SelectGameMode);
            Host.Step(5);
        }

        // If ads were not started, Config would be null and the comparison would fail for both
        // build types, so the release row cannot pass by accident.
        Assert.Equal(diagnostics, sdk.Config?.DebugAdapters);
        Assert.Equal(diagnostics, sdk.Config?.Metadata.ContainsKey("is_test_suite"));
        Assert.Single(Host.Log, entry => entry.Message == "[MediationAdManager] Initialized");
        Assert.Single(
            File.ReadLines(EventJournal.Current.FilePath),
            line => line.EndsWith("install started")
        );
    }

    [Fact]
    public void In_the_editor_a_video_is_emulated()
    {
        // Set before the launch so that the composition sees it. The release build shows that
        // emulation follows from the editor and not from a debug build.
        Device.Current.IsEditor = true;
        var ads = Launch(EBuildType.Release).Resolve<IAdService>();
        var isRewarded = false;
        ads.Init(force: false);
        Host.Step(3);

        ads.ShowVideo(AdPlace.Test, () => isRewarded = true);
        Host.Step();

        Assert.True(isRewarded);
    }

    [Fact]
    public void The_first_installer_that_admits_the_store_runs_and_none_is_an_error()
    {
        var quality = new Spy<IAdQualitySdk>();
        Host.Runtime.Provide(quality.Object);
        // The App Store installer is listed first but does not admit the store of this host, so
        // "second" runs and "third" is passed over.
        var apple = new MediationAdQualityStoreInstaller(EStoreType.AppStore, "first");
        MediationAdQualityStoreInstaller Android(string key) => new(EStoreType.GooglePlay, key);

        var project = Host.StartProject(
            Installer.Of(c => c.Instance<IBuildSetting>(new BuildSetting())),
            new MediationAdQualityInstaller(apple, Android("second"), Android("third"))
        );
        Host.Step();

        // One call in total proves that the later matching installer stayed idle, and the
        // configuration text shows whose key was used.
        Assert.Contains(
            $"{new AdQualityConfig("second", false, AdQualityLogLevel.None)}",
            Assert.Single(quality.Calls)
        );
        // With just the App Store on offer no installer fits, and installing throws instead of
        // going on without one.
        Assert.Throws<PlatformNotSupportedException>(() =>
            project.Install(new MediationAdQualityInstaller(apple))
        );
    }

    [Fact]
    public void Switches_have_their_defaults_until_the_shipped_configuration_is_fetched()
    {
        var remote = new RemoteConfigsStorage();
        var switches = new ABTestService(remote);

        // The fetch is started but not awaited, so the next line still sees the defaults. The two
        // steps after it let the fetch finish.
        Host.Run(() => remote.FetchAsync().Forget());
        Assert.Equal((false, false), (switches.Initialized, switches.CraftSpeedUpForDooblonsEnable));
        Host.Step(2);

        Assert.True(
            switches
                is {
                    Initialized: true,
                    CraftSpeedUpForDooblonsEnable: true,
                    InventoryExpanseForDooblonsEnable: true,
                    StationExpanseForDooblonsEnable: true
                }
        );
        Assert.Equal(3, switches.RateUsBuildings);
    }

    [Fact]
    public void A_failed_fetch_is_logged_and_start_up_goes_on()
    {
        // The backend answers with a task that has already failed, so the fetch is over when the
        // call returns. Completing successfully means that the error was logged and not passed to
        // the caller, while Initialized stays false to show that no values arrived.
        var failure = Task.FromException<(RemoteConfigValues, ConfigOrigin)>(new IOException("No route"));
        Host.Runtime.Provide(new Spy<IRemoteConfigBackend> { Answers = { ["Fetch"] = failure } }.Object);
        var remote = new RemoteConfigsStorage();

        Assert.True(remote.FetchAsync().IsCompletedSuccessfully);

        Assert.False(remote.Initialized);
        Assert.Contains("Error Parameters Fetching: No route", Assert.Single(Host.TakeErrors()));
    }

    /// <summary>
    /// Launches inside the host and returns the container, from which a test can resolve services.
    /// </summary>
    Container Launch(EBuildType build) => Host.Run(() => GameStart.Launch(new BuildSetting(build)).Container);
}
