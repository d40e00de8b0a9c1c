namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>The banner that says why a recipe cannot be built.</summary>
public sealed class BeautifulBuildPanelBadRecipe : Widget
{
    Element _layout = null!;
    Label _badText = null!;

    public string Text => _badText.Text;

    /// <summary>Lays the banner out at once, so that it fits the text in this very frame.</summary>
    public void Show(string text)
    {
        Object.SetActive(true);
        _badText.Text = text.ToUpperInvariant();
        Layout.RebuildNow(_layout.Rect);
    }

    public void Hide() => Object.SetActive(false);

    protected override Element Compose() => _layout = Card(_badText = Caption().Wrapping());
}
