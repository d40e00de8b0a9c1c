/*
 * Puts a text, a picture and a golden count on one plain button; the shorter SetData renews
 * picture and count but leaves the text.
 */
namespace Tessmoor.Game.Ui.Widgets.Buttons;

public sealed class UIButtonTextIconCount : UISimpleButton
{
    Label _text = null!;
    Image _icon = null!;
    Label _count = null!;

    public void SetData(string text, Sprite? icon, int count)
    {
        _text.Text = text;
        SetData(icon, count);
    }

    /// <summary>
    /// The count is written whatever it is, so 0 shows as "0".
    /// </summary>
    public void SetData(Sprite? icon, int count) => (_icon.Sprite, _count.Text) = (icon, $"{count}");

    protected override Element Compose() =>
        Face(
            ButtonStyle.Plain,
            _text = ButtonText(),
            _icon = Picture(size: Sizes.Icon),
            _count = ButtonText().Tinted(Tints.Gold)
        );
}
