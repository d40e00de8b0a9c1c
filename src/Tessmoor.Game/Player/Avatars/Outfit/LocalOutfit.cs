using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Avatars.Outfit;

/// <summary>What the local player wears: the clothes, and the rucksack, which has its cell in the belt.</summary>
public sealed class LocalOutfit(
    [Inject("equipment")] IStorage equipment,
    [Inject("belt")] IStorage belt,
    ClothData clothes,
    SignalBus signals
)
{
    const int RucksackCell = 2;

    public List<string> Uids() =>
        [.. equipment.Uids().Append(belt.Cells[RucksackCell].Thing?.GetUid() ?? "").Where(clothes.Contains)];

    /// <summary>The server's refresh fills the cells without telling their storages' listeners, so it is heard too.</summary>
    public IDisposable WhenChanged(Action callback) =>
        new CompositeDisposable(
            equipment.WhenChanged(callback),
            belt.WhenChanged(callback),
            signals.Stream<SignalRefreshInventoryNow>().Subscribe(_ => callback())
        );
}
