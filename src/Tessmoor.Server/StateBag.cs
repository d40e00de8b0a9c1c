namespace Tessmoor.Server;

/// <summary>One object of each class, made on first use: lets a feature keep state on a player or a room without adding to them.</summary>
/// <remarks>
/// The rooms' ticks ask for it for every player many times a second, so each class is given a place of its own in an
/// array once for the whole process, rather than being looked up by its type each time.
/// </remarks>
sealed class StateBag
{
    static int _kinds;

    object?[] _items = new object?[Math.Max(4, Volatile.Read(ref _kinds))];

    public T Get<T>()
        where T : class, new()
    {
        var index = Kind<T>.Index;
        if (index >= _items.Length)
            Array.Resize(ref _items, Math.Max(index + 1, _items.Length * 2));
        return (T)(_items[index] ??= new T());
    }

    static class Kind<T>
    {
        /// <summary>Handed out once, on whichever thread first asks, since several servers may run in one process.</summary>
        public static readonly int Index = Interlocked.Increment(ref _kinds) - 1;
    }
}
