using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>
/// Cooldowns by id, on the device's clock, after which a shop cell may be pressed again. They are kept in the data
/// store; one that has run out is dropped from memory when it is next read.
/// </summary>
public sealed class BlockingTimers(ITimeProvider time, IDataService data) : IInitializable
{
    public const string SAVE_KEY = "blocking.timers.set";

    readonly Dictionary<string, BlockTimer> _timers = [];

    public void Initialize() => Load();

    public void Load()
    {
        _timers.Clear();
        var stored = data.GetObject(SAVE_KEY, new Stored());
        foreach (var (id, timer) in stored.Keys.Zip(stored.Values))
            _timers[id] = timer;
    }

    public void Save()
    {
        data.SetObject(SAVE_KEY, new Stored { Keys = [.. _timers.Keys], Values = [.. _timers.Values] });
        data.Save();
    }

    /// <summary>
    /// Starts a cooldown, and saves it, unless one runs under the id; <paramref name="isOverride"/> starts that one
    /// anew, but only in memory.
    /// </summary>
    public void Set(string id, int seconds, bool isOverride)
    {
        var timer = new BlockTimer { Time = seconds, StartPoint = time.GetTicks() };
        if (!_timers.ContainsKey(id))
        {
            _timers[id] = timer;
            Save();
        }
        else if (isOverride)
            _timers[id] = timer;
    }

    /// <summary>Whole seconds left; 0 for an empty id, an unknown one or one that has run out.</summary>
    public int RemainingTime(string id)
    {
        if (id.Length == 0 || !_timers.TryGetValue(id, out var timer))
            return 0;
        var left = timer.Time - (int)((time.GetTicks() - timer.StartPoint) / TimeSpan.TicksPerSecond);
        if (left > 0)
            return left;
        _timers.Remove(id);
        return 0;
    }

    public sealed class BlockTimer
    {
        /// <summary>In seconds.</summary>
        public int Time { get; init; }

        /// <summary>In ticks of the device's clock.</summary>
        public long StartPoint { get; init; }
    }

    /// <summary>The timers as two lists of the same length, ids and timers.</summary>
    public sealed class Stored
    {
        public List<string> Keys { get; init; } = [];
        public List<BlockTimer> Values { get; init; } = [];
    }
}
