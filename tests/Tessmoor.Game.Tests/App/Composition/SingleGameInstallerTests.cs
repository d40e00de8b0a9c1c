/*
 * Installs SingleGameInstaller into a container of its own and checks what a game without a room
 * gets from it. Each test first loads the game scene and borrows real services from it, then
 * declares the signals, adds those services as instances, runs the installer and resolves. The
 * first test looks at what a shark needs. The second fires signals at the station listener and
 * follows the result in the scene's own StationManager, then tries the notifiers.
 */
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.App.Composition.Offline;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Game.World.Stations.Offline;
using Tessmoor.Shared.Creatures;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Tests.App.Composition;

/// <summary>
/// The installer of a game without a room, over the building services of the game scene. No scene carries it, so
/// its bindings are resolved here as a shark of such a game resolves them.
/// </summary>
public sealed class SingleGameInstallerTests : HeadlessTest
{
    [Fact]
    public void A_shark_finds_one_construction_helper_by_its_class_and_its_contract_and_its_choice_of_target()
    {
        // Must come first: the building services handed over below are resolved from this scene's
        // container.
        ComposedScene.Load(Host, GameScenes.Game);

        var (helper, contract, path, destroy, checker) = Host.Run(() =>
        {
            var game = SceneContext.Current.Container;
            // Kept apart from the scene's container, so what is resolved from it comes from the
            // installer or from the lines below, not from the room's bindings.
            var offline = Container.Detached();
            offline.Declare<SignalInit>();
            offline.Declare<SignalCraft>();
            offline.Declare<SignalReset>();
            offline.Declare<SignalUnloadLevel>();
            // Instances pass on the scene's own objects, so the helper works over the same
            // building data as the scene.
            offline.Instance(game.Resolve<NewBuildData>());
            offline.Instance(game.Resolve<INewBuild>());
            offline.Instance(game.Resolve<NewBuildSettings>());
            offline.Instance(game.Resolve<PriorityForSharkSettingDatabase>());
            offline.Install(new SingleGameInstaller());
            // The patrol sizes its ring by the helper's class, the rest ask for its contract.
            return (
                offline.ResolveOrNull<BuildProxyHelper>(),
                offline.Resolve<IBuildProxyHelper>(),
                offline.Resolve<BrutalSharkVovuAttackPath>(),
                offline.Resolve<ISharkVovuDestroy>(),
                offline.Resolve<ICheckerVovuStartAttack>()
            );
        });

        Assert.NotNull(helper);
        // Two separate registrations would pass the check for null yet give the patrol and the
        // rest a helper each; this demands one shared object.
        Assert.Same(helper, contract);
        Assert.NotNull(path);
        Assert.IsType<SingleGameSharkVovuDestroy>(destroy);
        Assert.IsType<SingleGameCheckerVovuStartAttack>(checker);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void The_station_reached_for_opens_at_once_unless_the_player_swims_and_nobody_is_told_of_hands_or_poses()
    {
        ComposedScene.Load(Host, GameScenes.Game);

        var (offline, stations, station) = Host.Run(() =>
        {
            var game = SceneContext.Current.Container;
            // The definition goes in before the station that names it is initialized. TestSawmill
            // is the key both share, while TestSawmill.a is the Uid of this one station, which the
            // check on Current looks for.
            game.Resolve<IStationsDataProvider>()
                .Stations.Add(
                    new StationVo
                    {
                        Uid = "TestSawmill",
                        Kind = StationKinds.StationUpgradable,
                        Containers = [new("Input", 2), new("Output", 4)],
                        Entries = [new() { Key = "Recipie" }, new() { Key = "Cell0" }],
                    }
                );
            var stations = game.Resolve<StationManager>();
            var station = new UIStationComponent("TestSawmill") { Uid = "TestSawmill.a" };
            stations.InitializeStation(station);

            var offline = Container.Detached();
            offline.Declare<SignalWindowSignal>();
            offline.Declare<SignalRefreshInventoryNow>();
            offline.Declare<SignalOpenStation>();
            offline.Declare<SignalSwimming>();
            offline.Declare<SignalEndGameTimer>();
            offline.Declare<SignalSharkAttacked>();
            offline.Declare<SignalInit>();
            offline.Declare<SignalCraft>();
            offline.Declare<SignalReset>();
            offline.Declare<SignalUnloadLevel>();
            // The same manager that the test keeps, so a station opened through the offline
            // container shows in stations.Current.
            offline.Instance(stations);
            offline.Instance(game.Resolve<GameTimer>());
            offline.Install(new SingleGameInstaller());
            // Resolved for its effect and not kept: the listener has to exist before the first
            // signal is fired, or nothing would react to it.
            offline.Resolve<SinglePlayerStationSignalListener>();
            return (offline, stations, station);
        });
        // Fires the swimming state before the request, so the listener already knows it when the
        // station is reached for.
        void Reach(bool swimming) =>
            Host.Run(() =>
            {
                offline.Signals.Fire(new SignalSwimming(swimming));
                offline.Signals.Fire(new SignalOpenStation(station));
            });

        // The refusal is tried first, while Current is still empty; after a successful opening,
        // null could no longer show it.
        Reach(swimming: true);
        Assert.Null(stations.Current);
        Reach(swimming: false);
        Assert.Equal("TestSawmill.a", stations.Current?.Uid);

        // IAnimationNotifier and INotifier<StateAnimation> are asked for separately: the pose is
        // sent through one and read back through the other below, which works only if both lead to
        // the same state.
        var (slot, pose, poses, upgrades) = Host.Run(() =>
            (
                offline.Resolve<IActiveSlotNotifier>(),
                offline.Resolve<IAnimationNotifier>(),
                offline.Resolve<INotifier<StateAnimation>>(),
                offline.Resolve<IStationUpgradeManager>()
            )
        );
        // With no room to tell, these calls have just to go through without throwing.
        Host.Run(() =>
        {
            slot.ChangeSlot(2);
            poses.Send(StateAnimation.Swimming);
        });
        Assert.IsType<MockSlotNotifier>(slot);
        Assert.Equal(StateAnimation.Swimming, pose.LastSendState);
        Assert.IsType<SingleStationUpgradeManager>(upgrades);
    }
}
