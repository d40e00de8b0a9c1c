/*
 * Moves its canvas to a point in the world but switches only its own object on and off; the
 * extended class adds a picture and an upper-case name, both filled through Set.
 */
using System.Globalization;

namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>A button on a canvas that stands in the world.</summary>
public class UICanvasButton(Canvas canvas) : UISimpleButton
{
    public void Move(Vector3 point) => canvas.Transform.Position = point;

    public void Show(bool on) => Object.SetActive(on);
}

public sealed class UICanvasButtonExtended(Canvas canvas) : UICanvasButton(canvas)
{
    sealed record Parts(Image IconImage, Label NameText);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(string icon, string name)
    {
        // An empty name disables the picture, while an unknown one logs an error and gives the
        // "trash" sprite.
        Part.IconImage.SetSprite(icon);
        Part.NameText.Text = name.ToUpper(CultureInfo.CurrentCulture);
    }

    protected override Element Compose()
    {
        Image iconImage;
        Label nameText;
        var root = Face(ButtonStyle.Quiet, iconImage = Picture(size: Sizes.Icon), nameText = ButtonText());
        _parts = new(iconImage, nameText);
        return root;
    }
}
