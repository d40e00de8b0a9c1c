using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.AdsAnalytics.RateUs;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Net.Offers;

namespace Tessmoor.Game.Ui.Shop.Offers;

/// <summary>
/// Decides when a classic room asks the server for a start offer: 3 s into the scene, or, under the newer logic, once
/// the player has closed the crafting window or built what was chosen in it; never while the rate-us prompt is due again.
/// </summary>
public sealed class StartOfferConditionsService(
    SignalBus signals,
    IStartOfferService offers,
    ABTestService abTests
) : IInitializable, IDisposable
{
    const double SecondsBeforeOffer = 3;

    /// <summary>Once for the whole run of the game: after it, every game scene asks for a newer group.</summary>
    static bool ExtraOfferShowed
    {
        get => Runtime.Current.System<Run>().IsExtraOfferShown;
        set => Runtime.Current.System<Run>().IsExtraOfferShown = value;
    }

    readonly CompositeDisposable _compositeDisposable = [];
    EConditionState _currentState = EConditionState.NoneMenu;

    public enum EConditionState
    {
        NoneMenu = 0,
        CraftMenu = 1,
        ItemSelected = 2,
        BuildingCreate = 3,
    }

    public static string RandomGroup1072() => $"g{Chance.Range(1, 6)}";

    public static string RandomGroupOld() => $"g{Chance.Range(1, 4)}_old";

    public void Initialize()
    {
        // The rate-us prompt's second showing has this game to itself.
        if (abTests.RateUsEnable && RateUsConditionsService.IsSecondShow && !RateUsConditionsService.IsRated)
            return;
        if (ExtraOfferShowed)
            Later(() => ShowStartOffer(RandomGroup1072(), extra: false));
        else if (abTests.GetStartOfferLogic() == "old")
            Later(() => ShowStartOffer(RandomGroupOld(), extra: false));
        else if (abTests.GetStartOfferLogic() == "10.7.2")
            FollowCrafting();
    }

    public void Dispose() => _compositeDisposable.Dispose();

    public void ShowStartOffer(string group, bool extra) =>
        offers
            .Group(group)
            .Subscribe(
                reply =>
                {
                    if (reply.List.Count == 0)
                        return;
                    if (extra)
                    {
                        ExtraOfferShowed = true;
                        _compositeDisposable.Clear();
                    }
                    signals.Fire(new SignalOpenStartOfferWindow(reply.List));
                    AnalyticsEvents.Event("ad.impression.offer", "Start", "ad_place", "group", group);
                },
                // The resolver has logged it, and there is simply no offer.
                _ => { }
            )
            .AddTo(_compositeDisposable);

    void Later(Action action) =>
        After.Seconds(SecondsBeforeOffer).Subscribe(_ => action()).AddTo(_compositeDisposable);

    void FollowCrafting()
    {
        signals
            .Subscribe<SignalOpenCraftingWindow>(_ => Switch(EConditionState.CraftMenu))
            .AddTo(_compositeDisposable);
        signals
            .Subscribe<SignalReset>(signal =>
            {
                if (signal.Sender == "CraftingMainController")
                    Switch(EConditionState.NoneMenu);
            })
            .AddTo(_compositeDisposable);
        signals.Subscribe<SignalCraft>(_ => Switch(EConditionState.ItemSelected)).AddTo(_compositeDisposable);
        signals
            .Subscribe<SignalBuildNow>(_ =>
            {
                if (_currentState is EConditionState.ItemSelected)
                    Switch(EConditionState.BuildingCreate);
            })
            .AddTo(_compositeDisposable);
    }

    void Switch(EConditionState state)
    {
        Log.Info($"[StartOfferConditionsService] Switch state from {_currentState} to {state}");
        var (from, _) = (_currentState, _currentState = state);
        if (
            !ExtraOfferShowed
            && (
                from is EConditionState.ItemSelected && state is EConditionState.BuildingCreate
                || from is EConditionState.CraftMenu && state is EConditionState.NoneMenu
            )
        )
            ShowStartOffer(RandomGroup1072(), extra: true);
    }

    sealed class Run
    {
        public bool IsExtraOfferShown;
    }
}
