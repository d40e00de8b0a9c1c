using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Ui.Widgets.Craft;

/// <summary>One ingredient of a craft: its picture, and what the player has over what it takes, in red when short.</summary>
public sealed class UICraftResource : Widget
{
    static readonly Color Short = new(1, 1, 1, 0.7f);

    Image _icon = null!;
    Image _background = null!;
    Label _label = null!;

    /// <param name="sprite">The ingredient's picture, by name.</param>
    /// <param name="background">The picture behind it, by name.</param>
    public void Set(string sprite, string background, int require, int total)
    {
        this.Activate();
        _icon.SetSprite(sprite);
        _background.Enabled = true;
        _background.SetSprite(background);
        var isShort = total < require;
        _icon.Color = isShort ? Short : Color.White;
        _label.Text = isShort ? $"<color=#ff0000ff>{total}</color>/{require}" : $"{total}/{require}";
    }

    /// <summary>Keeps its room in the row but shows nothing.</summary>
    public void ShowEmpty()
    {
        _icon.Color = new Color(1, 1, 1, 0);
        _background.Enabled = false;
        _label.Text = "";
    }

    protected override Element Compose() =>
        Column(
                CellFrame(_background = ItemBacking(), _icon = ItemPicture()).Sized(Sizes.SmallCell),
                _label = Caption().Aligned(Anchor.Centre)
            )
            .Gap(Gaps.Tiny);
}
