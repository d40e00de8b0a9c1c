namespace Tessmoor.Server.Carrying;

/// <summary>
/// What reached a player a moment ago without being asked for. Moves made before the client learnt of it would
/// look as if it had been thrown away.
/// </summary>
sealed class Windfall
{
    static readonly TimeSpan InFlight = TimeSpan.FromSeconds(1);

    readonly HashSet<string> _items = [];
    DateTimeOffset _until;

    public IReadOnlyCollection<string> At(DateTimeOffset now)
    {
        if (now >= _until)
            _items.Clear();
        return _items;
    }

    public void Note(IEnumerable<string> items, DateTimeOffset now)
    {
        At(now);
        _items.UnionWith(items);
        _until = now + InFlight;
    }
}
