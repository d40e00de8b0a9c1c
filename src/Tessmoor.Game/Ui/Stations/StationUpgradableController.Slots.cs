using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

// The slots as the server last listed them, counted down on the local clock while the window is shown.
public sealed partial class StationUpgradableController
{
    readonly List<EStationUpgCellState> _shown = [];
    StationSlots? _slots;
    bool _hasGoneBack;
    bool _isBackPending;

    /// <summary>The state in which each slot is shown, in slot order; empty before the first list.</summary>
    public IReadOnlyList<EStationUpgCellState> Shown => _shown;

    /// <summary>The countdown runs only while the window is shown.</summary>
    public override void Step()
    {
        base.Step();
        if (_isBackPending)
        {
            _isBackPending = false;
            GoBackOnce();
        }
        if (_slots is null)
            return;
        var now = _timeProvider.GetTicks();
        for (var i = 0; i < _shown.Count; i++)
        {
            var state = ShownAt(i, now);
            if (state != _shown[i])
                View.Slots.SetSlot(i, _shown[i] = state);
            switch (state)
            {
                case EStationUpgCellState.Build or EStationUpgCellState.LockSpeedUp:
                    var seconds = (int)_slots[i].SecondsLeft(now);
                    View.Slots.SetTimer(i, seconds);
                    _signalBus.Fire(new SignalProductionSlotTimer(i, seconds));
                    View.Slots.SetBlink(i, false);
                    break;
                case EStationUpgCellState.Ready:
                    View.Slots.SetBlink(i, true);
                    View.Slots.SetCanTake(i, HasRoomFor(i));
                    break;
                default:
                    View.Slots.SetBlink(i, false);
                    break;
            }
        }
    }

    /// <summary>The service has written the list into the station already: its products stand in the output cells.</summary>
    void OnRefresh(StationSlots slots)
    {
        (_slots, _hasGoneBack) = (slots, false);
        if (slots.Count != StationVo.MaxSlots)
            Log.Error($"[{nameof(StationUpgradableController)}] RefreshSlots - array length is not correct!");
        _shown.Clear();
        _shown.AddRange(Enumerable.Repeat(EStationUpgCellState.Disable, slots.Count));
        if (_instance is null)
            return;

        View.Refresh(_instance.StorageOutput);
        // The recipe's counts follow the server's, which reach the backpack ahead of these slots.
        RefreshPanel();
        for (var i = 0; i < slots.Count; i++)
        {
            RefreshSlot(i);
            View.Slots.Activate(i, slots[i].State is not EStationUpgCellState.Disable);
        }
        View.Slots.SetCostBuyCells(_gameMode.IsClassic);
    }

    void RefreshSlot(int i)
    {
        if (_slots is null || _instance is null)
            return;

        var now = _timeProvider.GetTicks();
        var state = _shown[i] = ShownAt(i, now: null);
        View.Slots.SetSlot(i, state);
        switch (state)
        {
            case EStationUpgCellState.Close or EStationUpgCellState.Free:
                View.Slots.ResetItem(i);
                break;
            case EStationUpgCellState.Disable:
                break;
            case EStationUpgCellState.Ready when IsGrower:
                GoBackOnce();
                break;
            default:
                var cell = ProductCell(i)!;
                View.Slots.SetItem(
                    i,
                    cell.Thing,
                    cell.Quantity,
                    LocalizationProvider.Find("Buttons.Take").ToUpperInvariant()
                );
                if (state is EStationUpgCellState.Ready)
                    View.Slots.SetCanTake(i, HasRoomFor(i));
                else
                    View.Slots.SetTimer(i, (int)_slots[i].SecondsLeft(now));
                break;
        }
    }

    bool IsGrower => _instance?.Kind is StationKinds.Grower;

    /// <summary>
    /// As the slots say, but a slot at work or ready whose product the station cannot show is shown free. A grower's
    /// harvest is not shown here at all.
    /// </summary>
    /// <param name="now">The clock by which the countdown has moved the slot on; none for the slot as it was listed.</param>
    EStationUpgCellState ShownAt(int i, long? now)
    {
        var state = now is { } ticks ? _slots!.StateAt(i, ticks, _limit.SpeedUpTimeLimit) : _slots![i].State;
        var isHarvest = state is EStationUpgCellState.Ready && IsGrower;
        return StationSlots.HasWork(state) && ProductCell(i) is null && !isHarvest
            ? EStationUpgCellState.Free
            : state;
    }

    /// <summary>
    /// The backpack takes the whole of the slot's product, counted as the server counts room for it, so the take button
    /// can act. The backpack is counted afresh each frame: what is dropped or eaten meanwhile makes room.
    /// </summary>
    bool HasRoomFor(int i) =>
        ProductCell(i) is { Thing: { } item } cell
        && _backpacks.GetLargeBackpack().IsEnoughSpace(item.Uid, cell.Quantity);

    Cell? ProductCell(int i) =>
        _instance?.StorageOutput?.Cells.ElementAtOrDefault(i) is { Thing: not null } cell ? cell : null;

    /// <summary>
    /// A grower's harvest is taken elsewhere, so a ready slot closes the window: at most once a list, and never from
    /// under another window, which it would close instead. A list that comes with the opening waits for the next frame,
    /// when the window is in front.
    /// </summary>
    void GoBackOnce()
    {
        if (_hasGoneBack)
            return;
        if (InFocus)
        {
            _hasGoneBack = true;
            _signalBus.BackWindow();
        }
        else if (_isOpening)
            _isBackPending = true;
    }
}
