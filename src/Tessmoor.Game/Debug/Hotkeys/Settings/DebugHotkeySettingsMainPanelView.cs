/*
 * Builds a popup in which three hotkey panels serve as tabs: their toggles stand in one row, and
 * the panels lie below it in a stack, hidden at first. The panels are created together with the
 * view, so their toggles exist by the time Compose puts them into one group and places them.
 */
using Tessmoor.Game.Ui.Widgets.Buttons;

namespace Tessmoor.Game.Debug.Hotkeys.Settings;

/// <summary>The keys of the debug hotkeys, a tab a group of actions.</summary>
public sealed class DebugHotkeySettingsMainPanelView : Widget
{
    UISimpleButton _close = null!;

    public UISimpleButton Close => _close;

    public ShowBuildingPreviewDebugHotkeySettingPanelView ShowBuildingPreviewDebugHotkeySettingPanelView { get; } =
        New<ShowBuildingPreviewDebugHotkeySettingPanelView>();

    public PlayerControlDebugHotkeySettingPanelView PlayerControlDebugHotkeySettingPanelView { get; } =
        New<PlayerControlDebugHotkeySettingPanelView>();

    public OtherBuildingCommandsDebugHotkeySettingPanelView OtherBuildingCommandsDebugHotkeySettingPanelView { get; } =
        New<OtherBuildingCommandsDebugHotkeySettingPanelView>();

    protected override Element Compose()
    {
        // The group, the row of toggles and the stack are all fed from this array, so its order is
        // the order of the tabs, and a panel missing here gets neither a toggle nor a place in the
        // popup.
        ADebugHotkeySettingPanelView[] tabs =
        [
            ShowBuildingPreviewDebugHotkeySettingPanelView,
            PlayerControlDebugHotkeySettingPanelView,
            OtherBuildingCommandsDebugHotkeySettingPanelView,
        ];
        var group = new ToggleGroup();
        foreach (var tab in tabs)
            tab.Toggle.Group = group;
        return Popup(
            Sizes.WidePopup,
            Title("Debug.Hotkeys.Header"),
            _close = CloseButton(),
            Row(tabs.Select(tab => (Element)tab.Toggle)).Gap(Gaps.Large),
            Caption("Debug.Hotkeys.Hint").Wrapping(),
            Stack(tabs.Select(tab => (Element)tab.Hidden())).High(420)
        );
    }
}
