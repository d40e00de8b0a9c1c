namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>An icon that keeps its proportions.</summary>
public sealed class UIIconAcpected : Widget
{
    Image _icon = null!;

    public void Set(string sprite) => _icon.SetSprite(sprite);

    public void Alpha(float alpha) => Object.GetOrAdd<CanvasGroup>().Alpha = alpha;

    protected override Element Compose() =>
        Area(_icon = ItemPicture(0)).AtLeast(Sizes.LargeIcon, Sizes.LargeIcon);
}

public sealed class UIIslandRewardCell : Widget
{
    Image _image = null!;
    Label _count = null!;

    public void Set(string icon, string amount)
    {
        _image.SetSprite(icon);
        _count.Text = amount;
    }

    protected override Element Compose() => CellFrame(_image = ItemPicture(), _count = ItemCount());
}

public sealed class SuperboxReceivePrizeCell : Widget
{
    UIIslandRewardCell _cell = null!;
    string _icon = "";
    int _amount;

    public void Set(string icon, int amount)
    {
        (_icon, _amount) = (icon, amount);
        _cell.Set(icon, $"{amount}");
    }

    public string GetIcon() => _icon;

    public int GetAmount() => _amount;

    protected override Element Compose() => _cell = New<UIIslandRewardCell>();
}
