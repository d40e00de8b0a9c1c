using System.Reactive;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

public sealed class WaitingView : UiView
{
    readonly ReactiveCommand _onApplicationPause = new();

    public IObservable<Unit> OnPauseApplication => _onApplicationPause;

    protected override Element Compose() =>
        Area(
                Backdrop(),
                Overlay(
                    Column(
                            Row(Spinner(Sizes.Portrait)).Justify(Alignment.Centre),
                            Outlined("Waiting.Description")
                        )
                        .At(Anchor.Centre)
                )
            )
            .Fill();

    protected override void OnPause(bool paused)
    {
        if (paused)
            _onApplicationPause.Execute();
    }
}
