/*
 * Registers what outlives a single scene: signals, windows, managers, services and the skin
 * unlocking rules. InstallBindings is the entry point and hands the work to one private method per
 * group; BindServices in turn calls BindSkins and BindServerList. Only the server list depends on
 * the build type, which is why the build setting is injected. The views of the windows bound here
 * are bound separately, in ProjectUiInstaller.
 */
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Session.Deathmatch;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.App.Startup.Geo;
using Tessmoor.Game.Foundation.Commands;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Toolkit.Helpers.Randomness;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Game.Ui.Menus.RateUs;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The signals, popups and services that every scene shares.</summary>
public sealed class ProjectInstaller : Installer
{
    /// <summary>
    /// Filled by the container, so it can be read from InstallBindings on but not in a constructor.
    /// ProjectTemplatesInstaller must have bound the setting before.
    /// </summary>
    [Inject]
    readonly IBuildSetting _build = null!;

    public override void InstallBindings()
    {
        DeclareSignals();
        BindWindows();
        BindManagers();
        BindServices();
        Container.Single<RandomProvider>().AsInterfaces();
        Container.Single<PlayerIDHolder>().AsInterfaces();
        Container.Single<AdvertiseShow>().AsInterfacesAndOwnType();
        Container.Single<AudioService>().AsInterfaces();
    }

    /// <summary>
    /// Launch strategies fire several of these from project-wide code, for example the waiting,
    /// alert and update signals in ALaunchStrategy.OnError, so they are declared here and not by
    /// one scene's installer.
    /// </summary>
    void DeclareSignals()
    {
        Container.Declare<SignalUnloadLevel>();
        Container.Declare<SignalOpenRateUsWindow>();
        Container.Declare<SignalOpenAlertAttentionWindow>();
        Container.Declare<SignalCloseWaitingWindow>();
        Container.Declare<SignalOpenAlertWindow>();
        Container.Declare<SignalOpenYesNoWindow>();
        Container.Declare<SignalOpenUpdateApplicationWindow>();
        Container.Declare<SignalResourceCaught>();
        Container.Declare<SignalMissingResources>();
        Container.Declare<SignalDooblonBalance>();
        Container.Declare<SignalVideosForSkinPriceChanged>();
        Container.Declare<SignalNotEnoughDuoblons>();
    }

    /// <summary>
    /// A window added here also needs its controller and view in ProjectUiInstaller, which pairs
    /// the same five windows with views under the project canvas.
    /// </summary>
    void BindWindows()
    {
        Container.BindWindow<WaitingWindow>();
        Container.BindWindow<AlertAttentionWindow>();
        Container.BindWindow<PurchaseDoneWindow>();
        Container.BindWindow<YesNoWindow>();
        Container.BindWindow<RateUsFullscreenWindow>();
    }

    void BindManagers()
    {
        Container.Single<LevelManager>().AsInterfacesAndOwnType();
        // Registered without AsInterfaces, unlike its neighbours, so code that needs it has to ask
        // for the class itself.
        Container.Single<LeftBehind>();
        Container.Single<GeoDataHolder>().AsInterfacesAndOwnType();
        Container.Single<InputManager>().AsInterfaces();
        Container.Single<CommandInvoker>().AsInterfaces();
    }

    /// <summary>
    /// Binds one of two server list services under its interfaces, so the code that uses the list
    /// need not know the build type. A build type other than Release or Debug throws while the
    /// context is being installed, which shows a newly added type at once and not later as a
    /// missing service.
    /// </summary>
    void BindServerList()
    {
        if (_build.BuildType == EBuildType.Release)
            Container.Single<ServerListService>().AsInterfaces();
        else if (_build.BuildType == EBuildType.Debug)
            Container.Single<ServerListServiceDebug>().AsInterfaces();
        else
            throw new ArgumentOutOfRangeException(nameof(_build.BuildType), _build.BuildType, null);
    }

    void BindServices()
    {
        Container.Single<SafeAreaService>().AsInterfacesAndOwnType();
        Container.Single<ServerTimeService>().AsInterfaces();
        Container.Single<CreativeModeEnableService>().AsInterfaces();
        Container.Single<LoginDataDataService>().AsInterfaces();
        Container.Single<NicknameGeneratorService>().AsInterfaces();
        Container.Single<DeviceNicknameService>().AsInterfaces();
        Container.Single<EventAnalyticsUserIdService>().AsInterfaces();
        Container.Single<DeathMatchUnlockService>().AsInterfaces();
        Container.Single<InterstitialActiveService>().AsInterfaces();
        Container.Single<GameModeService>().AsInterfaces();
        Container.Single<ShaderTimeService>().AsInterfaces();
        Container.Single<SelectedTabService>().AsInterfaces();
        Container.Single<SelectedSkinService>().AsInterfaces();
        // The qualified name selects the provider of Services.Providers, whatever the other
        // imported namespaces declare under the same short name.
        Container.Single<Services.Providers.DateTimeProvider>().AsInterfaces();
        Container.Single<ServerSelectionService>().AsInterfaces();
        Container.Single<SessionStarter>();
        Container.Single<ConnectManager>().AsInterfacesAndOwnType();
        Container.Single<ServersInfoService>().AsInterfaces();
        Container.Single<ServersPingService>().AsInterfaces();
        Container.Single<CheckPingService>().AsInterfaces();
        Container.Single<GameModeAvailableService>().AsInterfaces();
        BindSkins();
        BindServerList();
    }

    /// <summary>
    /// Binds the skin services, then one strategy per way of unlocking a skin, then the two
    /// listeners for returned purchases. A new way of unlocking needs its strategy registered here.
    /// </summary>
    void BindSkins()
    {
        // Bound as its own class only, whereas the proxy below is bound by its interfaces. Code
        // that asks for an interface of the proxy therefore gets the proxy and not this service.
        Container.Single<SkinService>();
        Container.Eager<ProxySkinService>().AsInterfaces();
        Container.Eager<SkinUnlockService>().AsInterfaces();
        Container.Single<FreeSkinUnlockStrategies>().AsInterfaces();
        Container.Single<AdvertiseSkinUnlockStrategies>().AsInterfaces();
        Container.Single<DublonSkinUnlockStrategies>().AsInterfaces();
        Container.Single<VovuLevelSkinUnlockStrategies>().AsInterfaces();
        Container.Single<UnlockDeathMatchSkinUnlockStrategy>().AsInterfaces();
        // One class serves several lock types, so it is built by hand once per type and each
        // instance is bound under the shared interface. Three types in the list would give three
        // strategies; an empty list would give none.
        foreach (var lockType in NeverLockedSkinUnlockStrategies.UnnamedLockTypes)
            Container.Instance<ISkinUnlockStrategies>(new NeverLockedSkinUnlockStrategies(lockType));
        // Bound eagerly, as is the listener after it, so that they exist without another service
        // having to ask for them first.
        Container.Eager<ReturnBalanceListener>().AsInterfacesAndOwnType();
        Container.Eager<ReturnBuyByDooblonsListener>().AsInterfacesAndOwnType();
    }
}
