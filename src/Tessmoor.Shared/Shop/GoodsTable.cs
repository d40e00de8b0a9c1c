using Tessmoor.Shared.Content;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Shared.Shop;

/// <summary>The goods that the shop sells for dublons. Skins are sold too, but are priced by the skin table.</summary>
[ContentFile("shop/goods.json")]
public sealed class GoodsTable : ContentTable<InAppProduct>;

/// <summary>Something the shop offers, and what it costs.</summary>
public sealed record InAppProduct : IContentRow, IChecked
{
    public required string ProductId { get; init; }
    public IAPsType Type { get; init; } = IAPsType.Dublon;

    [TextKey]
    public required string NameKey { get; init; }

    [TextKey]
    public string DescriptionKey { get; init; } = "";

    /// <summary>For a skin, the name of the skin.</summary>
    public required string IconId { get; init; }
    public List<Valuable> Rewards { get; init; } = [];

#pragma warning disable IDE1006 // the goods table's column names in content
    /// <summary>In dublons, videos or vovu levels, as <see cref="Type"/> says.</summary>
    public float inapp_cost { get; init; }

    /// <summary>What it cost before; 0 for no former price.</summary>
    public float old_cost { get; init; }
#pragma warning restore IDE1006

    public string Uid => ProductId;

    public bool IsSkin => Enum.TryParse<ESkinType>(ProductId, out var skin) && ProductId == skin.ToString();

    /// <summary>
    /// Percent off the former price, rounded half to even in single precision; negative when the price rose, and 0
    /// without a former price.
    /// </summary>
    public int Discount => old_cost == 0 ? 0 : 100 - (int)MathF.Round(inapp_cost / old_cost * 100f);

    /// <summary>What a skin's offer reads as a product: its id and its icon are the skin's name.</summary>
    public static InAppProduct Of(SkinOffer offer) =>
        new()
        {
            ProductId = offer.Uid,
            IconId = offer.Uid,
            NameKey = $"Skin.{offer.Uid}.Header",
            Type = offer.Lock switch
            {
                ELockSkinType.Dublon => IAPsType.Dublon,
                ELockSkinType.Advertise => IAPsType.Video,
                ELockSkinType.VovuLevel => IAPsType.VovuLevel,
                _ => IAPsType.None,
            },
            inapp_cost = offer.Price,
        };

    /// <summary>A good: only sold for dublons, at a whole price, and giving something.</summary>
    public void Check(ContentCheck check)
    {
        check.That(!IsSkin, "a skin is sold by the skin table");
        check.That(Type is IAPsType.Dublon, "goods are sold for dublons");
        check.That(
            inapp_cost > 0 && inapp_cost == MathF.Floor(inapp_cost),
            "the price is a whole number above 0"
        );
        check.That(old_cost >= 0 && old_cost == MathF.Floor(old_cost), "a former price is a whole number");
        check.That(Rewards.Count > 0, "a good gives something");
        check.Sprite(IconId);
    }
}

public enum IAPsType
{
    None = 0,
    ResourcesFree = 1,
    Video = 2,
    Dublon = 4,
    VovuLevel = 6,
}
