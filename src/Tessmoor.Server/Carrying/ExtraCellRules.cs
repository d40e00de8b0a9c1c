using Tessmoor.Server.Limits;
using Tessmoor.Server.Shop;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Survival;
using static Tessmoor.Shared.Protocol.Inventory.CarryingCommands;

namespace Tessmoor.Server.Carrying;

/// <summary>One more backpack cell, for dublons or for videos.</summary>
sealed class ExtraCellRules(Store store, CarrySettings settings, VideoPace pace) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Query(Place.Aboard, CellOffer, Offer);
        commands.Notice(Place.Aboard, CellVideo, CountVideo);
        commands.Request(Place.Aboard, BuyCell, Buy, (_, _, refused) => new ResultMessage(refused.Result));
    }

    InventoryCellAddMessage Offer(Player player) =>
        new(player.Inventory.CellVideos, settings.ExtraCellVideos, settings.ExtraCellCost);

    /// <summary>An offer opens the popup again, so the last video is answered by the new cell alone.</summary>
    void CountVideo(Player player, NetMessage _)
    {
        var inventory = Growable(player);
        if (settings.ExtraCellVideos == 0)
            throw new Refused(ResultType.NoAct, "Cells are not given for videos");
        pace.Count(player);

        var isLast = ++inventory.CellVideos >= settings.ExtraCellVideos;
        if (isLast)
            (inventory.ExtraCells, inventory.CellVideos) = (inventory.ExtraCells + 1, 0);
        store.Save(inventory);
        if (isLast)
            player.PushInventory();
        else
            player.Send(CellVideoCounted, Offer(player));
    }

    /// <summary>The client unlocks a cell itself on the reply, so a refresh before it would make that two.</summary>
    void Buy(Player player, NetMessage _)
    {
        var inventory = Growable(player);
        if (player.Account.Dublons < settings.ExtraCellCost)
            throw new Refused(ResultType.NotEnoughDuoblons);

        player.Account.Dublons -= settings.ExtraCellCost;
        inventory.ExtraCells++;
        store.Save(player.Account, inventory);
        player.Reply(BuyCell, new ResultMessage(ResultType.Ok));
        player.PushInventory();
        ShopRules.PushBalance(player);
    }

    static Inventory Growable(Player player) =>
        player.Inventory is { ExtraCells: < Inventory.MaxExtraCells } inventory
            ? inventory
            : throw new Refused(ResultType.NoSlot);
}
