/*
 * Starts the debug menu of a game scene and connects it to its panel handlers. Initialize
 * activates the view, collapses it, gives each handler the view it works on and then attaches the
 * menu's own buttons. From then on the expand button flips a flag that is passed to the view. Two
 * subclasses fix the view type, and the one for death matches adds a statistic handler after the
 * common set-up.
 */
using Tessmoor.Game.Debug.Hotkeys.Settings;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Menu;

/// <summary>The panel handlers that a debug menu drives.</summary>
public sealed record DebugPanelHandlers(
    IDebugNetworkConnectionPanelHandler Network,
    IDebugDeathPanelHandler Death,
    IDebugSendMessagePanelHandler SendMessage,
    IDebugPlayerPrefsPanelHandler PlayerPrefs,
    IDebugItemsPanelHandler Items,
    IDebugAdvertisePanelHandler Advertise,
    IDebugLanguagePanelHandler Language,
    IDebugHotkeySettingsMainPanelHandler HotkeySettings,
    IDebugScreenSettingsPanelHandler ScreenSettings
);

/// <summary>
/// Shows its menu as soon as it starts, collapsed, and hands each part of it to its panel handler. The menu is no
/// window: nothing but its expand button switches it between collapsed and expanded.
/// </summary>
public abstract class ADebugController<TView>(DebugPanelHandlers handlers)
    : UiController<TView>,
        IInitializable
    where TView : ADebugView
{
    /// <summary>
    /// Must agree with the state last given to the view: it starts false because Initialize
    /// collapses the menu, so the first press makes it true and expands.
    /// </summary>
    bool _isVisible;

    public virtual void Initialize()
    {
        View.Object.SetActive(true);
        View.ChangeState(false);

        handlers.Network.Initialize(View, EWindowLayer.Local);
        handlers.Death.Initialize(View, EWindowLayer.Local);
        // This handler and the hotkey one receive their own panel; the other common handlers
        // receive the whole menu.
        handlers.SendMessage.Initialize(View.DebugSendMessagePanelView, EWindowLayer.Local);
        handlers.PlayerPrefs.Initialize(View, EWindowLayer.Local);
        handlers.Items.Initialize(View, EWindowLayer.Local);
        handlers.Advertise.Initialize(View, EWindowLayer.Local);
        handlers.Language.Initialize(View, EWindowLayer.Local);
        handlers.HotkeySettings.Initialize(View.DebugHotkeySettingsMainPanelView, EWindowLayer.Local);
        handlers.ScreenSettings.Initialize(View, EWindowLayer.Local);

        View.ChangeActive.Listen(Toggle);
        // The message handler is given its panel and not this button, so the press activates the
        // panel directly; the next two buttons go through their handler's Show.
        View.SendMessage.Listen(() => View.DebugSendMessagePanelView.Object.SetActive(true));
        View.Hotkeys.Listen(handlers.HotkeySettings.Show);
        View.ScreenSettings.Listen(handlers.ScreenSettings.Show);
    }

    void Toggle()
    {
        _isVisible = !_isVisible;
        View.ChangeState(_isVisible);
    }
}

public sealed class ClassicDebugController(DebugPanelHandlers handlers)
    : ADebugController<ClassicDebugView>(handlers);

public sealed class DeathMatchDebugController(
    DebugPanelHandlers handlers,
    IDebugDeathMatchStatisticPanelHandler statistic
) : ADebugController<DeathMatchDebugView>(handlers)
{
    public override void Initialize()
    {
        // Runs first, so the menu is active, collapsed and wired before the statistic handler is
        // given the view.
        base.Initialize();
        statistic.Initialize(View, EWindowLayer.Local);
    }
}
