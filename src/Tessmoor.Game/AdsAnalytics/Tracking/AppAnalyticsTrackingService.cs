using Tessmoor.Game.AdsAnalytics.StandIns;

namespace Tessmoor.Game.AdsAnalytics.Tracking;

/// <summary>The service that counts milestones. A host provides one to replace the local stand-in.</summary>
public interface IAppAnalyticsSdk
{
    static IAppAnalyticsSdk Current =>
        Runtime.Current.ServiceOrNull<IAppAnalyticsSdk>() ?? Runtime.Current.System<LocalAppAnalyticsSdk>();

    /// <summary>Fails when something it needs is missing; is already complete where it needs nothing.</summary>
    Task CheckAndFixDependencies();
    void EnableCollection();
    void LogEvent(string name);
}

public sealed class AppAnalyticsTrackingService : ATrackingService
{
    public override ETrackingType Type => ETrackingType.AppAnalytics;

    protected override void InternalInitialize(Action onReady) => Start(onReady).Forget();

    protected override void InternalSendEvent(string name) => IAppAnalyticsSdk.Current.LogEvent(name);

    static async Task Start(Action onReady)
    {
        await IAppAnalyticsSdk.Current.CheckAndFixDependencies();
        IAppAnalyticsSdk.Current.EnableCollection();
        onReady();
    }
}
