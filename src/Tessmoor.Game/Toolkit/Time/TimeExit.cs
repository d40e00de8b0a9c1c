using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Toolkit.Time;

/// <summary>Remembers when the game was last left.</summary>
public sealed class TimeExit(ITimeProvider timeProvider, IDataService dataService)
{
    const string SaveKey = nameof(TimeExit) + ".Data";

    long _tick;

    public long GetTick() => _tick;

    public long GetSecond() => timeProvider.GetSecond(_tick);

    public long GetSecondAfterExit() => timeProvider.GetSeconds() - GetSecond();

    /// <summary>Writes the present moment without flushing the store.</summary>
    public void Save() => dataService.SetLong(SaveKey, timeProvider.GetTicks());

    public void Load() => _tick = dataService.GetLong(SaveKey, timeProvider.GetTicks());
}
