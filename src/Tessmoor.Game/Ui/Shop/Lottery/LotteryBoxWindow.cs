using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Lottery;
using Tessmoor.Game.Net.Lottery;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Lottery;

/// <summary>The lottery box's board of prizes, of which a video takes one, and the time until it is drawn anew.</summary>
public sealed class LotteryBoxWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.LOTTERY_BOX;

    protected override void AddControllers() => AddController<LotteryBoxController>();
}

/// <summary>
/// Asks for the board at every showing, behind the waiting window, which goes with the answer or the failure. The
/// countdown runs only while the window is shown and asks again once the board has ended.
/// </summary>
public sealed class LotteryBoxController(
    IAdService ads,
    ILocalizationProvider localization,
    SignalBus signals,
    LotteryBoxTaker taker,
    IPrizesGetter prizes,
    ITimeProvider timeProvider,
    IServerTimeService serverTime
) : UiController<LotteryBoxView>, ILateTickable, IDisposable
{
    public const string TIMER_KEY = "Window.Lottery.AvailableThrough";

    readonly SerialDisposable _board = new();
    readonly SerialDisposable _take = new();
    TimeGetter? _time;

    public void Dispose()
    {
        _board.Dispose();
        _take.Dispose();
    }

    public void LateTick()
    {
        if (!IsActive || _time is not { } time)
            return;
        if (time.GetTimerTick() <= 0)
        {
            _time = null;
            Refresh();
            return;
        }
        ShowSecond(time.GetTimerSecond());
    }

    protected override void OnShow()
    {
        View.Listen(Close, OnVideo);
        Refresh();
    }

    void Refresh()
    {
        signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        _board.Disposable = prizes.GetPrizes(
            SetBoard,
            failed: () => signals.Fire<SignalCloseWaitingWindow>()
        );
    }

    void SetBoard(List<PrizeForMainBox> board, long end)
    {
        signals.Fire<SignalCloseWaitingWindow>();
        View.SetPrizes(board);
        _time = end < 0 ? null : new TimeGetter(end, timeProvider, serverTime);
        if (_time is null)
        {
            View.DeactivateTimer();
            return;
        }

        var second = _time.GetTimerSecond();
        ShowSecond(second);
        if (second < 0)
        {
            // The clocks disagree: asking again would only bring the same board.
            Log.Error("Can`t refresh");
            _time = null;
        }
    }

    /// <summary>Made again at every tick, so that the line speaks the language of the moment.</summary>
    void ShowSecond(long second) =>
        View.SetTimer($"{localization.Find(TIMER_KEY)} {TimeUtil.GetHMS((int)second)}");

    void OnVideo() => ads.ShowVideo(AdPlace.LotteryBox, TakePrize);

    void TakePrize() =>
        _take.Disposable = taker.Get(prize =>
        {
            signals.Fire(new SignalOpenLotteryBoxPrizeWindow(prize));
            Refresh();
        });

    void Close()
    {
        signals.BackWindow();
        _board.Disposable = null;
        _take.Disposable = null;
        _time = null;
    }
}
