namespace Tessmoor.Game.Ui.Widgets.Atlases;

/// <summary>Shows a skin in the image of its own element.</summary>
public class SkinCell : UiComponent
{
    Image? _image;

    public void Set(Sprite? sprite, ColorType color)
    {
        GetImage().Sprite = sprite;
        if (UIColorAtlas.Colors.TryGetValue(color, out var tint))
            GetImage().Color = tint;
    }

    public Sprite? GetSprite() => GetImage().Sprite;

    protected virtual Image GetImage() => _image ??= Object.Require<Image>();
}
