/*
 * Gives the menu's controller its grip on the composed elements: it binds the buttons, shows
 * panels by mode and swaps the two layouts. ShowModes and UseCrossPromoLayout toggle different
 * objects, so neither undoes the other and their order doesn't matter. Compose has to fill _parts
 * and _gameModePanels before they are of use.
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
    /// Empty until Compose fills it; until then ShowModes has nothing to toggle.
    /// </summary>
    GameModePanel[] _gameModePanels = [];

    sealed record Parts(
        UISimpleButton DeathMatchMode,
        UISimpleButton DeathMatchModeSmall,
        UISimpleButton SinglePlayer,
        UISimpleButton SinglePlayerSmall,
        Layout OriginalLayout,
        Layout CrossPromoLayout,
        CrossPromoWidgetAutoScroll AutoScroll,
        CrossPromoWidget CrossPromoWidget,
        UISimpleButton MultiPlayer
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public CrossPromoWidget CrossPromoWidget => Part.CrossPromoWidget;

    public bool AutoScrollCrossPromo
    {
        get => Part.AutoScroll.Enabled;
        set => Part.AutoScroll.Enabled = value;
    }

    /// <summary>In seconds.</summary>
    public float CrossPromoAutoScrollCooldown
    {
        get => Part.AutoScroll.Cooldown;
        set => Part.AutoScroll.Cooldown = value;
    }

    /// <summary>
    /// Each layout has its own death match button, and both run the same action. The two single
    /// player buttons get separate actions, because they open different windows.
    /// </summary>
    public void Listen(
        Action onMultiplayer,
        Action onDeathMatch,
        Action onSinglePlayer,
        Action onSinglePlayerSmall
    )
    {
        Part.MultiPlayer.Listen(onMultiplayer);
        Part.DeathMatchMode.Listen(onDeathMatch);
        Part.DeathMatchModeSmall.Listen(onDeathMatch);
        Part.SinglePlayer.Listen(onSinglePlayer);
        Part.SinglePlayerSmall.Listen(onSinglePlayerSmall);
    }

    public void ShowModes(Predicate<EGameModeType> isAvailable)
    {
        foreach (var (mode, panel) in _gameModePanels)
            panel.Object.SetActive(isAvailable(mode));
    }

    /// <summary>
    /// The two states are opposites, so exactly one layout is active after a call.
    /// </summary>
    public void UseCrossPromoLayout(bool on)
    {
        Part.CrossPromoLayout.Object.SetActive(on);
        Part.OriginalLayout.Object.SetActive(!on);
    }

    /// <summary>
    /// Gives all five buttons the same press effect, including those in the layout that is hidden
    /// now, since a later show may switch to it.
    /// </summary>
    protected override void Start()
    {
        UISimpleButton[] buttons =
        [
            Part.MultiPlayer,
            Part.DeathMatchMode,
            Part.DeathMatchModeSmall,
            Part.SinglePlayer,
            Part.SinglePlayerSmall,
        ];
        foreach (var button in buttons)
            (button.PressScale, button.PressTime) = (
                PRESSED_BUTTON_SCALE_COEFFICIENT,
                PRESSED_BUTTON_TIME_DURATION
            );
    }
}
