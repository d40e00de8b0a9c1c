/*
 * Signs in to the backend, fetches the remote configuration, reports the A/B tests and then leaves
 * through the installed pipeline. StartGame runs the asynchronous part, which hands over to the
 * StartGameWait routine for the frame-by-frame waits. That routine waits for the full progress
 * bar, loads the saved state and gives the cross promotion a limited time to get ready. The cross
 * promotion's callbacks and the routine meet in _isCrossPromoReady.
 */
using System.Collections;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Composition.Splash;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Promo;

namespace Tessmoor.Game.App.Startup;

// From the backend's sign-in and the remote configuration to leaving the splash.
public sealed partial class SplashScreenDownloader
{
    /// <summary>
    /// Counted from the end of PreStartGame: if that is at 40 s of real time, the splash is left by
    /// about 55 s, promotion or not.
    /// </summary>
    const float CrossPromoPatienceSeconds = 15;

    [Inject]
    readonly IBuildSetting _build = null!;

    [Inject]
    readonly IBackend _backend = null!;

    [Inject]
    readonly BackendAuthService _backendAuth = null!;

    [Inject]
    readonly RemoteConfigsStorage _remote = null!;

    [Inject]
    readonly ABTestService _abTests = null!;

    [Inject]
    readonly GameTimer _timers = null!;

    [Inject]
    readonly StatisticsManager _statistics = null!;

    [Inject]
    readonly CrossPromoService _crossPromo = null!;

    [Inject]
    readonly Container _container = null!;

    /// <summary>
    /// Means that there is nothing left to wait for, so it is also set when the promotion is
    /// disabled, inactive or already initialized.
    /// </summary>
    bool _isCrossPromoReady;

    /// <summary>
    /// Joins build type and store: a debug build for the App Store gives "dev-ios", a non-debug one
    /// for Google Play "production".
    /// </summary>
    string BackendEnvironment =>
        (_build.BuildType == EBuildType.Debug ? "dev" : "production")
        + _build.StoreType switch
        {
            EStoreType.Editor or EStoreType.GooglePlay => "",
            EStoreType.AppStore => "-ios",
            var store => throw new ArgumentOutOfRangeException(
                nameof(_build.StoreType),
                store,
                "No backend serves this store."
            ),
        };

    void StartGame()
    {
        LogStage();
        StartGameAsync().Forget();
    }

    async Task StartGameAsync()
    {
        if (!await TrySignIn(BackendEnvironment))
        {
            // StartGame is passed along as the callback, so a retry repeats the sign-in from the
            // beginning.
            Tell(EAuthorizationPopup.NoInternet, StartGame);
            return;
        }
        // A failed fetch does not throw, so the launch goes on with the defaults.
        await _remote.FetchAsync();
        // The object may have been destroyed during the awaits, and what follows needs it to start
        // a routine.
        if (!this.Exists)
            return;
        SendABTestEvents();
        // Must come after the fetch and before the Resolve below, which asks for the pipeline
        // service.
        _container.Install(new DirectToRoomConnectionInstaller(_abTests.DirectConnectionEnable));
        StartRoutine(StartGameWait(_container.Resolve<IGameEnterPipelineService>()));
    }

    /// <summary>
    /// Turns any exception from either call into false; initialization has to finish before the
    /// sign-in.
    /// </summary>
    async Task<bool> TrySignIn(string environment)
    {
        try
        {
            await _backend.InitializeAsync(environment);
            await _backendAuth.SignInAnonymouslyAsync();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    IEnumerator StartGameWait(IGameEnterPipelineService pipeline)
    {
        // The bar is only read here; its progress is driven elsewhere.
        while (ProgressBar.Value < ProgressBar.Max)
            yield return null;
        PreStartGame();
        var deadline = Frame.RealTime + CrossPromoPatienceSeconds;
        while (!_isCrossPromoReady && Frame.RealTime < deadline)
            yield return null;
        pipeline.Enter();
    }

    void PreStartGame()
    {
        LogStage();
        // Saving first keeps changes made in memory from being lost when Load reads the store
        // again.
        _data.Save();
        _data.Load();
        _timers.Load();
        _statistics.Start();
        if (_abTests.CrossPromoEnable && _crossPromo.State != ECrossPromoServiceState.Initialized)
        {
            // The handler is attached before Initialize, so it is not missed even if the event is
            // raised during that call.
            _crossPromo.OnInitialized += OnCrossPromoInit;
            _crossPromo.Initialize();
        }
        else
            _isCrossPromoReady = true;
    }

    void OnCrossPromoInit()
    {
        LogStage();
        if (_crossPromo.IsActive)
        {
            // An active promotion is ready only once its textures are loaded; the event's argument
            // is ignored.
            _crossPromo.OnTexturesPreloaded += _ => _isCrossPromoReady = true;
            _crossPromo.PreloadTextures();
        }
        else
            _isCrossPromoReady = true;
    }

    void SendABTestEvents()
    {
        AnalyticsEvents.ABTestDirectConnection(_abTests.DirectConnectionEnable);
        // Reports the price in force: the remote number, 4 if the key is missing, or "from.config"
        // when the override is off.
        AnalyticsEvents.ABTestSkinRVAmount(
            _abTests.SkinPriceRvOverrideEnable ? $"{_remote.GetInt("SkinPriceRv", 4)}" : "from.config"
        );
        AnalyticsEvents.ABTestInterstitialCraft(_abTests.InterstitialInCraftEnable);
        AnalyticsEvents.ABTestStartOffer(_abTests.GetStartOfferLogic());
        AnalyticsEvents.ABTestInterstitialTimer(_abTests.DynamicInterstitialTimerEnable);
        AnalyticsEvents.ABTestInventoryExpandEnable(_abTests.InventoryExpanseForDooblonsEnable);
        AnalyticsEvents.ABTestStationExpandEnable(_abTests.StationExpanseForDooblonsEnable);
        AnalyticsEvents.ABTestStationSpeedUpEnable(_abTests.CraftSpeedUpForDooblonsEnable);
        AnalyticsEvents.RateUs("RateUsEnable", $"{_abTests.RateUsEnable}");
        AnalyticsEvents.RateUs("RateUsBuildings", $"{_abTests.RateUsBuildings}");
        AnalyticsEvents.RateUs("RateUsStarsAnimEnable", $"{_abTests.RateUsStarsAnimEnable}");
        AnalyticsEvents.ABTestCrossPromoEnable(_abTests.CrossPromoEnable);
    }
}
