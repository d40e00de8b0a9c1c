using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>Hands the server's count of videos for a recipe to the craft details.</summary>
public sealed class CraftStatusListener(IGameServerClient client, CraftInfoController details)
    : ASfMessageListener<ItemNameCount>(client, ECommandType.ReturnCraftStatus)
{
    protected override void On(ItemNameCount message) =>
        details.SetVideoCount(message.ItemName, message.AdsShown);
}

/// <summary>
/// After a craft the server refreshes the backpack; the details then show the new counts. It must be added after the
/// listener that applies the refresh.
/// </summary>
public sealed class CraftRefreshListener(IGameServerClient client, CraftInfoController details)
    : ASfMessageListener<BackpackRefreshEntity>(client, ECommandType.ReturnInvRefresh)
{
    public const string Source = "Craft";

    protected override void On(BackpackRefreshEntity message)
    {
        if (message.Source == Source && message.Uid is null or "" or "0")
            details.RefreshView();
    }
}
