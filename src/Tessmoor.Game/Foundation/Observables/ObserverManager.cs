namespace Tessmoor.Game.Foundation.Observables;

/// <summary>Lets the publisher and the readers of a value meet by its name and type, whoever comes first.</summary>
public sealed class ObserverManager(SignalBus signalBus)
{
    readonly Dictionary<(Type Type, string Uid), object> _typesObservable = [];

    /// <summary>The first registration of a name wins: afterwards the variable holds the one to write through.</summary>
    public void RegisterObservable<T>(ref Observable<T> obj)
    {
        if (obj.DisposeInNewScene)
            obj.Listen(signalBus, Remove<T>);
        var key = (typeof(T), obj.Uid);
        if (!_typesObservable.TryAdd(key, obj))
            obj = (Observable<T>)_typesObservable[key];
    }

    /// <summary>A name nobody has published yet starts at the type's default and lasts until the level unloads.</summary>
    public IObserverLite<T> GetObserver<T>(string uid)
    {
        if (_typesObservable.TryGetValue((typeof(T), uid), out var known))
            return (IObserverLite<T>)known;
        var created = new Observable<T>(uid, disposeInNewScene: true);
        RegisterObservable(ref created);
        return created;
    }

    void Remove<T>(string uid) => _typesObservable.Remove((typeof(T), uid));
}
