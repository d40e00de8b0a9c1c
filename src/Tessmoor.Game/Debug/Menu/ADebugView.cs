using Tessmoor.Game.Debug.Hotkeys.Settings;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Menu;

/// <summary>
/// The game scene's debug menu: an expand button and, while expanded, a panel of buttons that the panel handlers
/// wire. It is no window of the stacks: its controller shows it when it starts.
/// </summary>
public abstract partial class ADebugView : UiView
{
    UISimpleButton _changeActive = null!;
    UISimpleButton _interstitial = null!;
    UISimpleButton _video = null!;
    UISimpleButton _killConnection = null!;
    UISimpleButton _death = null!;
    UISimpleButton _sendMessage = null!;
    UISimpleButton _playerPrefsClear = null!;
    UISimpleButton _items = null!;
    UISimpleButton _food = null!;
    UISimpleButton _resources = null!;
    UISimpleButton _advEnabling = null!;
    UISimpleButton _nextLanguage = null!;
    UISimpleButton _prevLanguage = null!;
    UISimpleButton _hotkeys = null!;
    UISimpleButton _screenSettings = null!;
    UISimpleButton _adTest = null!;
    UISimpleButton _rateUs = null!;
    Label _advState = null!;
    Element _buttonsPanel = null!;
    DebugSendMessagePanelView _debugSendMessagePanelView = null!;
    DebugItemsPanelView _debugItemsPanelView = null!;
    DebugHotkeySettingsMainPanelView _debugHotkeySettingsMainPanelView = null!;
    DebugViewSettingsPanelView _debugViewSettingsPanelView = null!;
    CanvasGroup _changeStateButton = null!;

    public UISimpleButton ChangeActive => _changeActive;
    public UISimpleButton Interstitial => _interstitial;
    public UISimpleButton Video => _video;
    public UISimpleButton KillConnection => _killConnection;
    public UISimpleButton Death => _death;
    public UISimpleButton SendMessage => _sendMessage;
    public UISimpleButton PlayerPrefsClear => _playerPrefsClear;
    public UISimpleButton Items => _items;
    public UISimpleButton Food => _food;
    public UISimpleButton Resources => _resources;
    public UISimpleButton AdvEnabling => _advEnabling;
    public UISimpleButton NextLanguage => _nextLanguage;
    public UISimpleButton PrevLanguage => _prevLanguage;
    public UISimpleButton Hotkeys => _hotkeys;
    public UISimpleButton ScreenSettings => _screenSettings;
    public UISimpleButton AdTest => _adTest;

    /// <summary>Opens the rate-us window by itself.</summary>
    public UISimpleButton RateUs => _rateUs;
    public Label AdvState => _advState;
    public SceneObject ButtonsPanel => _buttonsPanel.Object;
    public DebugSendMessagePanelView DebugSendMessagePanelView => _debugSendMessagePanelView;
    public DebugItemsPanelView DebugItemsPanelView => _debugItemsPanelView;
    public DebugHotkeySettingsMainPanelView DebugHotkeySettingsMainPanelView =>
        _debugHotkeySettingsMainPanelView;
    public DebugViewSettingsPanelView DebugViewSettingsPanelView => _debugViewSettingsPanelView;
    public CanvasGroup ChangeStateButton => _changeStateButton;

    /// <summary>
    /// Expands or collapses the menu. Collapsed, the expand button is see-through but stays where it is and still
    /// takes clicks.
    /// </summary>
    public void ChangeState(bool active)
    {
        ButtonsPanel.SetActive(active);
        _changeStateButton.Alpha = active ? 1 : 0;
    }
}

/// <summary>The debug menu of a classic room.</summary>
public sealed class ClassicDebugView : ADebugView;

/// <summary>The debug menu of a death match: it can also end the match with a made-up result.</summary>
public sealed class DeathMatchDebugView : ADebugView
{
    UISimpleButton _deathMatchStatistic = null!;

    public UISimpleButton DeathMatchStatistic => _deathMatchStatistic;

    protected override IEnumerable<Element> ModeButtons() =>
        [_deathMatchStatistic = Button("Debug.DeathMatchStatistic")];
}
