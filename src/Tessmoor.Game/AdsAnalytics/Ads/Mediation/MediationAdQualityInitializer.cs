using Tessmoor.Game.AdsAnalytics.StandIns;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.AdsAnalytics.Ads.Mediation;

public enum AdQualityLogLevel
{
    None = 0,
    Info = 3,
}

public sealed record AdQualityConfig(string AppKey, bool TestMode, AdQualityLogLevel LogLevel);

/// <summary>The service that watches for bad ads. A host provides one to replace the local stand-in.</summary>
public interface IAdQualitySdk
{
    static IAdQualitySdk Current =>
        Runtime.Current.ServiceOrNull<IAdQualitySdk>() ?? Runtime.Current.System<LocalAdQualitySdk>();

    /// <param name="onFailed">Takes an error code and its message.</param>
    void Start(AdQualityConfig config, Action onStarted, Action<int, string> onFailed);
}

public sealed class MediationAdQualityInitializer(string appKey, IBuildSetting build) : IInitializable
{
    public void Initialize()
    {
        var isTest = build.BuildType != EBuildType.Release;
        IAdQualitySdk.Current.Start(
            new AdQualityConfig(appKey, isTest, isTest ? AdQualityLogLevel.Info : AdQualityLogLevel.None),
            () => Log.Info("[MediationAdQualityInitializer] Initialized"),
            (code, message) => Log.Error($"[MediationAdQualityInitializer] Error {code}: {message}")
        );
    }
}
