/*
 * Gives the tracking services one way to send an event by name. A subclass starts its SDK in
 * InternalInitialize and calls onReady when it can send; until then SendEvent only queues.
 */
namespace Tessmoor.Game.AdsAnalytics.Tracking;

public enum ETrackingType
{
    InstallAttribution,
    ConversionAttribution,
    AppAnalytics,
}

public interface ITrackingService
{
    ETrackingType Type { get; }

    void SendEvent(string name);
}

/// <summary>Keeps the events that come before its service is ready, and sends them in order once it is.</summary>
public abstract class ATrackingService : ITrackingService, IInitializable
{
    readonly Queue<string> _cachedEvents = [];
    bool _isInitialized;

    public abstract ETrackingType Type { get; }

    public void SendEvent(string name)
    {
        if (_isInitialized)
            InternalSendEvent(name);
        else
            _cachedEvents.Enqueue(name);
    }

    public void Initialize() => InternalInitialize(OnInitialized);

    protected abstract void InternalInitialize(Action onReady);

    protected abstract void InternalSendEvent(string name);

    void OnInitialized()
    {
        // Set before the queue is emptied, so an event sent meanwhile goes out directly instead of
        // joining the queue.
        _isInitialized = true;
        while (_cachedEvents.TryDequeue(out var name))
            InternalSendEvent(name);
    }
}
