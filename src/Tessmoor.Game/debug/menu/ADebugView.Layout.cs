/*
 * Composes the debug menu as an overlay: a column with the gear button above a panel of buttons,
 * and four full-size panels that start hidden. `Compose` assigns the elements to fields while it
 * builds the tree, so whatever uses those fields has to run after it. It attaches no click
 * handlers and fills in no state.
 */
using Tessmoor.Game.Debug.Hotkeys.Settings;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Game.Debug.Menu;

public abstract partial class ADebugView
{
    /// <summary>Below the vitals on the left, where no button of the HUD is, so that none loses its keys to the menu.</summary>
    const float Top = 132;

    /// <summary>
    /// The canvas group goes on the gear's row, not on the button or the column, so changing it
    /// leaves the buttons panel alone; that panel has its own field and is not hidden here. The
    /// width is reckoned for two buttons side by side plus the gaps around them, so a third button
    /// in a row would need a new sum. `_advState` starts as a caption without text, beside its
    /// fixed label.
    /// </summary>
    protected override Element Compose() =>
        Overlay(
            Column(
                    Row(
                            _changeActive = IconButton(Glyphs.Gear)
                                .Named("DebugMenuButton")
                                .Keyed(GameKey.DebugMenu, Anchor.Right)
                        )
                        .Configured(row => _changeStateButton = row.Object.Add(new CanvasGroup())),
                    _buttonsPanel = Raised(
                        Panel(
                            Caption("Debug.Header"),
                            Pair(_items = Button("Debug.Items"), _resources = Button("Debug.Resources")),
                            Pair(_food = Button("Debug.Food"), _death = DangerButton("Debug.Death")),
                            Pair(
                                _video = Button("Debug.Video"),
                                _interstitial = Button("Debug.Interstitial")
                            ),
                            Pair(
                                _advEnabling = Button("Debug.AdvEnabling"),
                                _adTest = Button("Debug.AdTest")
                            ),
                            Pair(
                                _prevLanguage = Button("Debug.PrevLanguage", Glyphs.Back),
                                _nextLanguage = Button("Debug.NextLanguage")
                            ),
                            Pair(
                                _sendMessage = Button("Debug.SendMessage"),
                                _hotkeys = Button("Debug.Hotkeys")
                            ),
                            Pair(
                                _screenSettings = Button("Debug.ScreenSettings"),
                                _playerPrefsClear = Button("Debug.PlayerPrefsClear")
                            ),
                            Row(_killConnection = DangerButton("Debug.KillConnection").Grow()),
                            Row(Caption("Debug.Interstitials"), _advState = Caption().Tinted(Tints.Gold))
                        )
                    )
                )
                .Gap(Gaps.Small)
                .Wide(2 * Sizes.ButtonWidth + 3 * Gaps.Medium + 2 * Gaps.Large)
                .At(Anchor.TopLeft, HudPlaces.Margin, Top),
            _debugSendMessagePanelView = New<DebugSendMessagePanelView>().Fill().Hidden(),
            _debugItemsPanelView = New<DebugItemsPanelView>().Fill().Hidden(),
            _debugHotkeySettingsMainPanelView = New<DebugHotkeySettingsMainPanelView>().Fill().Hidden(),
            _debugViewSettingsPanelView = New<DebugViewSettingsPanelView>().Fill().Hidden()
        );

    /// <summary>
    /// Both elements grow, so they share the row's width between them; the first argument stands on
    /// the left.
    /// </summary>
    static RowLayout Pair(Element left, Element right) => Row(left.Grow(), right.Grow()).Gap(Gaps.Small);
}
