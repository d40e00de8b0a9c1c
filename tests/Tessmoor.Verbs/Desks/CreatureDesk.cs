using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Creatures;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Verbs.Desks;

/// <summary>
/// What a scene with a vovu of real floors and creatures at it needs, and no server: the builder, the enemies'
/// services, the three executors every shark shares, and the scene's music and sounds once they stand in it.
/// </summary>
public sealed class CreatureDesk(ExtraSettings extra) : Installer
{
    public override void InstallBindings()
    {
        Declare<SignalUnloadLevel>();
        Declare<SignalReset>();
        Declare<SignalRotate>();
        Declare<SignalBuildNow>();
        Declare<SignalFindConstructionPlace>();
        Declare<SignalLockInput>();
        Declare<SignalPlayerLookAt>();
        Declare<SignalDamage>();
        Declare<SignalSwimming>();
        Declare<SignalSharkAttacked>();
        Declare<SignalAddExperience>();
        Declare<SignalOnPickupDropContainer>();
        Container.Instance(new Spy<IDataService>().Object);
        Container.Instance<IBuildingSkinSettingsDatabase>(new BuildingSkinSettingsDatabase([]));
        Container.Single<SkinTypeSelector>();
        Container.Single<ChangeModeBuilder>().AsInterfacesAndOwnType();
        Container.Instance<IConstructionSource>(new ConstructionSourceForVovu());
        var building = new NewBuildInstaller();
        Container.Inject(building);
        building.InstallBindings();

        Container.Instance(extra);
        Container.Instance(GameContent.Shipped.Get<PriorityForSharkSettingDatabase>());
        Container.Single<BuildProxyHelper>().AsInterfacesAndOwnType();
        Container.Single<BrutalSharkVovuAttackPath>();
        var enemies = new BrutalEnemiesInstaller();
        Container.Inject(enemies);
        enemies.InstallBindings();
        Container.FromScene<MusicPlayer>();
        Container.FromScene<AudioPlayer>();
        Container.Single<BrutalSharkEnemyMusicExecutor>().As<IEnemyBrainExecutor>();
        Container.Single<BrutalSharkGetIntoPositionForVovuAttackExecutor>().As<IEnemyBrainExecutor>();
        Container.Single<EnemyScreenShakeExecutor>().As<IEnemyBrainExecutor>();
    }

    /// <summary>Hands the builder its kinds; to be called once the scene has started.</summary>
    public static void Ready(Container scene) =>
        scene.Resolve<INewBuild>().SetConstructionSource(scene.Resolve<IConstructionSource>());

    /// <summary>Some are the project's already.</summary>
    void Declare<T>()
    {
        if (!Container.Signals.IsDeclared<T>())
            Container.Declare<T>();
    }
}
