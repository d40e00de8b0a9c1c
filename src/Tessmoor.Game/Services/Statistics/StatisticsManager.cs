using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Statistics.Models;

namespace Tessmoor.Game.Services.Statistics;

/// <summary>Counts what the player does, as reported by signal. Whatever comes before <see cref="Start"/> is dropped.</summary>
public sealed class StatisticsManager(IDataService store, SignalBus signals) : IInitializable, IDisposable
{
    readonly Storage<double> _local = new("Player.Statistic", store, (a, b) => a + b);
    readonly Storage<StatisticEntry> _localEntries = new("Player.StatisticEntry", store, (a, b) => a + b);
    readonly Storage<StatisticEntry> _globalEntries = new("Player.GlobalStatistic", store, (a, b) => a + b);
    readonly Dictionary<string, int> _keyEvents = [];
    readonly CompositeDisposable _inputs = [];

    /// <summary>Clear it to make the next <see cref="Start"/> read the stores again.</summary>
    public static bool IsLoaded
    {
        get => Runtime.Current.System<LoadedFlag>().IsSet;
        set => Runtime.Current.System<LoadedFlag>().IsSet = value;
    }

    public int LaunchCount => 0;

    public void Initialize()
    {
        Hear<SignalStatisticsInc>(signal => Increment(signal.Id));
        Hear<SignalStatisticsAdd>(signal => Record(_localEntries.Add, signal.Id, signal.Value));
        Hear<SignalStatisticsSet>(signal => Record(_localEntries.Set, signal.Id, signal.Value));
    }

    public void Dispose() => _inputs.Dispose();

    public void Start()
    {
        if (IsLoaded)
            return;
        _local.Load();
        _localEntries.Load();
        _globalEntries.Load();
        IsLoaded = true;
    }

    /// <summary>How often the key was incremented, in all runs.</summary>
    public double Get(string key) => _local.Get(key);

    /// <summary>Without a stored entry, one made from <see cref="Get"/> that is not kept.</summary>
    public StatisticEntry GetLocalEntry(string key) => _localEntries.Get(key) ?? new(Get(key));

    public StatisticEntry? GetGlobalEntry(string key) => _globalEntries.Get(key);

    public StatisticEntry GetEntry(string key) =>
        GetGlobalEntry(key) is { } global ? global + GetLocalEntry(key) : GetLocalEntry(key);

    public bool IsLocalEntry(string key) => _localEntries.ContainsKey(key);

    public void ClearLocalEntry(string key) => GetLocalEntry(key).Empty();

    /// <summary>Has <see cref="SignalStatisticEvent"/> fired for the key, until each call is matched by an <see cref="Unlisten"/>.</summary>
    public void Listen(string key) => _keyEvents[key] = _keyEvents.GetValueOrDefault(key) + 1;

    public void Unlisten(string key)
    {
        if (_keyEvents.Remove(key, out var listeners) && listeners > 1)
            _keyEvents[key] = listeners - 1;
    }

    public void SaveLocal()
    {
        _local.Save();
        _localEntries.Save();
    }

    /// <summary>Adds all that is local to the global entries, and leaves it local too.</summary>
    public void SaveGlobal()
    {
        // A copy, or clearing the local entry would clear the global one with it.
        foreach (var (key, entry) in _localEntries)
            _globalEntries.Add(key, entry with { });
        foreach (var (key, value) in _local)
            _globalEntries.Add(key, new StatisticEntry(value));
        _globalEntries.Save();
    }

    public void ClearLocal()
    {
        _local.Delete();
        _localEntries.Delete();
    }

    public void ClearAll()
    {
        _local.Clear();
        _localEntries.Clear();
        _globalEntries.Clear();
        SaveLocal();
        SaveGlobal();
    }

    public void RemoveKey(string key)
    {
        _localEntries.Remove(key);
        _globalEntries.Remove(key);
        _local.Remove(key);
        SaveLocal();
        SaveGlobal();
    }

    void Hear<TSignal>(Action<TSignal> handle)
        where TSignal : struct =>
        signals.Stream<TSignal>().Where(_ => IsLoaded).Subscribe(handle).AddTo(_inputs);

    void Increment(string key)
    {
        Record(_localEntries.Add, key, 1);
        _local.Add(key, 1);
        signals.Fire(new SignalStatisticsChange(key));
        TellListeners(key);
        _local.Save();
    }

    void Record(Action<string, StatisticEntry> write, string key, double value)
    {
        write(key, new StatisticEntry(value));
        signals.Fire(new SignalStatisticsChange(key));
        signals.Fire(new SignalStatisticsHappened(key, (int)GetLocalEntry(key).Total));
        TellListeners(key);
    }

    void TellListeners(string key)
    {
        if (_keyEvents.ContainsKey(key))
            signals.Fire(new SignalStatisticEvent(key, GetLocalEntry(key)));
    }

    sealed class LoadedFlag
    {
        public bool IsSet;
    }
}
