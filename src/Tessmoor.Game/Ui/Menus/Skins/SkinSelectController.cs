/*
 * Runs the skin window from the signal that opens it to the callbacks that leave it. Open stores
 * the callbacks and asks for the window; OnShow then turns the stage on, connects the view and
 * fills the list. A click goes through Select, which moves the mark, stores the skin in the shared
 * selection service and refreshes the texts. Play either starts an unlock or calls back to the
 * opener, and a lock update while the window is active fills the list anew.
 */
using System.Globalization;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Ui.Menus.Skins.Stage;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Skins;

public sealed class SkinSelectWindow : WindowBase
{
    public override string Name => WindowNames.Common.SKIN_SELECT;

    protected override void AddControllers() => AddController<SkinSelectController>();
}

/// <summary>Lists the skins, and lets the player go on with an open one or try to unlock a locked one.</summary>
public sealed class SkinSelectController(
    SkinIconDatabase icons,
    SignalBus signals,
    IResolutionChangeHandler resolution,
    ISkinUnlockService locks,
    ISelectedSkinService selected,
    ISkinSelectSceneView stage,
    IInAppDatabase catalogue,
    IDataService data,
    ABTestService tests,
    RemoteConfigsStorage remote
) : UiController<SkinSelectView>, IInitializable, IDisposable
{
    const string CharactersEvent = "multiplayer.characters";

    /// <summary>
    /// Holds the subscriptions of one showing. OnHide uses Clear rather than Dispose, because a
    /// disposed CompositeDisposable would at once dispose whatever the next showing adds.
    /// </summary>
    readonly CompositeDisposable _whileShown = [];
    Action? _onSkinPlay;
    Action? _onClose;
    /// <summary>
    /// The marked card's place in View.Skins, kept so that Click can unmark it without a search.
    /// </summary>
    int _selectedSkinIndex;

    ESkinType SelectedSkinType
    {
        get => selected.Skin;
        set => selected.Skin = value;
    }

    public void Initialize()
    {
        signals.Subscribe<SignalOpenSkinSelectWindow>(Open).AddTo(Lifetime);
        // Updates are skipped while the window is inactive, since OnShow fills the list again
        // anyway.
        locks.LockUpdate.Where(_ => IsActive).Subscribe(_ => FillList()).AddTo(Lifetime);
    }

    /// <summary>
    /// Clicks only set the selection; this class saves it once, here.
    /// </summary>
    public void Dispose() => selected.Save();

    protected override void OnShow()
    {
        AnalyticsEvents.SkinSelectEvent(0, "show");
        stage.SetVisibilityStage(true);
        View.Listen(stage.RotatePlayer, Play, Close);
        FillList();
        signals
            .Subscribe<SignalVideosForSkinPriceChanged>(videos => ShowTexts(videos.VideosWatched))
            .AddTo(_whileShown);
        signals.Subscribe<SignalNotEnoughDuoblons>(View.ShowShortOfDublons).AddTo(_whileShown);
    }

    protected override void OnHide()
    {
        _whileShown.Clear();
        stage.SetVisibilityStage(false);
    }

    protected override void OnHasFocus(bool inFocus) => View.FollowFocus(inFocus, resolution);

    void Open(SignalOpenSkinSelectWindow signal)
    {
        (_onSkinPlay, _onClose) = (signal.OnSkinPlay, signal.OnClose);
        // Set on every signal, so a button hidden for a new room returns when a later signal comes
        // without RoomJustCreated.
        View.EnableCloseButtons(!signal.RoomJustCreated);

        // Replacing a room asks again while the window is still open.
        if (!IsActive)
            signals.OpenWindow<SkinSelectWindow>();
    }

    void FillList()
    {
        // None is dropped before the numbering, so that an index matches the card paired with the
        // skin. Records None, A, B give A index 0 and B index 1.
        var skins = icons.Skins.Where(record => record.Uid != ESkinType.None);
        foreach (var (index, ((skin, icon, _), item)) in skins.Zip(View.Skins).Index())
        {
            // Despite its name, IsLocked gives a strategy or null, not a yes or no; Locks makes
            // the decision.
            var strategy = locks.IsLocked(skin);
            // Moving the card to another parent is what carries a newly unlocked skin from one
            // grid to the other. Its index stays the same.
            item.SetParent(strategy.Locks(skin) ? View.NotOpened : View.Opened);
            item.SetSkin(new SkinItemVo(icon, strategy), skin, PriceOf(skin));
            item.Button.Listen(() => Click(skin, index));
            item.SetSelectView(false);
            if (skin != SelectedSkinType)
                continue;
            Select(skin, index);
            View.ScrollTo(index);
        }
    }

    /// <summary>
    /// The arms are tried in order, so a skin without a product has an empty price even if videos
    /// unlock it. Advertise gives the number of videos required; the last arm gives the product's
    /// cost without decimals, which for VovuLevel is shown as the level. An open skin with a
    /// product can get a price too, but its card has no plate showing.
    /// </summary>
    string PriceOf(ESkinType skin) =>
        (catalogue.GetProduct($"{skin}"), locks.IsLocked(skin)?.LockType) switch
        {
            (null, _) or (_, ELockSkinType.Free or (ELockSkinType)2) => "",
            ({ } product, ELockSkinType.Advertise) =>
                $"{AdvertiseSkinUnlockStrategies.VideosRequired(product, tests, remote)}",
            ({ } product, _) => product.inapp_cost.ToString("0", CultureInfo.InvariantCulture),
        };

    void Click(ESkinType skin, int index)
    {
        AnalyticsEvents.SkinSelectEvent(1, "click", $"{skin}");
        // Must come before Select, which overwrites the index of the old card.
        View.SkinSetSelect(_selectedSkinIndex, false);
        Select(skin, index);
    }

    void Select(ESkinType skin, int index)
    {
        View.SkinSetSelect(_selectedSkinIndex = index, true);
        // Stored before ShowTexts, which reads the skin back from the service.
        SelectedSkinType = skin;
        ShowTexts(data.GetInt(AdvertiseSkinUnlockStrategies.WatchedKey(skin)));
    }

    void ShowTexts(int watched) =>
        View.SetTexts(
            SelectedSkinType,
            locks.IsLocked(SelectedSkinType),
            PriceOf(SelectedSkinType),
            $"{watched}"
        );

    void Play()
    {
        var skin = SelectedSkinType;
        // The lock is looked up at the press, so an unlock since the list was filled counts.
        if (locks.IsLocked(skin).Locks(skin))
        {
            AnalyticsEvents.Event(CharactersEvent, $"{skin}", "start");
            locks.UnlockEffort(skin);
            return;
        }
        AnalyticsEvents.Event(CharactersEvent, $"{skin}", "unlock");
        AnalyticsEvents.SkinSelectEvent(1, "select", $"{skin}");
        _onSkinPlay?.Invoke();
    }

    void Close()
    {
        AnalyticsEvents.SkinSelectEvent(0, "close");
        signals.BackWindow();
        _onClose?.Invoke();
    }
}
