using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Player.Avatars.Outfit;

/// <summary>What the local player wears: the clothes, and the rucksack, which has its cell in the belt.</summary>
public sealed class LocalOutfit([Inject("equipment")] IStorage equipment, [Inject("belt")] IStorage belt, ClothData clothes)
{
    const int RucksackCell = 2;

    public List<string> Uids() => [.. equipment.Uids().Append(belt.Cells[RucksackCell].Thing?.GetUid() ?? "").Where(clothes.Contains)];

    public IDisposable WhenChanged(Action callback) => new CompositeDisposable(equipment.WhenChanged(callback), belt.WhenChanged(callback));
}
