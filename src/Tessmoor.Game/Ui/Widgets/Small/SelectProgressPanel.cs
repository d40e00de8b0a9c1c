/*
 * Builds a button as a list row, with a text that takes up the free width and an arrow to its
 * right.
 */
namespace Tessmoor.Game.Ui.Widgets.Small;

public sealed class SelectProgressPanel : UISimpleButton
{
    sealed record Parts(Label Text);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(string text) => Part.Text.Text = text;

    protected override Element Compose()
    {
        Label text;
        var root = ListRow(text = Text().Grow(), Icon(Glyphs.Right, Sizes.SmallIcon));
        _parts = new(text);
        return root;
    }
}
