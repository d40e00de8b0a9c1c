using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Items.Player;

/// <summary>Joins what the player carries with what lies in the chests.</summary>
public sealed class PlayerChestsBackpack(
    StationManager stations,
    ContainersFactory factory,
    PlayerBackpacksManager backpacks
)
{
    IEnumerable<IStorage> Chests =>
        stations
            .FindInstancesByKind(StationKinds.ChestExtendable)
            .Select(chest => chest.StorageInput)
            .OfType<IStorage>();

    /// <summary>The chests alone; none without one.</summary>
    public StackContainer? Get() => Chests.Any() ? Join(Chests) : null;

    public StackContainer GetLargeBackpackWithChests() =>
        Join([
            .. backpacks.GetLargeBackpackMembers(),
            backpacks.GetBeltStorage(),
            backpacks.GetEquipmentStorage(),
            .. Chests,
        ]);

    /// <summary>Not through the factory's registry, which would keep one more view for every window that opens.</summary>
    StackContainer Join(IEnumerable<IStorage> parts)
    {
        var joined = new SuperStorage(nameof(PlayerChestsBackpack));
        foreach (var part in parts)
            joined.Add(part);
        return factory.Stack(joined);
    }
}
