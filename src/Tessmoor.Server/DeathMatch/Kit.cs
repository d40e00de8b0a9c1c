using Tessmoor.Server.Carrying;

namespace Tessmoor.Server.DeathMatch;

/// <summary>What every fighter carries at each arrival, and nothing more.</summary>
static class Kit
{
    /// <summary>The two cells that a match's action buttons show.</summary>
    static readonly (int Cell, string Item)[] Contents =
    [
        (0, "Spear"),
        (1, "Bow"),
        (Inventory.FirstOfBackpack, "Pistol"),
        (Inventory.FirstOfBackpack + 1, "Hook"),
    ];

    public static void HandOut(Inventory inventory)
    {
        Array.Fill(inventory.Cells, ItemStack.Empty);
        inventory.Stowed.Clear();
        foreach (var (cell, item) in Contents)
            inventory.Cells[cell] = ItemStack.Of(item);
    }
}
