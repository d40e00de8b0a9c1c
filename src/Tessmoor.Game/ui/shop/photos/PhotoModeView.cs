using Tessmoor.Game.Player.Photos;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Photos;

/// <summary>
/// The stick turns and tilts the photo camera, the pad's vertical axis brings it nearer or further, the slider
/// sets how far it stands.
/// </summary>
public sealed partial class PhotoModeView : UiView
{
    UIStick _move = null!;
    UITouchpad _look = null!;
    UISimpleButton _action = null!;
    UISimpleButton _home = null!;

    public Slider Slider { get; private set; } = null!;
    public UIStick MoveTouchpad => _move;
    public UITouchpad LookTouchpad => _look;

    public void Listen(Action onShutter, Action onHome, Joystick joystick)
    {
        _move.Listen(joystick.Sideways.Set, joystick.UpDown.Set);
        _look.Listen(joystick.Yaw.Set, joystick.Pitch.Set);
        _action.Listen(onShutter);
        _home.Listen(onHome);
    }

    protected override void OnHide()
    {
        foreach (var pad in (IJoypad[])[_move, _look])
        {
            pad.StopMove();
            pad.Unlisten();
        }
        _action.Unlisten();
        _home.Unlisten();
    }
}
