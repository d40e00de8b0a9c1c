/*
 * Links the game's signals and the player's status to the view of vitals. Initialize subscribes
 * and keeps the latest screen state in a field; Step then hands that state and the status to the
 * view, which decides how often to redraw. Level and experience do not go through Step but are
 * pushed in by SetLevel.
 */
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Vitals;

/// <summary>Shows the player's vitals and level, also while a window has the focus.</summary>
public sealed class StatusController(SignalBus signals, PlayerStatus status, IUiAlphaService uiAlpha)
    : UiController<StatusView>,
        IInitializable,
        IStepable,
        IDisposable
{
    const float PERCENTAGE = 100;

    readonly CompositeDisposable _subscriptions = [];
    ScreenState _screenState;
    int _currentLevel;

    public bool IsPaused => false;

    /// <summary>
    /// In hundredths: setting 45 stores 45 and fills the bar to 0.45.
    /// </summary>
    public int CurrentExperiencePercent
    {
        get;
        set => View.SetProgress((field = value) / PERCENTAGE);
    }

    public void Initialize()
    {
        signals
            .Subscribe<SignalScreenStateChange>(change => _screenState = change.Item1)
            .AddTo(_subscriptions);
        // A uid that the view does not have is passed over.
        signals.Subscribe<SignalShowStatus>(show => View.Find(show.Item1)?.Show()).AddTo(_subscriptions);
        signals.Subscribe<SignalHideStatus>(hide => View.Find(hide.Item1)?.Hide()).AddTo(_subscriptions);
        uiAlpha.Fade(View, EUiType.Status).AddTo(_subscriptions);
    }

    public void Step() => View.Step(status, _screenState);

    public void SetLevel(int level, int experiencePercent)
    {
        View.SetLevel(level);
        for (var passed = _currentLevel + 2; passed <= level; passed++)
            signals.Fire(new SignalStatisticsAdd($"level.up{passed}", 1));
        (_currentLevel, CurrentExperiencePercent) = (level, experiencePercent);
    }

    public void Dispose() => _subscriptions.Dispose();
}
