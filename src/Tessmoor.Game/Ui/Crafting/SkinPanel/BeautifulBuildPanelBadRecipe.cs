namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>The banner that says why a recipe cannot be built.</summary>
public sealed class BeautifulBuildPanelBadRecipe : Widget
{
    sealed record Parts(Element Layout, Label BadText);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Text => Part.BadText.Text;

    /// <summary>Lays the banner out at once, so that it fits the text in this very frame.</summary>
    public void Show(string text)
    {
        Object.SetActive(true);
        Part.BadText.Text = text.ToUpperInvariant();
        Layout.RebuildNow(Part.Layout.Rect);
    }

    public void Hide() => Object.SetActive(false);

    protected override Element Compose()
    {
        Element layout;
        Label badText;
        var root = layout = Card(badText = Caption().Wrapping());
        _parts = new(layout, badText);
        return root;
    }
}
