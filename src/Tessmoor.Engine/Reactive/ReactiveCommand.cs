using System.Reactive;

namespace Tessmoor.Engine.Reactive;

/// <summary>An event as a stream: subscribers hear each execution from then on.</summary>
public class ReactiveCommand<T> : IObservable<T>
{
    readonly Listeners<T> _listeners = new();

    public void Execute(T value) => _listeners.Notify(value);

    public IDisposable Subscribe(IObserver<T> observer) => _listeners.Add(observer.OnNext);
}

/// <summary>A command that carries nothing.</summary>
public sealed class ReactiveCommand : ReactiveCommand<Unit>
{
    public void Execute() => Execute(Unit.Default);
}
