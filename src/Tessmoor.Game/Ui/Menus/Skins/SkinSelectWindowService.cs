using Tessmoor.Game.Ui.Menus.Skins.Stage;

namespace Tessmoor.Game.Ui.Menus.Skins;

/// <param name="RoomJustCreated">The window has no close button, until <see cref="ISkinSelectWindowService.AllowClose"/>.</param>
public readonly record struct SignalOpenSkinSelectWindow(
    Action OnSkinPlay,
    Action? OnClose,
    bool RoomJustCreated
);

public interface ISkinSelectWindowService
{
    /// <param name="onPlay">The window stays open: whoever opened it goes on from there.</param>
    /// <param name="onClose">Runs after the close button has gone back one window.</param>
    void Open(Action onPlay, Action? onClose, bool roomJustCreated);

    /// <summary>Shows the close button. Call it whenever the creation of a room fails, or the player is trapped.</summary>
    void AllowClose();
}

public sealed class SkinSelectWindowService(
    SignalBus signals,
    ISkinSelectSceneController stage,
    SkinSelectView view
) : ISkinSelectWindowService
{
    public void Open(Action onPlay, Action? onClose, bool roomJustCreated)
    {
        signals.Fire(new SignalOpenSkinSelectWindow(onPlay, onClose, roomJustCreated));
        stage.ShowCharacter();
    }

    public void AllowClose() => view.EnableCloseButtons(true);
}
