/*
 * Draws small reward widgets: a lone icon, a cell with an icon and an amount, and a prize cell
 * that wraps the second. Each builds its parts in Compose and fills them in Set. The prize cell
 * also remembers what it was given, so that its icon and amount can be read back.
 */
namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>An icon that keeps its proportions.</summary>
public sealed class UIIconAcpected : Widget
{
    sealed record Parts(Image Icon);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(string sprite) => Part.Icon.SetSprite(sprite);

    /// <summary>
    /// Fades the whole widget through a CanvasGroup, which is added on the first call if the object
    /// has none.
    /// </summary>
    public void Alpha(float alpha) => Object.GetOrAdd<CanvasGroup>().Alpha = alpha;

    protected override Element Compose()
    {
        Image icon;
        var root = Area(icon = ItemPicture(0)).AtLeast(Sizes.LargeIcon, Sizes.LargeIcon);
        _parts = new(icon);
        return root;
    }
}

public sealed class UIIslandRewardCell : Widget
{
    sealed record Parts(Image Image, Label Count);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// The amount is shown as given, so the caller formats it.
    /// </summary>
    public void Set(string icon, string amount)
    {
        Part.Image.SetSprite(icon);
        Part.Count.Text = amount;
    }

    protected override Element Compose()
    {
        Image image;
        Label count;
        var root = CellFrame(image = ItemPicture(), count = ItemCount());
        _parts = new(image, count);
        return root;
    }
}

public sealed class SuperboxReceivePrizeCell : Widget
{
    sealed record Parts(UIIslandRewardCell Cell);

    Parts? _parts;
    Parts Part => Built(_parts);
    string _icon = "";
    int _amount;

    public void Set(string icon, int amount)
    {
        (_icon, _amount) = (icon, amount);
        Part.Cell.Set(icon, $"{amount}");
    }

    public string GetIcon() => _icon;

    /// <summary>
    /// Reads the stored number, not the label's text; 0 until Set is called.
    /// </summary>
    public int GetAmount() => _amount;

    protected override Element Compose()
    {
        // The inner cell is itself the root, with no frame of its own around it.
        var cell = New<UIIslandRewardCell>();
        _parts = new(cell);
        return cell;
    }
}
