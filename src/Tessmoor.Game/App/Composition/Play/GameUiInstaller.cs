/*
 * Binds the controllers and views of the game scene's canvas into the container. BindViews is the
 * entry: it first runs the method for the current game mode, then binds the pairs that both modes
 * share, and ends with the storage and station groups. A window that belongs to one mode goes in
 * that mode's method, and a shared one in BindViews or its two helpers. The few objects that do
 * not fit a controller and view pair are bound on the Container directly.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud.Building;
using Tessmoor.Game.Ui.Hud.Chat;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Hud.Days;
using Tessmoor.Game.Ui.Hud.Harm;
using Tessmoor.Game.Ui.Hud.HealthBars;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Hud.Levels;
using Tessmoor.Game.Ui.Hud.Match;
using Tessmoor.Game.Ui.Hud.Notices;
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.Ui.Inventory.Collectors;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Inventory.Drops;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Inventory.Space;
using Tessmoor.Game.Ui.Inventory.Tabs;
using Tessmoor.Game.Ui.Inventory.Video;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;
using Tessmoor.Game.Ui.Shop.Feedback;
using Tessmoor.Game.Ui.Shop.Lottery;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Shop.Offers;
using Tessmoor.Game.Ui.Shop.Pause;
using Tessmoor.Game.Ui.Shop.Photos;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Stations;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The game scene's canvas, with the HUD and the view of every window.</summary>
public sealed class GameUiInstaller : ASceneViewsInstaller
{
    /// <summary>
    /// Filled by injection, so it is null until the container has done that. BindViews reads it in
    /// its first statement, so injection must come before the views are bound.
    /// </summary>
    [Inject]
    readonly IGameModeService _gameMode = null!;

    protected override void BindViews()
    {
        // Choose only returns one of the two methods as a delegate, and the trailing parentheses
        // run it. Without them the line would still compile, but no view of either mode would be
        // bound. The type argument is spelled out because the compiler cannot infer it from bare
        // method names.
        _gameMode.Choose<Action>(BindForClassicMode, BindForDeathMatchMode)();

        BindView<OneButtonController, OneButtonView>();
        BindView<NoInternetWithSharkController, NoInternetWithSharkView>();
        BindView<TwoButtonController, TwoButtonView>();
        BindView<PhotoModeController, PhotoModeView>();
        BindView<ChangeNameController, ChangeNameView>();
        BindView<PauseController, PauseView>();
        BindView<ShortNotificationController, ShortNotificationView>();
        BindView<StatusController, StatusView>();
        BindView<DamageShowController, DamageShowView>();
        BindView<DeathController, DeathView>();
        BindView<PlayerControlController, PlayerControlView>();
        BindView<BuildingController, BuildingView>();
        BindView<HintController, HintView>();
        BindView<ExitFromGameController, ExitFromGameView>();
        BindView<AlertController, AlertView>();

        // These three are bound without a view, so they go to the container directly instead of
        // through BindView. The two controllers can be asked for by their interfaces or by their
        // own type.
        Container.Single<ChatCloudController>().AsInterfacesAndOwnType();
        Container.Single<MessageLimitController>().AsInterfacesAndOwnType();
        Container.Single<PhraseSender>();
        BindView<CommandWheelController, CommandWheelView>();
        BindView<CommandTableController, CommandTableView>();
        BindView<CraftingMainController, CraftingMainView>();
        BindView<CraftRecipesController, CraftRecipesView>();
        BindView<CraftInfoController, CraftInfoView>();
        BindView<CraftResultController, CraftResultView>();
        // Both groups are bound whatever the mode, after the mode's own views. In classic mode the
        // first pair bound is therefore DaysCounter and the last is LongUnlock.
        BindStorageViews();
        BindStationViews();
    }

    void BindStationViews()
    {
        BindView<RecipesUpgradableController, RecipesUpgradableView>();
        BindView<StationUpgradableController, StationUpgradableView>();
        BindView<StationMainController, StationMainView>();
        BindView<SpeedUpController, SpeedUpView>();
        BindView<AlertTimeController, AlertTimeView>();
        BindView<LongUnlockController, LongUnlockView>();
    }

    void BindStorageViews()
    {
        BindView<InventoryMainController, InventoryMainView>();
        BindView<PlayerInfoController, PlayerInfoView>();
        BindView<InventoryController, InventoryView>();
        BindView<DropController, DropView>();
        BindView<ChestController, ChestView>();
        BindView<CollectorController, CollectorView>();
        BindView<VideoOrDublonsController, VideoOrDublonsView>();
        BindView<DragItemController, DragItemView>();
        BindView<ItemDescriptionController, ItemDescriptionView>();
        BindView<FoodDescriptionController, FoodDescriptionView>();
        BindView<ClothDescriptionController, ClothDescriptionView>();
        BindView<SkinDescriptionController, SkinDescriptionView>();
        BindView<ItemFindDescriptionController, ItemFindDescriptionView>();
        BindView<NotEnoughSpaceController, NotEnoughSpaceView>();
        BindView<NotEnoughStorageSpaceController, NotEnoughStorageSpaceView>();
        BindView<NoHaveItemController, NoHaveItemView>();
        BindView<InventoryTabOpenController, InventoryTabOpenView>();
    }

    /// <summary>
    /// Runs only when Choose in BindViews picks it. In a deathmatch this installer binds none of
    /// these pairs, so code shared by both modes must not count on the shop, the lottery box or the
    /// days counter being there.
    /// </summary>
    void BindForClassicMode()
    {
        BindView<DaysCounterController, DaysCounterView>();
        BindView<OtherPlayerHealthController, OtherPlayerHealthView>();
        BindView<VovuLevelController, VovuLevelView>();
        BindView<LotteryBoxController, LotteryBoxView>();
        BindView<LotteryBoxPrizeController, LotteryBoxPrizeView>();
        BindView<StartOfferController, StartOfferView>();
        BindView<SendMailController, SendMailView>();
        // The two names differ in this pair: the controller that drives ModernShopView is
        // ShopController, so a search by the view's name does not lead to it.
        BindView<ShopController, ModernShopView>();
        BindView<ModernShopMailPanelController, ModernShopMailPanelView>();
    }

    /// <summary>
    /// The counterpart of BindForClassicMode. Just one of the two runs for a scene, so a pair
    /// needed in both modes belongs in BindViews and not in a copy here.
    /// </summary>
    void BindForDeathMatchMode()
    {
        BindView<MatchClockController, MatchClockView>();
        BindView<DeathMatchResultsController, DeathMatchResultsView>();
        // The pedestal is a scene view made from its own template and has no controller here, so
        // BindView does not fit it. It is bound by its interfaces alone, so users should ask for
        // one of those and not for the class.
        Container
            .FromTemplate<DeathMatchPedestalSceneView>(DeathMatchPedestalSceneView.Template)
            .AsInterfaces();
    }
}
