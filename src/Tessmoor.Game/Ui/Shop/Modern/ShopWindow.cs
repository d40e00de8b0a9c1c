using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>Scrolls the open shop to a rubric; "Mail" opens the mail panel.</summary>
public readonly record struct SignalScrollToRubric(string RubricUid);

/// <summary>Goods for dublons and skins, rubric under rubric. It covers the HUD.</summary>
public sealed class ShopWindow : WindowBase
{
    public override string Name => WindowNames.Game.SHOP;

    protected override void AddControllers() => AddController<ShopController>();
}

/// <summary>
/// Lays out the rubrics, follows the scroll with the rubric buttons, and hands a clicked product to the skin unlock
/// service or to the purchases on the server, which decide what it costs and whether it is bought.
/// </summary>
public sealed class ShopController(
    ModernShopCells cells,
    RedMarkEveryDayManager redMarks,
    ILocalizationProvider localization,
    IDublonPurchases purchases,
    ISkinUnlockService skinUnlocks,
    IShopService shop,
    ReturnBalanceListener balance,
    SignalBus signals,
    IDataService store,
    IResolutionChangeHandler resolution
) : UiController<ModernShopView>, IInitializable
{
    public const string NeedOpenRubric = Constants.TabNames.Buildings;
    public const string MailRubric = Constants.TabNames.Mail;

    /// <summary>Explains a purchase that the server refused for lack of dublons.</summary>
    public const string NotEnoughAlert = "NotEnoughDuoblons";

    /// <summary>Says how many dublons a refused purchase lacked; its figure fills "{0}".</summary>
    public const string ShortByKey = "Popups.NotEnoughDuoblons.ShortBy";

    readonly CompositeDisposable _shown = [];
    List<string> _rubrics = [];
    string _lastOpenRubric = "";
    int _dublons;

    /// <summary>The rubric last opened or scrolled to; it survives closing the shop.</summary>
    public string LastOpenRubric => _lastOpenRubric;

    public IReadOnlyList<string> Rubrics => _rubrics;

    public void Initialize() => skinUnlocks.LockUpdate.Subscribe(_ => UpdateSkinsView()).AddTo(Lifetime);

    protected override void OnShow()
    {
        AnalyticsEvents.OpenShop();
        _rubrics = cells.ShownRubrics();
        if (_lastOpenRubric.Length == 0)
            _lastOpenRubric = NeedOpenRubric;
        View.DestroyRubricButtons();
        foreach (var rubric in _rubrics)
        {
            View.CreateRubricButton(
                rubric,
                localization.Find("Rubric." + rubric).ToUpperInvariant(),
                cells.Icon(rubric)
            );
            View.SetRedMarkOnRubric(rubric, redMarks.GetRedMark(rubric));
            View.SetRubricLines(rubric, up: rubric == MailRubric, bottom: rubric == NeedOpenRubric);
            if (cells.IsSoon(rubric))
                View.SetRubricSoon(rubric, localization.Find("Rubric.Soon").ToUpperInvariant());
        }
        View.SelectRubric(_lastOpenRubric);
        Build();
        View.Listen(() => signals.BackWindow(), OnRubricClick, OnScroll);
        ShowDublons(balance.Balance);
        signals.Subscribe<SignalDooblonBalance>(update => ShowDublons(update.Balance)).AddTo(_shown);
        signals.Subscribe<SignalNotEnoughDuoblons>(OnNotEnough).AddTo(_shown);
        signals.Subscribe<SignalScrollToRubric>(scroll => OpenRubric(scroll.RubricUid)).AddTo(_shown);
        shop.AskBalance();
        signals.Fire(new SignalScreenStateChange(ScreenState.Shop));
    }

    protected override void OnHide()
    {
        _shown.Clear();
        AnalyticsEvents.CloseShop();
        signals.Fire(new SignalScreenStateChange(ScreenState.None));
    }

    /// <summary>The shop lays out at full HD while it is in front; a window over it takes both the view and the resolution.</summary>
    protected override void OnHasFocus(bool hasFocus) => View.FollowFocus(hasFocus, resolution);

    /// <summary>Skins that become owned leave the shop, whether it shows or not; nothing is built before it first opens.</summary>
    void UpdateSkinsView()
    {
        if (_rubrics.Count > 0)
            Build();
    }

    void Build()
    {
        foreach (var rubric in cells.Build(View, _rubrics, OnCellClick))
        {
            _rubrics.Remove(rubric);
            View.RemoveRubricButton(rubric);
        }
        View.SetDublons(_dublons);
    }

    void ShowDublons(int dublons)
    {
        _dublons = dublons;
        View.SetDublons(dublons);
    }

    /// <summary>
    /// Tells how many more dublons the product needs, against the balance the shop shows; where that balance would pay
    /// it (the server knew of a lower one), the plain refusal.
    /// </summary>
    void OnNotEnough(SignalNotEnoughDuoblons refusal)
    {
        var cost = cells.Product(refusal.ProductId) is { } product
            ? ModernShopCellsHelper.DublonCost(product)
            : 0;
        var lacking = Math.Max(cost, refusal.DooblonPrice) - _dublons;
        signals.Fire(
            new SignalOpenAlertAttentionWindow(
                NotEnoughAlert,
                lacking > 0
                    ? localization.Compose(texts => string.Format(texts.Find(ShortByKey), lacking))
                    : ""
            )
        );
    }

    void OnRubricClick(string rubric)
    {
        AnalyticsEvents.RubricClick(rubric);
        OpenRubric(rubric);
    }

    void OnScroll(int section)
    {
        var shown = _rubrics.Where(rubric => rubric != MailRubric).ToList();
        if (section >= shown.Count)
            return;
        _lastOpenRubric = shown[section];
        View.SelectRubric(_lastOpenRubric);
    }

    void OpenRubric(string rubric)
    {
        if (rubric == MailRubric)
        {
            signals.OpenWindow<ModernShopMailPanelWindow>();
            return;
        }
        _lastOpenRubric = rubric;
        View.SelectRubric(rubric);
        redMarks.RubricClick(rubric);
        View.SetRedMarkOnRubric(rubric, false);
        View.ScrollTo(_rubrics.Where(name => name != MailRubric).ToList().IndexOf(rubric));
    }

    void OnCellClick(string productId)
    {
        AnalyticsEvents.ProductClick(productId);
        if (cells.Product(productId) is { } product)
            store.SetString(Constants.CURRENT_DATA_KEY, product.ProductId);
        if (Enum.TryParse<ESkinType>(productId, out var skin) && $"{skin}" == productId)
            skinUnlocks.UnlockEffort(skin);
        else if (cells.Product(productId)?.Type == IAPsType.Dublon)
            purchases.Buy(productId);
    }
}
