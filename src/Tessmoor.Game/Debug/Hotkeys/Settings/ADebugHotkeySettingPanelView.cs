namespace Tessmoor.Game.Debug.Hotkeys.Settings;

/// <summary>The tab of one group of actions: a toggle on the tab strip and a list of key selectors.</summary>
public abstract class ADebugHotkeySettingPanelView(string tabKey) : Widget
{
    /// <summary>Given by the container, which reaches the whole menu before any tab is opened.</summary>
    [Inject]
    readonly IKeyCodeConverter _keyCodeConverter = null!;

    readonly List<HotkeySelectorView> _hotkeyViewCollection = [];
    Element _list = null!;

    /// <summary>Its tab; the panel belongs to the tab strip's group of toggles.</summary>
    public Toggle Toggle { get; } = Toggle(tabKey);

    public IReadOnlyList<HotkeySelectorView> Selectors => _hotkeyViewCollection;

    public void ConfigureHotkeysSetting(
        IEnumerable<IHotkeyVariable> variables,
        Action<IHotkeyVariable> onSelect
    )
    {
        _hotkeyViewCollection.ForEach(view => view.Object.Destroy());
        _hotkeyViewCollection.Clear();
        foreach (var variable in variables)
        {
            var view = New(new HotkeySelectorView(_keyCodeConverter)).Inside(_list);
            view.SetParameters(variable, onSelect);
            _hotkeyViewCollection.Add(view);
        }
    }

    protected override Element Compose() => ScrollList(_list = Column().Gap(Gaps.Tiny)).Fill();
}

public sealed class ShowBuildingPreviewDebugHotkeySettingPanelView()
    : ADebugHotkeySettingPanelView("Debug.Hotkeys.Previews");

public sealed class PlayerControlDebugHotkeySettingPanelView()
    : ADebugHotkeySettingPanelView("Debug.Hotkeys.Controls");

public sealed class OtherBuildingCommandsDebugHotkeySettingPanelView()
    : ADebugHotkeySettingPanelView("Debug.Hotkeys.Building");
