using Tessmoor.Game.AdsAnalytics.StandIns;

namespace Tessmoor.Game.AdsAnalytics.Ads.Mediation;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Rewarded,
    Clicked,
    Closed,
    InfoChanged,
}

/// <param name="Revenue">In US dollars, if the network tells.</param>
public sealed record AdImpression(
    string Network,
    string UnitId,
    AdFormat Format,
    string Placement,
    double? Revenue
);

public sealed record MediationConfig(string AppId, IReadOnlyList<AdFormat> AdFormats)
{
    public bool ClientSideCallbacks { get; init; }
    public bool DebugAdapters { get; init; }
    public bool ValidateIntegration { get; init; }
    public Dictionary<string, string> Metadata { get; } = [];
}

/// <summary>The service that finds ads. It may call back on any thread. A host provides one to replace the local stand-in.</summary>
public interface IMediationSdk
{
    static IMediationSdk Current =>
        Runtime.Current.ServiceOrNull<IMediationSdk>() ?? Runtime.Current.System<LocalMediationSdk>();

    event Action<AdImpression>? ImpressionDataReady;

    void SetConsent(bool isGiven);
    void SetPaused(bool isPaused);
    void Start(MediationConfig config, Action onStarted, Action<string> onFailed);
    IMediationAd CreateAd(AdFormat format, string unitId);

    /// <summary>Opens the service's own screen for testing its ad networks, which a debug build's menu offers.</summary>
    void ShowTestSuite();
}

/// <summary>One ad unit, which can be loaded and shown again and again.</summary>
public interface IMediationAd : IDisposable
{
    /// <summary>With the id of the unit that it is about.</summary>
    event Action<AdEvent, string>? Happened;

    bool IsReady { get; }

    /// <summary>False for a unit of a format that the service never carries: loading it again is no use.</summary>
    bool IsOffered => true;

    void Load();
    void Show(string placement);
}
