using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.World.Loot;

public interface IItemEntry
{
    string Uid { get; }

    /// <summary>Drawn anew at every read.</summary>
    int Count { get; }
    bool Special { get; }
}

/// <summary>The definition of something that can be collected.</summary>
public interface IPickable
{
    string Uid { get; }
    TypeGeneratedItems Type { get; }

    IEnumerable<IItemEntry> GetEntries();
}

/// <summary>A pickable that always yields all of its entries.</summary>
public sealed record Pickable(string Uid, string Icon, TypeGeneratedItems Type, params ItemEntry[] Items)
    : IPickable
{
    public IEnumerable<IItemEntry> GetEntries() => Items.Select(entry => new RolledEntry(entry));
}

public sealed class Pickables(params Pickable[] pickables)
{
    public Pickable? Get(string uid) => pickables.SingleOrDefault(pickable => pickable.Uid == uid);
}

/// <summary>A spawn table, rolled with this client's dice.</summary>
sealed record RolledTable(PickableRandom Table) : IPickable
{
    public string Uid => Table.Id;
    public TypeGeneratedItems Type => Table.TypePickable;

    public IEnumerable<IItemEntry> GetEntries() =>
        Table.DrawEntries(Chance.Dice).Select(entry => new RolledEntry(entry));
}

sealed record RolledEntry(ItemEntry Entry) : IItemEntry
{
    public string Uid => Entry.Name;
    public int Count => Entry.DrawCount(Chance.Dice);
    public bool Special => Entry.IsSpecial;
}
