namespace Tessmoor.Server;

/// <summary>One object of each class, made on first use: lets a feature keep state on a player or a room without adding to them.</summary>
sealed class StateBag
{
    readonly Dictionary<Type, object> _items = [];

    public T Get<T>()
        where T : class, new() =>
        (T)(_items.TryGetValue(typeof(T), out var item) ? item : _items[typeof(T)] = new T());
}
