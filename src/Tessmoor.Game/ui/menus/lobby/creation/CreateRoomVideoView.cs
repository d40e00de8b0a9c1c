/*
 * Shows how many of the needed videos have been watched, as a counter and a progress bar. Its two
 * buttons only pass presses on to the handlers given to Listen.
 */
using Tessmoor.Game.Ui.Localization.Fields;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

public sealed partial class CreateRoomVideoView : UiView, ILocalizable
{
    [Localization("CreateRoomVideo.Counter", dynamic: true)]
    Label _videoCounter = null!;
    Image _progress = null!;
    UISimpleButton _closeButton = null!;
    UISimpleButton _videoButton = null!;

    public void Listen(Action onClose, Action onVideo)
    {
        _closeButton.Listen(onClose);
        _videoButton.Listen(onVideo);
    }

    public void SetParameters(int watched, int needed)
    {
        _videoCounter.Text = StringUtils.ToLocalizationPattern($"{watched}", $"{needed}");
        // The cast keeps the fraction: 1 of 4 gives 0.25, where integer division would give 0.
        _progress.FillAmount = watched / (float)needed;
    }
}
