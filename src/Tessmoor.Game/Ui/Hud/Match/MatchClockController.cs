using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Match;

/// <summary>
/// Where a classic room counts its days, a match counts down its time and shows the fighter's points. The server
/// tells both as the fighter is placed and at every point; between its words the clock runs here.
/// </summary>
public sealed class MatchClockController(SignalBus signals, IUiAlphaService uiAlpha)
    : UiController<MatchClockView>,
        IInitializable,
        IStepable
{
    /// <summary>In real time, which a pause does not stop, as it does not stop the match.</summary>
    double? _endsAt;

    public bool IsPaused { get; set; }

    public void Initialize()
    {
        uiAlpha.Fade(View, EUiType.DayCounter).AddTo(View);
        signals.Subscribe<SignalMatchScore>(Tell).AddTo(Lifetime);
    }

    public void Step()
    {
        if (_endsAt is { } endsAt)
            View.ShowLeft(Math.Max(0, endsAt - Frame.RealTime));
    }

    void Tell(SignalMatchScore score)
    {
        _endsAt = Frame.RealTime + score.SecondsLeft;
        View.ShowPoints(score.Points);
        Step();
    }
}
