/*
 * Builds the classic debug menu from its real view, controller and panel handlers, and works it by
 * clicks, by presses and by setting its controls. Spies and small fakes take the place of the
 * debug service, crafting, ads and hotkey saving, and record what reaches them. The clock, the HUD
 * visibility, the interstitial switch and the hotkey state are real, so the tests read the outcome
 * from them. The menu starts collapsed and has to be expanded before its other buttons are
 * clicked. The view is touched inside Host.Run, and steps follow where the outcome needs a frame.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Engine.Ui.Pointers;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Debug.Hotkeys.Settings;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Crafting;
using Tessmoor.Game.Net.Debug;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Clock;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Tests.Debug.Menu;

/// <summary>The game scene's debug menu, composed as a debug build composes it, over stand-ins for the game.</summary>
public sealed class DebugMenuTests : HeadlessTest
{
    /// <summary>
    /// The clock gets this as its length of day, 24 × 3600 seconds, and the tests work out the
    /// slider's time and the wrapped time from it.
    /// </summary>
    const int Day = 86400;

    readonly Spy<IDebugService> _debug = new();
    readonly Spy<ICraftService> _crafting = new();
    readonly Ads _ads = new();
    readonly Spy<IDebugHotkeyService> _hotkeys = new();
    readonly InterstitialActiveService _interstitials = new();
    readonly CountingStore _store = new();
    readonly HotkeyState _state = new();
    readonly List<string> _log = [];
    readonly Container _project;

    public DebugMenuTests()
    {
        // A single HUD action gives the hotkey tab a single selector, which the hotkey test relies
        // on. It starts without a key, so the choice of J is a real change.
        _state.AddHotkeys([new HudControlHotkeyVariable(EHotkeyHudControlAction.Jump, Key.None)]);
        _project = Host.StartProject(c =>
        {
            c.Declare<SignalUnloadLevel>();
            c.Declare<SignalTimeSync>();
            c.Declare<SignalOpenRateUsWindow>();
            c.Instance<IGameModeService>(new GameModeService { GameMode = EGameModeType.Classic });
            c.Instance(new WorldTime { SecondsInDay = Day });
            c.Single<ObserverManager>();
            c.Single<WorldTimeManagerMultiplayer>();
            c.Instance<IDataService>(_store);
            c.Single<HudVisibleService>().AsInterfaces();
            c.Instance(_debug.Object);
            c.Instance(_crafting.Object);
            c.Instance<IAdService>(_ads);
            c.Instance<IInterstitialActiveService>(_interstitials);
            c.Instance(new Spy<ILocalizationProvider>().Object);
            c.Instance(_hotkeys.Object);
            c.Instance<IHotkeyState>(_state);
            c.Single<KeyCodeConverter>().AsInterfaces();
            // One item in the list means one item view on the panel, so the free craft test can
            // take the only one there is.
            c.Instance(new DebugItemLists(new ItemSettingsDatabase([Item("Axe", ThingClass.Tools)], [])));

            c.Single<DebugNetworkConnectionPanelHandler>().AsInterfaces();
            c.Single<DebugDeathPanelHandler>().AsInterfaces();
            c.Single<DebugSendMessagePanelHandler>().AsInterfaces();
            c.Single<DebugPlayerPrefsPanelHandler>().AsInterfaces();
            c.Single<DebugItemsPanelHandler>().AsInterfaces();
            c.Single<DebugAdvertisePanelHandler>().AsInterfaces();
            c.Single<DebugLanguagePanelHandler>().AsInterfaces();
            c.Single<DebugScreenSettingsPanelHandler>().AsInterfaces();
            c.Single<DebugHotkeySettingsMainPanelHandler>().AsInterfaces();
            c.Single<ShowBuildingPreviewDebugHotkeySettingPanelHandler>().AsInterfaces();
            c.Single<OtherBuildingCommandsDebugHotkeySettingPanelHandler>().AsInterfaces();
            c.Single<HudDebugHotkeySettingPanelHandler>().AsInterfaces();
            // Its constructor asks for the panel handlers by interface, which is why those above
            // are registered with AsInterfaces.
            c.Single<DebugPanelHandlers>();
            c.BindUiView<ClassicDebugController, ClassicDebugView>(Canvas.Create("Canvas", 0).Transform);
        });
        // Attached once the project has started, so lines logged during composition are not in the
        // list.
        Host.Runtime.Logger.Written += entry => _log.Add(entry.Message);
        Host.Step(2);
    }

    ClassicDebugView Menu => _project.Resolve<ClassicDebugView>();
    WorldTimeManagerMultiplayer Clock => _project.Resolve<WorldTimeManagerMultiplayer>();

    static ItemVo Item(string uid, ThingClass kind) =>
        new()
        {
            Uid = uid,
            Kind = kind,
            Icon = uid,
        };

    /// <summary>
    /// Takes a function because the target is looked up at the moment of the click, when an earlier
    /// click may just have opened its panel. The two frames afterwards let the menu answer before
    /// the next action.
    /// </summary>
    void Click(Func<ClassicDebugView, Target> button)
    {
        User.Click(Host.Run(() => button(Menu)));
        Host.Step(2);
    }

    [Fact]
    public void The_menu_starts_collapsed_behind_a_see_through_button_that_expands_and_collapses_it()
    {
        (bool, float) State() =>
            Host.Run(() => (Menu.ButtonsPanel.IsActiveSelf, Menu.ChangeStateButton.Alpha));
        // Alpha 0 makes the button invisible but not dead, as the click below still has to reach
        // it.
        Assert.Equal((false, 0f), State());

        // The point is worked out once and used for both clicks, so the button also has to stay in
        // place when the menu expands.
        var button = Host.Run(() => Menu.ChangeActive.Rect.LocalToScreen(Menu.ChangeActive.Rect.Rect.Centre));
        User.Click(button);
        Host.Step();
        Assert.Equal((true, 1f), State());

        User.Click(button);
        Host.Step();
        Assert.Equal((false, 0f), State());
    }

    [Fact]
    public void The_buttons_reach_the_debug_service_and_the_free_craft()
    {
        ExpandMenu();
        Click(menu => menu.Death);
        Click(menu => menu.KillConnection);
        Click(menu => menu.Items);
        // Items has opened the panel by now, and its only entry is the axe. Host.Run is nested
        // here, since Click already calls the function inside one.
        Click(menu =>
            Host.Run(() => menu.DebugItemsPanelView.Object.GetAllInChildren<DebugItemView>().Single().Item)
        );

        Assert.Equal(["Die()", "KillConnection()"], _debug.Calls);
        // Only the method and the item's uid are pinned, and the remaining arguments are left
        // open.
        Assert.StartsWith("SendTestCraft(Axe,", Assert.Single(_crafting.Calls));
    }

    [Fact]
    public void The_rate_us_button_opens_the_rate_us_window_at_each_click()
    {
        var opened = 0;
        _project.Signals.Subscribe<SignalOpenRateUsWindow>(open =>
        {
            opened++;
            // Either answer of the player is safe to run.
            open.OnRate();
            open.OnLater();
        });
        ExpandMenu();

        // Two clicks show that the button still works after the window has been opened and
        // answered once.
        Click(menu => menu.RateUs);
        Click(menu => menu.RateUs);

        Assert.Equal(2, opened);
    }

    [Fact]
    public void A_command_that_was_not_sent_is_said_so_on_the_panel_and_in_the_log()
    {
        // The refusal is the spy's answer, so the test does not depend on which commands a server
        // knows.
        _debug.Answers["SendTyped"] = TypedCommandOutcome.UnknownCommand;
        ExpandMenu();
        Click(menu => menu.SendMessage);
        // The message field stays empty, so the header counts as a command. The recorded call
        // shows this by its empty second argument.
        Host.Run(() => Menu.DebugSendMessagePanelView.Header.Text = "NoSuchCommand");
        Click(menu => menu.DebugSendMessagePanelView.SendMessage);

        Assert.Equal(["SendTyped(NoSuchCommand, )"], _debug.Calls);
        Assert.Contains(_log, line => line.Contains("`NoSuchCommand` was not sent"));
        // The hint has to be visible on the screen, not merely set on the view.
        Assert.True(
            User.Sees("Without a message the command must be one the server knows. Nothing was sent.")
        );
    }

    [Fact]
    public void An_interstitial_is_logged_as_shown_only_when_the_ad_reports_it_shown()
    {
        ExpandMenu();
        // The click only asks for the ad. The fake's subject has sent nothing yet, so a line in
        // the log at this point would be too early.
        Click(menu => menu.Interstitial);
        Assert.DoesNotContain(DebugAdvertisePanelHandler.InterstitialShown, _log);

        Host.Run(() => _ads.Interstitial.OnNext(Unit.Default));
        Assert.Contains(DebugAdvertisePanelHandler.InterstitialShown, _log);
    }

    [Fact]
    public void A_video_is_logged_as_shown_once_its_reward_is_earned()
    {
        ExpandMenu();
        Click(menu => menu.Video);
        // The place is set only when ShowVideo is called, so this also proves that the click
        // reached the ad service.
        Assert.Equal("debug", _ads.VideoPlace?.PlaceString);
        Assert.DoesNotContain(DebugAdvertisePanelHandler.VideoShown, _log);

        // Runs the callback that the panel handed to ShowVideo, which stands for the reward being
        // earned.
        Host.Run(() => _ads.Rewarded!());
        Assert.Contains(DebugAdvertisePanelHandler.VideoShown, _log);
    }

    [Fact]
    public void The_interstitial_switch_flips_the_flag_and_its_text_follows()
    {
        ExpandMenu();
        // The text names what a click will do and not the present state: it offers to disable
        // while interstitials are on.
        Assert.Equal("Adv disable", Host.Run(() => Menu.AdvState.Text));

        Click(menu => menu.AdvEnabling);

        Assert.False(_interstitials.IsInterstitialActive.Value);
        Assert.Equal("Adv enable", Host.Run(() => Menu.AdvState.Text));
    }

    [Fact]
    public void The_time_of_day_follows_the_clock_and_only_an_edit_sets_it()
    {
        var panel = OpenScreenSettings();
        Host.Run(() => Clock.CurrentTime = 1234);
        Host.Step(2);
        // The field has followed the clock, and the clock still reads 1234, so the refresh was not
        // taken for an edit and written back.
        Assert.Equal(("1234", 1234f), Host.Run(() => (panel.TimeField.Text, Clock.CurrentTime)));

        // The slider covers the day from 0 to 1, so 0.5 gives 0.5 × 86400 = 43200.
        Host.Run(() => panel.TimeSlider.Value = 0.5f);
        Assert.Equal(Day / 2f, Clock.CurrentTime);

        // The text and the focus are set together, with no frame between them in which the clock
        // could refresh the field.
        Host.Run(() =>
        {
            panel.TimeField.Text = "100000";
            panel.TimeField.Focus();
        });
        // Giving up the focus ends the edit, and only then is the typed time applied.
        Host.Run(() => Keyboard.Current.Release(Keyboard.Current.Focus!));
        Host.Step();
        // A time beyond one day wraps round: 100000 − 86400 = 13600.
        Assert.Equal(13600f, Clock.CurrentTime);
    }

    [Fact]
    public void Showing_the_HUD_groups_changes_nothing_and_a_toggle_hides_its_group()
    {
        var panel = OpenScreenSettings();
        var toggles = Host.Run(() => panel.Object.GetAllInChildren<ToggleHudVisibleItem>());
        Assert.Equal(3, toggles.Count);
        Assert.All(toggles, toggle => Assert.True(toggle.Toggle.IsOn));
        // Taken when the panel is already open, so the difference below belongs to the toggle
        // alone.
        var written = _store.Writes;

        Host.Run(() => toggles[1].Toggle.IsOn = false);

        // Exactly one write shows that the changed setting does not come back through the toggles
        // as another edit.
        Assert.Equal(written + 1, _store.Writes);
        var settings = _project.Resolve<IHudVisibleService>().VisibleSettings.Value;
        Assert.Equal([true, false, true], settings.Select(data => data.IsVisible));
        Host.Step();
        // After a frame there are still three toggles, so the change has not made the panel add a
        // second set.
        Assert.Equal(3, Host.Run(() => panel.Object.GetAllInChildren<ToggleHudVisibleItem>()).Count);
    }

    [Fact]
    public void A_hotkey_tab_builds_its_selectors_once_and_saves_a_chosen_key_at_once()
    {
        ExpandMenu();
        Click(menu => menu.Hotkeys);
        var tab = Host.Run(() =>
            Menu.DebugHotkeySettingsMainPanelView.PlayerControlDebugHotkeySettingPanelView
        );
        Host.Run(() => tab.Toggle.IsOn = true);
        var selector = Host.Run(() => tab.Selectors.Single());
        // Leaving the tab and coming back would give a new selector if the tab were rebuilt each
        // time, and the check for the same object rules that out.
        Host.Run(() => tab.Toggle.IsOn = false);
        Host.Run(() => tab.Toggle.IsOn = true);
        Assert.Same(selector, Host.Run(() => tab.Selectors.Single()));

        // The selector works with positions in KeyNames and not with the numeric values of Key, so
        // the index is looked up by name.
        var names = _project.Resolve<IKeyCodeConverter>().KeyNames;
        Host.Run(() => selector.SelectKey.Index = names.ToList().IndexOf("J"));

        // The hotkey service is a spy and changes nothing, so the new key must have been set on
        // the state's own variable.
        Assert.Equal(
            Key.J,
            _state.GetVariableByActionGroup(EHotkeyActionGroupType.HudControl).Single().KeyCode
        );
        // The spy records the argument as text, here the variable's full type name, so renaming or
        // moving that type changes the expected call.
        Assert.Equal(["SaveHotkey(Tessmoor.Game.Debug.Hotkeys.HudControlHotkeyVariable)"], _hotkeys.Calls);
    }

    /// <summary>Shows nothing: the test says when a video earns its reward and when an interstitial has been shown.</summary>
    sealed class Ads : IAdService
    {
        /// <summary>
        /// Each call of ShowInterstitial returns this one subject, and it stays silent until a test
        /// sends a value.
        /// </summary>
        public Subject<Unit> Interstitial { get; } = new();
        public AdPlace? VideoPlace { get; private set; }
        public Action? Rewarded { get; private set; }
        public bool IsInit => true;

        public void Init(bool force) { }

        public bool IsVideoReady() => true;

        public void PreloadVideo() { }

        /// <summary>
        /// Passes on to the overload below, so the place and the callback are recorded whichever
        /// one the panel uses.
        /// </summary>
        public void ShowVideo(Action? onComplete, VideoShownSettings settings) =>
            ShowVideo(settings.Place, onComplete);

        public void ShowVideo(AdPlace place, Action? onComplete, string? addAnalyticsData = null) =>
            (VideoPlace, Rewarded) = (place, onComplete);

        public bool IsInterstitialReady() => true;

        public void PreloadInterstitial() { }

        public IObservable<Unit> ShowInterstitial(AdPlace place) => Interstitial;
    }

    /// <summary>
    /// Counts string writes and still passes them on, so the stored values can be read back as
    /// usual.
    /// </summary>
    sealed class CountingStore : MockDataService
    {
        public int Writes { get; private set; }

        public override void SetString(string key, string value)
        {
            Writes++;
            base.SetString(key, value);
        }
    }

    /// <summary>
    /// The button toggles the menu, so a second call in the same test would collapse it again.
    /// </summary>
    void ExpandMenu()
    {
        Host.Run(() => ((IPressable)Menu.ChangeActive).Press());
        Host.Step();
    }

    /// <summary>
    /// Expands the menu itself, so a test that uses it must not call ExpandMenu first.
    /// </summary>
    DebugViewSettingsPanelView OpenScreenSettings()
    {
        ExpandMenu();
        Click(menu => menu.ScreenSettings);
        return Host.Run(() => Menu.DebugViewSettingsPanelView);
    }
}
