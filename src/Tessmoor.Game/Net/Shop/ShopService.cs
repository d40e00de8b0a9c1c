using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Shop;

namespace Tessmoor.Game.Net.Shop;

/// <summary>The player's dublons and purchases, which only the server keeps.</summary>
public interface IShopService
{
    /// <summary>Asks for the balance, which arrives like every other, as a <c>SignalDooblonBalance</c>.</summary>
    void AskBalance();

    /// <summary>Buys a product for dublons, or claims one that is paid for otherwise. Fails with a logged <see cref="TimeoutException"/> when no receipt comes.</summary>
    IObservable<ResultBuyByDuoblonsMessage> Buy(string productId);
}

public sealed class ShopService(IGameServerClient client, RxResolver resolver) : IShopService
{
    public void AskBalance() => client.Send(ShopCommands.AskBalance, new NetMessage());

    public IObservable<ResultBuyByDuoblonsMessage> Buy(string productId) =>
        resolver.Resolve(ShopCommands.Purchase, new BuyByDuoblonsMessage { ProductId = productId });
}
