/*
 * Fills the game scene's container in two stages. The base class first picks the game mode in
 * force and calls either BindForClassicMode or BindForDeathMatchMode, so only one mode's services,
 * windows and signals are registered. The signals, windows and services common to both modes
 * follow. Some roles, such as ammunition and interstitial ads, are filled by a different class in
 * each mode, which lets common code depend on an interface without testing the mode.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.AdsAnalytics.Ads.Offers;
using Tessmoor.Game.AdsAnalytics.RateUs;
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Player.Death;
using Tessmoor.Game.Player.Photos;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Config;
using Tessmoor.Game.Services.Crafting;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Feedback;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Hud.Belt;
using Tessmoor.Game.Ui.Hud.Chat;
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.Ui.Inventory.Collectors;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Drops;
using Tessmoor.Game.Ui.Inventory.Space;
using Tessmoor.Game.Ui.Inventory.Tabs;
using Tessmoor.Game.Ui.Inventory.Video;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;
using Tessmoor.Game.Ui.Shop.Feedback;
using Tessmoor.Game.Ui.Shop.Lootbox;
using Tessmoor.Game.Ui.Shop.Lottery;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Shop.Offers;
using Tessmoor.Game.Ui.Shop.Pause;
using Tessmoor.Game.Ui.Shop.Photos;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Shop.Skins;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The game scene's windows, the signals that open them, and the services of its game mode.</summary>
public sealed class GameInstaller : AGameModeSceneInstaller
{
    public override void InstallBindings()
    {
        // Runs the method of the current mode, and so must stay: without it the scene would have
        // no ammunition service, no interstitial and, in a classic room, no shop.
        base.InstallBindings();
        DeclareSignals();
        BindWindows();
        BindHelpers();
        BindServices();
        BindManagers();
        BindHolders();
    }

    /// <summary>
    /// Holds what only a classic room has: skin requests, mail, the start offer, the rating prompt,
    /// the lottery box and the shop. Common code must not depend on these, because a deathmatch
    /// room never binds them.
    /// </summary>
    protected override void BindForClassicMode()
    {
        Container.Eager<RequestSkinsRule>().AsInterfacesAndOwnType();
        // DeathMatchAmmoService takes this place in a deathmatch room. Each mode has to bind
        // exactly one of the two: with none a dependent cannot be resolved, and with both a single
        // dependent has two candidates.
        Container.Single<ClassicAmmoService>().AsInterfaces();
        // The counterpart is DummyMultiplayerInterstitial, so callers can ask for an interstitial
        // in either mode.
        Container.Single<MultiplayerInterstitial>().AsInterfaces();
        Container.Single<MailManager>().AsInterfacesAndOwnType();
        // Only the window is limited to classic rooms; SignalOpenStartOfferWindow is declared in
        // DeclareSignals for both modes.
        Container.BindWindow<StartOfferWindow>();
        Container.Eager<StartOfferConditionsService>().AsInterfacesAndOwnType();
        Container.Eager<RateUsConditionsService>().AsInterfacesAndOwnType();
        Container.Single<FeedbackSender>();
        Container.BindWindow<SendMailWindow>();
        // Declared here and not in DeclareSignals, so the signal exists only where the prize
        // window does. Code that runs in both modes should not fire it or subscribe to it.
        Container.Declare<SignalOpenLotteryBoxPrizeWindow>();
        Container.BindWindow<LotteryBoxWindow>();
        Container.BindWindow<LotteryBoxPrizeWindow>();
        BindShop();
    }

    /// <summary>The shop and its mail exist in classic rooms only.</summary>
    void BindShop()
    {
        Container.Declare<SignalScrollToRubric>();
        // Registers the shop data from the shipped content as a ready object, so everything in the
        // shop that asks for it shares this one instance.
        Container.Instance(GameContent.Shipped.Get<ModernShopData>());
        Container.Single<DublonPurchases>().AsInterfaces();
        Container.Single<RedMarkEveryDayManager>().AsInterfacesAndOwnType();
        Container.Single<BlockingTimers>().AsInterfacesAndOwnType();
        // This and the four helpers after it are bound without interfaces, so the shop's classes
        // name them directly.
        Container.Single<SuperboxHelper>();
        Container.Single<ModernShopLootboxHelper>();
        Container.Single<TimeOfferHelper>();
        Container.Single<ModernShopActiveOffersHelper>();
        Container.Single<ModernShopCellsHelper>();
        // The shop uses the first handler of a cell's kind, in this order.
        Container.Single<BigCellLogicHandler>().AsInterfaces();
        // A new handler that accepts a cell already served by one of these belongs after it;
        // placed before, it would take the cell over. Sorting these lines by name could change how
        // a cell behaves in the same way.
        Container.Single<LootBoxCellLogicHandler>().AsInterfaces();
        Container.Single<SmallFreeCellLogicHandler>().AsInterfaces();
        Container.Single<TimeOfferCellLogicHandler>().AsInterfaces();
        Container.Single<OneItemCellLogicHandler>().AsInterfaces();
        Container.Single<Small2CellLogicHandler>().AsInterfaces();
        Container.Single<Small3CellLogicHandler>().AsInterfaces();
        Container.Single<ResourcesBigCellLogicHandler>().AsInterfaces();
        Container.Single<ResourcesSmallCellLogicHandler>().AsInterfaces();
        Container.Single<ModernShopSkinCellViewLogicHandler>().AsInterfaces();
        Container.Single<ModernShopCells>();
        Container.BindWindow<ShopWindow>();
        Container.BindWindow<ModernShopMailPanelWindow>();
    }

    /// <summary>
    /// Supplies the deathmatch side of the roles that BindForClassicMode fills, and adds the match
    /// result, the pedestal scene with its victory animation, and the results window. Nothing from
    /// the shop is bound here.
    /// </summary>
    protected override void BindForDeathMatchMode()
    {
        Container.Single<DummyMultiplayerInterstitial>().AsInterfaces();
        Container.Single<DeathMatchResultService>().AsInterfaces();
        Container.Single<DeathMatchPedestalSceneController>().AsInterfaces();
        Container.Single<VictoryManAnimationHandler>().AsInterfaces();
        // As with the start offer, the signal that names this window's results is declared for
        // both modes, while the window exists in deathmatch rooms alone.
        Container.BindWindow<DeathMatchResultsWindow>();
        Container.Single<DeathMatchAmmoService>().AsInterfaces();
    }

    /// <summary>
    /// Declares signals for both modes, even where the window belongs to just one. Others are
    /// declared beside their windows in BindWindows and BindStorageWindows, or in the classic
    /// methods, so look there too before adding one, lest it be declared twice.
    /// </summary>
    void DeclareSignals()
    {
        Container.Declare<SignalOpenNoInternetWithSharkWindow>();
        Container.Declare<SignalOpenOneButtonWindow>();
        Container.Declare<SignalOpenUpgradeForDublonsWindow>();
        Container.Declare<SignalOpenStartOfferWindow>();
        Container.Declare<SignalOpenNoHaveItemWindow>();
        Container.Declare<SignalOpenLevelUpWindow>();
        Container.Declare<SignalOpenCraftingWindow>();
        Container.Declare<SignalOpenCraftResultWindow>();
        Container.Declare<SignalOpenCraftUpgradableWindow>();
        Container.Declare<SignalOpenInventoryWindow>();
        Container.Declare<SignalOpenNotEnoughSpaceWindow>();
        Container.Declare<SignalOpenLootboxBuyWindow>();
        Container.Declare<SignalDescriptionClick>();
        Container.Declare<SignalOpenItemFindDescriptionWindow>();
        Container.Declare<SignalOpenFoodDescriptionWindow>();
        Container.Declare<SignalOpenTwoButtonWindow>();
        Container.Declare<SignalOpenClothDescriptionWindow>();
        Container.Declare<SignalOpenSkinDescriptionWindow>();
        Container.Declare<SignalOpenItemDescriptionWindow>();
        Container.Declare<SignalOpenAlertTimeWindow>();
        Container.Declare<SignalOpenDeathMatchResultWindow>();
        Container.Declare<SignalMatchScore>();
        Container.Declare<SignalOpenCommandWheel>();
        Container.Declare<PhotoSavedSignal>();
        Container.Declare<SignalRemoveItemsSuccess>();
    }

    /// <summary>
    /// Registers the windows found in both modes. A window bound by a mode's own method must not be
    /// repeated here, since that method has already run on the same container.
    /// </summary>
    void BindWindows()
    {
        Container.BindWindow<NoInternetWithSharkWindow>();
        Container.BindWindow<AlertWindow>();
        Container.BindWindow<OneButtonWindow>();
        Container.BindWindow<TwoButtonWindow>();
        Container.BindWindow<PhotoModeWindow>();
        Container.BindWindow<HudWindow>();
        Container.BindWindow<ChangeNameWindow>();
        Container.BindWindow<PauseWindow>();
        Container.BindWindow<ExitFromGameWindow>();
        Container.BindWindow<CommandWheelWindow>();
        Container.BindWindow<CommandTableWindow>();
        Container.BindWindow<CraftingWindow>();
        Container.BindWindow<CraftResultWindow>();
        Container.BindWindow<StationMainWindow>();
        Container.BindWindow<SpeedUpWindow>();
        // Declared next to its window instead of in DeclareSignals; the two lines should be moved
        // or removed together.
        Container.Declare<SignalOpenSpeedUpWindow>();
        Container.BindWindow<AlertTimeWindow>();
        Container.BindWindow<LongUnlockWindow>();
        Container.Declare<SignalOpenLongUnlockWindow>();
        BindStorageWindows();
    }

    /// <summary>
    /// Groups the inventory, chest, collector and drop windows with the item descriptions, the
    /// popups for lack of space and the classes behind them. The signals declared here are only
    /// part of the set: SignalOpenInventoryWindow and those for the descriptions are in
    /// DeclareSignals.
    /// </summary>
    void BindStorageWindows()
    {
        Container.Declare<SignalOpenVideoOrDublonsWindow>();
        Container.BindWindow<InventoryWindow>();
        Container.BindWindow<DropWindow>();
        Container.BindWindow<ChestWindow>();
        Container.BindWindow<CollectorWindow>();
        Container.BindWindow<VideoOrDublonsWindow>();
        Container.BindWindow<ItemDescriptionWindow>();
        Container.BindWindow<FoodDescriptionWindow>();
        Container.BindWindow<ClothDescriptionWindow>();
        Container.BindWindow<SkinDescriptionWindow>();
        Container.BindWindow<ItemFindDescriptionWindow>();
        Container.Eager<DescriptionManager>().AsInterfacesAndOwnType();
        // No arguments are given here, whereas GameOverInstaller passes the starting ingredients
        // explicitly.
        Container.Single<BlackWaterManager>();
        Container.Single<ScoreItemsForGameOver>();
        Container.Declare<SignalOpenNotEnoughStorageSpaceWindow>();
        // There are two such windows with separate signals: this one's is in DeclareSignals, while
        // the storage one's is declared just above.
        Container.BindWindow<NotEnoughSpaceWindow>();
        Container.BindWindow<NotEnoughStorageSpaceWindow>();
        Container.BindWindow<NoHaveItemWindow>();
        Container.Declare<SignalOpenInventoryTabOpenWindow>();
        Container.BindWindow<InventoryTabOpenWindow>();
        Container.Single<CheckTakeFromDropContainer>();
        Container.Single<ExtraCellOffer>().AsInterfacesAndOwnType();
    }

    void BindHelpers()
    {
        Container.Eager<ContainersProxy>().AsInterfacesAndOwnType();
    }

    /// <summary>
    /// Binds services that do not vary with the mode. A service that needs a different class for
    /// each mode belongs in the two mode methods, under the same interfaces in both.
    /// </summary>
    void BindServices()
    {
        Container.Single<HudVisibleService>().AsInterfaces();
        Container.Single<UiAlphaService>().AsInterfaces();
        Container.Single<CraftSettingsService>().AsInterfaces();
        // Bound with Single, where the lobby, mode choice and game-over scenes bind the same class
        // with Eager.
        Container.Single<LostConnectionPopupService>().AsInterfaces();
        Container.Single<PlayersSkinDataService>().AsInterfaces();
        Container.Single<PlayersDataService>().AsInterfaces();
        Container.Single<LocalPlayerDataService>().AsInterfaces();
        Container.Single<LocalPlayerIdService>().AsInterfaces();
        // This and the camera manager are taken from the scene, so the scene has to contain them.
        Container.FromScene<ThirdPersonSwitcher>();
        Container.FromScene<CameraManager>();
        Container.Single<FileTexture>();
        Container.Single<ProfileSavePhotoPathGetter>().AsInterfaces();
        Container.Single<ToolAudioService>().AsInterfaces();
        Container.Single<ConfigStorageKeyService>().AsInterfaces();
        Container.Single<NewBuildPreviewService>().AsInterfaces();
    }

    void BindManagers()
    {
        Container.Eager<HudBeltManager>().AsInterfacesAndOwnType();
    }

    void BindHolders()
    {
        Container.Single<SelectedWeaponHolder>().AsInterfaces();
    }
}
