namespace Tessmoor.Game.Toolkit.Helpers.Maths;

public static class ScreenUtils
{
    /// <summary>Its size if the width of its canvas's reference size were that of the window.</summary>
    public static Vector2 GetPixelSize(RectTransform rectTransform) =>
        rectTransform.Size / rectTransform.Root.Object.Require<Canvas>().ReferenceSize.X * Screen.Width;
}
