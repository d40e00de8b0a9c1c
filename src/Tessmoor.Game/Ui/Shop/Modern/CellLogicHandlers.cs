/*
 * Turns catalogue cells into filled cell views of the shop, with one handler for each cell type. A
 * handler reads the product's texts and rewards through ModernShopCellsHelper, has ModernShopView
 * create a view for the rubric and line, and fills it with MainSet. The bundle and item handlers
 * inherit their Create from two abstract bases and differ mainly in the type they report. A null
 * from Create means that no view was made, so a handler decides to decline before it calls the
 * view. Handlers keep no state between calls.
 */
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>Turns one kind of catalogue cell into a filled cell view of the shop.</summary>
public interface IModernShopCellLogicHandler
{
    /// <summary>
    /// The handlers also pass this to view.Create, so it marks the view that is made as well as the
    /// handler.
    /// </summary>
    TypeModernShopCell Type { get; }

    /// <returns>None when the handler declines the cell.</returns>
    ModernShopBaseCellView? Create(InputData input);

    /// <summary>
    /// Line and RubricName go to view.Create and IapItem supplies the content; of Cell, the
    /// handlers here read only the ribbon.
    /// </summary>
    public sealed record InputData(int Line, InAppProduct IapItem, ModernShopCell Cell, string RubricName);
}

/// <summary>The texts and the reward lists that every handler reads from a product.</summary>
public sealed class ModernShopCellsHelper(ItemSettingsDatabase items, ILocalizationProvider localization)
{
    /// <summary>The reward items and their amounts, in the product's order.</summary>
    public (List<ItemVo> Items, List<int> Amounts) GetLists(InAppProduct product)
    {
        // A reward whose item is unknown is dropped together with its amount, so index i means the
        // same reward in both lists. Amounts 5, 10 and 20 with the second item unknown come out as
        // 5 and 20. Both lists may end up empty, which is why callers check the count before they
        // read the first entry.
        var known = product
            .Rewards.Select(reward => (Item: items.Get(reward.Product.Uid, logError: true), reward.Amount))
            .Where(reward => reward.Item is not null)
            .ToList();
        return ([.. known.Select(reward => reward.Item!)], [.. known.Select(reward => reward.Amount)]);
    }

    /// <summary>
    /// Upper case by the invariant culture, so the device's own culture, such as Turkish with its
    /// dotted i, does not alter the letters.
    /// </summary>
    public string GetName(InAppProduct product) => localization.Find(product.NameKey).ToUpperInvariant();

    /// <summary>
    /// An empty key stands for no description and is not looked up.
    /// </summary>
    public string GetDescription(InAppProduct product) =>
        product.DescriptionKey.Length == 0 ? "" : localization.Find(product.DescriptionKey);

    /// <summary>
    /// Free resources count as a video offer here, whereas the skin handler sets its own flag for
    /// the Video type alone.
    /// </summary>
    public static bool ForVideo(InAppProduct product) =>
        product.Type is IAPsType.ResourcesFree or IAPsType.Video;

    /// <summary>The dublons a product asks for, rounded up to whole ones as they are paid; 0 for any other price.</summary>
    public static int DublonCost(InAppProduct product) =>
        product.Type == IAPsType.Dublon ? (int)MathF.Ceiling(product.inapp_cost) : 0;

    /// <summary>The cooldown of a good: "EnergyForVideo" for energy, else the name of its kind of price.</summary>
    public static string GetBlockingTimer(InAppProduct product, IReadOnlyList<ItemVo> rewards) =>
        rewards.Count > 0 && rewards[0].Is("Energy") ? "EnergyForVideo" : $"{product.Type}";
}

/// <summary>A good: its picture, how many come, and the price in dublons.</summary>
public sealed class SmallFreeCellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : IModernShopCellLogicHandler
{
    /// <summary>
    /// Tested against the first reward only, so whatever follows it in the product does not change
    /// the outcome.
    /// </summary>
    const string Dublon = "Dublon";

    public TypeModernShopCell Type => TypeModernShopCell.SmallFreeNew;

