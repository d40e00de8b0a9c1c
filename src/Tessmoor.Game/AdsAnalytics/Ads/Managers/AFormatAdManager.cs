/*
 * Turns a subclass's numeric outcomes into its own state enumeration and sends them to
 * subscribers. Subclasses implement loading and showing, then call RaiseInitialized and Raise; the
 * conversion from number to member lets one implementation serve both video and interstitial.
 */
using System.Reactive;

namespace Tessmoor.Game.AdsAnalytics.Ads.Managers;

/// <summary>The streams that every manager of a format has.</summary>
public abstract class AFormatAdManager<TState> : IAdManagerBase
    where TState : struct, Enum
{
    readonly ReactiveCommand _initializeCommand = new();
    readonly ReactiveCommand<TState> _stateChangedCommand = new();

    public abstract bool IsLoaded { get; }
    /// <summary>
    /// Stays true unless a subclass can tell that its format will never load.
    /// </summary>
    public virtual bool IsOffered => true;
    public string Placement { get; set; } = "";
    public IObservable<Unit> OnInitialized => _initializeCommand;
    public IObservable<TState> OnStateChanged => _stateChangedCommand;

    public abstract void Initialize();

    public abstract void Preload();

    public abstract void Show(string placement);

    protected void RaiseInitialized() => _initializeCommand.Execute();

    /// <param name="state">One of <see cref="AdStateId"/>.</param>
    protected void Raise(int state) =>
        _stateChangedCommand.Execute((TState)Enum.ToObject(typeof(TState), state));
}
