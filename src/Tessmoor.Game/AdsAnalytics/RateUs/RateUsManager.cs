using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.AdsAnalytics.RateUs;

/// <summary>
/// Asks for a rating once the player has been left alone with one window for 2 s. No scene binds it, and nothing sets
/// its flags: whoever does sets <see cref="StartPause"/> to begin the wait, or <see cref="Show"/> to ask at once.
/// </summary>
public sealed class RateUsManager : ITickable, IDisposable
{
    public const string SHOW_COUNT_KEY = "RateUs.Show.Count";
    const double PauseSeconds = 2;

    readonly SignalBus _signals;
    readonly IDataService _data;
    readonly IWindowsController _windows;
    readonly SerialDisposable _unload = new();
    readonly SerialDisposable _pause = new();

    public RateUsManager(SignalBus signals, IDataService data, IWindowsController windows)
    {
        (_signals, _data, _windows) = (signals, data, windows);
        _unload.Disposable = signals.Subscribe<SignalUnloadLevel>(() => _unload.Dispose());
    }

    /// <summary>Set: the wait begins as soon as one window alone is open.</summary>
    public bool StartPause { get; set; }

    /// <summary>Set: the window opens as soon as one window alone is open.</summary>
    public bool Show { get; set; }

    bool IsAlone => _windows.Windows.Count == 1;

    public void Tick()
    {
        if (StartPause && IsAlone)
        {
            StartPause = false;
            _pause.Disposable = After
                .RealSeconds(PauseSeconds)
                .Subscribe(_ =>
                {
                    if (IsAlone)
                        Show = true;
                    else
                        StartPause = true;
                });
        }
        if (Show && IsAlone)
        {
            Show = false;
            _signals.Fire(new SignalOpenRateUsWindow(OnRate, () => { }));
            _data.SetInt(SHOW_COUNT_KEY, _data.GetInt(SHOW_COUNT_KEY) + 1);
        }
    }

    public void Dispose()
    {
        _unload.Dispose();
        _pause.Dispose();
    }

    void OnRate() => _data.SetInt(SHOW_COUNT_KEY, 1);
}

/// <summary>What a multiplayer game knows of rating: how often it was answered. It never asks. No scene binds it.</summary>
public sealed class RateUsControllerMultiplayer(IDataService data, IGameLaunchCountService launches)
    : IInitializable
{
    public int ShowCount { get; private set; }
    public int LaunchCount { get; private set; }

    public bool IsNeedShow => false;

    public void Initialize() =>
        (ShowCount, LaunchCount) = (data.GetInt(RateUsManager.SHOW_COUNT_KEY, 0), launches.LaunchCount);

    public void OnRate()
    {
        ShowCount = data.GetInt(RateUsManager.SHOW_COUNT_KEY, 0) + 1;
        data.SetInt(RateUsManager.SHOW_COUNT_KEY, ShowCount);
        data.Save();
    }
}
