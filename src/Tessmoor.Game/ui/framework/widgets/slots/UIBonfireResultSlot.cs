/*
 * Shows an item's icon, its background and a count in a cell. Set also gives the item to the
 * description component that Compose puts on the cell.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>What a station takes or gives. A click asks where that is found.</summary>
public sealed class UIBonfireResultSlot : Widget
{
    Image _image = null!;
    Image _background = null!;
    Label _count = null!;
    ItemObjectFindDescription _description = null!;

    public void Set(ItemVo item, int count)
    {
        _image.SetSprite(item.Icon);
        _background.SetSprite(item.BackgroundIcon);
        _count.Text = $"{count}";
        // Must change together with the picture, or a click would ask about the previous item.
        _description.SetItem(item);
    }

    protected override Element Compose() =>
        _description = CellFrame(_background = ItemBacking(), _image = ItemPicture(), _count = ItemCount())
            .With<ItemObjectFindDescription>();
}
