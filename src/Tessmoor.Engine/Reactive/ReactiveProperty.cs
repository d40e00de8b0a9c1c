namespace Tessmoor.Engine.Reactive;

/// <summary>A value to watch. A subscriber gets the current one at once, and then every change.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }
}

/// <inheritdoc cref="IReadOnlyReactiveProperty{T}"/>
public sealed class ReactiveProperty<T>(T initial) : IReadOnlyReactiveProperty<T>
{
    readonly Listeners<T> _listeners = new();
    T _value = initial;

    /// <summary>Setting an equal value tells nobody.</summary>
    public T Value
    {
        get => _value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(_value, value))
                Publish(value);
        }
    }

    /// <summary>Sets the value and tells everybody, even if it is the same or was changed in place.</summary>
    public void Publish(T value) => _listeners.Notify(_value = value);

    public IDisposable Subscribe(IObserver<T> observer)
    {
        var subscription = _listeners.Add(observer.OnNext);
        observer.OnNext(_value);
        return subscription;
    }
}
