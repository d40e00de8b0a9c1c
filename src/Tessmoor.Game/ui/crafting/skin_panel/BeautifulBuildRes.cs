using Tessmoor.Game.Ui.Widgets.Atlases;

namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>One resource that a construction takes, with the count, shown in warning colour when it is short.</summary>
public sealed class BeautifulBuildRes : Widget
{
    /// <summary>The count's colour while there is enough.</summary>
    public static readonly Color EnoughColor = new(242 / 255f, 242 / 255f, 242 / 255f);

    public static readonly Color NotEnoughColor = Tints.Danger;

    Image _icon = null!;
    Label _quantity = null!;

    public string Quantity => _quantity.Text;
    public Color QuantityColor => _quantity.Color;

    public void Set(string iconName, int quantity, bool isEnough)
    {
        _icon.SetSprite(iconName);
        _quantity.Text = quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _quantity.Color = isEnough ? EnoughColor : NotEnoughColor;
    }

    protected override Element Compose() =>
        Row(_icon = ItemPicture().Sized(Sizes.SmallCell), _quantity = Text()).Align(Alignment.Centre);
}
