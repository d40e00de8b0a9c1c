/*
 * Shows a text, an icon and a count on a plain button face; Compose builds the three and keeps
 * them for the SetData overloads to fill.
 */
namespace Tessmoor.Game.Ui.Widgets.Buttons;

public sealed class UIButtonTextIconCount : UISimpleButton
{
    sealed record Parts(Label Text, Image Icon, Label Count);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void SetData(string text, Sprite? icon, int count)
    {
        Part.Text.Text = text;
        SetData(icon, count);
    }

    /// <summary>
    /// Leaves the text as it was, and a null icon clears the sprite.
    /// </summary>
    public void SetData(Sprite? icon, int count) => (Part.Icon.Sprite, Part.Count.Text) = (icon, $"{count}");

    protected override Element Compose()
    {
        Label text;
        Image icon;
        Label count;
        var root = Face(
            ButtonStyle.Plain,
            text = ButtonText(),
            icon = Picture(size: Sizes.Icon),
            count = ButtonText().Tinted(Tints.Gold)
        );
        _parts = new(text, icon, count);
        return root;
    }
}
