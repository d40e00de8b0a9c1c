/*
 * Ties the three format managers to one start signal and one error stream. Subclasses push into
 * the protected commands, while outsiders see them only as observables.
 */
using System.Reactive;

namespace Tessmoor.Game.AdsAnalytics.Ads.Managers;

/// <summary>Unless <see cref="Initialize"/> is overridden, ready as soon as it is asked to be.</summary>
public abstract class AAdManager(
    IAdBannerManager banner,
    IAdInterstitialManager interstitial,
    IAdVideoManager video
) : IAdManager
{
    public IAdBannerManager Banner => banner;
    public IAdInterstitialManager Interstitial => interstitial;
    public IAdVideoManager Video => video;
    public IObservable<Unit> OnInitialized => InitializedCommand;
    public IObservable<string> OnError => ErrorCommand;

    protected ReactiveCommand InitializedCommand { get; } = new();
    protected ReactiveCommand<string> ErrorCommand { get; } = new();

    /// <summary>
    /// Signals within the call itself, so subscribe to OnInitialized beforehand.
    /// </summary>
    public virtual void Initialize() => InitializedCommand.Execute();
}
