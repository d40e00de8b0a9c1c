using System.Reactive;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

public sealed class WaitingView : UiView
{
    public const string WaitKey = "Waiting.Description";
    public const string ReconnectingKey = "Waiting.Reconnecting";

    readonly ReactiveCommand _onApplicationPause = new();

    sealed record Parts(Label Moment, Element Lost);

    Parts? _parts;
    Parts Part => Built(_parts);

    public IObservable<Unit> OnPauseApplication => _onApplicationPause;

    /// <summary>
    /// Says that the link is lost and being brought back, on a panel of its own, since words of that length laid
    /// bare over the screen below would cross what it shows; or else only asks for a moment.
    /// </summary>
    public void ShowLinkLost(bool isLost)
    {
        Part.Moment.Object.SetActive(!isLost);
        Part.Lost.Object.SetActive(isLost);
    }

    protected override Element Compose()
    {
        Label moment;
        Element lost;
        var root = Area(
                Backdrop(),
                Overlay(
                    Column(
                            Row(Spinner(Sizes.Portrait)).Justify(Alignment.Centre),
                            moment = Outlined(WaitKey),
                            lost = Panel(Paragraph(ReconnectingKey).Wide(Sizes.Popup))
                        )
                        .At(Anchor.Centre)
                )
            )
            .Fill();
        lost.Object.SetActive(false);
        _parts = new(moment, lost);
        return root;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            _onApplicationPause.Execute();
    }
}
