/*
 * Shows one effect as a row. The name starts hidden and appears with the longer Set, which hands
 * the rest to the shorter one.
 */
namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>One effect of an item: its icon, its value and perhaps its name.</summary>
public sealed class EffectInfoView : Widget
{
    Image _icon = null!;
    Label _valueText = null!;
    Label _descrText = null!;

    public void Set(string description, string value, string icon)
    {
        _descrText.Text = description;
        _descrText.Object.SetActive(true);
        Set(value, icon);
    }

    public void Set(string value, string icon)
    {
        _valueText.Text = value;
        _icon.SetSprite(icon);
        // Comes after the texts are set, since their new widths shift the row; the longer Set
        // therefore calls this one last.
        Layout.RebuildNow(Rect);
    }

    protected override Element Compose() =>
        Row(
                _icon = Picture(size: Sizes.SmallIcon),
                _valueText = Outlined().Tinted(Tints.Good),
                _descrText = Text().Grow().Hidden()
            )
            .Gap(Gaps.Tiny);
}
