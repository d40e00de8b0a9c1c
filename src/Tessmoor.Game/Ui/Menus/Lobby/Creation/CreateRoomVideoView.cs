using Tessmoor.Game.Ui.Localization.Fields;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

public sealed partial class CreateRoomVideoView : UiView, ILocalizable
{
    // Built by the layout before anything reaches the view; a field, for the localization finds it by its mark.
    [Localization("CreateRoomVideo.Counter", dynamic: true)]
    Label _videoCounter = null!;

    sealed record Parts(Image Progress, UISimpleButton CloseButton, UISimpleButton VideoButton);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action onClose, Action onVideo)
    {
        Part.CloseButton.Listen(onClose);
        Part.VideoButton.Listen(onVideo);
    }

    public void SetParameters(int watched, int needed)
    {
        _videoCounter.Text = StringUtils.ToLocalizationPattern($"{watched}", $"{needed}");
        Part.Progress.FillAmount = watched / (float)needed;
    }
}
