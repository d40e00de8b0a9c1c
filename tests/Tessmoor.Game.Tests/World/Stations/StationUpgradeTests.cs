/*
 * Runs station upgrades on the game timer of a fully composed game scene. The constructor loads
 * the scene, adds a sawmill definition with two upgrade steps and collects the statistics that are
 * sent. A test places stations, fetches the level, starts an upgrade and steps the host until the
 * timer ends. The link between station and timer is the ProcessCount entry: it is 0 while nothing
 * runs and holds a value during an upgrade.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Tests.App.Composition;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Game.World.Stations.Offline;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Tests.World.Stations;

/// <summary>
/// Upgrades on a game timer, as a game without a room runs them, ended by the level-up that the game scene binds.
/// </summary>
public sealed class StationUpgradeTests : HeadlessTest
{
    const string Sawmill = "TestSawmill";

    readonly List<string> _statistics = [];
    readonly SingleStationUpgradeManager _upgrades;
    readonly StationManager _stations;

    public StationUpgradeTests()
    {
        // The scene has to be loaded first, because the container used below belongs to the
        // current scene.
        ComposedScene.Load(Host, GameScenes.Game);
        (_upgrades, _stations) = Host.Run(() =>
        {
            var game = SceneContext.Current.Container;
            // Two steps lead up from the first level.
            game.Resolve<IStationsDataProvider>()
                .Stations.Add(
                    new StationVo
                    {
                        Uid = Sawmill,
                        Kind = StationKinds.StationUpgradable,
                        Containers = [new("Input", 2), new("Output", 4)],
                        Upgrades = [new() { Level = 1, Time = 60 }, new() { Level = 2, Time = 120 }],
                        Entries =
                        [
                            new() { Key = "Recipie" },
                            new() { Key = "Cell0" },
                            new() { Key = "Level" },
                            new() { Key = "ProcessCount" },
                        ],
                    }
                );
            // Subscribed before any upgrade starts, so the list holds the ids in the order they
            // were sent.
            game.Resolve<SignalBus>().Subscribe<SignalStatisticsAdd>(added => _statistics.Add(added.Id));
            return (
                new SingleStationUpgradeManager(game.Resolve<GameTimer>()),
                game.Resolve<StationManager>()
            );
        });
    }

    StationInstance Place(string uid) =>
        Host.Run(() =>
        {
            _stations.InitializeStation(new UIStationComponent(Sawmill) { Uid = uid });
            return _stations.GetInstance(uid)!;
        });

    /// <summary>The room's server answers nothing, so its requests time out while the upgrades run.</summary>
    string[] ErrorsBesidesSilence() =>
        [
            .. Host.TakeErrors()
                .Where(error => !error.Contains("[RxResolver]") || !error.Contains("time is out")),
        ];

    static long Entry(StationInstance station, string key) => station.FindEntry(key)!.Value;

    /// <summary>
    /// The level starts at -1, which no station has, so a callback that had not run by the time
    /// Host.Run returns would show up in the result.
    /// </summary>
    int Fetched(StationInstance station)
    {
        var level = -1;
        Host.Run(() => _upgrades.StartGetLevel(station, fetched => level = fetched));
        return level;
    }

    [Fact]
    public void An_upgrade_counts_down_on_its_timer_offers_a_speed_up_only_above_45_seconds_and_raises_the_level()
    {
        var station = Place($"{Sawmill}.a");
        Assert.Equal(0, Fetched(station));
        Assert.True(_upgrades.IsOn());
        Assert.Equal(0, Host.Run(() => _upgrades.GetRemainingTimeForUpgrade(station)));

        Host.Run(() => _upgrades.Upgrade(station));
        Assert.NotEqual(0, Entry(station, "ProcessCount"));
        // About 46.5 of the 60 seconds remain, read as 46 because fractions are cut off. One
        // second later 45.5 reads as 45 and the speed-up is gone, so the limit is held against
        // whole seconds.
        Host.StepSeconds(13.5);
        Assert.Equal(
            (46, true),
            Host.Run(() => (_upgrades.GetRemainingTimeForUpgrade(station), _upgrades.CanSpeedUp(station)))
        );
        Host.StepSeconds(1);
        Assert.Equal(
            (45, false),
            Host.Run(() => (_upgrades.GetRemainingTimeForUpgrade(station), _upgrades.CanSpeedUp(station)))
        );

        // This brings the total to 60.5 seconds, just past the end of the first step.
        Host.StepSeconds(46);
        Assert.Equal((1, 0), (Entry(station, "Level"), Entry(station, "ProcessCount")));
        Assert.Equal([$"Upgrade.{Sawmill}", "Upgrade.Station"], _statistics);
        Assert.Equal(1, Fetched(station));

        // The next step takes the time of the level reached.
        Host.Run(() => _upgrades.Upgrade(station));
        Host.Step();
        // The second step takes 120 seconds, and a single frame is enough to bring the whole
        // seconds down to 119.
        Assert.Equal(119, Host.Run(() => _upgrades.GetRemainingTimeForUpgrade(station)));
        Assert.Empty(ErrorsBesidesSilence());
    }

    [Fact]
    public void A_timer_raises_every_station_that_waits_for_it_and_none_that_waits_for_nothing()
    {
        var (first, second, idle) = (Place($"{Sawmill}.a"), Place($"{Sawmill}.b"), Place($"{Sawmill}.c"));
        Fetched(first);
        Host.Run(() => _upgrades.Upgrade(first));
        // Copying the value makes the second station wait for the same timer without an upgrade of
        // its own. The idle station keeps 0 and must not be raised.
        second.FindEntry("ProcessCount")!.Value = Entry(first, "ProcessCount");

        Host.StepSeconds(61);

        Assert.Equal([1, 1, 0], new[] { first, second, idle }.Select(station => Entry(station, "Level")));
        // Two statistics are sent for each of the two raised stations, as in the test above.
        Assert.Equal(4, _statistics.Count);
        Assert.Empty(ErrorsBesidesSilence());
    }

    [Fact]
    public void An_upgrade_beyond_the_last_step_is_refused_rather_than_started()
    {
        var station = Place($"{Sawmill}.a");
        // Level 2 is the last of the two steps, so there is no further step to take a time from.
        station.FindEntry("Level")!.Value = 2;
        Fetched(station);

        Host.Run(() => _upgrades.Upgrade(station));

        Assert.Equal(0, Entry(station, "ProcessCount"));
        // No time is stepped here, so no request can time out and the errors need no filtering.
        Assert.Single(Host.TakeErrors());
    }
}
