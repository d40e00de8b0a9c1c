using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Inventory;

/// <summary>Making things by hand, out of what the backpack holds.</summary>
public static class CraftingCommands
{
    public static readonly Request<ItemNameEntity, SumResult> Craft = new(
        SendCraftCreate,
        new(ReturnCraftCreate)
    );
}
