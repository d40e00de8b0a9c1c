/*
 * Merges goods and skins into one dictionary by product id at construction, which lookups and
 * enumeration then share.
 */
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Shared.Shop;

/// <summary>Everything the shop offers: the goods, then a product for each skin.</summary>
public sealed class InAppDatabase(GoodsTable goods, SkinTable skins)
{
    /// <summary>
    /// ToDictionary throws on a repeated id, so a good named like a skin would stop construction.
    /// </summary>
    readonly Dictionary<string, InAppProduct> _products = goods
        .Concat(skins.Select(InAppProduct.Of))
        .ToDictionary(product => product.ProductId);

    public InAppDatabase(GameContent content)
        : this(content.Get<GoodsTable>(), content.Get<SkinTable>()) { }

    public IEnumerable<InAppProduct> Products => _products.Values;

    /// <summary>
    /// Matches case exactly, and gives null for an unknown id.
    /// </summary>
    public InAppProduct? GetProduct(string productId) => _products.GetValueOrDefault(productId);
}
