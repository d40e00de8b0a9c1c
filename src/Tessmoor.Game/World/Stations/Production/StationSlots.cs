using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Production;

/// <summary>One production slot: its state and the work in it, counted on the local clock.</summary>
/// <param name="Recipe">The recipe at work or ready; none for the other states.</param>
/// <param name="Timestamp">Local ticks from which its work is counted; 0 where there is no end to count to.</param>
/// <param name="Duration">Ticks of work from <paramref name="Timestamp"/>; 0 where there is no end to count to.</param>
public sealed record StationSlot(EStationUpgCellState State, string? Recipe, long Timestamp, long Duration)
{
    /// <summary>Local ticks at which its work ends; 0 where there is none.</summary>
    public long EndsAt => Timestamp + Duration;

    /// <summary>At work, also when listed as too near its end for a speed-up.</summary>
    public bool IsWorking => State is EStationUpgCellState.Build or EStationUpgCellState.LockSpeedUp;

    /// <summary>Whole seconds of work left; 0 for a slot not at work or one whose time has run out.</summary>
    public long SecondsLeft(long now) => IsWorking ? Math.Max(0, EndsAt - now) / TimeSpan.TicksPerSecond : 0;
}

/// <summary>
/// The production slots of one station, as the server's last list gave them, in slot order. Only a new list and a
/// cook that the server has granted change them: a slot at work stays at work until the server says it is ready,
/// however the local clock runs, and what the window shows in between is read off them with the clock.
/// </summary>
public sealed class StationSlots(string stationUid, IReadOnlyList<StationSlot> slots)
{
    readonly StationSlot[] _slots = [.. slots];

    public string StationUid => stationUid;
    public IReadOnlyList<StationSlot> Slots => _slots;
    public int Count => _slots.Length;
    public StationSlot this[int index] => _slots[index];

    /// <summary>
    /// One slot of the server's list on the local clock: work with an end is counted from <paramref name="now"/>, and
    /// work with less time left than the speed-up limit is listed locked. A slot without an end has no time at all, so
    /// any limit locks it, and the window then finds it run out.
    /// </summary>
    /// <param name="endsAt">Local ticks at which the server ends its work; 0 for none.</param>
    /// <param name="limitTicks">The server's speed-up limit; 0 locks nothing.</param>
    public static StationSlot Listed(
        EStationUpgCellState state,
        string? recipe,
        long endsAt,
        long now,
        long limitTicks
    )
    {
        var (timestamp, duration) = endsAt != 0 ? (now, endsAt - now) : (0L, 0L);
        if (state is EStationUpgCellState.Build && duration < limitTicks)
            state = EStationUpgCellState.LockSpeedUp;
        return new(state, HasWork(state) ? recipe : null, timestamp, duration);
    }

    /// <summary>
    /// The state to show: work that has run out by the local clock is shown ready, as the server will list it, and work
    /// with less time left than the speed-up limit is shown locked.
    /// </summary>
    /// <param name="limitSeconds">The server's speed-up limit; 0 locks nothing.</param>
    public EStationUpgCellState StateAt(int index, long now, int limitSeconds) =>
        _slots[index] switch
        {
            { IsWorking: true } slot when slot.EndsAt <= now => EStationUpgCellState.Ready,
            { IsWorking: true } slot when slot.EndsAt - now < limitSeconds * TimeSpan.TicksPerSecond =>
                EStationUpgCellState.LockSpeedUp,
            var slot => slot.State,
        };

    /// <summary>Whether the work of a slot has run out by the local clock, so that the server has a newer list.</summary>
    public bool IsOutrunAt(long now) => _slots.Any(slot => slot.IsWorking && slot.EndsAt <= now);

    /// <summary>
    /// The slot that the station looks at next: the first ready one, else the one at work that ends first, of those
    /// that can still be sped up.
    /// </summary>
    /// <returns>-1 for none.</returns>
    public int NextAt(long now, int limitSeconds)
    {
        var shown = Enumerable.Range(0, Count).Select(index => StateAt(index, now, limitSeconds)).ToList();
        var ready = shown.IndexOf(EStationUpgCellState.Ready);
        return ready >= 0
            ? ready
            : Enumerable
                .Range(0, Count)
                .Where(index => shown[index] is EStationUpgCellState.Build)
                .OrderBy(index => _slots[index].EndsAt)
                .ThenBy(index => index)
                .DefaultIfEmpty(-1)
                .First();
    }

    /// <summary>
    /// Writes the list into the station: the state of every slot into its entry, and the product of each slot at work
    /// or ready into its output cell. A slot without work empties its cell; one whose recipe the station does not know
    /// leaves it as it was. The start and length of a slot's work are the window's to write, when it cooks.
    /// </summary>
    public void WriteTo(StationInstance station, long now, int limitSeconds)
    {
        for (var index = 0; index < Count; index++)
        {
            var slot = _slots[index];
            WriteEntry(station, index, "Cell", (long)slot.State);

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
        WriteNext(station, now, limitSeconds);
    }

    /// <summary>
    /// A cook that the server has granted in this slot, counted from <paramref name="now"/> for the recipe's duration:
    /// the product in its output cell, the slot at work in the station's entries, and the slot itself until the server
    /// lists it again.
    /// </summary>
    public void Start(
        StationInstance station,
        int index,
        StationRecipeVo recipe,
        long now,
        long duration,
        int limitSeconds
    )
    {
        if (index < 0 || index >= Count)
            return;
        _slots[index] = new(EStationUpgCellState.Build, recipe.Uid, now, duration);
        station
            .StorageOutput?.Cells.ElementAtOrDefault(index)
            ?.Set(recipe.Result[0].Item, recipe.Result[0].Amount);
        WriteEntry(station, index, "Cell", (long)EStationUpgCellState.Build);
        WriteEntry(station, index, "Duration", duration);
        WriteEntry(station, index, "Timestamp", now);
        WriteNext(station, now, limitSeconds);
    }

    /// <summary>A slot at work or ready, whose output cell holds its product.</summary>
    public static bool HasWork(EStationUpgCellState state) =>
        state is EStationUpgCellState.Build or EStationUpgCellState.Ready or EStationUpgCellState.LockSpeedUp;

    /// <summary>Writes one of a slot's entries: the slot's among those whose keys hold the word, in their order.</summary>
    public static void WriteEntry(StationInstance station, int index, string word, long value)
    {
        if (station.EntriesOf(word).ElementAtOrDefault(index) is { } entry)
            entry.Value = value;
    }

    void WriteNext(StationInstance station, long now, int limitSeconds) =>
        station.FindEntry("Recipie")?.Value = NextAt(now, limitSeconds);
}
