using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Server.Carrying;

/// <summary>What one player carries in one room: belt, clothes, backpack, extra cells and rucksack, in that order.</summary>
sealed class Inventory() : Container(FirstOfRucksack + MaxRucksackSize)
{
    /// <summary>On the wire.</summary>
    public const string Uid = "0";

    public const int RucksackSlot = 2;
    public const int FirstWorn = 4;
    public const int FirstOfBackpack = 8;
    public const int FirstExtra = 18;
    public const int FirstOfRucksack = 23;
    public const int MaxExtraCells = FirstOfRucksack - FirstExtra;
    const int MaxRucksackSize = 10;

    public int ExtraCells;

    /// <summary>Watched towards the next extra cell.</summary>
    public int CellVideos;

    /// <summary>What was in a rucksack when it was taken off. It comes back with the next one of that kind that is put on.</summary>
    public List<Stowed> Stowed = [];

    public override void Check(RecordCheck check)
    {
        const int Size = FirstOfRucksack + MaxRucksackSize;
        if (Cells.Length != Size)
        {
            check.Note($"Cells has {Cells.Length} cells, not {Size}");
            foreach (var lost in Cells.Skip(Size).Where(stack => !stack.IsEmpty))
                check.Note($"Cells beyond {Size} held {lost.Quantity} {lost.Item}");
            Cells =
            [
                .. Cells.Take(Size),
                .. Enumerable.Repeat(ItemStack.Empty, Math.Max(0, Size - Cells.Length)),
            ];
        }
        base.Check(check);
        ExtraCells = check.InRange(nameof(ExtraCells), ExtraCells, 0, MaxExtraCells, 0);
        CellVideos = check.InRange(nameof(CellVideos), CellVideos, 0, RecordLimits.Videos, 0);
        check.Keep(
            nameof(Stowed),
            Stowed,
            stowed => stowed.Stack.FaultAsStored() ?? (stowed.Rucksack is null ? "is of no rucksack" : null)
        );
    }

    public override IEnumerable<int> Usable => UsableWith(Cells[RucksackSlot]);

    /// <summary>The cells of the clothes that are on.</summary>
    public IEnumerable<int> Worn =>
        Enumerable.Range(FirstWorn, FirstOfBackpack - FirstWorn).Where(i => Cells[i].Definition.IsWorn);

    protected override IEnumerable<int> Shelves => Usable.Where(i => i >= FirstOfBackpack);

    public IEnumerable<int> UsableWith(ItemStack rucksack)
    {
        var size = GameContent
            .Shipped.Get<ExtendableBackpackSettings>()
            .GetSizeBackpackForItem(rucksack.Item);
        return Enumerable
            .Range(0, FirstExtra + ExtraCells)
            .Concat(Enumerable.Range(FirstOfRucksack, Math.Min(size, MaxRucksackSize)));
    }

    public override BackpackRefreshEntity ToWire(string uid)
    {
        var refresh = base.ToWire(uid);
        refresh.BackpackSize = FirstExtra - FirstOfBackpack + ExtraCells;
        return refresh;
    }

    /// <returns>Whether it was a thing that wears.</returns>
    public bool Wear(int cell)
    {
        var before = Cells[cell];
        return (Cells[cell] = before.UsedOnce()) != before;
    }

    /// <summary>Leaves a player only the starting tool.</summary>
    /// <returns>All else that was carried.</returns>
    public List<ItemStack> Strip(string startingTool)
    {
        List<ItemStack> carried = [.. Stacks, .. Stowed.Select(stowed => stowed.Stack)];
        if (carried.FindIndex(stack => stack.Item == startingTool) is >= 0 and var kept)
            carried.RemoveAt(kept);

        Array.Fill(Cells, ItemStack.Empty);
        Stowed.Clear();
        Cells[0] = ItemStack.Of(startingTool);
        return carried;
    }
}

sealed record Stowed(
    [field: Serialized("Rucksack")] string Rucksack,
    [field: Serialized("Stack")] ItemStack Stack
);
