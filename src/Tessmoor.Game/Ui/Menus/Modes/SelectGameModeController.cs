/*
 * Runs the main menu from its first binding to the launch of a mode. Initialize binds the buttons,
 * the Esc shortcut and the availability of modes; each show then resets the chosen mode and picks
 * the plain or the promotional layout. A mode button writes the mode and pipeline to their
 * holders, and only then is the launch service asked for a launcher.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Startup.Geo;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Promo;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Modes;

/// <summary>Records the mode that the player picks, and starts the way into it.</summary>
public sealed partial class SelectGameModeController(
    IGameModeHolder modeHolder,
    IGameModeLaunchService launchService,
    IGameModeAvailableService availability,
    IResolutionChangeHandler resolution,
    SignalBus signals,
    IConnectionPipelineModeHolder pipelineHolder,
    CrossPromoService crossPromo,
    SingleplayerCrossPromoSettingsAsset singlePlayerPromo,
    ILocalizationProvider texts,
    ABTestService abTest
) : UiController<SelectGameModeView>, IInitializable, IDisposable
{
    /// <summary>
    /// Kept for AskToQuit, because the shortcut stays registered while the menu is out of focus.
    /// </summary>
    bool _inFocus;

    public void Initialize()
    {
        // Below every window's own Esc, so that only the bare start screen asks whether to quit.
        Keyboard.Current.AddShortcut(Key.Escape, AskToQuit, priority: -1).AddTo(Lifetime);
        View.Listen(OnMultiplayerClick, OnDeathMatchClick, OnSinglePlayerClick, OnSinglePlayerClickNew);
        View.CrossPromoWidget.OnClick += OnCrossPromo;
        View.CrossPromoWidget.OnFlipped += AnalyticsEvents.CrossPromoFlipped;
        // Waits for a true value, so that the panels aren't shown or hidden by an availability
        // that isn't known yet.
        availability
            .Init.Where(isKnown => isKnown)
            .Subscribe(_ => View.ShowModes(availability.IsGameModeAvailable))
            .AddTo(Lifetime);
    }

    /// <summary>
    /// Takes back the two widget subscriptions from Initialize; the shortcut and the availability
    /// subscription are tied to Lifetime instead.
    /// </summary>
    public void Dispose()
    {
        View.CrossPromoWidget.OnClick -= OnCrossPromo;
        View.CrossPromoWidget.OnFlipped -= AnalyticsEvents.CrossPromoFlipped;
    }

    protected override void OnShow()
    {
        modeHolder.GameMode = EGameModeType.None;
        AnalyticsEvents.SelectGameModeShow();
        // Both the test group and the service must agree; otherwise the plain layout shows and the
        // carousel isn't filled.
        var promotes = abTest.CrossPromoEnable && crossPromo.IsActive;
        View.UseCrossPromoLayout(promotes);
        if (promotes)
            FillCarousel();
    }

    protected override void OnHasFocus(bool inFocus)
    {
        _inFocus = inFocus;
        if (!inFocus)
            return;
        View.Show();
        resolution.TurnOn();
    }

    /// <summary>
    /// Returns true just when it has opened the quit window; without focus a press does nothing
    /// here.
    /// </summary>
    bool AskToQuit()
    {
        if (_inFocus)
            signals.OpenWindow<ExitFromGameWindow>();
        return _inFocus;
    }

    void OnMultiplayerClick() => StartGameMode(EGameModeType.Classic, EConnectionPipelineModeType.Default);

    void OnDeathMatchClick() => StartGameMode(EGameModeType.DeathMatch, EConnectionPipelineModeType.Default);

    void StartGameMode(EGameModeType mode, EConnectionPipelineModeType pipeline)
    {
        AnalyticsEvents.SelectGameModeClick(mode.ToString());
        (modeHolder.GameMode, pipelineHolder.ConnectionPipelineMode) = (mode, pipeline);
        // With no launcher, the player gets an alert and the holders keep the failed choice; the
        // next show resets the mode, though not the pipeline.
        if (launchService.GetLauncher() is { } launcher)
        {
            launcher.Start();
            return;
        }
        signals.Fire(SignalOpenAlertWindow.OneBodyKey("Techwork"));
        Log.Error($"[{nameof(SelectGameModeController)}] can`t start the mode `{mode}`");
    }
}
