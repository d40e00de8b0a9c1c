using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Stations;

/// <summary>
/// The production slots of one station on the vovu. Its key is the key of the construction it stands in. Work is kept
/// as the time at which it ends, so it goes on while nobody is in the room.
/// </summary>
sealed class Workshop : Record, IPanel
{
    /// <summary>Work that ends this soon counts as done, for the client's clock and ours are never quite in step.</summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(1);

    public List<WorkSlot> Slots = [];

    /// <summary>Counted from 0.</summary>
    public int Level;

    /// <summary>Those watched towards opening the next closed slot.</summary>
    public int SlotVideos;

    /// <summary>Server ticks at which the running upgrade raises <see cref="Level"/>; 0 for none.</summary>
    public long UpgradeEndTime;

    /// <summary>
    /// A slot that no rule could have left so is closed again, lest it give work or room that was never had. Work of a
    /// recipe that no station knows frees its slot, for it could never end in anything; work or an upgrade that ends
    /// later than the longest of its kind could from now ends then.
    /// </summary>
    public override void Check(RecordCheck check)
    {
        if (Slots.Count > StationVo.MaxSlots)
        {
            check.Note($"{nameof(Slots)} has {Slots.Count} slots, not {StationVo.MaxSlots} at most");
            Slots.RemoveRange(StationVo.MaxSlots, Slots.Count - StationVo.MaxSlots);
        }
        for (var i = 0; i < Slots.Count; i++)
            if (
                Slots[i]
                is not {
                    State: EStationUpgCellState.Close
                        or EStationUpgCellState.Free
                        or EStationUpgCellState.Build,
                    EndTime: >= 0
                } slot
            )
            {
                check.Note($"{nameof(Slots)}[{i}] is {Slots[i].State} until {Slots[i].EndTime}");
                Slots[i] = new() { State = EStationUpgCellState.Close };
            }
        var stations = check.Stations;
        var longestWork = stations
            .SelectMany(station =>
                station.Recipes.SelectMany(recipe =>
                    Enumerable
                        .Range(0, station.Upgrades.Length + 1)
                        .Select(level => StationWork.Duration(recipe, station.Upgrades, level))
                )
            )
            .DefaultIfEmpty(TimeSpan.Zero)
            .Max();
        for (var i = 0; i < Slots.Count; i++)
        {
            if (!Slots[i].IsWorking)
                continue;
            if (!stations.Any(station => station.Recipes.Any(recipe => recipe.Uid == Slots[i].Recipe)))
            {
                check.Note($"{nameof(Slots)}[{i}] works on '{Slots[i].Recipe}', which is no recipe");
                Slots[i].Clear();
                continue;
            }
            Slots[i].EndTime = check.NoLaterThan(
                $"{nameof(Slots)}[{i}].EndTime",
                Slots[i].EndTime,
                longestWork
            );
        }
        Level = check.InRange(nameof(Level), Level, 0, byte.MaxValue, 0);
        SlotVideos = check.InRange(nameof(SlotVideos), SlotVideos, 0, RecordLimits.Videos, 0);
        UpgradeEndTime = check.InRange(
            nameof(UpgradeEndTime),
            UpgradeEndTime,
            0,
            DateTimeOffset.MaxValue.UtcTicks,
            0
        );
        var longestUpgrade = stations
            .SelectMany(station => station.Upgrades)
            .Select(step => TimeSpan.FromSeconds(step.Time))
            .DefaultIfEmpty(TimeSpan.Zero)
            .Max();
        UpgradeEndTime = check.NoLaterThan(nameof(UpgradeEndTime), UpgradeEndTime, longestUpgrade);
    }

    /// <summary>The levels that its upgrade steps lead to; a step of level 1 only describes the first.</summary>
    public static int MaxLevel(StationVo station) => station.Upgrades.Count(step => step.Level != 1);

    /// <summary>The level as it stands, the upgrade that has run its time counted, without changing anything.</summary>
    public int LevelAt(DateTimeOffset now) => Level + (IsUpgraded(now) ? 1 : 0);

    public bool IsUpgrading(DateTimeOffset now) => UpgradeEndTime > now.UtcTicks;

    bool IsUpgraded(DateTimeOffset now) => UpgradeEndTime > 0 && UpgradeEndTime <= now.UtcTicks;

    /// <summary>Raises the level once its upgrade has run its time. A refused request leaves this to the next one.</summary>
    /// <returns>Whether it did, which the caller then saves.</returns>
    public bool Settle(DateTimeOffset now)
    {
        if (!IsUpgraded(now))
            return false;
        (Level, UpgradeEndTime) = (Level + 1, 0);
        return true;
    }

    /// <summary>As a new station of this kind has them: the first free, those beyond its count missing.</summary>
    public static Workshop Of(string scope, string key, StationVo station) =>
        new()
        {
            Scope = scope,
            Key = key,
            Slots =
            [
                .. Enumerable
                    .Range(0, StationVo.MaxSlots)
                    .Select(index => new WorkSlot
                    {
                        State =
                            index >= station.Slots ? EStationUpgCellState.Disable
                            : index == 0 ? EStationUpgCellState.Free
                            : InitialState(station, index),
                    }),
            ],
        };

    /// <summary>How many slots have been opened since the station was built: the next price is the one after those.</summary>
    public int Opened(StationVo station) =>
        Enumerable
            .Range(0, Slots.Count)
            .Count(index =>
                InitialState(station, index) is EStationUpgCellState.Close
                && Slots[index].State is not EStationUpgCellState.Close
            );

    public NetworkStationUpgRefreshEntity ToWire(string uid, DateTimeOffset now) =>
        new() { Uid = uid, List = [.. Slots.Select(slot => slot.ToWire(now))] };

    static EStationUpgCellState InitialState(StationVo station, int index)
    {
        if (index >= station.Slots)
            return EStationUpgCellState.Disable;
        if (index == 0)
            return EStationUpgCellState.Free;
        var initial = station.Entries.FirstOrDefault(entry => entry.Key == $"Cell{index}")?.Value ?? 0;
        return initial switch
        {
            < 0 => EStationUpgCellState.Disable,
            0 => EStationUpgCellState.Close,
            _ => EStationUpgCellState.Free,
        };
    }
}

/// <summary>One slot: closed, free, or at work on a recipe until <see cref="EndTime"/>.</summary>
sealed class WorkSlot
{
    /// <summary>Only <see cref="EStationUpgCellState.Build"/> stands for work, done or not: see <see cref="IsDone"/>.</summary>
    public EStationUpgCellState State;
    public string Recipe = "";

    /// <summary>Server ticks.</summary>
    public long EndTime;

    public bool IsWorking => State is EStationUpgCellState.Build;

    public bool IsDone(DateTimeOffset now) => IsWorking && EndTime <= (now + Workshop.Tolerance).UtcTicks;

    /// <summary>Whole seconds of work left; 0 for none.</summary>
    public long SecondsLeft(DateTimeOffset now) =>
        IsWorking ? Math.Max(0, (EndTime - now.UtcTicks) / TimeSpan.TicksPerSecond) : 0;

    public void Start(string recipe, long endTime) =>
        (State, Recipe, EndTime) = (EStationUpgCellState.Build, recipe, endTime);

    public void Clear() => (State, Recipe, EndTime) = (EStationUpgCellState.Free, "", 0);

    public NetworkStationSlot ToWire(DateTimeOffset now) =>
        new()
        {
            State = (IsDone(now) ? EStationUpgCellState.Ready : State).ToString(),
            Recipe = IsWorking ? Recipe : "",
            EndTime = IsWorking ? EndTime : 0,
        };
}
