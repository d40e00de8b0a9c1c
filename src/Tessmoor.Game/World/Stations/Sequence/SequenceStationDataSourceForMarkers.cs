/*
 * Turns a sequence station's queue into the progress its marker shows. GetProgress looks up the
 * station registered through the base class, points the manager at it, lets ended runs finish and
 * only then reads the cells. The helpers ask the same manager without naming a station, so they
 * rely on that Init.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations.Markers;
using Tessmoor.Shared.Stations;
using State = Tessmoor.Game.World.Stations.Sequence.SequenceStationCellState;

namespace Tessmoor.Game.World.Stations.Sequence;

/// <summary>The marker of a sequence station: its main cell, then each queued cell. Asking catches the station up.</summary>
public sealed class SequenceStationDataSourceForMarkers(
    ISequenceStationManager manager,
    ItemSettingsDatabase items,
    ITimeProvider clock
) : AbstractDataSourceForStationProgress(clock)
{
    readonly ITimeProvider _clock = clock;

    public override string StationKind => StationKinds.Sequence;

    public override StationProgress? GetProgress(SceneObject station)
    {
        if (!_stations.TryGetValue(station.InstanceId, out var instance))
            return null;
        manager.Init(instance);
        // Has to come before the reads below: it can move a queued recipe into the main cell, and
        // the marker would otherwise show a run already over.
        manager.CheckEndCooking();

        var ordinary = manager.GetOrdinaryCells();
        CellProgress[] cells = [MainCell(), .. ordinary.Select(OrdinaryCell)];
        var mainState = manager.GetMainCellState();
        return new StationProgress
        {
            IsEmpty = ordinary.Exists(cell => cell.State is State.Waiting or State.Ready)
                ? false
                : mainState is State.Empty,
            IsTimerActive = mainState is State.Waiting,
            Cells = cells,
        };
    }

    CellProgress MainCell()
    {
        var state = manager.GetMainCellState();
        // Compares by the enum's numeric order, so whatever ranks below Waiting shows as empty.
        if (state < State.Waiting)
            return new CellProgress { IsEmpty = true };
        var cell = new CellProgress { Cell = Holding(manager.GetMainCellRecipe()) };
        if (state is State.Ready)
        {
            cell.Progress = 1;
            return cell;
        }
        var now = _clock.GetTicks();
        var remaining = manager.GetRemainingTime();
        var duration = manager.GetMainCellDurationTime();
        cell.Init(now, remaining * TimeSpan.TicksPerSecond);
        cell.Actualize(now);
        cell.IsProducing = true;
        // Both times are whole seconds: 15 left of 60 gives 0.75, and the cast keeps the division
        // from truncating. A recipe that is not found has duration 0 and shows as full.
        cell.Progress = duration > 0 ? 1 - (float)remaining / duration : 1;
        return cell;
    }

    /// <summary>
    /// Queued cells do not run, so a waiting one stays at 0 until it is ready.
    /// </summary>
    CellProgress OrdinaryCell(SequenceStationOrdinarySlotData slot) =>
        slot.State is State.Disabled or State.Empty
            ? new CellProgress { IsEmpty = true }
            : new CellProgress { Cell = Holding(slot.Recipe), Progress = slot.State is State.Ready ? 1 : 0 };

    Cell Holding(StationRecipeVo? recipe) =>
        StationProgressDataGetterForSequenceStation.ProductCell(recipe, items);
}
