using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Ui.Widgets.Craft;

/// <summary>One ingredient of a craft: its picture, and what the player has over what it takes, in red when short.</summary>
public sealed class UICraftResource : Widget
{
    static readonly Color Short = new(1, 1, 1, 0.7f);

    sealed record Parts(Image Icon, Image Background, Label Label);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <param name="sprite">The ingredient's picture, by name.</param>
    /// <param name="background">The picture behind it, by name.</param>
    public void Set(string sprite, string background, int require, int total)
    {
        this.Activate();
        Part.Icon.SetSprite(sprite);
        Part.Background.Enabled = true;
        Part.Background.SetSprite(background);
        var isShort = total < require;
        Part.Icon.Color = isShort ? Short : Color.White;
        Part.Label.Text = isShort ? $"<color=#ff0000ff>{total}</color>/{require}" : $"{total}/{require}";
    }

    /// <summary>Keeps its room in the row but shows nothing.</summary>
    public void ShowEmpty()
    {
        Part.Icon.Color = new Color(1, 1, 1, 0);
        Part.Background.Enabled = false;
        Part.Label.Text = "";
    }

    protected override Element Compose()
    {
        Image icon;
        Image background;
        Label label;
        var root = Column(
                CellFrame(background = ItemBacking(), icon = ItemPicture()).Sized(Sizes.SmallCell),
                label = Caption().Aligned(Anchor.Centre)
            )
            .Gap(Gaps.Tiny);
        _parts = new(icon, background, label);
        return root;
    }
}
