using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ui.Hud.HealthBars;
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Hud.Chat;

/// <summary>
/// A speech bubble that faces the camera, keeps the size it would have on the HUD and goes after five seconds. It
/// stands on the point over the head where another player's bar stands, just clear of the bar, and is held below the
/// top of the HUD as the bar is.
/// </summary>
public sealed class ChatCloudView : Component
{
    public static readonly Template<ChatCloudView> Template = Engine.Scenes.Template.Of(
        "Chat cloud",
        root => root.Add<ChatCloudView>()
    );

    const float Seconds = 5;
    const float MetresPerUnit = 4;

    /// <summary>In the HUD's units, from the point over the head to the tip: the height of the bar, and a gap.</summary>
    public const float OverTheBar = 56;

    // Made in OnAttach, before anything can reach the component.
    Label _text = null!;

    // Made in OnAttach, before anything can reach the component.
    Image _itemImage = null!;

    /// <summary>Says the key's text, as <paramref name="shape"/> makes it if given, in whatever the language is.</summary>
    public void SetMessage(string key, Func<string, string>? shape = null) => _text.Localized(key, shape);

    public void SetSprite(Sprite? sprite)
    {
        if (sprite is null)
            return;
        _itemImage.Sprite = sprite;
        _itemImage.Object.SetActive(true);
    }

    public void DeleteCloud() => Object.Destroy();

    protected override void OnAttach()
    {
        Transform.LocalPosition = OtherPlayerHealthView.Overhead;
        Row(
                _itemImage = Elements.Picture().Sized(Sizes.SmallControl).Hidden(),
                _text = Subheading().Verbatim().Tinted(Tints.Ink)
            )
            .Holding(Decoration("bubble-tip").At(Anchor.Bottom, y: -Gaps.Small))
            .Background("bubble")
            .Padded(Gaps.Large, Gaps.Medium)
            .AtMost(Sizes.Popup)
            .At(Anchor.Bottom, y: OverTheBar + Gaps.Small)
            .Untouchable()
            .Inside(Canvas.CreateInWorld("Bubble", Vector2.One, MetresPerUnit, Transform));
    }

    protected override void Start() => Object.Destroy(Seconds);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { Transform: var eye } camera)
            return;
        Transform.Rotation = eye.Rotation;

        // Close to a sender the bar is held below the top of the HUD, and the bubble comes down with it.
        Transform.LocalPosition = OtherPlayerHealthView.Overhead;
        if (OtherPlayerHealthView.OnScreen(camera, Transform.Position) is { } held)
            Transform.Position = camera.ScreenToWorldPoint(held);

        // A unit spans as many pixels as one of the HUD, whose frame fits the design size into the screen.
        var depth = MathF.Max(Vector3.Dot(Transform.Position - eye.Position, eye.Forward), 0.01f);
        var hudPixels = MathF.Min(Screen.Width / Canvas.Hd.X, Screen.Height / Canvas.Hd.Y);
        var metresPerPixel =
            2 * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / Screen.Height;
        Transform.LocalScale = new Vector3(hudPixels * metresPerPixel / MetresPerUnit);
    }
}