    public ModernShopBaseCellView Create(IModernShopCellLogicHandler.InputData input)
    {
        var product = input.IapItem;
        var (items, amounts) = helper.GetLists(product);
        var isDublonOnly = items.Count > 0 && items[0].Is(Dublon);
        // A free bundle shows one of its rewards, drawn anew at each build of the shop.
        var drawn =
            product.Type == IAPsType.ResourcesFree && amounts.Count > 0 ? Chance.Range(0, amounts.Count) : -1;
        // With amounts 5, 10 and 20, a free bundle that draws index 1 shows [10] under the
        // product's own picture, and never counts as dublons only. An index of -1 means nothing
        // was drawn: the whole list is shown, or [0] when no reward is known, so Quantity is never
        // empty.
        var data = new ModernShopBaseCellView.Data
        {
            Name = helper.GetName(product),
            Description = helper.GetDescription(product),
            TypeRibbon = input.Cell.Ribbon,
            ForVideo = ModernShopCellsHelper.ForVideo(product),
            Discount = product.Discount,
            ForDooblon = product.Type == IAPsType.Dublon,
            DublonCost = ModernShopCellsHelper.DublonCost(product),
            Price = $"{(int)product.inapp_cost}",
            BlockingTimer = ModernShopCellsHelper.GetBlockingTimer(product, items),
            Quantity =
                drawn >= 0 ? [amounts[drawn]]
                : amounts.Count > 0 ? amounts
                : [0],
            IsDublonOnly = drawn < 0 && isDublonOnly,
            Icon = drawn >= 0 || isDublonOnly || items.Count == 0 ? product.IconId : items[0].Icon,
        };
        return view.Create<ModernShopSmallCellView>(input.RubricName, input.Line, Type).MainSet(data);
    }
}

/// <summary>A skin, priced by the rule that unlocks it: dublons, videos watched, or the vovu's level.</summary>
public sealed class ModernShopSkinCellViewLogicHandler(
    ModernShopView view,
    ModernShopCellsHelper helper,
    SkinIconDatabase icons,
    ILocalizationProvider localization,
    IDataService data,
    RemoteConfigsStorage remote,
    ABTestService tests
) : IModernShopCellLogicHandler
{
    public TypeModernShopCell Type => TypeModernShopCell.Skin;

    public ModernShopBaseCellView? Create(IModernShopCellLogicHandler.InputData input)
    {
        var product = input.IapItem;
        // The product's icon id must name a skin. This is checked before view.Create, so a
        // declined product leaves no unfilled view behind.
        if (!Enum.TryParse<ESkinType>(product.IconId, out var skin))
            return null;
        // Rounded to a whole number, so 4.6 reads "5". This text stays for every type but the two
        // below.
        var price = $"{product.inapp_cost:0}";
        // Progress instead of a price: 2 videos watched of 5 required reads "2/5". The watched
        // count is read from the data store as the cell is built.
        if (product.Type == IAPsType.Video)
            price =
                $"{data.GetInt(AdvertiseSkinUnlockStrategies.WatchedKey(skin))}/{AdvertiseSkinUnlockStrategies.VideosRequired(product, tests, remote)}";
        else if (product.Type == IAPsType.VovuLevel)
        {
            // The lambda captures variables, not their values. Without this copy, a run of it
            // after the assignment would read the composed text in place of the level.
            var level = price;
            price = localization.Compose(texts =>
                $"{texts.Find("Button.RequiredLevel.Text")} {level}".ToUpperInvariant()
            );
        }
        var cell = view.Create<ModernShopSkinCellView>(input.RubricName, input.Line, Type);
        // The three flags test the same type, so at most one is true; for any other type all are
        // false and DublonCost is 0.
        cell.MainSet(
            new()
            {
                Name = helper.GetName(product),
                Price = price,
                Icon = product.IconId,
                TypeRibbon = input.Cell.Ribbon,
                Discount = product.Discount,
                ForDooblon = product.Type == IAPsType.Dublon,
                DublonCost = ModernShopCellsHelper.DublonCost(product),
                ForVideo = product.Type == IAPsType.Video,
                ForLevel = product.Type == IAPsType.VovuLevel,
            }
        );
        // MainSet was given only the icon's id; the picture itself is looked up by the parsed
        // skin, and is null when the database has no entry.
        cell.SetIcon(icons.GetSkin(skin)?.Icon);
        return cell;
    }
}

/// <summary>A bundle of rewards in slots, in the big cell; it has no price in this shop.</summary>
public abstract class BundleCellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : IModernShopCellLogicHandler
{
    /// <summary>
    /// The one thing a subclass supplies; a change to Create below reaches every kind of bundle.
    /// </summary>
    public abstract TypeModernShopCell Type { get; }

