using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Ui.Hud.Chat;

/// <summary>A pin in the world for five seconds. It stays readable from afar and fades towards the screen's sides.</summary>
public sealed class CommandMarkerView : Component
{
    public static readonly Template<CommandMarkerView> Template = Engine.Scenes.Template.Of(
        "Marker",
        root => root.Add<CommandMarkerView>()
    );

    const float Seconds = 5;
    const float SmallestScale = 0.005f;
    const float LargestScale = 0.1f;

    // Made in OnAttach, before anything can reach the component.
    Label _nameField = null!;

    // Made in OnAttach, before anything can reach the component.
    CanvasGroup _window = null!;

    /// <param name="name">None for the player's own.</param>
    public void SetName(string? name)
    {
        _nameField.Text = name ?? "";
        _nameField.Object.SetActive(name is not null);
    }

    /// <summary>It shows a moment later, when it has been given its size.</summary>
    public void SetPosition(Vector3 point)
    {
        Transform.Position = point + 0.3f * Vector3.Up;
        After.Seconds(0.01f).Subscribe(_ => _window.Object.SetActive(true)).AddTo(this);
    }

    public void DeleteMarker() => Object.Destroy();

    protected override void OnAttach() =>
        _window = Column(
                _nameField = Outlined().Verbatim().Aligned(Anchor.Centre),
                Row(Picture("marker-pin", Sizes.SmallCell)).Justify(Alignment.Centre)
            )
            .Gap(0)
            .At(Anchor.Bottom)
            .Untouchable()
            .Hidden()
            .Inside(Canvas.CreateInWorld("Pin", Vector2.One, metresPerUnit: 2, Transform))
            .Object.Require<CanvasGroup>();

    protected override void Start() => Object.Destroy(Seconds);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var scale = distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / camera.PixelSize.Y;
        Transform.LocalScale = new Vector3(Math.Clamp(scale, SmallestScale, LargestScale));
        Transform.Rotation = camera.Transform.Rotation;
        var half = Screen.Width / 2;
        _window.Alpha =
            1
            - Scalar.Clamp01(
                MathF.Abs(camera.WorldToScreenPoint(Transform.Position).X - half) / (0.8f * half)
            );
    }
}
