using System.Reactive.Disposables;
using Tessmoor.Engine.Injection;
using Tessmoor.Engine.Reactive;

namespace Tessmoor.Engine.Signals;

/// <summary>An undeclared signal was used, or a handler was subscribed twice.</summary>
public sealed class SignalException(string message) : InvalidOperationException(message);

/// <summary>
/// Carries the signals of one context. A signal is known by its type and an optional identifier, and travels on
/// the nearest bus that declares it. Subscriptions made through a bus end with its context. Main thread only.
/// </summary>
public sealed class SignalBus(SignalBus? parent = null)
{
    readonly Dictionary<(Type Signal, object? Id), object> _declared = [];
    readonly Dictionary<(Type Signal, object? Id, object Handler), IDisposable> _subscriptions = [];

    /// <summary>Lets the signal be fired and heard here and in the contexts below. Declaring it again changes nothing.</summary>
    public void Declare<TSignal>(object? id = null) =>
        _declared.TryAdd((typeof(TSignal), id), new Listeners<TSignal>());

    public bool IsDeclared<TSignal>(object? id = null) => Find<TSignal>(id) is not null;

    /// <summary>Calls the subscribers now, in the order they subscribed; what one throws reaches the caller.</summary>
    public void Fire<TSignal>(TSignal signal, object? id = null) => Require<TSignal>(id).Notify(signal);

    /// <summary>Fires a signal that carries nothing.</summary>
    public void Fire<TSignal>()
        where TSignal : new() => Fire(new TSignal());

    /// <returns>Disposing it is the same as unsubscribing the handler.</returns>
    public IDisposable Subscribe<TSignal>(Action<TSignal> handler, object? id = null) =>
        Add(handler, handler, id);

    /// <inheritdoc cref="Subscribe{TSignal}(Action{TSignal}, object?)"/>
    public IDisposable Subscribe<TSignal>(Action handler, object? id = null) =>
        Add<TSignal>(handler, _ => handler(), id);

    /// <summary>Safe during a fire, and for a handler that is not subscribed.</summary>
    public void Unsubscribe<TSignal>(Action<TSignal> handler, object? id = null) =>
        Remove<TSignal>(handler, id);

    /// <inheritdoc cref="Unsubscribe{TSignal}(Action{TSignal}, object?)"/>
    public void Unsubscribe<TSignal>(Action handler, object? id = null) => Remove<TSignal>(handler, id);

    public IObservable<TSignal> Stream<TSignal>(object? id = null) =>
        new PlainStream<TSignal>(observer => Add<TSignal>(new object(), observer.OnNext, id));

    internal void Close()
    {
        foreach (var subscription in _subscriptions.Values.ToArray())
            subscription.Dispose();
    }

    IDisposable Add<TSignal>(object handler, Action<TSignal> call, object? id)
    {
        var key = (typeof(TSignal), id, handler);
        if (_subscriptions.ContainsKey(key))
            throw new SignalException($"The same handler is already subscribed to {Describe<TSignal>(id)}.");
        var listening = Require<TSignal>(id).Add(call);
        return _subscriptions[key] = Disposable.Create(() =>
        {
            _subscriptions.Remove(key);
            listening.Dispose();
        });
    }

    void Remove<TSignal>(object handler, object? id) =>
        _subscriptions.GetValueOrDefault((typeof(TSignal), id, handler))?.Dispose();

    Listeners<TSignal>? Find<TSignal>(object? id) =>
        (Listeners<TSignal>?)_declared.GetValueOrDefault((typeof(TSignal), id)) ?? parent?.Find<TSignal>(id);

    Listeners<TSignal> Require<TSignal>(object? id) =>
        Find<TSignal>(id)
        ?? throw new SignalException($"{Describe<TSignal>(id)} is not declared in this context.");

    static string Describe<TSignal>(object? id) => typeof(TSignal).ShortName + (id is null ? "" : $" '{id}'");
}
