using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Hud.Belt;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Items.Player;

/// <summary>Whether the present selection may go with the cell at that index.</summary>
public delegate bool SelectionFilter(Cell? selected, int index, CellContainer container);

/// <param name="Cell">The cell that would be dropped on.</param>
public readonly record struct PutFilterData(
    Cell Cell,
    CellContainer ContainerFrom,
    CellContainer ContainerTo,
    int IndexFrom,
    int IndexTo
);

/// <summary>The one selected cell among all storages that windows have registered, and the moves made with it.</summary>
public sealed partial class SelectionManager : IDisposable
{
    readonly ContainersFactory _factory;
    readonly CompositeDisposable _subscriptions;
    readonly List<CellContainer> _containers = [];
    readonly List<SelectionFilter> _filters = [];
    readonly List<Func<PutFilterData, bool>> _putFilter = [];
    Action? _listeners;

    public SelectionManager(ContainersFactory factory, Lazy<IConsumator> consumator, SignalBus signalBus)
    {
        (_factory, _consumator) = (factory, consumator);
        _subscriptions =
        [
            signalBus.Subscribe<SignalItemCrafted>(Refresh),
            signalBus.Subscribe<SignalRemoveItemsSuccess>(Refresh),
        ];
    }

    /// <summary>This cell is about to be dropped on another. No put filter has been asked yet.</summary>
    public event Action<Cell>? Dropping;

    public Cell? Selected { get; private set; }
    public CellContainer? SelectedContainer { get; private set; }

    public void Register(params IEnumerable<IStorage> storages) =>
        _containers.AddRange(storages.Select(_factory.Cell));

    public void Unregister(params IEnumerable<IStorage> storages)
    {
        foreach (var container in storages.Select(Get).OfType<CellContainer>())
        {
            container.Deselect();
            _containers.Remove(container);
        }
    }

    public bool IsRegistered(string storageUid) =>
        _containers.Exists(container => container.Storage.Uid == storageUid);

    /// <summary>Storages are told apart by uid.</summary>
    public CellContainer? Get(IStorage storage) =>
        _containers.Find(container => container.Storage.Uid == storage.Uid);

    public void Filter(SelectionFilter filter) => _filters.Add(filter);

    public void Unfilter(SelectionFilter filter) => _filters.Remove(filter);

    public void PutFilter(Func<PutFilterData, bool> filter) => _putFilter.Add(filter);

    public void PutUnfilter(Func<PutFilterData, bool> filter) => _putFilter.Remove(filter);

    public void Listen(Action redraw) => _listeners += redraw;

    public void Unlisten(Action redraw) => _listeners -= redraw;

    /// <summary>Selects the cell, unless a filter refuses it beside the present selection: then that is only cleared.</summary>
    public bool OnClick(int index, IStorage storage)
    {
        if (Get(storage) is not { } container || !container.Check(index))
            return false;
        var isAllowed = Allows(index, container);
        if (GetSelected() is not null)
        {
            Deselect();
            if (!isAllowed)
                return false;
        }
        (Selected, SelectedContainer) = (container.Storage.Cells[index], container);
        container.Select(index);
        _listeners?.Invoke();
        return true;
    }

    /// <inheritdoc cref="OnClick"/>
    public void Select(int index, IStorage storage) => OnClick(index, storage);

    /// <summary>Drops the selected cell on this one, which ends the selection.</summary>
    /// <returns>False when the storage is not registered or a filter refuses.</returns>
    public bool OnDrag(int index, IStorage storage)
    {
        if (Get(storage) is not { } target || !target.Check(index))
            return false;
        if (!Allows(index, target))
            return Refuse();
        target.Deselect();
        if ((Selected, SelectedContainer) is not ({ } dragged, { } source))
            return true;

        Dropping?.Invoke(dragged);
        var put = new PutFilterData(target.Storage.Cells[index], source, target, GetIndex(), index);
        if (!_putFilter.TrueForAll(filter => filter(put)))
            return Refuse();
        target.SwapOrCombine(index, dragged, source);
        source.Storage.Fire();
        Deselect();
        return true;
    }

    /// <summary>Clears every mark and redraws. <see cref="Selected"/> stays.</summary>
    public void Refresh()
    {
        _containers.ForEach(container => container.Deselect());
        _listeners?.Invoke();
    }

    public void Deselect()
    {
        SelectedContainer?.Deselect();
        (Selected, SelectedContainer) = (null, null);
        Refresh();
    }

    /// <summary>Without a selection of its own, the first marked cell, whose container it then takes as selected.</summary>
    public Cell? GetSelected()
    {
        if (Selected is not null)
            return Selected;
        foreach (var container in _containers)
            if ((SelectedContainer = container).Selected is { } marked)
                return marked;
        return null;
    }

    public int GetIndex() => SelectedContainer?.GetIndex(Selected) ?? -1;

    public void Dispose() => _subscriptions.Dispose();

    bool Allows(int index, CellContainer container) =>
        _filters.TrueForAll(filter => filter(Selected, index, container));

    bool Refuse()
    {
        Deselect();
        return false;
    }
}
