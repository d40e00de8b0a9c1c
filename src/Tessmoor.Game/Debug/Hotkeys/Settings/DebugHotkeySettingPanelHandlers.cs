/*
 * Connects the hotkey settings menu to the hotkey service and state. The main handler's Initialize
 * wires the close button and initializes the three tab handlers with their views, so it must run
 * before a tab can respond. From then on each tab follows its own toggle: the first opening fills
 * it with the state's variables for its group, and choosing a key passes the variable to the
 * service to be saved. The concrete tab handlers differ only in their view type and group.
 */
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Hotkeys.Settings;

public interface IDebugHotkeySettingsMainPanelHandler : IPanelHandler<DebugHotkeySettingsMainPanelView>
{
    void Show();
}

/// <summary>Opens and closes the hotkey settings, and hands each tab to the handler of its group.</summary>
public sealed class DebugHotkeySettingsMainPanelHandler(
    IShowBuildingPreviewDebugHotkeySettingPanelHandler previews,
    IOtherBuildingCommandsDebugHotkeySettingPanelHandler buildingCommands,
    IHudDebugHotkeySettingPanelHandler hudControls
) : APanelHandler<DebugHotkeySettingsMainPanelView>, IDebugHotkeySettingsMainPanelHandler
{
    public override void Initialize(DebugHotkeySettingsMainPanelView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        // Closing only hides the panel, so the tabs keep the selectors they have built and Show
        // can bring them back.
        view.Close.Listen(() => view.Object.SetActive(false));
        previews.Initialize(view.ShowBuildingPreviewDebugHotkeySettingPanelView, EWindowLayer.Local);
        buildingCommands.Initialize(
            view.OtherBuildingCommandsDebugHotkeySettingPanelView,
            EWindowLayer.Local
        );
        hudControls.Initialize(view.PlayerControlDebugHotkeySettingPanelView, EWindowLayer.Local);
    }

    /// <summary>
    /// Does nothing while there is no view.
    /// </summary>
    public void Show() => View?.Object.SetActive(true);
}

/// <summary>One tab: it builds its key selectors the first time it opens, and saves a key the moment it is chosen.</summary>
public abstract class ADebugHotkeySettingPanelHandler<TView>(
    IDebugHotkeyService service,
    IHotkeyState state,
    EHotkeyActionGroupType group
) : APanelHandler<TView>
    where TView : ADebugHotkeySettingPanelView
{
    /// <summary>
    /// Set at the first opening and not cleared again, so the selectors are built once and reflect
    /// the actions that the state holds at that moment.
    /// </summary>
    bool _isInitialize;

    public override void Initialize(TView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.Toggle.Changed += ChangeViewState;
    }

    /// <summary>
    /// Turning the toggle off only hides the view. Turning it on fills the list first if needed,
    /// then shows it, so a second opening goes straight to SetActive.
    /// </summary>
    public void ChangeViewState(bool on)
    {
        if (on && !_isInitialize)
        {
            _isInitialize = true;
            // The selectors receive the state's own variable objects, not copies, so the object
            // that comes back in OnSelectHotkey is the one the state already holds.
            View!.ConfigureHotkeysSetting(state.GetVariableByActionGroup(group), OnSelectHotkey);
        }
        View!.Object.SetActive(on);
    }

    /// <summary>
    /// The service puts the variable in the state, updates or adds its row, which also refreshes
    /// the polled keys, and then stores all rows.
    /// </summary>
    void OnSelectHotkey(IHotkeyVariable variable) => service.SaveHotkey(variable);
}

/// <summary>
/// A separate interface for each tab lets the main handler ask for the three by type, though they
/// share one base class.
/// </summary>
public interface IShowBuildingPreviewDebugHotkeySettingPanelHandler
    : IPanelHandler<ShowBuildingPreviewDebugHotkeySettingPanelView>;

public interface IHudDebugHotkeySettingPanelHandler : IPanelHandler<PlayerControlDebugHotkeySettingPanelView>;

public interface IOtherBuildingCommandsDebugHotkeySettingPanelHandler
    : IPanelHandler<OtherBuildingCommandsDebugHotkeySettingPanelView>;

public sealed class ShowBuildingPreviewDebugHotkeySettingPanelHandler(
    IDebugHotkeyService service,
    IHotkeyState state
)
    : ADebugHotkeySettingPanelHandler<ShowBuildingPreviewDebugHotkeySettingPanelView>(
        service,
        state,
        EHotkeyActionGroupType.ShowingPreviewBuilding
    ),
        IShowBuildingPreviewDebugHotkeySettingPanelHandler;

public sealed class HudDebugHotkeySettingPanelHandler(IDebugHotkeyService service, IHotkeyState state)
    : ADebugHotkeySettingPanelHandler<PlayerControlDebugHotkeySettingPanelView>(
        service,
        state,
        EHotkeyActionGroupType.HudControl
    ),
        IHudDebugHotkeySettingPanelHandler;

/// <summary>
/// The group passed here must be the one whose variables this tab lists, since the base class
/// filters the state by nothing else.
/// </summary>
public sealed class OtherBuildingCommandsDebugHotkeySettingPanelHandler(
    IDebugHotkeyService service,
    IHotkeyState state
)
    : ADebugHotkeySettingPanelHandler<OtherBuildingCommandsDebugHotkeySettingPanelView>(
        service,
        state,
        EHotkeyActionGroupType.OtherCommands
    ),
        IOtherBuildingCommandsDebugHotkeySettingPanelHandler;
