using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Game.Ui.Shop.Lootbox;

/// <summary>
/// A lootbox in the shop with what it may give, the rarest first. The shop registers no template for these cells,
/// so a catalogue holds none of them; a caller that does gets them from this handler.
/// </summary>
public sealed class LootBoxCellLogicHandler(
    ModernShopView view,
    ModernShopCellsHelper cells,
    ModernShopLootboxHelper lootboxes
) : IModernShopCellLogicHandler
{
    public TypeModernShopCell Type => TypeModernShopCell.LootBoxNew;

    public ModernShopBaseCellView? Create(IModernShopCellLogicHandler.InputData input)
    {
        var product = input.IapItem;
        if (lootboxes.GetLootBox(product.ProductId) is not { } box)
        {
            Log.Error($"No lootbox for the product {product.ProductId}");
            return null;
        }
        var (items, counts) = lootboxes.GetLists(box.Items);
        return view.Create<ModernShopLootboxCellView>(input.RubricName, input.Line, Type)
            .MainSet(
                new()
                {
                    Name = cells.GetName(product),
                    Description = cells.GetDescription(product),
                    Items = items,
                    Quantity = counts,
                    Icon = product.IconId,
                    TypeRibbon = input.Cell.Ribbon,
                }
            );
    }
}

/// <summary>A lootbox's picture and its prizes; what does not fit is counted on a last slot of its own.</summary>
public sealed partial class ModernShopLootboxCellView : ModernShopBaseCellView
{
    sealed record Parts(Image Icon, UIUpgradableResultSlot Plus);

    Parts? _parts;
    Parts Part => Built(_parts);
    UIUpgradableResultSlot[] _slots = [];

    public IEnumerable<UIUpgradableResultSlot> ShownSlots => _slots.Where(slot => slot.Object.IsActiveSelf);

    /// <summary>What the extra slot reads; empty while it is hidden.</summary>
    public string Plus => Part.Plus.Object.IsActiveSelf ? Part.Plus.CountText : "";

    protected override void Set(Data data)
    {
        ClickOnRelease();
        Part.Icon.SetSprite(data.Icon);
        var (slots, prizes) = (_slots.Length, data.Items.Count);
        var overflow = prizes > slots;
        var shown = overflow ? slots - 1 : slots;
        Part.Plus.Object.SetActive(overflow);
        if (overflow)
            Part.Plus.Set($"+{prizes - slots + 1}");
        for (var i = 0; i < slots; i++)
        {
            var filled = i < shown && i < prizes;
            _slots[i].Object.SetActive(filled);
            if (!filled)
                continue;
            var item = data.Items[i];
            var counted = item.Kind is ThingClass.Consumable or ThingClass.Resources;
            _slots[i].Set(item, counted && i < data.Quantity.Count ? data.Quantity[i] : 0);
        }
    }
}
