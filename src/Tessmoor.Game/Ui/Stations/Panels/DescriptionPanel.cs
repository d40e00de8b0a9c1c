namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>What a level of a station brings, in words, with a picture when the panel has room for one.</summary>
public sealed class DescriptionPanel : Widget
{
    sealed record Parts(Label Level, Label Description);

    Parts? _parts;
    Parts Part => Built(_parts);
    Image? _icon;

    /// <summary>Whether the panel shows a picture; set before it is built.</summary>
    public bool HasIcon { get; init; } = true;

    public void Set(string level, string icon, string description)
    {
        Part.Level.Text = level;
        _icon?.SetSprite(icon);
        Part.Description.Text = description;
    }

    protected override Element Compose()
    {
        _icon = HasIcon ? Picture() : null;
        Label level;
        Label description;
        var words = Column(level = Subheading(), description = Text().Wrapping()).Grow();
        _parts = new(level, description);
        return Row(_icon is null ? [words] : [_icon, words]).Gap(Gaps.Medium);
    }
}
