/*
 * Sends events to conversion attribution, which knows them by token and not by name. The service
 * asks the SDK each frame whether it is enabled; the first accepted answer ends the asking and
 * releases the queued events.
 */
using Tessmoor.Game.AdsAnalytics.StandIns;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.AdsAnalytics.Tracking;

public sealed record ConversionAttributionConfig(string AppToken)
{
    public bool IsProduction { get; init; }
    public bool SuppressesLogs { get; init; }
    public bool SendsInBackground { get; init; }
    public bool UsesAdServices { get; init; }
    public bool ReadsAdvertisingId { get; init; }
    public bool UsesStoreAttribution { get; init; }
}

/// <summary>The service that learns what players go on to do. A host provides one to replace the local stand-in.</summary>
public interface IConversionAttributionSdk
{
    static IConversionAttributionSdk Current =>
        Runtime.Current.ServiceOrNull<IConversionAttributionSdk>()
        ?? Runtime.Current.System<LocalConversionAttributionSdk>();

    void Initialize(ConversionAttributionConfig config);

    /// <summary>Answers on the main thread.</summary>
    void IsEnabled(Action<bool> answer);
    void TrackEvent(string token);
}

public sealed class ConversionAttributionTrackings(ITrackingEventsDatabase known)
    : ATrackingService,
        IDisposable
{
    IDisposable? _asking;

    public override ETrackingType Type => ETrackingType.ConversionAttribution;

    public void Dispose() => _asking?.Dispose();

    /// <summary>
    /// A "no" changes nothing, so the question is put again on the next frame.
    /// </summary>
    protected override void InternalInitialize(Action onReady)
    {
        _asking = Every.Frame.Subscribe(_ => IConversionAttributionSdk.Current.IsEnabled(OnAnswer));

        void OnAnswer(bool isEnabled)
        {
            // In the editor any answer will do, so that events flow there even with the SDK
            // disabled.
            if (!isEnabled && !Device.Current.IsEditor)
                return;
            _asking?.Dispose();
            onReady();
        }
    }

    protected override void InternalSendEvent(string name)
    {
        // Tokens are looked up by lower-case name, so the database's keys must be lower case. An
        // event without a token is dropped silently.
        if (known.EventTokens.TryGetValue(name.ToLowerInvariant(), out var token))
            IConversionAttributionSdk.Current.TrackEvent(token);
    }
}
