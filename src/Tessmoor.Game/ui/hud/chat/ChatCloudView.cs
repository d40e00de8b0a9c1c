/*
 * Builds a bubble with a text and an optional picture on a canvas in the world. OnAttach makes the
 * parts that SetMessage and SetSprite fill, Start sets the time of removal, and LateUpdate turns
 * and scales the bubble to the main camera. DeleteCloud removes it sooner.
 */
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Ui.Hud.Chat;

/// <summary>A speech bubble that faces the camera, keeps its size on the screen and goes after five seconds.</summary>
public sealed class ChatCloudView : Component
{
    public static readonly Template<ChatCloudView> Template = Engine.Scenes.Template.Of(
        "Chat cloud",
        root => root.Add<ChatCloudView>()
    );

    const float Seconds = 5;
    /// <summary>
    /// The scale grows with distance: 0.005 at 10 metres and 0.01 at 20, which cancels the
    /// shrinking of perspective.
    /// </summary>
    const float ScalePerMetre = 0.0005f;

    Label _text = null!;
    Image _itemImage = null!;

    public void SetMessage(string text) => _text.Text = text;

    public void SetSprite(Sprite? sprite)
    {
        // Without a sprite the picture keeps its state, hidden unless an earlier call showed it.
        if (sprite is null)
            return;
        _itemImage.Sprite = sprite;
        _itemImage.Object.SetActive(true);
    }

    public void DeleteCloud() => Object.Destroy();

    protected override void OnAttach()
    {
        // The offset is local, so the bubble hangs 1.3 above the origin of its parent and moves
        // with it.
        Transform.LocalPosition = new Vector3(0, 1.3f, 0);
        Row(
                _itemImage = Elements.Picture().Sized(Sizes.SmallControl).Hidden(),
                _text = Subheading().Verbatim().Tinted(Tints.Ink)
            )
            .Holding(Decoration("bubble-tip").At(Anchor.Bottom, y: -Gaps.Small))
            .Background("bubble")
            .Padded(Gaps.Large, Gaps.Medium)
            .AtMost(Sizes.Popup)
            .At(Anchor.Bottom, y: Sizes.SmallControl)
            .Untouchable()
            .Inside(Canvas.CreateInWorld("Bubble", Vector2.One, metresPerUnit: 4, Transform));
    }

    protected override void Start() => Object.Destroy(Seconds);

    protected override void LateUpdate()
    {
        if (Camera.Main?.Transform is not { } eye)
            return;
        // Copying the camera's rotation keeps the bubble parallel to the screen, even at its edge,
        // where looking at the camera would tilt it.
        Transform.Rotation = eye.Rotation;
        Transform.LocalScale = new Vector3(
            Vector3.Distance(eye.Position, Transform.Position) * ScalePerMetre
        );
    }
}
