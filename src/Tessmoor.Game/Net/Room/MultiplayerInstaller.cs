/*
 * Fills the scene's container with what a networked room needs: services, stations, containers,
 * request resolvers, signals and listeners. InstallBindings runs the base installer and then one
 * method for each group, while the two mode methods add what differs between classic play and
 * death match. The bound classes meet only at run time: a resolver that gets no reply fires a
 * signal declared here, and a listener passes what the server sent to a service bound here. A new
 * class therefore needs a binding in the matching group, and a new signal a declaration.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Lottery;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Bodies;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Net.Chests;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Crafting;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Lottery;
using Tessmoor.Game.Net.Mail;
using Tessmoor.Game.Net.Offers;
using Tessmoor.Game.Net.Recipes;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Room.Listeners;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Net.Vitals;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Place;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Ui.Hud.Levels;
using Tessmoor.Game.World.Clock;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room;

/// <summary>The room's side of the game scene: what talks to the server, and what the server drives.</summary>
public sealed partial class MultiplayerInstaller : AGameModeSceneInstaller
{
    /// <summary>
    /// The steps listed here do not depend on the game mode, and the two mode overrides are not
    /// called directly from this method, so a binding that only one mode needs belongs in those.
    /// </summary>
    public override void InstallBindings()
    {
        base.InstallBindings();
        BindInitializers();
        BindRoomServices();
        BindStations();
        BindContainers();
        BindResolvers();
        DeclareSignals();
        BindWorld();
        BindListeners();
    }

    /// <summary>
    /// IInitPlaceSender and the lost-connection service are bound in both mode methods, with a
    /// different class in each, so moving either to a shared group would take that choice away.
    /// </summary>
    protected override void BindForClassicMode()
    {
        Container.Eager<NetworkLoading>().AsInterfacesAndOwnType();
        Container.Eager<InvitationCodeListener>().AsInterfacesAndOwnType();
        Container.Eager<ClassicLostConnectionService>().AsInterfaces();
        Container.Single<InitPlaceSender>().As<IInitPlaceSender>();
        // VovuLevelListener is bound in this mode only, so the signal is declared beside it and
        // not in DeclareSignals.
        Container.Declare<SignalVovuLevel>();
        Listen<VovuLevelListener>();
    }

    /// <summary>
    /// ICodeGetter and IInitPlaceSender get dummies here, so classes that take these interfaces can
    /// still be built in a death match. The listeners for places, statistics and score are bound
    /// for this mode alone.
    /// </summary>
    protected override void BindForDeathMatchMode()
    {
        Container.Eager<DummyCodeGetter>().As<ICodeGetter>();
        Container.Single<DummyInitPlaceSender>().As<IInitPlaceSender>();
        Listen<InitialPlayerPlaceListener>();
        Listen<NotifyDeathMatchStatisticListener>();
        Listen<MatchScoreListener>();
        // Bound under its interfaces alone, like its classic counterpart, so other classes ask for
        // the interface and need not know the mode.
        Container.Eager<DeathMatchLostConnectionService>().AsInterfaces();
    }

    /// <summary>
    /// Four of these share the IInitialize interface, so a class that wants them all has to take
    /// them as a collection. MinorSystemsInitializer is bound without it and is asked for by its
    /// own type.
    /// </summary>
    void BindInitializers()
    {
        Container.Single<MinorSystemsInitializer>();
        Container.Single<PlayersInitializer>().As<IInitialize>();
        Container.Single<MultiGameInitializer>().As<IInitialize>();
        Container.Single<DayTimeInitializer>().As<IInitialize>();
        Container.Single<CurrentTimeInitializer>().As<IInitialize>();
    }

    void BindRoomServices()
    {
        // ReturnRecipesCacheVersionListener puts the served station recipes into this single
        // instance, so whoever takes it, by interface or by type, sees the same recipes.
        Container.Single<ExternalRecipesStationsDataProvider>().AsInterfacesAndOwnType();
        Container.Eager<AddToInventoryMulti>().AsInterfacesAndOwnType();
        Container.Eager<PlayerNameSetter>().AsInterfacesAndOwnType();
        Container.Eager<PlayerReadyNotifier>().AsInterfacesAndOwnType();
        Container.Eager<NetworkPlayerInitializer>().AsInterfacesAndOwnType();
        Container.Eager<ServerNotResponseManager>().AsInterfacesAndOwnType();
        Container.Eager<NetworkLagMonitor>().AsInterfacesAndOwnType();
        Container.Eager<ReconnectionMonitor>().AsInterfacesAndOwnType();
        Container.Single<CharacteristicsManager>().AsInterfacesAndOwnType();
        Container.Single<CharacteristicFabricMultiplayer>().AsInterfacesAndOwnType();
        Container.Single<ToolNotifier>().AsInterfacesAndOwnType();
        Container.Single<PrizesFabric>().AsInterfacesAndOwnType();
        Container.Single<ExternalPrizesGetter>().AsInterfacesAndOwnType();
        Container.Single<LotteryBoxTaker>().AsInterfacesAndOwnType();
        Container.Single<MailService>().AsInterfaces();
        Container.Single<StartOfferService>().AsInterfaces();
        Container.Single<MultiplayerAnimationNotifier>().AsInterfacesAndOwnType();
        Container.Single<TriggerAnimationNotifier>().AsInterfacesAndOwnType();
        // ReturnRecipesCacheVersionListener calls its Create each time station recipes are served,
        // after filling the provider.
        Container.Single<InitialVovuBuilder>().AsInterfacesAndOwnType();
        Container.Single<PlayerPlace>().AsInterfacesAndOwnType();
        Container.Single<BuilderOfTransformSender>().AsInterfacesAndOwnType();
        Container.Eager<OnlinePlayerManager>().AsInterfacesAndOwnType();
        Container.Eager<PlayerAnimationController>();
        Container.Install(new VovuNetworkInstaller());
        // The types are named one by one because AsInterfacesAndOwnType would leave out the base
        // type; this way a request for BaseGlobalListener and one for ExtendedGlobalListener lead
        // to the same instance.
        Container.Single<ExtendedGlobalListener>().As<BaseGlobalListener>().As<ExtendedGlobalListener>();
        Container.Single<NetworkDaySource>().AsInterfacesAndOwnType();
        Container.Single<ActiveSlotNotifier>().AsInterfacesAndOwnType();
        Container.Single<FolderToPlayerBackpacksManager>().AsInterfacesAndOwnType();
        Container.Single<FolderToChestsManager>().AsInterfacesAndOwnType();
        Container.Eager<NetworkBackpackFresher>().AsInterfacesAndOwnType();
        Container.Single<NetworkConsumeManager>().AsInterfacesAndOwnType();
        Container.Single<FabricStorageSync>().AsInterfacesAndOwnType();
        Container.Single<CellsManager>().AsInterfacesAndOwnType();
        Container.Single<PlayerBackpackManipulator>().AsInterfacesAndOwnType();
        Container.Single<ExtraCellService>().AsInterfacesAndOwnType();
    }

    /// <summary>
    /// Production is bound from here as well, through BindProduction, so InstallBindings has no
    /// step of its own for it.
    /// </summary>
    void BindStations()
    {
        Container.Single<NetworkStationManager>().AsInterfacesAndOwnType();
        Container.Single<OpenNetworkStationResolver>().AsInterfacesAndOwnType();
        Container.Single<CloseNetworkStationResolver>().AsInterfacesAndOwnType();
        Container.Eager<MultiPlayerStationSignalListener>().AsInterfacesAndOwnType();
        Container.Eager<MultiPlayerStationCloseSignal>().AsInterfacesAndOwnType();
        Container.Single<NetworkRefreshStationManager>().AsInterfacesAndOwnType();
        Container.Single<NetworkCollectorManager>().AsInterfacesAndOwnType();
        Container.Single<NetworkCollectorRefreshResolver>().AsInterfacesAndOwnType();
        // A single instance that keeps one call pending at a time, so its users share that one
        // place. If one of them still waits, a second request is sent, but its callback is not
        // kept and an error is logged.
        Container.Single<CommandResultNetworkResolver>().AsInterfacesAndOwnType();
        Listen<NetworkCollectorStation>();
        BindProduction();
    }

    void BindProduction()
    {
        Container.Eager<NetworkStationUpgradableManager>().AsInterfacesAndOwnType();
        Container.Single<SlotNetworkStationResolver>().AsInterfacesAndOwnType();
        Container.Single<CraftNetworkStationResolver>().AsInterfacesAndOwnType();
        Container.Single<SpeedUpTimeLimitKeeper>();
        Container.Single<NetworkStationUpgradeManager>().AsInterfacesAndOwnType();
        Container.Single<NetworkStationUpgradeRefreshResolver>().AsInterfacesAndOwnType();
        Container.Single<AddCellStation>().AsInterfacesAndOwnType();
        Container.Eager<ProductionSpeedUpController>().AsInterfacesAndOwnType();
        Listen<ReturnPlayerSettingsListener>();
        Listen<ReturnStationUpgRefreshListener>();
        Listen<ReturnStationUpgSlotAdsWatchedListener>();
    }

    /// <summary>
    /// The containers' listeners are bound here beside their managers and not in BindListeners, so
    /// a search for what hears a container command has to cover both.
    /// </summary>
    void BindContainers()
    {
        Container.Single<MultiContainerManager>().AsInterfacesAndOwnType();
        Container.Single<ContainersMultiOpener>().AsInterfacesAndOwnType();
        Container.Single<MultiContainerCloser>().AsInterfacesAndOwnType();
        Container.Single<ContainerInitializer>().AsInterfacesAndOwnType();
        Container.Single<PlayerContainerCreator>().AsInterfacesAndOwnType();
        Container.Single<DropContainerMultiManager>().AsInterfacesAndOwnType();
        Listen<InitialContainersListener>();
        Listen<NotifyContainerCreateListener>();
        Listen<NotifyContainerDeleteListener>();
    }

    void BindResolvers()
    {
        Container.Single<InvSyncResolver>().AsInterfacesAndOwnType();
        Container.Single<NetworkConsumeResolver>().AsInterfacesAndOwnType();
        Container.Eager<FloatingItemsDeleteSender>().AsInterfacesAndOwnType();
        Container.Single<CraftResolverMultiplayer>().AsInterfacesAndOwnType();
        Container.Single<CraftService>().AsInterfacesAndOwnType();
        Container.Eager<CatchFloatingResolverMultiplayer>().AsInterfacesAndOwnType();
        Container.Single<DriftService>().AsInterfacesAndOwnType();
        Container.Single<NetworkPickableSpawner>().AsInterfacesAndOwnType();
    }

    void DeclareSignals()
    {
        Container.Declare<SignalRefreshStation>();
        // AbstractNetworkResolver fires this after a time-out, once the call is cleared and its
        // onNotResponse has run, so the resolvers derived from it rely on this declaration.
        Container.Declare<SignalServerNotResponse>();
        Container.Declare<SignalNetworkInitializeEnd>();
    }

    void BindWorld()
    {
        Container.Single<BuildProxyHelperMultiplayer>().AsInterfacesAndOwnType();
        Container.Single<QuitFromMultiplayer>().AsInterfacesAndOwnType();
        Container.Single<WorldTimeManagerMultiplayer>().AsInterfacesAndOwnType();
    }
}
