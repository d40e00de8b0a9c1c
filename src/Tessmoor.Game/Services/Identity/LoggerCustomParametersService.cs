/*
 * Asks the analytics SDK for its startup parameters and, once they carry a device id hash, adds a
 * public id derived from it to the logger. Without a hash it logs the reason and asks again after
 * 30 seconds.
 */
using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Services.Identity;

/// <summary>Marks remote log lines with a one-way hash of the device id: the id itself is a password.</summary>
public sealed class LoggerCustomParametersService(IGelfLogger logger) : IInitializable, IDisposable
{
    const double RetrySeconds = 30;

    readonly SerialDisposable _retry = new();

    public void Initialize() => Request();

    public void Dispose() => _retry.Dispose();

    void Request() => IEventAnalyticsSdk.Current.RequestStartupParams(OnAnswer, []);

    void OnAnswer(StartupParams? answer, string? reason)
    {
        if (answer?.DeviceIdHash is { } id)
        {
            var publicId = Device.PublicIdOf(id);
            logger.AddCustomProperty("event_analytics_id", () => publicId);
            return;
        }
        Log.Info($"[{nameof(LoggerCustomParametersService)}] RequestEventAnalyticsDeviceID -> {reason}");
        // Assigning here disposes the earlier timer, so at most one retry is pending. After
        // Dispose, a late answer starts no new one, because a disposed SerialDisposable disposes
        // whatever it is given.
        _retry.Disposable = After.Seconds(RetrySeconds).Subscribe(_ => Request());
    }
}
