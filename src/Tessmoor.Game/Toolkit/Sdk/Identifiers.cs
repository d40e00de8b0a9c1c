namespace Tessmoor.Game.Toolkit.Sdk;

/// <summary>The two identifiers of the device that the accounts need. Each is filled when its answer arrives.</summary>
public sealed class Identifiers
{
    Action? _onInit;

    public Identifiers(InitialValues initialValues)
    {
        D.Log("[Identifiers] Initial values", initialValues.DeviceId, initialValues.EventAnalyticsID);
        (DeviceId, EventAnalyticsId) = (initialValues.DeviceId, initialValues.EventAnalyticsID);
    }

    /// <summary>The platform's advertising identifier.</summary>
    public string? DeviceId { get; private set; }

    /// <summary>The player's password on the game server, so never to be logged. Empty after a failed request.</summary>
    public string? EventAnalyticsId { get; private set; }

    /// <param name="onInit">Runs once <see cref="EventAnalyticsId"/> is settled, for better or worse.</param>
    public void Init(Action? onInit)
    {
        _onInit = onInit;
        D.Log("[Identifiers] Init");
        IEventAnalyticsSdk.Current.RequestStartupParams(OnRequest, []);
        Device.Current.RequestAdvertisingId(OnAdvertisingId);
    }

    void OnRequest(StartupParams? result, string? reason)
    {
        if (result?.DeviceIdHash is null)
            Log.Error($"[{nameof(Identifiers)}] Identifiers OnRequest Error = {reason}!");
        else
            D.Log("[Identifiers] The analytics identifier has arrived");
        EventAnalyticsId = result?.DeviceIdHash ?? "";
        _onInit?.Invoke();
    }

    void OnAdvertisingId(string identifier, bool trackingEnabled, string error)
    {
        D.Log("[Identifiers] Advertising identifier", identifier, trackingEnabled, error);
        DeviceId = identifier;
    }

    public sealed record InitialValues(string? DeviceId = null, string? EventAnalyticsID = null);
}
