namespace Tessmoor.Engine.Ui;

/// <summary>
/// Covers its parent and scales itself so that <see cref="Size"/> just fits. What lies below it keeps its look
/// when the canvas switches its reference size, so every view can be designed in the same units.
/// </summary>
public sealed class DesignFrame : UiComponent
{
    public Vector2 Size { get; init; } = Canvas.Hd;

    protected override void OnEnable()
    {
        (Rect.AnchorMin, Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        Rect.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => Rect.Resized -= Fit;

    void Fit()
    {
        if (Transform.Parent is not RectTransform { Size: { X: > 0, Y: > 0 } room })
            return;
        var scale = MathF.Min(room.X / Size.X, room.Y / Size.Y);
        (Rect.LocalScale, Rect.Size) = (new Vector3(scale, scale, 1), room / scale);
    }
}
