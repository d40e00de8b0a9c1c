/*
 * Drives a player's storages by calling SelectionManager and firing signals, without clicking any
 * view. Construction fires the opening signal and Dispose the closing one for the same window
 * kind, so an instance belongs in a using and its moves in between. Each operation first selects a
 * cell and then acts on that selection. Locate turns a wire index into a storage and a cell within
 * it by subtracting that storage's offset.
 */
using Tessmoor.Engine.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Playthrough.Carrying;

/// <summary>Works the storages as a window does, but with none of its filters. Cells go by the indices of the wire.</summary>
sealed class BareWindow : IDisposable
{
    readonly Player _player;
    readonly WindowNames _kind;
    readonly SelectionManager _selection;
    readonly PlayerBackpacksManager _backpacks;

    public BareWindow(Player player, WindowNames kind = WindowNames.Inventory)
    {
        (_player, _kind) = (player, kind);
        (_selection, _backpacks) = (player.Get<SelectionManager>(), player.Get<PlayerBackpacksManager>());
        // Comes last because Fire needs the player field to be set.
        Fire(new SignalWindowSignal(kind, OpenCloseEnum.Open));
    }

    public void Drag(int from, int to) => Drag(Locate(from), to);

    /// <param name="from">A cell of any storage, such as the open panel's.</param>
    public void Drag((IStorage, int) from, int to)
    {
        Select(from);
        // An index in the rucksack's or the extension's range needs that storage to exist, because
        // its null check is suppressed.
        var (storage, index) = Locate(to);
        _player.Host.Run(() => _selection.OnDrag(index, storage));
        // Read after the drag, so the signal tells whether a rucksack is worn as a result of the
        // move.
        var worn = _backpacks.GetBeltStorage().Cells[PlayerBackpacksManager.RucksackCell];
        Fire(new SignalPlayerBackpackActivate(worn.Thing is not null, $"{worn}"));
    }

    public void PutOn(int cell)
    {
        Select(Locate(cell));
        Fire(new SignalPutInPlayer());
    }

    public void Eat(int cell) => Eat(Locate(cell));

    public void Eat((IStorage, int) cell)
    {
        Select(cell);
        // OnConsume takes no cell and works on the selection made just before.
        _player.Host.Run(_selection.OnConsume);
        _player.World.StepSeconds(0.5);
    }

    /// <summary>
    /// Steps the world after firing, so that what the signal sets off has time to happen before the
    /// next call.
    /// </summary>
    public void Fire<TSignal>(TSignal signal)
        where TSignal : struct
    {
        _player.Host.Run(() => _player.Get<SignalBus>().Fire(signal));
        _player.World.StepSeconds(0.2);
    }

    public void Dispose() => Fire(new SignalWindowSignal(_kind, OpenCloseEnum.Close));

    void Select((IStorage Storage, int Index) cell) =>
        _player.Host.Run(() => _selection.Select(cell.Index, Registered(cell.Storage)));

    (IStorage, int) Locate(int cell) =>
        cell switch
        {
            < PlayerBackpackSettings.BELT_LENGTH => (Registered(_backpacks.GetBeltStorage()), cell),
            < PlayerBackpackSettings.ExtendOffset => (
                Registered(_backpacks.GetBackpack()),
                cell - PlayerBackpackSettings.BackpackOffset
            ),
            < PlayerBackpackSettings.RucksackOffset => (
                Registered(_backpacks.Extend!),
                cell - PlayerBackpackSettings.ExtendOffset
            ),
            _ => (Registered(_backpacks.SelectedBackpack!), cell - PlayerBackpackSettings.RucksackOffset),
        };

    /// <summary>
    /// Registers a storage only if its Uid is not yet known to the selection, and returns it so
    /// that the call can stand inside an expression.
    /// </summary>
    IStorage Registered(IStorage storage)
    {
        if (!_selection.IsRegistered(storage.Uid))
            _selection.Register(storage);
        return storage;
    }
}
