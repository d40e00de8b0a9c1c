/*
 * Limits how often interstitials appear by two tests: enough openings of the placement, and enough
 * time since the last yes. Init must supply the server's settings first, since with an empty
 * dictionary Show answers no. A caller then uses Open followed by Show, and a yes clears
 * _timerIsOut until EndPause sets it again. The pause can grow shorter each time it ends, down to
 * a minimum.
 */
using Tessmoor.Game.App.Remote;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.AdsAnalytics.Ads.Interstitials;

public interface IPlacementController
{
    float OpeningTimeSec { get; }

    /// <summary>Counts one opening.</summary>
    void Open(EInterstitialPlacement placement);

    /// <summary>Whether an interstitial is due. A yes starts the pause before the next, for all placements.</summary>
    bool Show(EInterstitialPlacement placement);
}

/// <summary>Spaces interstitials as the server wants. Until it has said how, none is due.</summary>
public sealed class PlacementController(ABTestService switches, RemoteConfigsStorage remote)
    : IPlacementController,
        IDisposable
{
    const string INTERSTITIAL_INTERVAL = "InterstitialInterval";
    const string INTERSTITIAL_INTERVAL_DECREASE = "InterstitialIntervalDecrease";
    const string INTERSTITIAL_INTERVAL_MIN = "InterstitialIntervalMin";

    readonly Dictionary<EInterstitialPlacement, PlacementCounter> _placements = [];
    int _amidTimeSec;
    int _amidTimeSecDecreasePerWatch;
    int _amidTimeSecMin;
    IDisposable? _timerDisposable;
    bool _timerIsOut = true;

    public float OpeningTimeSec { get; private set; }

    /// <summary>The counts start again; a pause that is running runs on.</summary>
    public void Init(InterstitialSettingsMessage settings)
    {
        OpeningTimeSec = settings.LoaderTimerSec;
        // With both values equal, EndPause cannot shorten the pause; the dynamic switch below sets
        // a separate minimum.
        _amidTimeSec = _amidTimeSecMin = settings.AmidTimerSec;
        if (switches.DynamicInterstitialTimerEnable)
        {
            _amidTimeSec = remote.GetInt(INTERSTITIAL_INTERVAL, 180);
            _amidTimeSecDecreasePerWatch = remote.GetInt(INTERSTITIAL_INTERVAL_DECREASE, 10);
            _amidTimeSecMin = remote.GetInt(INTERSTITIAL_INTERVAL_MIN, 120);
        }

        // Without this a second Init would fail, because Add throws on a key that is already
        // there.
        _placements.Clear();
        foreach (var placement in Enum.GetValues<EInterstitialPlacement>())
            if (settings.Placements.Contains($"{placement}"))
                _placements.Add(placement, new PlacementCounter(settings.StartCounter));
    }

    /// <summary>
    /// A placement that the settings did not list has no counter, and its openings are ignored.
    /// </summary>
    public void Open(EInterstitialPlacement placement) => _placements.GetValueOrDefault(placement)?.Open();

    public bool Show(EInterstitialPlacement placement)
    {
        // Openings still count while the pause runs, so a placement may be due as soon as it ends.
        if (!_timerIsOut || !_placements.TryGetValue(placement, out var counter) || !counter.CanShow())
            return false;
        Log.Info($"Interstitial timer start for {_amidTimeSec}");
        _timerIsOut = false;
        _timerDisposable = After.Seconds(_amidTimeSec).Subscribe(_ => EndPause());
        return true;
    }

    public void Dispose() => _timerDisposable?.Dispose();

    void EndPause()
    {
        Log.Info("Interstitial timer finished");
        // With the fallback values the pauses last 180, 170, 160 seconds and so on, and stay at
        // 120 from the seventh.
        _amidTimeSec = Math.Max(_amidTimeSec - _amidTimeSecDecreasePerWatch, _amidTimeSecMin);
        _timerIsOut = true;
    }
}

interface IPlacementCounter
{
    /// <returns>The openings before this one.</returns>
    int Open();

    bool CanShow();
}

sealed class PlacementCounter(int limitCounter) : IPlacementCounter
{
    int _counter;

    public int Open() => _counter++;

    /// <summary>
    /// With a limit of 2, the first two openings give no and the third gives yes (2 &lt; 3). A yes
    /// does not reset the count, so later openings pass this test too, until Init makes new
    /// counters.
    /// </summary>
    public bool CanShow() => limitCounter < _counter;
}
