using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Art.Sounds;

namespace Tessmoor.Game.Ui.Theme;

/// <summary>
/// Lightens its parent under the mouse, clicks at a press and darkens it while pressed. It watches the mouse instead
/// of handling its events, so it suits any widget and takes no event away from one.
/// </summary>
sealed class PointerSheen(Image image, Component? over = null) : Component
{
    const float Hovered = 0.12f;
    const float Pressed = -0.2f;
    const float ChangePerSecond = 2.5f;

    /// <summary>Above zero it is white, below zero black.</summary>
    float _light;

    bool Responds =>
        Object.GetInParents<UISimpleButton>()?.IsBlocked() is not true
        && Object.GetInParents<Control>() is not { Interactable: false };

    protected override void OnEnable() => Show(0);

    protected override void LateUpdate()
    {
        var mouse = PointerSystem.Current.Mouse;
        var isUnderMouse =
            (over?.Transform ?? Transform.Parent) is { } owner
            && mouse.Hovered?.Transform.IsWithin(owner) is true;
        if (isUnderMouse && InputState.Current.WasPressed(MouseButton.Left) && Responds)
            Soundscape.Click();
        var goal =
            !isUnderMouse || !Responds ? 0
            : mouse is { IsDown: true, IsDragging: false } ? Pressed
            : Hovered;
        Show(Scalar.MoveTowards(_light, goal, ChangePerSecond * Frame.UnscaledDelta));
    }

    void Show(float light)
    {
        _light = light;
        image.Enabled = light != 0;
        image.Color = (light > 0 ? Color.White : Color.Black).WithAlpha(MathF.Abs(light));
    }
}
