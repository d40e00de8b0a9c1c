/*
 * Checks how a station's upgrade panel shows levels, progress and the end of an upgrade, with a
 * scripted manager in place of a real one. The constructor collects statistics signals, places the
 * view, registers it in the container and then injects the panel that drives it. Each test sets
 * `Remaining` and `Level` on the shared `_upgrades`, opens a station and calls `Step` by hand, so
 * no clock is involved. The results are read from the view's labels and slider, from `_statistics`
 * and from the count of fetches.
 */
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Tests.Ui.Widgets.Cells;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Stations;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Stations;

public sealed class UpgradePanelTests : DeskTest
{
    readonly Upgrades _upgrades = new();
    readonly List<SignalStatisticsInc> _statistics = [];
    readonly Panel _panel;
    readonly PanelView _view;

    public UpgradePanelTests()
    {
        Di.Declare<SignalStatisticsInc>();
        Di.Signals.Subscribe<SignalStatisticsInc>(_statistics.Add);
        _view = Place(Widget.New<PanelView>);
        // Registered before the panel is injected, so that the container already holds the view by
        // then.
        Di.Instance(_view);
        _panel = new Panel(Di.Resolve<ILocalizationProvider>(), Di.Signals, _upgrades);
        Di.Inject(_panel);
    }

    /// <summary>The first step describes the first level, so two steps lead to one level above it.</summary>
    static StationInstance Station() =>
        new(
            "Campfire.a",
            new StationVo
            {
                Uid = "Campfire",
                Kind = "",
                Upgrades = [new() { Level = 1, Time = 100 }, new() { Level = 2 }],
            },
            [],
            [new() { Key = "Level" }],
            [],
            new DateTimeProvider(),
            new SignalBus()
        );

    /// <summary>
    /// Inactive sliders are included because the last level switches the bar off and the test still
    /// has to find it.
    /// </summary>
    Slider Bar => _view.Object.GetAllInChildren<Slider>(includeInactive: true).Single();

    [Fact]
    public void The_first_level_shows_the_bar_towards_the_next_and_the_last_shows_the_mark()
    {
        // The manager counts levels from 0 and the panel shows one more: 0 reads "Level 1". The
        // first text is the caption, the other two are the ends of the bar.
        _panel.Open(Station());
        Host.Step(2);
        Assert.Equal(["Level 1", "Level 1", "Level 2"], TextsOf(_view));

        // 1 is the last of the two steps, so the mark replaces both ends of the bar.
        _upgrades.Level = 1;
        _panel.RefreshLevel();
        _panel.Step();
        Host.Step(2);
        Assert.Equal(["Level 2", "Highest level"], TextsOf(_view));
        Assert.False(Bar.Object.IsActiveSelf);
    }

    [Fact]
    public void A_running_upgrade_fills_the_bar_says_once_an_opening_it_may_be_sped_up_and_refetches_the_level_at_its_end()
    {
        // With 25 left of the first step's 100, the bar stands at (100 - 25) / 100 = 0.75.
        _upgrades.Remaining = 25;
        _panel.Open(Station());
        foreach (var _ in Enumerable.Range(0, 3))
            _panel.Step();
        Assert.Equal(0.75f, Bar.Value);
        Assert.Equal(["station.Campfire.maySpeedUpUpgrade"], _statistics.Select(statistic => statistic.Id));

        // Zero left does not yet count as finished. The level is fetched when the time turns
        // negative, and a second step at -1 does not fetch it again.
        _upgrades.Remaining = 0;
        _panel.Step();
        Assert.Equal(0, _upgrades.Fetches);
        _upgrades.Remaining = -1;
        _panel.Step();
        _panel.Step();
        Assert.Equal(1, _upgrades.Fetches);

        // No step follows this opening, so the second statistic comes from the opening itself.
        _upgrades.Remaining = 25;
        _panel.Open(Station());
        Assert.Equal(2, _statistics.Count);
    }

    sealed class Upgrades : IStationUpgradeManager
    {
        public int Remaining { get; set; } = -1;
        public int Level { get; set; }
        public int Fetches { get; private set; }

        public void Upgrade(StationInstance station) => throw new InvalidOperationException("Not offered");

        /// <summary>
        /// Answers before it returns, so the new level has arrived by the time the panel's step is
        /// over.
        /// </summary>
        public void StartGetLevel(StationInstance station, Action<int> onLevel)
        {
            Fetches++;
            onLevel(Level);
        }

        public int GetRemainingTimeForUpgrade(StationInstance station) => Remaining;

        public bool CanSpeedUp(StationInstance station) => false;

        public bool IsOn() => true;
    }

    sealed class Panel(ILocalizationProvider localization, SignalBus signals, IStationUpgradeManager upgrades)
        : AStationUpgradableController<PanelView>(localization, signals, upgrades)
    {
        /// <summary>
        /// The station has to be set first, since showing the panel takes no argument and works on
        /// the inherited field.
        /// </summary>
        public void Open(StationInstance station)
        {
            _instance = station;
            ShowUpgradePanel();
        }
    }

    public sealed class PanelView : AStationUpgradableView
    {
        UIUpgradableDisplay _display = null!;
        Label _level = null!;

        public override UIUpgradableDisplay UpgradeDisplay => _display;

        public override void EnableUpgrade(bool on) { }

        public override void SetLevel(string text) => _level.Text = text;

        /// <summary>
        /// The caption stands before the display, which is why the level comes first in `TextsOf`.
        /// </summary>
        protected override Element Compose() =>
            Column(_level = Caption(), _display = New<UIUpgradableDisplay>());
    }
}
