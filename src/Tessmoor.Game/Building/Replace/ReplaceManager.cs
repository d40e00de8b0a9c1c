/*
 * Turns building signals into one current construction mode and into statistics. ReplaceManager
 * maps init, craft and reset signals to a mode that others read or observe. A shark attack does
 * not touch that mode directly: it fires a reset on the same bus, which ReplaceManager and
 * ReplaceSignals handle separately. The three classes share no state but the bus, and each drops
 * its subscriptions when the level unloads.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Building.Replace;

/// <summary>Keeps the construction mode that the HUD, the hook and the builders follow, and counts its changes.</summary>
public sealed class ReplaceManager : IDisposable
{
    public const string InitStatistic = "building.init";
    public const string ResetStatistic = "building.reset";

    readonly Observable<ReplaceCondition> _condition = new(nameof(ReplaceCondition), disposeInNewScene: true);
    readonly SignalBus _signals;
    readonly CompositeDisposable _subscriptions = [];

    public ReplaceManager(ObserverManager observers, SignalBus signals)
    {
        // Stays in the constructor because C# lets a readonly field be passed by ref only there.
        observers.RegisterObservable(ref _condition);
        _signals = signals;
        signals.Subscribe<SignalInit>(OnInit).AddTo(_subscriptions);
        signals.Subscribe<SignalReset>(OnReset).AddTo(_subscriptions);
        signals.Subscribe<SignalCraft>(OnCraft).AddTo(_subscriptions);
        signals.Subscribe<SignalUnloadLevel>(Dispose).AddTo(_subscriptions);
    }

    public ReplaceCondition Condition => _condition.Value;

    public void Dispose() => _subscriptions.Dispose();

    void OnInit()
    {
        // A repeated init is neither counted nor published, but one that arrives in Choose
        // switches straight over: init, init, craft, init counts two.
        if (Condition == ReplaceCondition.Init)
            return;
        // Fired before the mode changes, so a handler run during this call still reads the old
        // Condition; OnReset does the reverse.
        _signals.Fire(new SignalStatisticsHappened(InitStatistic, 1));
        _condition.SetValue(ReplaceCondition.Init);
    }

    void OnCraft()
    {
        // Replaces Init without a reset in between, and fires no statistic.
        if (Condition != ReplaceCondition.Choose)
            _condition.SetValue(ReplaceCondition.Choose);
    }

    void OnReset()
    {
        if (Condition == ReplaceCondition.None)
            return;
        _condition.SetValue(ReplaceCondition.None);
        _signals.Fire(new SignalStatisticsHappened(ResetStatistic, 1));
    }
}

/// <summary>Counts every leaving of build or move mode, whether a mode was on or not.</summary>
public sealed class ReplaceSignals(SignalBus signals) : IInitializable, IDisposable
{
    readonly CompositeDisposable _subscriptions = [];

    /// <summary>
    /// Nothing is counted until this has run, as the constructor subscribes to nothing.
    /// </summary>
    public void Initialize()
    {
        signals
            .Subscribe<SignalReset>(() =>
                signals.Fire(new SignalStatisticsHappened(ReplaceManager.ResetStatistic, 1))
            )
            .AddTo(_subscriptions);
        signals.Subscribe<SignalUnloadLevel>(Dispose).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}

/// <summary>Nobody builds or moves a construction while sharks attack the vovu.</summary>
public sealed class CancelSharkAttackWhenReplaceOrBuild : IDisposable
{
    readonly CompositeDisposable _subscriptions = [];

    public CancelSharkAttackWhenReplaceOrBuild(SignalBus signals)
    {
        signals
            .Subscribe<SignalSharkAttacked>(attack =>
            {
                // The end of an attack changes nothing, so a cancelled mode is not resumed.
                if (attack.IsAttacked)
                    signals.Fire(new SignalReset(nameof(CancelSharkAttackWhenReplaceOrBuild)));
            })
            .AddTo(_subscriptions);
        signals.Subscribe<SignalUnloadLevel>(Dispose).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
