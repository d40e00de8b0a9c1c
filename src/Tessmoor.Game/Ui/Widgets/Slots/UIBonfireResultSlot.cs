/*
 * Shows one item with its count. Compose builds the cell and keeps its parts, and Set then fills
 * in the pictures and the number and gives the same item to the description component, so the cell
 * and its description agree.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>What a station takes or gives. A click asks where that is found.</summary>
public sealed class UIBonfireResultSlot : Widget
{
    sealed record Parts(Image Image, Image Background, Label Count, ItemObjectFindDescription Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(ItemVo item, int count)
    {
        Part.Image.SetSprite(item.Icon);
        Part.Background.SetSprite(item.BackgroundIcon);
        Part.Count.Text = $"{count}";
        Part.Description.SetItem(item);
    }

    protected override Element Compose()
    {
        Image image;
        Image background;
        Label count;
        ItemObjectFindDescription description;
        // With puts the description component on the frame and returns it, so it serves both as a
        // part and as the root. The assignments inside the argument list run first, which is why
        // the other parts are ready for the record below.
        var root = description = CellFrame(
                background = ItemBacking(),
                image = ItemPicture(),
                count = ItemCount()
            )
            .With<ItemObjectFindDescription>();
        _parts = new(image, background, count, description);
        return root;
    }
}
