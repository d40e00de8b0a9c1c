namespace Tessmoor.Game.Ai.Sharks;

/// <summary>The fill of a shark detector's bar: a share of the width its rectangle had when it was first set.</summary>
public sealed class SliderMask : UiComponent
{
    float? _fullWidth;

    /// <summary>Makes its rectangle <paramref name="value"/> times its first width, keeping its anchors and height.</summary>
    public void Set(float value)
    {
        var rect = Rect;
        _fullWidth ??= rect.Size.X;
        rect.Size = new Vector2(_fullWidth.Value * value, rect.Size.Y);
    }
}
