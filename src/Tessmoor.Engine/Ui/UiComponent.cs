namespace Tessmoor.Engine.Ui;

/// <summary>A component whose object has a <see cref="RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform Rect =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a rectangle.");
}
