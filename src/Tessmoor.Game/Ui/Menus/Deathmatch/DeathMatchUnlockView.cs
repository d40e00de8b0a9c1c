/*
 * Adds a video button to the base view's close button; Listen and OnHide handle the base's button
 * first, so both are wired and released together.
 */
namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchUnlockView : ADeathMatchUnlockView
{
    sealed record Parts(UISimpleButton Video);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action onClose, Action onVideo)
    {
        Listen(onClose);
        Part.Video.Listen(onVideo);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Part.Video.Unlisten();
    }
}
