using Tessmoor.Server.Carrying;
using Tessmoor.Server.Mail;
using Tessmoor.Shared.Protocol.Shop;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;
using static Tessmoor.Shared.Protocol.Shop.ShopCommands;

namespace Tessmoor.Server.Shop;

/// <summary>The dublon balance, the skins a player owns and buys, and the goods sold for dublons.</summary>
sealed class ShopRules(Store store, SkinTable skins, GoodsTable goods, TimeProvider clock) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request(
            Place.Anywhere,
            AskBalance,
            (player, _) => PushBalance(player),
            (_, _, refused) => new DooblonBalanceMessage { Result = refused.Result, Text = refused.Message }
        );
        commands.Query(Place.Anywhere, OwnedSkins, ListSkins);
        commands.Request(
            Place.Anywhere,
            Purchase,
            Buy,
            (player, request, refused) => Receipt(player, request, refused.Result)
        );
    }

    /// <summary>Clients take this unasked too, so it follows every change of the balance that has no receipt of its own.</summary>
    public static void PushBalance(Player player) =>
        player.Send(
            Balance,
            new DooblonBalanceMessage { Result = nameof(ResultType.Ok), Balance = player.Account.Dublons }
        );

    public static bool Owns(Account account, SkinOffer offer) =>
        offer.Lock switch
        {
            ELockSkinType.Advertise or ELockSkinType.Dublon => account.Skins.Contains(offer.Uid),
            ELockSkinType.VovuLevel => account.BestVovuLevel >= offer.Price,
            _ => true,
        };

    SkinsList ListSkins(Player player) =>
        new()
        {
            Result = nameof(ResultType.Ok),
            Skins = [.. skins.Where(offer => Owns(player.Account, offer)).Select(offer => offer.Uid)],
        };

    void Buy(Player player, BuyByDuoblonsMessage request)
    {
        if (skins.Find(request.ProductId) is { } offer)
            BuySkin(player, request, offer);
        else if (goods.Find(request.ProductId) is { } good)
            BuyGoods(player, request, good);
        else
            throw new Refused(ResultType.NotValid, "No such product");
    }

    /// <summary>Videos are counted by the client, so a video skin is simply claimed. Buying what one owns is free: a reply may have been lost.</summary>
    void BuySkin(Player player, BuyByDuoblonsMessage request, SkinOffer offer)
    {
        var account = player.Account;
        if (!Owns(account, offer))
        {
            var cost = offer.Lock is ELockSkinType.Dublon ? offer.Price : 0;
            if (offer.Lock is ELockSkinType.VovuLevel)
                throw new Refused(ResultType.NoLevel);
            if (account.Dublons < cost)
                throw new Refused(ResultType.NotEnoughDuoblons);

            account.Dublons -= cost;
            account.Skins.Add(request.ProductId);
            store.Save(account);
        }
        player.Reply(Purchase, Receipt(player, request, nameof(ResultType.Ok)));
    }

    /// <summary>The price is the table's. What the backpack has no room for goes to the mail.</summary>
    void BuyGoods(Player player, BuyByDuoblonsMessage request, InAppProduct good)
    {
        var account = player.Account;
        var price = (int)good.inapp_cost;
        if (!player.IsAboard)
            throw new Refused(ResultType.NoAct, "Goods are delivered aboard");
        if (account.Dublons < price)
            throw new Refused(ResultType.NotEnoughDuoblons);
        if (Delivery.Grant(player, Stacks(good), clock) is null)
            throw new Refused(ResultType.InvFull);

        account.Dublons -= price;
        // One transaction: the dublons are never spent without the goods, nor the goods had for nothing.
        store.Save(account, player.Inventory);
        player.Reply(Purchase, Receipt(player, request, nameof(ResultType.Ok)));
        player.PushInventory(source: "Shop");
    }

    static List<ItemStack> Stacks(InAppProduct good) =>
        [.. good.Rewards.Select(reward => ItemStack.Of(reward.Product.Uid, reward.Amount))];

    static ResultBuyByDuoblonsMessage Receipt(Player player, BuyByDuoblonsMessage request, string result) =>
        new()
        {
            Result = result,
            ProductId = request.ProductId,
            Balance = player.Account.Dublons,
        };
}
