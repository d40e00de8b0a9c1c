using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Widgets.Hints;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>An item with its count. It passes the item on to the description and hint triggers that are put on it.</summary>
public class UIUpgradableResultSlot : Widget
{
    /// <summary>For <c>current</c>: the count stands alone.</summary>
    public const int NoFigure = -1;

    ItemVo? _item;

    sealed record Parts(Image Back, Image Backing, Image Image, Label Count);

    Parts? _parts;
    Parts Part => Built(_parts);

    protected Image Back => Part.Back;
    protected Image Backing => Part.Backing;
    protected Image Image => Part.Image;
    protected Label Count => Part.Count;

    /// <param name="count">0 shows no number.</param>
    /// <param name="current">How many the player has, shown before the count and in red when they are too few.</param>
    public void Set(ItemVo item, int count, bool withGrayBackground = false, int current = NoFigure)
    {
        _item = item;
        Image.SetSprite(item.Icon);
        Backing.SetSprite(
            item.BackgroundIcon.Length == 0 && withGrayBackground ? "gray-icons" : item.BackgroundIcon
        );
        Count.Text = Figure(count, current);
        InitAdditionalComponents(item);
        Object.SetActive(true);
    }

    public void Set(string icon, int quantity)
    {
        Log.Info($"Set i:{icon} q:{quantity}");
        Image.SetSprite(icon);
        Count.Text = quantity > 0 ? $"{quantity}" : "";
    }

    public void Set(string text)
    {
        Log.Info($"Set {text}");
        Count.Text = text;
    }

    /// <summary>From now on it only takes up room.</summary>
    public void Dummy() => Image.Color = Count.Color = Back.Color = Color.Clear;

    public ItemVo? GetItem() => _item;

    public string CountText => Count.Text;

    public void InitAdditionalComponents(ItemVo item)
    {
        Object.Get<ItemObjectFindDescription>()?.SetItem(item);
        Object.Get<ItemObjectDescription>()?.SetItem(item);
        Object
            .Get<HintStatusComponent>()
            ?.Set(item.GetUid(), Transform, new Vector3(0, 50, 0), HintDirection.Above);
    }

    protected override Element Compose()
    {
        Image back;
        Image backing;
        Image image;
        Label count;
        var root = Area(
                back = Decoration("cell").Fill(),
                backing = ItemBacking(),
                image = ItemPicture(),
                count = ItemCount()
            )
            .AtLeast(Sizes.Cell, Sizes.Cell)
            .Background(Color.Clear);
        _parts = new(back, backing, image, count);
        return root;
    }

    static string Figure(int count, int current) =>
        count == 0 ? ""
        : current == NoFigure ? $"{count}"
        : $"{(current < count ? $"<color=#ff0000>{current}</color>" : current)}<size=18><color=#bdbdbd>/{count}</color></size>";
}
