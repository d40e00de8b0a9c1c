/*
 * Puts video names on the load and show cycle of APreloadedAdWrapper and passes the video
 * manager's states down to it.
 */
using System.Reactive;
using Tessmoor.Game.AdsAnalytics.Ads.Managers;

namespace Tessmoor.Game.AdsAnalytics.Ads.Wrappers;

/// <inheritdoc cref="IPreloadedAdWrapper"/>
public interface IAdVideoWrapper : IDisposable
{
    bool IsVideoLoaded { get; }
    bool IsShowPending { get; }

    void Initialize();
    void PreloadVideo();
    IObservable<Unit> PreloadAndShowVideo(string placement);
    IObservable<Unit> ShowVideo(string placement);
}

public sealed class AdVideoWrapper : APreloadedAdWrapper, IAdVideoWrapper
{
    /// <summary>
    /// The base knows the manager only as IAdManagerBase, so the typed reference is kept for
    /// OnStateChanged.
    /// </summary>
    readonly IAdVideoManager _manager;

    public AdVideoWrapper(IAdVideoManager manager)
        : base(manager) => _manager = manager;

    public bool IsVideoLoaded => IsLoaded;

    public void PreloadVideo() => Preload();

    public IObservable<Unit> PreloadAndShowVideo(string placement) => PreloadAndShow(placement);

    public IObservable<Unit> ShowVideo(string placement) => Show(placement);

    /// <summary>
    /// The number of each state must equal its AdStateId constant, as OnState compares nothing
    /// else.
    /// </summary>
    protected override IDisposable SubscribeOnStateChange(Action<int> onState) =>
        _manager.OnStateChanged.Subscribe(state => onState((int)state));
}
