/*
 * Opens a sale popup for one skin when the signal asks for it. Open stores the offer, fills the
 * view, subscribes to lock changes and only then opens the window. While it is shown, the skin on
 * the stage behind is hidden, and the price follows the number of videos watched.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Skins.Stage;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Skins.Sale;

public readonly record struct SignalOpenSkinSelectPopUpSaleWindow(
    ESkinType Uid,
    Action OnBuy,
    string Price,
    ISkinUnlockStrategies UnlockStrategies
);

public sealed class SkinSelectPopUpSaleWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Common.SKIN_POP_UP_SALE;

    protected override void AddControllers() => AddController<SkinSelectPopUpSaleController>();
}

/// <summary>Offers one skin, and closes as soon as any lock changes.</summary>
public sealed class SkinSelectPopUpSaleController(
    SignalBus signals,
    SkinIconDatabase icons,
    ILocalizationProvider texts,
    IDataService data,
    ISkinUnlockService locks,
    ISkinSelectSceneView stage,
    IResolutionChangeHandler resolution
) : UiController<SkinSelectPopUpSaleView>, IInitializable
{
    /// <summary>
    /// Holds what belongs to a single opening. OnHide empties it, so a closed popup no longer
    /// reacts to lock changes; tying it to Lifetime covers the end of the controller.
    /// </summary>
    readonly CompositeDisposable _opening = [];
    SignalOpenSkinSelectPopUpSaleWindow _offer;

    public void Initialize()
    {
        signals.Subscribe<SignalOpenSkinSelectPopUpSaleWindow>(Open).AddTo(Lifetime);
        signals
            .Subscribe<SignalVideosForSkinPriceChanged>(videos => ShowPrice(videos.VideosWatched))
            .AddTo(Lifetime);
        _opening.AddTo(Lifetime);
    }

    protected override void OnShow()
    {
        stage.SetVisibilitySkin(false);
        View.CloseButton.Listen(Close);
    }

    protected override void OnHide()
    {
        stage.SetVisibilitySkin(true);
        _opening.Clear();
    }

    protected override void OnHasFocus(bool inFocus) => View.FollowFocus(inFocus, resolution);

    void Open(SignalOpenSkinSelectPopUpSaleWindow offer)
    {
        _offer = offer;
        View.Present(
            texts.Find($"Skin.{offer.Uid}.Header").ToUpperInvariant(),
            texts.Find($"Skin.{offer.Uid}.Description").ToUpperInvariant(),
            icons.GetSkin(offer.Uid)?.FullIcon
        );
        // The stored count gives the first price; later counts arrive with
        // SignalVideosForSkinPriceChanged.
        ShowPrice(data.GetInt(AdvertiseSkinUnlockStrategies.WatchedKey(offer.Uid)));
        // Buying does not close the popup from here. It closes through the next line, once a lock
        // update arrives.
        View.ByeButton.Listen(offer.OnBuy);
        locks.LockUpdate.Subscribe(_ => Close()).AddTo(_opening);
        signals.OpenWindow<SkinSelectPopUpSaleWindow>();
        AnalyticsEvents.SkinsFullscreenOpen($"{offer.Uid}");
    }

    void ShowPrice(int watched)
    {
        // The videos signal can come before any offer has been opened, when _offer is still the
        // default and its strategies are null.
        var lockType = _offer.UnlockStrategies?.LockType;
        View.ByeButton.ShowState(lockType, SkinSelectView.GetPrice(_offer.Price, lockType, $"{watched}"));
    }

    void Close()
    {
        AnalyticsEvents.SkinsFullscreenClose();
        signals.BackWindow();
    }
}
