using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Harm;

/// <summary>The shade that closes over a dying player. It is not there at all until then.</summary>
public sealed class DeathView : UiView
{
    /// <summary>In real time, so that a halted game clock cannot keep a dead player in the room.</summary>
    public const float ShadingSeconds = 2.5f;

    static readonly Color Blood = Color.Hex(0x3A0508, 0.55f);

    // Filled by the container before the component wakes.
    [Inject]
    readonly MovementController _movement = null!;

    sealed record Parts(Image Image);

    Parts? _parts;
    Parts Part => Built(_parts);
    Action? _action;
    Tween? _shading;
    float _deadline;

    /// <summary>Holds the player still while it darkens. Asking again starts it over.</summary>
    public void Shade(Action action)
    {
        Cover(Color.Clear);
        (_action, _deadline) = (action, Frame.RealTime + ShadingSeconds);
        _shading = new Sequence().Then(Darken(Blood, 0.4f)).Then(Darken(Color.Black, 0.55f)).Unscaled();
        _movement.StopMoving(true);
    }

    public void BlackOut() => Cover(Color.Black);

    // Lifted over the rest of the HUD, which it also keeps keys and pointers from.
    protected override Element Compose()
    {
        var image = Solid(Color.Clear)
            .Fill()
            .Configured(shade => shade.With(new Canvas { SortOrder = 1 }))
            .Hidden();
        _parts = new(image);
        return image;
    }

    protected override void Update()
    {
        if (_action is not { } action || Frame.RealTime < _deadline)
            return;
        _action = null;
        Part.Image.Object.SetActive(false);
        action();
        _movement.StopMoving(false);
    }

    void Cover(Color color)
    {
        _shading?.Kill();
        Part.Image.Color = color;
        Part.Image.Object.SetActive(true);
        Object.SetActive(true);
    }

    /// <param name="share">Of the whole shading.</param>
    Tween Darken(Color to, float share) =>
        Tweens.To(
            Part.Image,
            () => Part.Image.Color,
            color => Part.Image.Color = color,
            to,
            share * ShadingSeconds
        );
}
