/*
 * Offers the game modes as buttons in two layouts, one of them with cross promotion. Listen passes
 * presses on, ShowModes shows or hides the panels tied to a mode, and UseCrossPromoLayout swaps
 * the layouts. The auto-scroll settings are read from and written to the scroller directly, so no
 * copy is kept here.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Ui.Menus.Promo.Carousel;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Modes;

/// <summary>What shows only where its mode is available.</summary>
public readonly record struct GameModePanel(EGameModeType GameModeType, Transform Panel);

public sealed partial class SelectGameModeView : UiView
{
    const float PRESSED_BUTTON_SCALE_COEFFICIENT = 0.95f;
    const float PRESSED_BUTTON_TIME_DURATION = 0.25f;

    /// <summary>
    /// A mode without an entry here is not touched by ShowModes.
    /// </summary>
    GameModePanel[] _gameModePanels = [];
    UISimpleButton _multiPlayer = null!;
    UISimpleButton _deathMatchMode = null!;
    UISimpleButton _deathMatchModeSmall = null!;
    UISimpleButton _singlePlayer = null!;
    UISimpleButton _singlePlayerSmall = null!;
    Layout _originalLayout = null!;
    Layout _crossPromoLayout = null!;
    CrossPromoWidgetAutoScroll _autoScroll = null!;

    public CrossPromoWidget CrossPromoWidget { get; private set; } = null!;

    public bool AutoScrollCrossPromo
    {
        get => _autoScroll.Enabled;
        set => _autoScroll.Enabled = value;
    }

    /// <summary>In seconds.</summary>
    public float CrossPromoAutoScrollCooldown
    {
        get => _autoScroll.Cooldown;
        set => _autoScroll.Cooldown = value;
    }

    public void Listen(
        Action onMultiplayer,
        Action onDeathMatch,
        Action onSinglePlayer,
        Action onSinglePlayerSmall
    )
    {
        _multiPlayer.Listen(onMultiplayer);
        _deathMatchMode.Listen(onDeathMatch);
        // Both death match buttons share one handler, while the two single player buttons have one
        // each, so the caller can tell those apart.
        _deathMatchModeSmall.Listen(onDeathMatch);
        _singlePlayer.Listen(onSinglePlayer);
        _singlePlayerSmall.Listen(onSinglePlayerSmall);
    }

    public void ShowModes(Predicate<EGameModeType> isAvailable)
    {
        foreach (var (mode, panel) in _gameModePanels)
            panel.Object.SetActive(isAvailable(mode));
    }

    public void UseCrossPromoLayout(bool on)
    {
        // The two are set to opposite states, so exactly one layout is switched on after the call.
        _crossPromoLayout.Object.SetActive(on);
        _originalLayout.Object.SetActive(!on);
    }

    protected override void Start()
    {
        UISimpleButton[] buttons =
        [
            _multiPlayer,
            _deathMatchMode,
            _deathMatchModeSmall,
            _singlePlayer,
            _singlePlayerSmall,
        ];
        // The press effect is given only to the buttons in this array, so a new button has to be
        // added to it to respond like the others.
        foreach (var button in buttons)
            (button.PressScale, button.PressTime) = (
                PRESSED_BUTTON_SCALE_COEFFICIENT,
                PRESSED_BUTTON_TIME_DURATION
            );
    }
}
