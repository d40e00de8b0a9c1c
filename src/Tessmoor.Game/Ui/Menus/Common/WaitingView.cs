using System.Reactive;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

public sealed class WaitingView : UiView
{
    public const string WaitKey = "Waiting.Description";
    public const string ReconnectingKey = "Waiting.Reconnecting";

    readonly ReactiveCommand _onApplicationPause = new();

    sealed record Parts(Label Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    public IObservable<Unit> OnPauseApplication => _onApplicationPause;

    /// <summary>Says that the link is lost and being brought back, or else only asks for a moment.</summary>
    public void ShowLinkLost(bool isLost) => Part.Description.Localized(isLost ? ReconnectingKey : WaitKey);

    protected override Element Compose()
    {
        Label description;
        var root = Area(
                Backdrop(),
                Overlay(
                    Column(
                            Row(Spinner(Sizes.Portrait)).Justify(Alignment.Centre),
                            description = Outlined(WaitKey).Wrapping().Wide(Sizes.Popup)
                        )
                        .At(Anchor.Centre)
                )
            )
            .Fill();
        _parts = new(description);
        return root;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            _onApplicationPause.Execute();
    }
}
