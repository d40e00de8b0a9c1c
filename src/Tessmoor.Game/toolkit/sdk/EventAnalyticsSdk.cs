namespace Tessmoor.Game.Toolkit.Sdk;

public sealed record StartupParams(string? DeviceIdHash);

/// <summary>The event-analytics service. A host provides one to replace the local stand-in.</summary>
public interface IEventAnalyticsSdk
{
    static IEventAnalyticsSdk Current =>
        Runtime.Current.ServiceOrNull<IEventAnalyticsSdk>()
        ?? Runtime.Current.System<LocalEventAnalyticsSdk>();

    /// <summary>Answers later, on the main thread, with the parameters or the reason why there are none.</summary>
    void RequestStartupParams(Action<StartupParams?, string?> answer, IReadOnlyList<string> names);

    void ReportError(string identifier, string message);
}

/// <summary>Contacts nobody. It knows the device by the profile's id, which is also the player's password.</summary>
sealed class LocalEventAnalyticsSdk : IEventAnalyticsSdk
{
    public void RequestStartupParams(Action<StartupParams?, string?> answer, IReadOnlyList<string> names) =>
        Runtime.Current.Loop.Post(() => answer(new StartupParams(Device.Current.SecretId), null));

    public void ReportError(string identifier, string message) => D.AnalyticLog($"{identifier}: {message}");
}
