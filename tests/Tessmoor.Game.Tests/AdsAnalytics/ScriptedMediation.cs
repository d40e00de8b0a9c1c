using Tessmoor.Game.AdsAnalytics.Ads.Mediation;

namespace Tessmoor.Game.Tests.AdsAnalytics;

/// <summary>A mediation service that does nothing by itself: the test says what happens to which unit.</summary>
sealed class ScriptedMediation : IMediationSdk
{
    readonly Dictionary<string, Ad> _ads = [];
    readonly List<string> _calls = [];

    public event Action<AdImpression>? ImpressionDataReady
    {
        add { }
        remove { }
    }

    public bool? Consent { get; private set; }
    public MediationConfig? Config { get; private set; }
    public string? StartFailure { get; set; }

    /// <summary>What was asked of the units since the last time, as in "load high".</summary>
    public string[] TakeCalls()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    /// <param name="reportedUnit">For a service that names a unit other than the one it was asked about.</param>
    public void Raise(string unit, AdEvent happened, string? reportedUnit = null) =>
        _ads[unit].Raise(happened, reportedUnit ?? unit);

    public void SetConsent(bool isGiven) => Consent = isGiven;

    public void SetPaused(bool isPaused) { }

    public void ShowTestSuite() => _calls.Add("test suite");

    public void Start(MediationConfig config, Action onStarted, Action<string> onFailed)
    {
        Config = config;
        if (StartFailure is null)
            onStarted();
        else
            onFailed(StartFailure);
    }

    public IMediationAd CreateAd(AdFormat format, string unitId) => _ads[unitId] = new Ad(unitId, _calls);

    sealed class Ad(string unitId, List<string> calls) : IMediationAd
    {
        public event Action<AdEvent, string>? Happened;

        public bool IsReady { get; private set; }

        public void Load() => calls.Add($"load {unitId}");

        public void Show(string placement)
        {
            IsReady = false;
            calls.Add($"show {unitId} at {placement}");
        }

        public void Raise(AdEvent happened, string unit)
        {
            IsReady |= happened == AdEvent.Loaded;
            Happened?.Invoke(happened, unit);
        }

        public void Dispose() { }
    }
}
