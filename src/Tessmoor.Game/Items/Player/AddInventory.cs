/*
 * Creates the numbered extra storages in Init and hands them out as one list, which is empty until
 * then.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Items.Player;

/// <summary>The extra storages that follow the backpack. All of them are always enabled.</summary>
public sealed class AddInventory(ContainersFactory factory, ExtraSettings settings)
{
    IStorage[] _storages = [];

    public int CurrentLevel => settings.AddInventoryQuantity;
    public bool IsInventoryMaxLevel => true;

    /// <summary>
    /// Assigns a new array on each call; PlayerBackpacksManager compares this list by reference and
    /// so rebuilds its joined view.
    /// </summary>
    public void Init() =>
        _storages = [
            .. Enumerable
                .Range(0, CurrentLevel)
                .Select(index =>
                    factory.Container(new StorageSettings($"AddInventory{index}", settings.AddInventorySize))
                ),
        ];

    public IReadOnlyList<IStorage> GetEnabledStorages() => _storages;
}
