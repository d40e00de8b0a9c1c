/*
 * Turns the construction signals into one current mode and into statistics. ReplaceManager moves
 * between None, Init and Choose as the signals for moving, building and leaving arrive, and
 * publishes the value through the observer manager. CancelSharkAttackWhenReplaceOrBuild feeds the
 * same path by firing a reset, while ReplaceSignals only listens for resets. Each class drops its
 * subscriptions when the level unloads.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Building.Replace;

/// <summary>Keeps the construction mode that the rest of the game reads as the observable "ReplaceCondition".</summary>
public sealed class ReplaceManager
{
    readonly Observable<ReplaceCondition> _condition = new(nameof(ReplaceCondition), disposeInNewScene: true);
    readonly SignalBus _signalBus;
    readonly CompositeDisposable _subscriptions = [];

    public ReplaceManager(ObserverManager observers, SignalBus signalBus)
    {
        _signalBus = signalBus;
        // Passed by reference, so registration may put another instance in the field; that is why
        // it comes before the handlers are subscribed.
        observers.RegisterObservable(ref _condition);
        _subscriptions.Add(signalBus.Subscribe<SignalInit>(OnInit));
        _subscriptions.Add(signalBus.Subscribe<SignalCraft>(OnCraft));
        _subscriptions.Add(signalBus.Subscribe<SignalReset>(OnReset));
        _subscriptions.Add(signalBus.Subscribe<SignalUnloadLevel>(_subscriptions.Dispose));
    }

    public ReplaceCondition Condition => _condition.Value;

    void OnInit()
    {
        // A repeated signal is neither counted nor published again. Coming from Choose does count,
        // and switches straight to Init without passing through None.
        if (Condition == ReplaceCondition.Init)
            return;
        _signalBus.Fire(new SignalStatisticsHappened("building.init", 1));
        _condition.SetValue(ReplaceCondition.Init);
    }

    void OnCraft()
    {
        // Entering from Init is allowed too and replaces move mode directly.
        if (Condition != ReplaceCondition.Choose)
            _condition.SetValue(ReplaceCondition.Choose);
    }

    void OnReset()
    {
        if (Condition == ReplaceCondition.None)
            return;
        // The mode is already None when the statistic is fired, so its listeners see the finished
        // change; OnInit does it the other way round.
        _condition.SetValue(ReplaceCondition.None);
        _signalBus.Fire(new SignalStatisticsHappened("building.reset", 1));
    }
}

/// <summary>Counts every leaving of the construction modes, whether a mode was on or not.</summary>
public sealed class ReplaceSignals(SignalBus signalBus) : IInitializable
{
    readonly CompositeDisposable _subscriptions = [];

    public void Initialize()
    {
        _subscriptions.Add(
            signalBus.Subscribe<SignalReset>(() =>
                signalBus.Fire(new SignalStatisticsHappened("building.reset", 1))
            )
        );
        _subscriptions.Add(signalBus.Subscribe<SignalUnloadLevel>(_subscriptions.Dispose));
    }
}

/// <summary>A shark at the vovu ends building and moving.</summary>
public sealed class CancelSharkAttackWhenReplaceOrBuild
{
    readonly CompositeDisposable _subscriptions = [];

    public CancelSharkAttackWhenReplaceOrBuild(SignalBus signalBus)
    {
        _subscriptions.Add(
            signalBus.Subscribe<SignalSharkAttacked>(attack =>
            {
                // The signal also carries a false state, which must not throw the player out of
                // building.
                if (attack.IsAttacked)
                    signalBus.Fire(new SignalReset(nameof(CancelSharkAttackWhenReplaceOrBuild)));
            })
        );
        _subscriptions.Add(signalBus.Subscribe<SignalUnloadLevel>(_subscriptions.Dispose));
    }
}
