using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Shop;

/// <summary>What a product is paid with.</summary>
public enum IAPsType
{
    None = 0,
    ResourcesFree = 1,
    Video = 2,
    Dublon = 4,
    VovuLevel = 6,
}

/// <param name="ProductId">For a skin, the name of its kind.</param>
/// <param name="inapp_cost">In videos, dublons or vovu levels, as the type says.</param>
public sealed record InAppProduct(string ProductId, IAPsType Type, float inapp_cost);

/// <summary>Everything that has a price.</summary>
public interface IInAppDatabase
{
    IReadOnlyList<InAppProduct> Products { get; }

    InAppProduct? GetProduct(string productId);
}

public sealed class InAppDatabase(params InAppProduct[] products) : IInAppDatabase
{
    public IReadOnlyList<InAppProduct> Products => products;

    /// <summary>Takes the prices from the table that the server charges by.</summary>
    public static InAppDatabase From(SkinTable skins) =>
        new([
            .. skins
                .Select(offer => new InAppProduct(offer.Uid, PaidWith(offer.Lock), offer.Price))
                .Where(product => product.Type != IAPsType.None),
        ]);

    public InAppProduct? GetProduct(string productId) =>
        Array.Find(products, product => product.ProductId == productId);

    static IAPsType PaidWith(ELockSkinType lockType) =>
        lockType switch
        {
            ELockSkinType.Advertise => IAPsType.Video,
            ELockSkinType.Dublon => IAPsType.Dublon,
            ELockSkinType.VovuLevel => IAPsType.VovuLevel,
            _ => IAPsType.None,
        };
}
