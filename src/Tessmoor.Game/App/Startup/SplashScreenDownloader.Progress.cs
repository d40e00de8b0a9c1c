/*
 * Fills the start-up's progress bar by real time and shows or hides the loading view.
 * StartShowProgress runs its start action at once, waits out the pause, raises the bar tick by
 * tick, and runs its end action when the time is up. Label and bar are composed hidden until
 * ActivateLoadingView, the usual start action, reveals them.
 */
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.App.Startup;

public sealed partial class SplashScreenDownloader
{
    /// <summary>Seconds before the bar moves.</summary>
    const float PAUSE = 1;

    /// <summary>Seconds in which it fills.</summary>
    const float LOADING_PAUSE = 4;
    const double TickSeconds = 1.0 / 60;

    Label _progressText = null!;
    bool _isPreSplashClosed;

    public Slider ProgressBar { get; private set; } = null!;

    protected override Element Compose() =>
        Column(
                _progressText = Outlined(size: FontSizes.Button).Aligned(Anchor.Centre).Hidden(),
                ProgressBar = Bar(Tints.Accent).Sized(520, 26).Hidden()
            )
            .Align(Alignment.Centre)
            .Gap(Gaps.Small);

    void StartShowProgress(Action onStart, Action? onEnd = null)
    {
        onStart();
        // The end lies 1 + 4 = 5 seconds ahead, so the share is 0 at second 1, 0.5 at second 3 and
        // 1 at second 5.
        var end = Frame.RealTime + PAUSE + LOADING_PAUSE;
        Every
            .RealSeconds(TickSeconds, firstAfter: PAUSE)
            .TakeWhile(_ => Frame.RealTime < end)
            .Subscribe(
                // By the clock and not by the tick, so that it keeps its pace when frames are slow.
                _ => FillAtLeast(1 - (end - Frame.RealTime) / LOADING_PAUSE),
                () =>
                {
                    FillAtLeast(1);
                    onEnd?.Invoke();
                }
            )
            .AddTo(this);
    }

    /// <summary>
    /// A second run counts from share 0 again; taking the larger value keeps the bar from falling
    /// back.
    /// </summary>
    void FillAtLeast(float share) => ProgressBar.Value = Math.Max(ProgressBar.Value, share * ProgressBar.Max);

    void ActivateLoadingView()
    {
        _progressText.Localized("loadingScene.text");
        ShowLoadingView(true);
        // A later run shows the view again, but the steps below must happen once per instance.
        if (_isPreSplashClosed)
            return;
        _isPreSplashClosed = true;
        LowMemoryManager.Init();
        Native.CurrentActivity?.Call("OnLoadingComplete");
    }

    void ShowLoadingView(bool isShown)
    {
        _progressText.Object.SetActive(isShown);
        ProgressBar.Object.SetActive(isShown);
    }
}
