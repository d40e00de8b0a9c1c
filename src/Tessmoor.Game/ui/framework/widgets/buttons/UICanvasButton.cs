/*
 * Gives world-space canvases a button that can be moved and hidden, and a variant with an icon and
 * a name in capitals.
 */
using System.Globalization;

namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>A button on a canvas that stands in the world.</summary>
public class UICanvasButton(Canvas canvas) : UISimpleButton
{
    /// <summary>
    /// Moves the whole canvas, so everything else on it travels along.
    /// </summary>
    public void Move(Vector3 point) => canvas.Transform.Position = point;

    public void Show(bool on) => Object.SetActive(on);
}

public sealed class UICanvasButtonExtended(Canvas canvas) : UICanvasButton(canvas)
{
    Image _iconImage = null!;
    Label _nameText = null!;

    public void Set(string icon, string name)
    {
        _iconImage.SetSprite(icon);
        // Capitals follow the current culture: in Turkish, "i" becomes "İ".
        _nameText.Text = name.ToUpper(CultureInfo.CurrentCulture);
    }

    protected override Element Compose() =>
        Face(ButtonStyle.Quiet, _iconImage = Picture(size: Sizes.Icon), _nameText = ButtonText());
}
