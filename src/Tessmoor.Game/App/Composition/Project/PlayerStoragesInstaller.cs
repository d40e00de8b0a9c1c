/*
 * Describes the belt, backpack and equipment once and binds several ways of looking at them, each
 * made by ContainersFactory from the same settings objects.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Items.Recipes;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The player's three storages. However many containers are made over one, they share its cells.</summary>
public sealed class PlayerStoragesInstaller : Installer
{
    readonly StorageSettings _belt = new("Belt", 5);
    readonly StorageSettings _backpack = new("Backpack", 10) { Resizable = true };
    readonly StorageSettings _equipment = new("Equipment", 4);

    /// <summary>
    /// Resolved at each use and not stored. It is read only inside the methods below, so the
    /// factory can be bound after the installer is made.
    /// </summary>
    ContainersFactory Factory => Container.Resolve<ContainersFactory>();

    public override void InstallBindings()
    {
        Container.Single<ContainersFactory>().AsInterfacesAndOwnType();
        Container.Single<HideAndReturnInventoryManager>().As<IHideAndReturnInventory>();
        Container.Method(() => Factory.Container(_backpack));
        // The device's own crafting fills the belt before the backpack.
        Container.Method(() => Factory.SuperStack(_belt, _backpack)).OnlyFor<CraftingQueue>();
        // Capitals matter in these identifiers: "Belt" gives a Stack, while "belt" below gives a
        // Container over the same storage.
        Container.Method(() => Factory.Stack(_belt)).Identified("Belt");
        Container
            .Method(() => Factory.Stack(_backpack))
            .Identified("Backpack")
            .OnlyFor<PlayerBackpacksManager>();
        Container
            .Method(() => Factory.Stack(_equipment))
            .Identified("Equipment")
            .OnlyFor<PlayerBackpacksManager>();
        // The general stack lists the backpack first, the reverse of the one for CraftingQueue.
        Container.Method(() => Factory.SuperStack(_backpack, _belt)).Single();
        Container.Method(() => Factory.MultyCell(_backpack, _belt, _equipment)).Single();
        Container.Method(() => Factory.Container(_backpack)).Identified("backpack");
        Container.Method(() => Factory.Container(_belt)).Identified("belt");
        Container.Method(() => Factory.Container(_equipment)).Identified("equipment");
    }
}
