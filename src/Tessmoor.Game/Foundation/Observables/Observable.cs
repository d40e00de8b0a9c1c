using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Foundation.Observables;

/// <summary>The reading side of a named value.</summary>
public interface IObserverLite<T>
{
    string Uid { get; }
    T? Value { get; }

    event Action<T> Update;
}

/// <summary>
/// A named value of the <see cref="ObserverManager"/>. It can be used side by side with the stream operators'
/// <see cref="Observable"/>: the type argument tells the two apart.
/// </summary>
public sealed class Observable<T>(string uid, bool disposeInNewScene) : IObserverLite<T>
{
    Action<string>? _remove;
    IDisposable? _unloading;

    public string Uid => uid;
    public T? Value { get; private set; }
    public bool DisposeInNewScene => disposeInNewScene;

    public event Action<T>? Update;

    /// <summary>Tells every listener, even when the value is the same. A null is stored silently.</summary>
    public void SetValue(T? value)
    {
        Value = value;
        if (value is null)
            return;
        try
        {
            Update?.Invoke(value);
        }
        catch (NullReferenceException exception)
        {
            Log.Error("Null in update");
            Log.Exception(exception);
        }
    }

    /// <summary>Has it disposed when the level unloads.</summary>
    public void Listen(SignalBus signalBus, Action<string> remove)
    {
        _remove = remove;
        _unloading?.Dispose();
        _unloading = signalBus.Subscribe<SignalUnloadLevel>(Dispose);
    }

    /// <summary>Drops the listeners and leaves the registry.</summary>
    public void Dispose()
    {
        Update = null;
        _remove?.Invoke(Uid);
        _unloading?.Dispose();
    }
}
