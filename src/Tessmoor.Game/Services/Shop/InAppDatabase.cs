using Tessmoor.Shared.Shop;

namespace Tessmoor.Game.Services.Shop;

/// <summary>Everything that has a price.</summary>
public interface IInAppDatabase
{
    IReadOnlyList<InAppProduct> Products { get; }

    InAppProduct? GetProduct(string productId);
}

public sealed class InAppCatalogue(params InAppProduct[] products) : IInAppDatabase
{
    public IReadOnlyList<InAppProduct> Products => products;

    /// <summary>The goods and the skins that the server charges for, by the tables it charges by; a free skin has no product.</summary>
    public static InAppCatalogue From(InAppDatabase catalogue) =>
        new([.. catalogue.Products.Where(product => product.Type != IAPsType.None)]);

    public InAppProduct? GetProduct(string productId) =>
        Array.Find(products, product => product.ProductId == productId);
}
