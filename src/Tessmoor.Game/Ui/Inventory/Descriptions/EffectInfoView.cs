/*
 * Shows one effect as a row of icon, value and name, where the name starts hidden and appears once
 * the longer Set is called.
 */
namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>One effect of an item: its icon, its value and perhaps its name.</summary>
public sealed class EffectInfoView : Widget
{
    sealed record Parts(Image Icon, Label ValueText, Label DescrText);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(string description, string value, string icon)
    {
        Part.DescrText.Text = description;
        // Nothing hides the name again, so a row filled this way keeps showing it.
        Part.DescrText.Object.SetActive(true);
        Set(value, icon);
    }

    public void Set(string value, string icon)
    {
        Part.ValueText.Text = value;
        Part.Icon.SetSprite(icon);
        // A new value can be wider or narrower than the last, so the row is laid out again at
        // once.
        Layout.RebuildNow(Rect);
    }

    protected override Element Compose()
    {
        Image icon;
        Label valueText;
        Label descrText;
        var root = Row(
                icon = Picture(size: Sizes.SmallIcon),
                valueText = Outlined().Tinted(Tints.Good),
                descrText = Text().Grow().Hidden()
            )
            .Gap(Gaps.Tiny);
        _parts = new(icon, valueText, descrText);
        return root;
    }
}
