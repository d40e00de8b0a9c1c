/*
 * Builds the element tree of the debug menu and, while doing so, assigns the fields that the rest
 * of the class exposes as properties. The tree is an overlay: a column with the expand button
 * above the panel of buttons, then four filling panels that start hidden. Those properties hold
 * null until Compose has run, so the controller and the handlers can use them only after that. A
 * subclass adds its buttons by overriding ModeButtons, whose result is spread in behind the common
 * ones.
 */
using Tessmoor.Game.Debug.Hotkeys.Settings;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Game.Ui.Menus.RateUs;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Game.Debug.Menu;

public abstract partial class ADebugView
{
    /// <summary>Below the vitals on the left, where no button of the HUD is, so that none loses its keys to the menu.</summary>
    const float Top = 132;
    /// <summary>
    /// The sixteen common buttons make five full rows of three and one button over; the extra
    /// button of a death match becomes the second in that sixth row.
    /// </summary>
    const int Columns = 3;
    /// <summary>
    /// Width of one grid cell: three of them take 516 before any gaps, so raising this or the
    /// column count widens the panel.
    /// </summary>
    const float ButtonWidth = 172;

    /// <summary>The buttons that only the menu of one mode has, after the common ones.</summary>
    protected virtual IEnumerable<Element> ModeButtons() => [];

    /// <summary>
    /// Each field is assigned in the expression that places its element, so removing an element
    /// here leaves its field null for the handler that listens to it. The CanvasGroup sits on the
    /// row around the expand button, outside the buttons panel, which lets ChangeState fade the one
    /// and switch the other separately. The label inside the interstitial switch gets no text here;
    /// the advertise handler writes it when it subscribes to the state, and again at each change.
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
                            Grid(
                                new Vector2(ButtonWidth, Sizes.Control),
                                Columns,
                                [
                                    _items = Button("Debug.Items"),
                                    _resources = Button("Debug.Resources"),
                                    _food = Button("Debug.Food"),
                                    _video = Button("Debug.Video", Glyphs.Video),
                                    _interstitial = Button("Debug.Interstitial"),
                                    _adTest = Button("Debug.AdTest"),
                                    _prevLanguage = Button("Debug.Language", Glyphs.Back),
                                    _nextLanguage = Button("Debug.Language", Glyphs.Right),
                                    // Its words say what a press does: "Adv disable" while interstitials show.
                                    _advEnabling = Face(ButtonStyle.Plain, _advState = ButtonText())
                                        .With<UISimpleButton>(),
                                    _sendMessage = Button("Debug.SendMessage"),
                                    _hotkeys = Button("Debug.Hotkeys"),
                                    _screenSettings = Button("Debug.ScreenSettings"),
                                    _playerPrefsClear = Button("Debug.PlayerPrefsClear"),
                                    _rateUs = Button("Debug.RateUs")
                                        .Configured(button => button.Object.Add<RateUsTest>()),
                                    _death = DangerButton("Debug.Death"),
                                    _killConnection = DangerButton("Debug.KillConnection"),
                                    .. ModeButtons(),
                                ]
                            )
                        )
                    )
                )
                .Gap(Gaps.Small)
                .At(Anchor.TopLeft, HudPlaces.Margin, Top),
            _debugSendMessagePanelView = New<DebugSendMessagePanelView>().Fill().Hidden(),
            _debugItemsPanelView = New<DebugItemsPanelView>().Fill().Hidden(),
            _debugHotkeySettingsMainPanelView = New<DebugHotkeySettingsMainPanelView>().Fill().Hidden(),
            _debugViewSettingsPanelView = New<DebugViewSettingsPanelView>().Fill().Hidden()
        );
}
