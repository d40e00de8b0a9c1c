using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Shop;

/// <summary>The dublon balance, and the skins that a player owns and buys.</summary>
public static class ShopCommands
{
    /// <summary>The answer to <see cref="AskBalance"/>, and news of every change that has no receipt of its own.</summary>
    public static readonly Push<DooblonBalanceMessage> Balance = new(ReturnRoomBalance);

    public static readonly Request<NetMessage, DooblonBalanceMessage> AskBalance = new(
        SendGetBalance,
        Balance
    );

    /// <summary>The names of the skins that the player owns.</summary>
    public static readonly Request<NetMessage, SkinsList> OwnedSkins = new(
        SendGetUserSkins,
        new(ReturnRoomSkins)
    );

    /// <summary>Buys a product for dublons, or claims one that is paid for otherwise.</summary>
    public static readonly Request<BuyByDuoblonsMessage, ResultBuyByDuoblonsMessage> Purchase = new(
        SendBuyPurchaseByDuoblons,
        new(ReturnBuyPurchaseByDuoblons)
    );
}
