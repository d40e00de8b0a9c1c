namespace Tessmoor.Game.Ui.Widgets.Atlases;

public static class UISupport
{
    /// <summary>An empty name disables the image, so that it does not go on showing its last picture.</summary>
    public static void SetSprite(this Image? image, string? name)
    {
        if (image is not { Exists: true })
            return;
        if (GetSprite(name) is { } sprite)
            (image.Sprite, image.Enabled) = (sprite, true);
        else
            image.Enabled = false;
    }

    public static Vector2 GetSize(string? name) => GetSprite(name)?.Size ?? Vector2.Zero;

    public static Sprite? GetSprite(string? name) =>
        string.IsNullOrEmpty(name) ? null : UIAtlases.GetSprite(name);

    /// <summary>The group is the tween's target.</summary>
    public static Tween DoAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);
}
