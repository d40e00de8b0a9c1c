using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Items.Player;

// The backpack joined with all that extends it. The views are kept until their members change.
public sealed partial class PlayerBackpacksManager
{
    StackContainer? _combinedContainer;
    (IStorage? Extend, IStorage? Rucksack) _combinedOf;
    StackContainer? _combinedWithAddContainer;
    (StackContainer? Combined, IReadOnlyList<IStorage>? Added) _combinedWithAddOf;

    /// <summary>The backpack, the extra cells, the worn rucksack and the extra storages, in that order.</summary>
    public StackContainer GetLargeBackpack()
    {
        var (combined, added) = (Combined(), _addInventory.GetEnabledStorages());
        if (added.Count == 0)
            return combined;
        if (_combinedWithAddContainer is null || _combinedWithAddOf != (combined, added))
        {
            _combinedWithAddOf = (combined, added);
            _combinedWithAddContainer = _containersFactory.SuperStack(Members(combined).Concat(added));
        }
        return _combinedWithAddContainer;
    }

    /// <summary>The storages that make up the large backpack, in its order.</summary>
    public IReadOnlyList<IStorage> GetLargeBackpackMembers() => Members(GetLargeBackpack());

    /// <summary>The large backpack without the extra storages.</summary>
    public IStorage GetFirstStorage() => Combined().Storage;

    public IStorage? GetSecondStorage() => _addInventory.GetEnabledStorages().ElementAtOrDefault(0);

    public IStorage? GetThirdStorage() => _addInventory.GetEnabledStorages().ElementAtOrDefault(1);

    public int CountFirstContainer() => UsableUnits(GetFirstStorage());

    public int CountSecondContainer() => UsableUnits(GetSecondStorage());

    public int CountThirdContainer() => UsableUnits(GetThirdStorage());

    static IReadOnlyList<IStorage> Members(StackContainer container) =>
        (container.Storage as SuperStorage)?.Containers ?? [container.Storage];

    static int UsableUnits(IStorage? storage) =>
        storage
            ?.Cells.Where(cell => cell is { Thing: not null, IsBlocked: false, IsAvailable: true })
            .Sum(cell => cell.Quantity)
        ?? 0;

    StackContainer Combined()
    {
        if (Extend is null && SelectedBackpack is null)
            return _backpack;
        if (_combinedContainer is null || _combinedOf != (Extend, SelectedBackpack))
        {
            _combinedOf = (Extend, SelectedBackpack);
            _combinedContainer = _containersFactory.SuperStack(
                new[] { _backpack.Storage, Extend, SelectedBackpack }.OfType<IStorage>()
            );
        }
        return _combinedContainer;
    }
}
