using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Ui.Hud.Belt;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Stations.Catchers;
using Tessmoor.Game.World.Stations.Offline;
using Tessmoor.Game.World.Stations.Sequence;

namespace Tessmoor.Game.App.Composition.Offline;

/// <summary>
/// What a game scene without a room adds: stations that open at once, pause for a shark and upgrade on a game timer,
/// catchers, the migration of older sequence stations, and sharks that destroy what they gnaw, all of which change the
/// vovu on the device alone, and notifiers that tell nobody.
/// No scene of the game carries it, since no launch starts a game without a room.
/// </summary>
public sealed class SingleGameInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Single<OpenStationListener>().AsInterfacesAndOwnType();
        Container.Single<OnSharkAttackToStationListener>().AsInterfacesAndOwnType();
        Container.Single<BaseGlobalListener>().AsInterfacesAndOwnType();
        Container.Single<ToolNotifierMock>().AsInterfacesAndOwnType();
        Container.Single<MockSlotNotifier>().AsInterfacesAndOwnType();
        Container.Single<MockStateAnimationNotifier>().AsInterfacesAndOwnType();
        Container.Eager<SinglePlayerStationSignalListener>().AsInterfacesAndOwnType();
        Container.Single<SingleStationUpgradeManager>().As<IStationUpgradeManager>();
        Container.Single<Consumator>().As<IConsumator>();
        Container.Single<SingleGameSharkVovuDestroy>().As<ISharkVovuDestroy>();
        Container.Single<SingleGameCheckerVovuStartAttack>().As<ICheckerVovuStartAttack>();
        Container.Single<BuildProxyHelper>().AsInterfacesAndOwnType();
        Container.Single<QuitFromPlayMode>().As<IQuitFromGame>();
        Container.Single<BrutalSharkVovuAttackPath>().AsInterfacesAndOwnType();
        Container.Single<CatcherManager>().AsInterfacesAndOwnType();
        Container.Single<ConverterFromStationUpgradableToSequence>().AsInterfacesAndOwnType();
    }
}
