/*
 * Stores the clock's ticks at the first Initialize and derives the day count from the ticks
 * elapsed since then.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.World.Helpers;

/// <summary>Counts the days since the game was first started on this device.</summary>
public sealed class GameTimeManager(IDataService store, ITimeProvider time) : IInitializable
{
    const string Key = "start.game.time.key";

    public void Initialize()
    {
        if (!store.Has(Key))
            store.SetLong(Key, time.GetTicks());
    }

    public int GetDays() => TicksToDays(store.GetLong(Key), time.GetTicks());

    public static int TicksToDays(long from, long to) => TicksToDays(to - from);

    /// <summary>
    /// Only whole days count, cut towards zero: 47 hours give 1, and minus 30 hours give -1.
    /// </summary>
    public static int TicksToDays(long difference) => (int)(difference / TimeSpan.TicksPerDay);
}
