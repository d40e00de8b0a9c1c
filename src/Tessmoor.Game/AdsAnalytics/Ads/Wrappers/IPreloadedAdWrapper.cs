using System.Reactive;

namespace Tessmoor.Game.AdsAnalytics.Ads.Wrappers;

/// <summary>
/// Keeps one format's ad loaded. A show begins when it is subscribed to: a value is the reward, completion is the
/// close, an <see cref="AdException"/> says that it did not load or open. While one is pending, others complete at once.
/// </summary>
public interface IPreloadedAdWrapper : IDisposable
{
    bool IsLoaded { get; }
    bool IsShowPending { get; }

    void Initialize();

    /// <summary>Asked before the manager is ready, it runs once when it is.</summary>
    void Preload();

    IObservable<Unit> PreloadAndShow(string placement);

    /// <summary>Completes at once when nothing is loaded.</summary>
    IObservable<Unit> Show(string placement);
}

public sealed class AdException(string message) : Exception(message);
