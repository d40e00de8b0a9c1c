namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>What a level of a station brings, in words, with a picture when the panel has room for one.</summary>
public sealed class DescriptionPanel : Widget
{
    Label _level = null!;
    Image? _icon;
    Label _description = null!;

    /// <summary>Whether the panel shows a picture; set before it is built.</summary>
    public bool HasIcon { get; init; } = true;

    public void Set(string level, string icon, string description)
    {
        _level.Text = level;
        _icon?.SetSprite(icon);
        _description.Text = description;
    }

    protected override Element Compose()
    {
        _icon = HasIcon ? Picture() : null;
        return Row([.. Parts()]).Gap(Gaps.Medium);
    }

    IEnumerable<Element> Parts()
    {
        if (_icon is not null)
            yield return _icon;
        yield return Column(_level = Subheading(), _description = Text().Wrapping()).Grow();
    }
}
