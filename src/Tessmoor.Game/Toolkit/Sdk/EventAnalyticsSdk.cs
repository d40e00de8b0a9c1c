namespace Tessmoor.Game.Toolkit.Sdk;

public sealed record StartupParams(string? DeviceIdHash);

public sealed record EventAnalyticsConfig(string ApiKey, string AppVersion)
{
    public bool CrashReporting { get; init; }
    public bool DataSending { get; init; }
    public bool LocationTracking { get; init; }
    public bool FirstActivationAsUpdate { get; init; }
    public bool Logs { get; init; }
    public TimeSpan SessionTimeout { get; init; }
}

/// <summary>The event-analytics service. A host provides one to replace the local stand-in.</summary>
public interface IEventAnalyticsSdk
{
    static IEventAnalyticsSdk Current =>
        Runtime.Current.ServiceOrNull<IEventAnalyticsSdk>()
        ?? Runtime.Current.System<LocalEventAnalyticsSdk>();

    void Activate(EventAnalyticsConfig config);

    /// <summary>Answers later, on the main thread, with the parameters or the reason why there are none.</summary>
    void RequestStartupParams(Action<StartupParams?, string?> answer, IReadOnlyList<string> names);

    void ReportEvent(string name, string? json = null);

    void ReportAdRevenue(double revenue, string currency);

    void ReportError(string identifier, string message);
}

/// <summary>Contacts nobody. It knows the device by the profile's id, which is also the player's password.</summary>
sealed class LocalEventAnalyticsSdk : IEventAnalyticsSdk
{
    public void Activate(EventAnalyticsConfig config) => Write($"started {config.AppVersion}");

    public void RequestStartupParams(Action<StartupParams?, string?> answer, IReadOnlyList<string> names) =>
        Runtime.Current.Loop.Post(() => answer(new StartupParams(Device.Current.SecretId), null));

    public void ReportEvent(string name, string? json = null) =>
        Write(json is null ? name : $"{name} {json}");

    public void ReportAdRevenue(double revenue, string currency) => Write($"ad revenue {revenue} {currency}");

    public void ReportError(string identifier, string message) => Write($"error {identifier}: {message}");

    static void Write(string text) => EventJournal.Current.Append("events", text);
}
