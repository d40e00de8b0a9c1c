using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Crafting;

/// <summary>Hands the server's count of videos for a recipe to the craft service.</summary>
public sealed class CraftStatusListener(IGameServerClient client, CraftService crafts)
    : ASfMessageListener<ItemNameCount>(client, CraftingCommands.VideoCount)
{
    protected override void On(ItemNameCount message) => crafts.OnVideosCounted(message);
}

/// <summary>
/// After a craft the server refreshes the backpack; those who show the counts then show them anew. It must be added
/// after the listener that applies the refresh.
/// </summary>
public sealed class CraftRefreshListener(IGameServerClient client, CraftService crafts)
    : ASfMessageListener<BackpackRefreshEntity>(client, CarryingCommands.Refresh)
{
    protected override void On(BackpackRefreshEntity message)
    {
        if (message.Source == BackpackRefreshEntity.Crafted && message.Uid is null or "" or "0")
            crafts.OnProductArrived();
    }
}
