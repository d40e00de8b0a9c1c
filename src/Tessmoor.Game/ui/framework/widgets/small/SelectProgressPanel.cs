/*
 * Shows a text and a right arrow as a list row that is clicked as one button.
 */
namespace Tessmoor.Game.Ui.Widgets.Small;

public sealed class SelectProgressPanel : UISimpleButton
{
    Label _text = null!;

    public void Set(string text) => _text.Text = text;

    protected override Element Compose() =>
        ListRow(_text = Text().Grow(), Icon(Glyphs.Right, Sizes.SmallIcon));
}
