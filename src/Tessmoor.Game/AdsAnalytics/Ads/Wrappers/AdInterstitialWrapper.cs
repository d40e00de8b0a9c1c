/*
 * Gives the interstitial format its own method names over APreloadedAdWrapper, which holds the
 * loading, showing and retry logic, and feeds that base the states of its manager.
 */
using System.Reactive;
using Tessmoor.Game.AdsAnalytics.Ads.Managers;

namespace Tessmoor.Game.AdsAnalytics.Ads.Wrappers;

/// <inheritdoc cref="IPreloadedAdWrapper"/>
public interface IAdInterstitialWrapper : IDisposable
{
    bool IsInterstitialLoaded { get; }
    bool IsShowPending { get; }

    void Initialize();
    void PreloadInterstitial();
    IObservable<Unit> PreloadAndShowInterstitial(string placement);
    IObservable<Unit> ShowInterstitial(string placement);
}

public sealed class AdInterstitialWrapper : APreloadedAdWrapper, IAdInterstitialWrapper
{
    readonly IAdInterstitialManager _manager;

    public AdInterstitialWrapper(IAdInterstitialManager manager)
        : base(manager) => _manager = manager;

    public bool IsInterstitialLoaded => IsLoaded;

    public void PreloadInterstitial() => Preload();

    public IObservable<Unit> PreloadAndShowInterstitial(string placement) => PreloadAndShow(placement);

    public IObservable<Unit> ShowInterstitial(string placement) => Show(placement);

    /// <summary>
    /// The base switches on AdStateId numbers, so the manager's enum must use the same ones; a
    /// number without a case is logged as an exception.
    /// </summary>
    protected override IDisposable SubscribeOnStateChange(Action<int> onState) =>
        _manager.OnStateChanged.Subscribe(state => onState((int)state));
}