    /// <summary>
    /// Items and Quantity match by index, as GetLists returns them. With no known reward both are
    /// empty, with no [0] put in as the item cells do. The picture is the product's own, whatever
    /// the rewards are.
    /// </summary>
    public ModernShopBaseCellView Create(IModernShopCellLogicHandler.InputData input)
    {
        var product = input.IapItem;
        var (items, amounts) = helper.GetLists(product);
        return view.Create<ModernShopBigCellView>(input.RubricName, input.Line, Type)
            .MainSet(
                new()
                {
                    Name = helper.GetName(product),
                    Description = helper.GetDescription(product),
                    Items = items,
                    Quantity = amounts,
                    Icon = product.IconId,
                    TypeRibbon = input.Cell.Ribbon,
                    Discount = product.Discount,
                }
            );
    }
}

public sealed class BigCellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : BundleCellLogicHandler(view, helper)
{
    public override TypeModernShopCell Type => TypeModernShopCell.Big;
}

public sealed class ResourcesBigCellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : BundleCellLogicHandler(view, helper)
{
    public override TypeModernShopCell Type => TypeModernShopCell.ResourcesBig;
}

/// <summary>
/// Uses ModernShopBigCellView like the other bundles, despite its name; only the type passed along
/// differs.
/// </summary>
public sealed class ResourcesSmallCellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : BundleCellLogicHandler(view, helper)
{
    public override TypeModernShopCell Type => TypeModernShopCell.ResourcesSmall;
}

/// <summary>
/// One item and its count; a product that pays out dublons shows its own picture with the small coin. It has no
/// price in this shop.
/// </summary>
public abstract class ItemCellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : IModernShopCellLogicHandler
{
    const string Dublon = "Dublon";
    /// <summary>
    /// Passed as SmallIcon when the first reward is dublons; other products pass an empty string.
    /// </summary>
    const string Coin = "coin_01";

    public abstract TypeModernShopCell Type { get; }

    /// <summary>
    /// Virtual and nullable so that a subclass can decline a cell. The picture is the first known
    /// reward's, but the product's own when that reward is dublons or no reward is known; in the
    /// latter case the quantity is [0].
    /// </summary>
    public virtual ModernShopBaseCellView? Create(IModernShopCellLogicHandler.InputData input)
    {
        var product = input.IapItem;
        var (items, amounts) = helper.GetLists(product);
        var isDublonOnly = items.Count > 0 && items[0].Is(Dublon);
        return view.Create<ModernShopOneItemCellView>(input.RubricName, input.Line, Type)
            .MainSet(
                new()
                {
                    Name = helper.GetName(product),
                    Description = helper.GetDescription(product),
                    Quantity = amounts.Count > 0 ? amounts : [0],
                    TypeRibbon = input.Cell.Ribbon,
                    ForVideo = ModernShopCellsHelper.ForVideo(product),
                    Discount = product.Discount,
                    IsDublonOnly = isDublonOnly,
                    Icon = isDublonOnly || items.Count == 0 ? product.IconId : items[0].Icon,
                    SmallIcon = isDublonOnly ? Coin : "",
                }
            );
    }
}

/// <summary>Declines a cell with the free ribbon.</summary>
public sealed class OneItemCellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : ItemCellLogicHandler(view, helper)
{
    public override TypeModernShopCell Type => TypeModernShopCell.OneItemNew;

    /// <summary>
    /// The ribbon is tested before the base runs, so no view is created for a declined cell.
    /// </summary>
    public override ModernShopBaseCellView? Create(IModernShopCellLogicHandler.InputData input) =>
        input.Cell.Ribbon == TypeRibbon.Free ? null : base.Create(input);
}

/// <summary>
/// Inherits Create unchanged, so a cell with the free ribbon is built here, where OneItemNew
/// declines it.
/// </summary>
public sealed class Small2CellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : ItemCellLogicHandler(view, helper)
{
    public override TypeModernShopCell Type => TypeModernShopCell.Small2;
}

/// <summary>
/// Fills the same ModernShopOneItemCellView as OneItemNew and Small2; the type given to view.Create
/// tells them apart.
/// </summary>
public sealed class Small3CellLogicHandler(ModernShopView view, ModernShopCellsHelper helper)
    : ItemCellLogicHandler(view, helper)
{
    public override TypeModernShopCell Type => TypeModernShopCell.Small3;
}
