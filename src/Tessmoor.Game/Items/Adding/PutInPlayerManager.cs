/*
 * Answers SignalPutInPlayer by picking a target cell from the kind of the selected item and
 * leaving the drop to SelectionManager. Tools and weapons go to belt cell 1 only when cell 0 is
 * taken and cell 1 is free, otherwise to cell 0. A backpack takes a longer path, because the
 * contents of the worn one have to move into it first.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Items.Adding;

/// <summary>Puts the selected item where it belongs on the player.</summary>
public sealed class PutInPlayerManager
{
    readonly PlayerBackpacksManager _backpacks;
    readonly SelectionManager _selection;
    readonly SignalBus _signals;

    public PutInPlayerManager(PlayerBackpacksManager backpacks, SelectionManager selection, SignalBus signals)
    {
        (_backpacks, _selection, _signals) = (backpacks, selection, signals);
        signals.Subscribe<SignalPutInPlayer>(OnPutInPlayer);
    }

    IStorage Belt => _backpacks.GetBeltStorage();
    IStorage Equipment => _backpacks.GetEquipmentStorage();

    /// <summary>The belt and the equipment must be registered with the selection, whose filters apply.</summary>
    /// <returns>Whether the item was placed.</returns>
    public bool DistributionItemsInRightPlaces() =>
        _selection.GetSelected()?.Thing is { } item
        && item.Kind switch
        {
            ThingClass.Tools or ThingClass.Weapon or ThingClass.LongrangedWeapon => DropOn(
                Belt,
                Belt.Cells is [{ Thing: not null }, { Thing: null }, ..] ? 1 : 0
            ),
            ThingClass.Hat => DropOn(Equipment, 0),
            ThingClass.Cape => DropOn(Equipment, 1),
            ThingClass.Pants => DropOn(Equipment, 2),
            ThingClass.Boots => DropOn(Equipment, 3),
            ThingClass.Backpack => PutOnRucksack(item.GetUid()),
            _ => false,
        };

    void OnPutInPlayer()
    {
        // Only storages that are not registered yet are added and later taken off, so one that was
        // registered beforehand stays registered.
        var unregistered = Array.FindAll([Belt, Equipment], storage => !_selection.IsRegistered(storage.Uid));
        _selection.Register(unregistered);
        DistributionItemsInRightPlaces();
        _selection.Unregister(unregistered);
    }

    bool DropOn(IStorage storage, int index)
    {
        _selection.Refresh();
        return _selection.OnDrag(index, storage);
    }

    bool PutOnRucksack(string uid)
    {
        if (_backpacks.SelectedBackpack?.Find(uid) is not null)
            return false;
        var former = Belt.Cells[PlayerBackpacksManager.RucksackCell].Thing?.GetUid();
        if (former is not null)
        {
            // Checked before anything moves: a size of 20 with 5 items inside leaves room for 15,
            // so 16 carried items refuse the swap.
            var room = _backpacks.GetSizeBackpackForItem(uid) - _backpacks.GetQuantityItemsInBackpack(uid);
            if (room < _backpacks.GetQuantityItemsInCurrentBackpack())
                return false;
            RepackInto(uid);
        }

        // The contents have already moved by now, so a refused drop sends them back into the
        // former backpack below.
        var isWorn = DropOn(Belt, PlayerBackpacksManager.RucksackCell);
        if (isWorn)
            _signals.Fire(new SignalPlayerBackpackActivate(true, uid));
        else if (former is not null)
            RepackInto(former);
        _selection.Refresh();
        return isWorn;
    }

    /// <summary>
    /// Serves both the swap and its undoing: items leave the current backpack first, then the
    /// signal names uid as the active one.
    /// </summary>
    void RepackInto(string uid)
    {
        _backpacks.TransferItemsFromCurrentToBackpack(uid);
        _signals.Fire(new SignalPlayerBackpackActivate(true, uid));
    }
}
