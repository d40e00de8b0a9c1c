using Tessmoor.Engine.Platform;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Ui.Menus.RateUs;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.AdsAnalytics.RateUs;

/// <summary>
/// When a classic game asks the player to rate: first after so many buildings in one game, in the first run or from the
/// third on; a second time 3 s into a game from the third run on, once the first was seen. Rating, or declining the
/// second, ends the asking for good.
/// </summary>
public sealed class RateUsConditionsService(SignalBus signals, ABTestService abTests)
    : IInitializable,
        IDisposable
{
    public const string RATED_KEY = "RateUs.Rated";
    public const string DISABLED_KEY = "RateUs.Disabled";
    const double SecondsBeforeSecondShow = 3;

    readonly CompositeDisposable _subscriptions = [];
    int _buildingsBuilt;

    public static bool IsRated => Preferences.GetInt(RATED_KEY) != 0;

    public static bool IsSecondShow => IsThirdOrMoreSession && ShowTimes == 1;

    static int Session => Preferences.GetInt(GelfLoggerHost.SESSION_SAVE_KEY, 1);
    static bool IsFirstSession => Session == 1;
    static bool IsThirdOrMoreSession => Session > 2;
    static int ShowTimes => Preferences.GetInt(RateUsFullscreenController.SHOW_TIMES_KEY);
    static bool Disabled => Preferences.GetInt(DISABLED_KEY) != 0;

    public void Initialize()
    {
        if (!abTests.RateUsEnable || IsRated || Disabled)
            return;
        if ((IsFirstSession || IsThirdOrMoreSession) && ShowTimes == 0)
            signals.Subscribe<SignalBuildSuccess>(OnBuild).AddTo(_subscriptions);
        else if (IsThirdOrMoreSession && ShowTimes == 1)
            After
                .Seconds(SecondsBeforeSecondShow)
                .Subscribe(_ =>
                {
                    signals.Fire(new SignalOpenRateUsWindow(OnRateSecond, OnLaterSecond));
                    AnalyticsEvents.RateUs("second_time", "impression");
                })
                .AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();

    void OnBuild()
    {
        if (++_buildingsBuilt < abTests.RateUsBuildings)
            return;
        _subscriptions.Clear();
        signals.Fire(new SignalOpenRateUsWindow(OnRate, OnLater));
        if (IsFirstSession)
            AnalyticsEvents.RateUs("first_time", "impression");
    }

    static void OnRate()
    {
        Preferences.SetInt(RATED_KEY, 1);
        AnalyticsEvents.RateUs("first_time", "yes");
    }

    static void OnLater() => AnalyticsEvents.RateUs("first_time", "no");

    static void OnRateSecond()
    {
        Preferences.SetInt(RATED_KEY, 1);
        AnalyticsEvents.RateUs("second_time", "yes");
    }

    static void OnLaterSecond()
    {
        Preferences.SetInt(DISABLED_KEY, 1);
        AnalyticsEvents.RateUs("second_time", "no");
    }
}
