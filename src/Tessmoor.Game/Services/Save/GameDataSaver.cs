using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Statistics.Models;

namespace Tessmoor.Game.Services.Save;

/// <param name="Item1">The counter's key.</param>
/// <param name="Item2">Its new value.</param>
public readonly record struct SignalGameDataChange(string Item1, int Item2);

/// <summary>Counters of game events. Only <see cref="Add"/> writes them to the disk.</summary>
public sealed class GameDataSaver
{
    readonly SignalBus _signals;
    readonly Storage<int> _counters;

    public GameDataSaver(IDataService store, SignalBus signals)
    {
        _signals = signals;
        _counters = new Storage<int>("Game.DataInt", store, (a, b) => a + b);
        _counters.Load();
    }

    public void Add(string key)
    {
        _counters.Add(key, 1);
        _signals.Fire(new SignalGameDataChange(key, Get(key)));
        _counters.Save();
    }

    public bool Contain(string key) => _counters.ContainsKey(key);

    public int Get(string key) => _counters.Get(key);

    public bool Delete(string key) => _counters.Remove(key);

    public void Clear() => _counters.Clear();
}
