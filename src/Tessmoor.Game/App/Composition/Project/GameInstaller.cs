/*
 * Binds the services that live as long as the program: player, settings, sound, saving, analytics,
 * social and language. Those that must work from the start are Eager, and the rest are made on
 * demand. The signals declared between them are those that must outlast a single scene, while a
 * scene's own are declared by its installer. Shipped settings are read from GameContent during
 * installation, so the content has to be loadable by then.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Legacy;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.App.Startup.Geo;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Foundation.Bindings;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Settings;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Social;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The storages, records and settings that last for the whole run.</summary>
public sealed class GameInstaller : Installer
{
    public override void InstallBindings()
    {
        var atlases = UIAtlases.Shipped;
        Container.Instance(atlases);
        // The atlases already exist and were not made by the container, so binding them does not
        // fill their injected members. Queuing them asks for that separately.
        Container.QueueInjection(atlases);
        Container.Eager<PlayerManager>().AsInterfacesAndOwnType();
        Container.Eager<GameSettings>().AsInterfacesAndOwnType();
        Container.Eager<SoundSettingsManager>().AsInterfacesAndOwnType();
        Container.Single<TierKeeper>().AsInterfacesAndOwnType();
        Container.Single<MockDataService>().As<IDataService>();
        // MockGetFromServerManager is the fallback, used when no substitute for IGetFromServer was
        // registered.
        Container.BindFromSubstitute<IGetFromServer, MockGetFromServerManager>();
        // A copy is bound so that changing one of its values at run time leaves the shipped
        // settings as they were.
        Container.Instance(GameContent.Shipped.Get<SaveToServerSettings>().Copy());
        Container.Single<SaveDataManager>().AsInterfacesAndOwnType();
        Container.Single<ApplicationInternetReachability>().AsInterfacesAndOwnType();
        Container.Declare<SignalSharkAttacked>();
        Container.Declare<SignalRemoveDropContainer>();
        Container.Declare<SignalDestroyDropContainer>();
        Container.Declare<SignalEndGameTimer>();
        Container.Eager<GameTimer>().AsInterfacesAndOwnType();
        Container.Instance(VovuAudioMixer.Current);
        Container.FromTemplate(Soundscape.Opening).AsInterfacesAndOwnType().Eager();
        Container.Declare<SignalProductionSlotTimer>();
        Container.FromTemplate<AdvertiseSplash>(AdvertiseSplash.Template).Eager();
        Container.Eager<AnalyticsEvents>();
        Container.Eager<SocialManager>().AsInterfacesAndOwnType();
        Container.Instance(GameContent.Shipped.Get<SocialButtonSettings>());
        Container.Eager<GameDataSaver>().AsInterfacesAndOwnType();
        Container.Declare<SignalGameDataChange>();
        Container.Eager<LocalizationLoadService>().AsInterfacesAndOwnType();
        Container.Single<ServerConstantsService>().AsInterfacesAndOwnType();
    }
}
