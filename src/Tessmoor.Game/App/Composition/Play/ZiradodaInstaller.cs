/*
 * Composes the survival game's scene: its signals, input and time helpers, building, inventory,
 * crafting, stations, effects and creatures. InstallBindings runs one Bind method for each area
 * after the signals are declared, and the order of those calls and of the lines inside them is
 * also the order of stepping. Objects bound as Eager are made at the start, while those bound as
 * Single wait until something asks for them. Wake then puts the scene's content in place through
 * the same container, and OnQuit passes the end of the scene on to subscribers of Quitting.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Vehicles;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Sections;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Items.Tabs;
using Tessmoor.Game.Net.Recipes;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Player.Preview;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Hud.Levels;
using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Game.Ui.Inventory.Actions;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Islands;
using Tessmoor.Game.World.Loot;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Game.World.Stations.Markers;
using Tessmoor.Game.World.Stations.Sequence;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The signals and managers of the survival game. They are stepped in the order in which they are bound.</summary>
public sealed partial class ZiradodaInstaller(Template gameSceneLocation) : SceneInstaller
{
    /// <summary>
    /// Raised from OnQuit. It stays null while nobody has subscribed, which is why it is raised
    /// with a null check.
    /// </summary>
    public event Action? Quitting;

    /// <summary>
    /// Moving a call here changes behaviour and not just layout. Whatever is stepped from
    /// BindHelpers comes before whatever is stepped from BindUi, and the creatures' part comes
    /// last.
    /// </summary>
    public override void InstallBindings()
    {
        DeclareSignals();
        BindHelpers();
        BindUi();
        BindUx();
        BindConfigs();
        BindPlayer();
        BindInventory();
        BindEffects();
        BindEnemy();
    }

    /// <summary>
    /// The constructor parameter is first used here and not in InstallBindings, so the installer
    /// holds on to it until the scene wakes. Going through the container ties the new objects to
    /// the bindings made above.
    /// </summary>
    protected override void Wake() => Container.Instantiate(gameSceneLocation);

    protected override void OnQuit() => Quitting?.Invoke();

    /// <summary>
    /// Inactive objects are searched too, so a camera that is switched off at the time is still
    /// found. A missing tagged object and a null camera on it both end in the same exception, so
    /// the container is never handed a null camera.
    /// </summary>
    static Camera MainCamera() =>
        Scene.FindTagged(Camera.MainTag, includeInactive: true)?.Get<Camera>()
        ?? throw new InvalidOperationException("The scene has no main camera.");

    void BindHelpers()
    {
        // Eager suits objects that must work without being asked for, such as this one. Changing a
        // line to Single would delay the object until its first use, or leave it unmade if nothing
        // uses it.
        Container.Eager<JoystickManager>().AsInterfacesAndOwnType();
        Container.Single<GameTimeManager>().AsInterfacesAndOwnType();
        Container.Eager<StepableManager>().AsInterfacesAndOwnType();
        Container.Single<PickablesManager>().AsInterfacesAndOwnType();
        Container.Eager<FloatingItemsManager>().AsInterfacesAndOwnType();
        Container.Single<ActivityKeeper>().AsInterfacesAndOwnType();
        Container.FromScene<AudioPlayer>();
        Container.FromScene<MusicPlayer>();
        Container.Single<VovuManager>().AsInterfacesAndOwnType();
        Container.FromScene<ErrorsOnGUI>();
        Container.Single<HookCatch>().AsInterfacesAndOwnType();
        Container.Single<PickupCatch>().AsInterfacesAndOwnType();
        Container.Eager<CrutchForUnknownIslandDiary>().AsInterfacesAndOwnType();
    }

    void BindUi()
    {
        Container.FromScene<Movement>();
        Container.Eager<NewBuildProxyBuilder>().AsInterfacesAndOwnType();
        Container.Single<ConstructionSourceForVovu>().As<IConstructionSource>();
        Container.FromScene<ArmsInitializer>();
        // The arms are made by a component of the scene, so the container is given a method that
        // resolves ArmsInitializer, bound just above, and passes it the container. The closing
        // Single matters: it makes users share one result, where otherwise CreateArms could run
        // again for another request.
        Container
            .Method(() => Container.Resolve<ArmsInitializer>().CreateArms(Container))
            .AsInterfacesAndOwnType()
            .Single();
        Container.Single<ChangeModeBuilder>().AsInterfacesAndOwnType();
        BindSectionModel();
    }

    /// <summary>
    /// The older model of the vovu. Nothing in a room calls it: the helper is made at the start but only stores its
    /// collaborators, and the converter, which builds without the server, is made only if asked for.
    /// </summary>
    void BindSectionModel()
    {
        // Its settings are bound apart from it, as a Coordinates.Settings instance in
        // ZiradodaSettingsInstaller.
        Container.Single<Coordinates>().AsInterfacesAndOwnType();
        Container.Single<HorizontalPlane>().AsInterfacesAndOwnType();
        // The qualified name is needed. From inside this namespace the bare word Building means
        // the namespace Tessmoor.Game.Building, which is found before the class brought in by the
        // using line.
        Container.Single<Building.Sections.Building>().AsInterfacesAndOwnType();
        Container.Single<PreviewFactory>().AsInterfacesAndOwnType();
        Container.Eager<BuilderHelper>().AsInterfacesAndOwnType();
        Container.Single<ConverterToNewBuild>().AsInterfacesAndOwnType();
    }

    /// <summary>
    /// Besides items and stations this also holds the player's status, movement and level-up
    /// window, so look here for them and not in BindPlayer.
    /// </summary>
    void BindUx()
    {
        // PlayerStoragesInstaller offers the stacks identified as "Backpack" and "Equipment" to
        // this class only. Another class that needs them has to be allowed there or use a
        // different binding.
        Container.Eager<PlayerBackpacksManager>().AsInterfacesAndOwnType();
        Container.Single<PlayerChestsBackpack>().AsInterfacesAndOwnType();
        Container.Single<CheckInventoryForGetItemsAnalytic>().AsInterfacesAndOwnType();
        Container.Eager<PutInPlayerManager>().AsInterfacesAndOwnType();
        Container.Single<ActionWithItemsManager>().AsInterfacesAndOwnType();
        Container.Single<StationManager>().AsInterfacesAndOwnType();
        Container.Eager<StationUpgradeSuccessfully>().AsInterfacesAndOwnType();
        BindStationExtras();
        Container.Single<PlayerStatus>().AsInterfacesAndOwnType();
        // The method is handed over and not called, so the search for the camera does not happen
        // on this line. Single keeps the camera that was found, so a main camera swapped in later
        // would not be picked up through this binding.
        Container.Method(MainCamera).Single();
        Container.Single<MovementController>().AsInterfacesAndOwnType();
        // Receives its own belt-first stack from PlayerStoragesInstaller, not the shared one that
        // starts with the backpack.
        Container.Single<CraftingQueue>().AsInterfacesAndOwnType();
        Container.Single<ResourcesManager>().AsInterfacesAndOwnType();
        Container.Single<LevelUpWindowStarter>().AsInterfacesAndOwnType();
        Container.Single<PlayerStatusManager>().AsInterfacesAndOwnType();
    }

    /// <summary>
    /// Sequence stations and the markers over stations. None ships in a room's content and nothing asks the marker
    /// source, so they stand idle; the catcher and the migration of older sequence stations, which change stations
    /// without the server, are bound by the offline installer alone.
    /// </summary>
    void BindStationExtras()
    {
        // Bound under its interface alone, as is the marker source below, so users cannot ask for
        // the class. The storage data and the progress getter can be reached either way.
        Container.Single<SequenceStationManager>().As<ISequenceStationManager>();
        Container.Single<SequenceStationDataSourceForMarkers>().As<IDataSourceForStationProgress>();
        Container.Single<SequenceStationStorageData>().AsInterfacesAndOwnType();
        Container.Single<StationProgressDataGetterForSequenceStation>().AsInterfacesAndOwnType();
        Container.Eager<WinkFabric>().AsInterfacesAndOwnType();
    }

    void BindConfigs()
    {
        Container.Single<RecipesController>().AsInterfacesAndOwnType();
        Container.Single<CraftCounterSaver>();
        Container.Single<CraftSaver>();
        // Made at the start, unlike the two savers above, which are made when something needs
        // them.
        Container.Eager<CraftCounterManager>().AsInterfacesAndOwnType();
        Container.Single<StationDataManager>().AsInterfacesAndOwnType();
        Container.Single<ConfigStorage>().AsInterfacesAndOwnType();
        Container.Single<LocalConfigStorage>().AsInterfacesAndOwnType();
        Container.Single<RxResolver>().AsInterfacesAndOwnType();
    }

    void BindPlayer() { }

    void BindInventory()
    {
        Container.Single<Caster>().AsInterfacesAndOwnType();
        Container.Single<SelectionManager>().AsInterfacesAndOwnType();
        Container.Single<AddInventory>().AsInterfacesAndOwnType();
        Container.Single<InventoryTabSwitcherManager>().AsInterfacesAndOwnType();
        Container.Single<TransferBetweenStorage>().AsInterfacesAndOwnType();
        Container.Single<ActivityService>().AsInterfacesAndOwnType();
    }

    void BindEffects()
    {
        Container.Eager<ArmorDamage>().AsInterfacesAndOwnType();
        // Nothing should ask for this checker by its class, since only its interfaces are bound.
        // Being Eager, it is made even so.
        Container.Eager<PlayerStuckChecker>().AsInterfaces();
    }

    void BindEnemy()
    {
        // These four are declared here and not in DeclareSignals, so they come after the bindings
        // of all the other areas. The managers bound earlier must not need them during
        // installation.
        Container.Declare<SignalEnemyActionDone>();
        Container.Declare<SignalDoPickup>();
        Container.Declare<SignalOnPickupDropContainer>();
        Container.Declare<SignalPutInPlayer>();
        Container.Eager<BotEquipmentManager>().AsInterfacesAndOwnType();
        // The creatures' brains find these after their own executors, in this order.
        Container.Single<BrutalSharkEnemyMusicExecutor>().As<IEnemyBrainExecutor>();
        Container.Single<BrutalSharkGetIntoPositionForVovuAttackExecutor>().As<IEnemyBrainExecutor>();
        Container.Single<EnemyScreenShakeExecutor>().As<IEnemyBrainExecutor>();
        // The view comes from a template and its manager is an ordinary object, so they need
        // different kinds of binding.
        Container.FromTemplate<Player3dView>(Player3dView.Template);
        Container.Single<Player3dManager>().AsInterfacesAndOwnType();
    }
}
