using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Statistics.Models;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>
/// Cooldowns by id, on the device's clock, after which a shop cell may be pressed again. They are kept in the data
/// store; one that has run out is dropped from memory when it is next read.
/// </summary>
public sealed class BlockingTimers(ITimeProvider time, IDataService data) : IInitializable
{
    public const string SAVE_KEY = "blocking.timers.set";

    /// <summary>Stored as {"_keys":[id, …],"_values":[{"Time":…,"StartPoint":…}, …]}.</summary>
    SerializableDictionary<BlockTimer> _stored = new();

    Dictionary<string, BlockTimer> Timers => _stored.Pairs;

    public void Initialize() => Load();

    public void Load()
    {
        _stored = data.GetObject(SAVE_KEY, new SerializableDictionary<BlockTimer>());
    }

    public void Save()
    {
        data.SetObject(SAVE_KEY, _stored);
        data.Save();
    }

    /// <summary>
    /// Starts a cooldown, and saves it, unless one runs under the id; <paramref name="isOverride"/> starts that one
    /// anew, but only in memory.
    /// </summary>
    public void Set(string id, int seconds, bool isOverride)
    {
        var timer = new BlockTimer { Time = seconds, StartPoint = time.GetTicks() };
        if (!Timers.ContainsKey(id))
        {
            Timers[id] = timer;
            Save();
        }
        else if (isOverride)
            Timers[id] = timer;
    }

    /// <summary>Whole seconds left; 0 for an empty id, an unknown one or one that has run out.</summary>
    public int RemainingTime(string id)
    {
        if (id.Length == 0 || !Timers.TryGetValue(id, out var timer))
            return 0;
        var left = timer.Time - (int)((time.GetTicks() - timer.StartPoint) / TimeSpan.TicksPerSecond);
        if (left > 0)
            return left;
        Timers.Remove(id);
        return 0;
    }

    /// <summary>Stored by its fields, as the data store writes objects.</summary>
    public sealed class BlockTimer
    {
        /// <summary>In seconds.</summary>
        public int Time;

        /// <summary>In ticks of the device's clock.</summary>
        public long StartPoint;
    }
}
