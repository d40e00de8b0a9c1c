/*
 * Connects the debug settings panel with the HUD visibility services and the world clock.
 * Initialize keeps the panel and hooks its events; Show subscribes to the visibility settings,
 * which arrive in Bind and fill the toggles. A toggle's change goes through Change to the holder,
 * while LateTick pushes the clock into the time controls. Until Initialize has run the panel is
 * null, and Show, Bind and LateTick leave it out.
 */
using System.Globalization;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Clock;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugScreenSettingsPanelHandler : IPanelHandler<ADebugView>
{
    void Show();
}

/// <summary>
/// Hides and shows the groups of the HUD and sets the time of day. The time's field and slider follow the clock
/// after every frame; only what the tester types or drags sets it.
/// </summary>
public sealed class DebugScreenSettingsPanelHandler(
    IHudVisibleService visibility,
    IHudVisibleHolder visibilityHolder,
    WorldTimeManagerMultiplayer time,
    IGameModeService gameMode
) : APanelHandler<ADebugView>, IDebugScreenSettingsPanelHandler, ILateTickable, IDisposable
{
    List<HudVisibleData> _itemsData = [];
    IDisposable? _binding;
    DebugViewSettingsPanelView? _panel;

    public override void Initialize(ADebugView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        var panel = _panel = view.DebugViewSettingsPanelView;
        panel.Close.Listen(() => panel.Object.SetActive(false));
        panel.VisibilityChanged += Change;
        panel.SliderChanged += share => time.SetTime(share);
        panel.FieldChanged += SetTime;
        panel.TimePanel.SetActive(gameMode.IsClassic);
    }

    public void Show()
    {
        // Subscribes on the first call only; later calls find `_binding` set and just show the
        // panel again.
        _binding ??= visibility.VisibleSettings.Subscribe(Bind);
        _panel?.Object.SetActive(true);
    }

    public void LateTick()
    {
        if (_panel is null)
            return;
        _panel.ShowTime(time.CurrentTime, time.GetTimeKoef());
    }

    public void Dispose() => _binding?.Dispose();

    void Bind(List<HudVisibleData> settings)
    {
        _itemsData = settings;
        _panel?.ShowVisibility(settings);
    }

    void Change(HudVisibleData changed)
    {
        // The view sends a new object, not the one in the list, so its state is copied to the held
        // entries of the same group.
        foreach (var data in _itemsData.Where(data => data.UIType == changed.UIType))
            data.IsVisible = changed.IsVisible;
        visibilityHolder.SetData(_itemsData);
    }

    void SetTime(string text)
    {
        // A lone "-" passes the field's filter but does not parse, and then neither the clock nor
        // the field is touched.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds))
            _panel?.ShowSetTime(time.SetTime(seconds).ToString(CultureInfo.InvariantCulture));
    }
}
