using Tessmoor.Game.Ui.Widgets.Atlases;

namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>One resource that a construction takes, with the count, shown in warning colour when it is short.</summary>
public sealed class BeautifulBuildRes : Widget
{
    /// <summary>The count's colour while there is enough.</summary>
    public static readonly Color EnoughColor = new(242 / 255f, 242 / 255f, 242 / 255f);

    public static readonly Color NotEnoughColor = Tints.Danger;

    sealed record Parts(Image Icon, Label Quantity);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Quantity => Part.Quantity.Text;
    public Color QuantityColor => Part.Quantity.Color;

    public void Set(string iconName, int quantity, bool isEnough)
    {
        Part.Icon.SetSprite(iconName);
        Part.Quantity.Text = quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Part.Quantity.Color = isEnough ? EnoughColor : NotEnoughColor;
    }

    protected override Element Compose()
    {
        Image icon;
        Label quantity;
        var root = Row(icon = ItemPicture().Sized(Sizes.SmallCell), quantity = Text())
            .Align(Alignment.Centre);
        _parts = new(icon, quantity);
        return root;
    }
}
