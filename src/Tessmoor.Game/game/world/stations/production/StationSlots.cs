using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Production;

/// <summary>One production slot as the server listed it.</summary>
/// <param name="Recipe">The recipe at work or ready; none for the other states.</param>
/// <param name="EndsAt">Local ticks at which its work ends; 0 where the server gave no end.</param>
public sealed record StationSlot(EStationUpgCellState State, string? Recipe, long EndsAt)
{
    /// <summary>At work, also when listed as too near its end for a speed-up.</summary>
    public bool IsWorking => State is EStationUpgCellState.Build or EStationUpgCellState.LockSpeedUp;

    /// <summary>Whole seconds of work left; 0 for a slot not at work or one whose time has run out.</summary>
    public long SecondsLeft(long now) => IsWorking ? Math.Max(0, EndsAt - now) / TimeSpan.TicksPerSecond : 0;
}

/// <summary>
/// The production slots of one station, as the server's last list gave them, in slot order. Nothing but a new list
/// changes them: a slot at work stays at work until the server says it is ready, however the local clock runs, and
/// what the window shows in between is read off them with the clock.
/// </summary>
/// <param name="ListedAt">Local ticks at which the list arrived.</param>
public sealed class StationSlots(string stationUid, IReadOnlyList<StationSlot> slots, long listedAt)
{
    public string StationUid => stationUid;
    public IReadOnlyList<StationSlot> Slots => slots;
    public int Count => slots.Count;
    public StationSlot this[int index] => slots[index];

    /// <summary>
    /// The state to show: work that has run out by the local clock is shown ready, as the server will list it, and work
    /// with less time left than the speed-up limit is shown locked.
    /// </summary>
    /// <param name="limitSeconds">The server's speed-up limit; 0 locks nothing.</param>
    public EStationUpgCellState StateAt(int index, long now, int limitSeconds) =>
        slots[index] switch
        {
            { IsWorking: true } slot when slot.EndsAt <= now => EStationUpgCellState.Ready,
            { IsWorking: true } slot when slot.EndsAt - now < limitSeconds * TimeSpan.TicksPerSecond =>
                EStationUpgCellState.LockSpeedUp,
            var slot => slot.State,
        };

    /// <summary>Whether the work of a slot has run out by the local clock, so that the server has a newer list.</summary>
    public bool IsOutrunAt(long now) => slots.Any(slot => slot.IsWorking && slot.EndsAt <= now);

    /// <summary>
    /// The slot that the station looks at next: the first ready one, else the one at work that ends first, of those
    /// that can still be sped up.
    /// </summary>
    /// <returns>-1 for none.</returns>
    public int NextAt(long now, int limitSeconds)
    {
        var shown = Enumerable
            .Range(0, slots.Count)
            .Select(index => StateAt(index, now, limitSeconds))
            .ToList();
        var ready = shown.IndexOf(EStationUpgCellState.Ready);
        return ready >= 0
            ? ready
            : Enumerable
                .Range(0, slots.Count)
                .Where(index => shown[index] is EStationUpgCellState.Build)
                .OrderBy(index => slots[index].EndsAt)
                .ThenBy(index => index)
                .DefaultIfEmpty(-1)
                .First();
    }

    /// <summary>
    /// Writes the list into the station: the state shown when it arrived, the start and length of every slot into its entries, and the product of
    /// each slot at work or ready into its output cell. A slot without work empties its cell; one whose recipe the
    /// station does not know leaves it as it was.
    /// </summary>
    public void WriteTo(StationInstance station, long now, int limitSeconds)
    {
        for (var index = 0; index < slots.Count; index++)
        {
            var slot = slots[index];
            var starts = slot.EndsAt != 0 ? listedAt : 0;
            Write(station, index, "Cell", (long)StateAt(index, listedAt, limitSeconds));
            Write(station, index, "Timestamp", starts);
            Write(station, index, "Duration", slot.EndsAt != 0 ? slot.EndsAt - listedAt : 0);

            var made = slot.Recipe is { } uid
                ? station.Recipes.FirstOrDefault(recipe => recipe.Uid == uid)
                : null;
            if (station.StorageOutput?.Cells.ElementAtOrDefault(index) is not { } cell)
            {
                if (made is not null)
                    Log.Error(
                        $"[{nameof(StationSlots)}] Cells[{index}] not found. Cells.length = {station.StorageOutput?.Length ?? 0}"
                    );
                continue;
            }
            if (made is not null)
                cell.Set(made.Result[0].Item, made.Result[0].Amount);
            else if (!HasWork(slot.State))
                cell.Reset();
        }
        station.FindEntry("Recipie")?.Value = NextAt(now, limitSeconds);
    }

    /// <summary>A slot at work or ready, whose output cell holds its product.</summary>
    public static bool HasWork(EStationUpgCellState state) =>
        state is EStationUpgCellState.Build or EStationUpgCellState.Ready or EStationUpgCellState.LockSpeedUp;

    static void Write(StationInstance station, int index, string word, long value)
    {
        if (station.EntriesOf(word).ElementAtOrDefault(index) is { } entry)
            entry.Value = value;
    }
}
