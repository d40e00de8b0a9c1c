/*
 * Stands between the signal bus and code that wants plain callbacks. The constructor subscribes
 * once per signal type through Relay, and the Listen methods only file a callback under that type.
 * When a signal arrives, Relay looks up its list and calls each entry with the signal's values.
 * Unloading the level disposes the subscriptions and drops the callbacks, so one registered
 * afterwards is stored but not called.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Net;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.World.Helpers;

/// <summary>Relays signals of the scene to plain callbacks, in the order of their registration, until the scene unloads.</summary>
public class BaseGlobalListener
{
    readonly SignalBus _signals;
    readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// Keyed by signal type. Each delegate must have the very type that the Relay of that signal
    /// names, because it is cast only when the signal arrives; a mismatch throws then, not at
    /// registration. The typed Listen methods ensure the match.
    /// </summary>
    readonly Dictionary<Type, List<Delegate>> _callbacks = [];

    public BaseGlobalListener(SignalBus signals)
    {
        _signals = signals;
        Relay<SignalWindowSignal, Action<WindowNames, OpenCloseEnum>>((s, call) => call(s.Item1, s.Item2));
        Relay<SignalRefreshInventoryNow, Action<WindowNames, OpenCloseEnum>>(
            (s, call) => call(s.Item1, s.Item2)
        );
        Relay<SignalOpenStation, Action<UIStationComponent?>>((s, call) => call(s.Item1));
        Relay<SignalSwimming, Action<bool>>((s, call) => call(s.IsSwim));
        Relay<SignalEndGameTimer, Action<int>>((s, call) => call(s.Item1));
        Relay<SignalSharkAttacked, Action<bool>>((s, call) => call(s.IsAttacked));
        Relay<SignalInit>();
        Relay<SignalReset>();
        Relay<SignalCraft>();
        // This subscription belongs to the same set, so Stop ends it along with the others.
        signals.Subscribe<SignalUnloadLevel>(_ => Stop()).AddTo(_subscriptions);
    }

    public void ListenWindow(Action<WindowNames, OpenCloseEnum> callback) =>
        Listen(typeof(SignalWindowSignal), callback);

    public void ListenRefreshInventoryNow(Action<WindowNames, OpenCloseEnum> callback) =>
        Listen(typeof(SignalRefreshInventoryNow), callback);

    public void ListenOpenStation(Action<UIStationComponent?> callback) =>
        Listen(typeof(SignalOpenStation), callback);

    public void ListenSwimming(Action<bool> callback) => Listen(typeof(SignalSwimming), callback);

    public void ListenReplaceInit(Action callback) => Listen(typeof(SignalInit), callback);

    public void ListenReplaceReset(Action callback) => Listen(typeof(SignalReset), callback);

    public void ListenReplaceCraft(Action callback) => Listen(typeof(SignalCraft), callback);

    /// <summary>A callback that is registered already is not added again.</summary>
    /// <param name="callback">An action that takes the signal's values in their order.</param>
    public void Listen(Type signal, Delegate callback)
    {
        // A signal type that has no Relay is accepted here, but its callbacks are not called.
        _callbacks.TryAdd(signal, []);
        // Delegates are equal when their type, target and method are, so the same method of the
        // same object runs once per signal however often it is registered.
        if (!_callbacks[signal].Contains(callback))
            _callbacks[signal].Add(callback);
    }

    /// <summary>
    /// For signals whose values the callbacks do not need; these must be registered as a plain
    /// Action.
    /// </summary>
    protected void Relay<TSignal>() => Relay<TSignal, Action>((_, call) => call());

    /// <summary>
    /// The list is looked up at each signal, so callbacks may be registered long after the
    /// subscription. Count is read again on every pass: if the second of two callbacks registers a
    /// third for the same signal, the third runs in the same round.
    /// </summary>
    void Relay<TSignal, TCallback>(Action<TSignal, TCallback> invoke)
        where TCallback : Delegate =>
        _signals
            .Subscribe<TSignal>(signal =>
            {
                // By index, because a callback may register another.
                if (_callbacks.TryGetValue(typeof(TSignal), out var callbacks))
                    for (var i = 0; i < callbacks.Count; i++)
                        invoke(signal, (TCallback)callbacks[i]);
            })
            .AddTo(_subscriptions);

    void Stop()
    {
        _subscriptions.Dispose();
        _callbacks.Clear();
    }
}

/// <summary>The global listener of a room.</summary>
public sealed class ExtendedGlobalListener : BaseGlobalListener
{
    /// <summary>
    /// The base constructor runs first and sets the bus that Relay subscribes to.
    /// </summary>
    public ExtendedGlobalListener(SignalBus signals)
        : base(signals) => Relay<SignalNetworkInitializeEnd>();

    public void ListenNetworkInitializeEnd(Action callback) =>
        Listen(typeof(SignalNetworkInitializeEnd), callback);
}
