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
    sealed record Parts(
        UIStick Move,
        UITouchpad Look,
        UISimpleButton Action,
        UISimpleButton Home,
        Slider Slider
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public Slider Slider => Part.Slider;
    public UIStick MoveTouchpad => Part.Move;
    public UITouchpad LookTouchpad => Part.Look;

    public void Listen(Action onShutter, Action onHome, Joystick joystick)
    {
        Part.Move.Listen(joystick.Sideways.Set, joystick.UpDown.Set);
        Part.Look.Listen(joystick.Yaw.Set, joystick.Pitch.Set);
        Part.Action.Listen(onShutter);
        Part.Home.Listen(onHome);
    }

    protected override void OnHide()
    {
        foreach (var pad in (IJoypad[])[Part.Move, Part.Look])
        {
            pad.StopMove();
            pad.Unlisten();
        }
        Part.Action.Unlisten();
        Part.Home.Unlisten();
    }
}
