/*
 * Adds a video button to the base view, which keeps handling the close button in Listen and
 * OnHide.
 */
namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchUnlockView : ADeathMatchUnlockView
{
    UISimpleButton _video = null!;

    public void Listen(Action onClose, Action onVideo)
    {
        Listen(onClose);
        _video.Listen(onVideo);
    }

    protected override void OnHide()
    {
        base.OnHide();
        _video.Unlisten();
    }
}
