using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Settings;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>Finishes a slot's work for a video or for dublons. The station window stays under it.</summary>
public sealed class SpeedUpWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.SPEED_UP;

    protected override void AddControllers() => AddController<SpeedUpController>();
}

/// <summary>
/// Shows the live dublon price of the rest of the work, and closes itself once the slot is too near its end to be sped
/// up. It hears the slot's countdown only while it is shown, however it goes.
/// </summary>
public sealed class SpeedUpController(
    AdvertiseShow advertiseShow,
    SignalBus signals,
    ServerConstantsService serverConstants,
    SpeedUpTimeLimitKeeper timeLimitKeeper,
    ABTestService abTests
) : UiController<SpeedUpView>, IInitializable
{
    readonly SerialDisposable _compositeDisposable = new();
    SpeedUpPopupData? _data;

    public void Initialize() =>
        signals.Subscribe<SignalOpenSpeedUpWindow>(signal => Open(signal.Data)).AddTo(Lifetime);

    protected override void OnShow()
    {
        if (_data is not { } data)
            return;
        View.SetVideoButton(data.VideoSpeedUp, onlyText: false);
        View.SetDooblonButton(data.VideoSpeedUp, onlyText: false);
        View.Set(data.Description);
        View.ShowVideoButton(true);
        // Dublons are offered only where the switch is on.
        View.ShowDooblonButton(abTests.CraftSpeedUpForDooblonsEnable);
        View.SetDooblonPrice(SpeedUpPrice(0));
        AnalyticsEvents.SpeedUpShow(data.Station, data.Recipe);
        View.Listen(OnVideo, OnDooblon, OnClose);
        signals.Fire(new SignalStatisticsHappened($"window.speedUpPopup.{data.Recipe}.open", 1));
        _compositeDisposable.Disposable = signals.Subscribe<SignalProductionSlotTimer>(OnTimer);
    }

    protected override void OnHide()
    {
        _compositeDisposable.Disposable = null;
        _data = null;
    }

    void Open(SpeedUpPopupData data)
    {
        _data = data;
        signals.OpenWindow<SpeedUpWindow>();
    }

    int SpeedUpPrice(int secondsLeft) =>
        StationWork.SpeedUpPrice(serverConstants.GetMinuteSpeedUpCost(), secondsLeft);

    void OnTimer(SignalProductionSlotTimer timer)
    {
        if (_data is null || timer.Index != _data.Index)
            return;
        if (!StationWork.CanSpeedUp(timer.Timer, timeLimitKeeper.SpeedUpTimeLimit))
            Close();
        else
            View.SetDooblonPrice(SpeedUpPrice(timer.Timer));
    }

    /// <summary>The popup goes at once; the slot is sped up only once the video has been watched.</summary>
    void OnVideo()
    {
        if (_data is not { } data)
            return;
        advertiseShow.ShowVideo(new AdPlace(data.Placement, data.Station), data.OnVideo, data.Recipe);
        Close();
    }

    void OnDooblon() => _data?.OnDooblon?.Invoke();

    void OnClose()
    {
        if (_data is { } data)
            AnalyticsEvents.SpeedUpClose(data.Station, data.Recipe);
        Close();
    }

    void Close()
    {
        _compositeDisposable.Disposable = null;
        _data = null;
        signals.BackWindow();
    }
}
