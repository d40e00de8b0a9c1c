using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>
/// One product on a line of the shop. A handler fills it through <see cref="MainSet"/>; the shop's pool hands it out
/// again, so every call overwrites all that the record drives.
/// </summary>
public abstract partial class ModernShopBaseCellView : Widget
{
    public sealed record Data
    {
        public TypeRibbon TypeRibbon { get; init; } = TypeRibbon.None;
        public string Name { get; init; } = "";
        public string Description { get; init; } = "";
        public IReadOnlyList<ItemVo> Items { get; init; } = [];
        public IReadOnlyList<int> Quantity { get; init; } = [0];
        public string Price { get; init; } = "";

        /// <summary>Above 0 the sale ribbon takes the place of the cell's own.</summary>
        public int Discount { get; init; }
        public bool ForVideo { get; init; }
        public bool ForDooblon { get; init; }

        /// <summary>Unlocked by the vovu's level alone, which no press here can reach.</summary>
        public bool ForLevel { get; init; }

        /// <summary>What the product costs in dublons, for the cell to show whether the player can pay it; 0 for none.</summary>
        public int DublonCost { get; init; }
        public string Icon { get; init; } = "";
        public bool IsDublonOnly { get; init; }
        public string SmallIcon { get; init; } = "";

        /// <summary>The id of the cooldown that keeps the cell from being pressed; empty for none.</summary>
        public string BlockingTimer { get; init; } = "";

        /// <summary>Of the cell, for the super box's cooldown.</summary>
        public string Uid { get; init; } = "";

        /// <summary>A super box that has no cooldown at all.</summary>
        public bool IsAlwaysOpen { get; init; }
    }

    /// <summary>What every kind of cell has, built by <see cref="Cell"/> within each kind's layout.</summary>
    sealed record CellParts(
        UISimpleButton Cell,
        Label Name,
        Label Description,
        UISimpleButton Button,
        Image OrdinaryImage,
        Image LockImage,
        Image VideoImage,
        Image DublonImage,
        Label Price,
        Element BlockingButton,
        Label TimerText,
        ModernShopRibbonNew Ribbon
    );

    CellParts? _cellParts;
    CellParts Shell => Built(_cellParts);

    // Filled by the container before the component wakes.
    [Inject]
    readonly BlockingTimers _blockingTimers = null!;

    public Data ViewData { get; private set; } = new();

    /// <summary>Of the product that a click hands over.</summary>
    public string ProductId { get; private set; } = "";

    /// <summary>The whole cell reacts to a click, which it does unless its ribbon is <see cref="TypeRibbon.Free"/>.</summary>
    public bool IsSlotClickable => !Shell.Cell.IsBlocked();

    public string PriceText => Shell.Price.Object.IsActiveSelf ? Shell.Price.Text : "";

    public TypeRibbon ShownRibbon => Shell.Ribbon.Shown;

    /// <summary>What the cooldown reads while it keeps the cell from being pressed; empty while it does not.</summary>
    public string Cooldown => Shell.BlockingButton.Object.IsActiveSelf ? Shell.TimerText.Text : "";

    public string RibbonText => Shell.Ribbon.Text;

    /// <summary>False while the product costs more dublons than the player has; it can still be pressed, to be told how many more.</summary>
    public bool IsAffordable { get; private set; } = true;

    public ModernShopBaseCellView MainSet(Data data)
    {
        ViewData = data;
        Shell.Name.Text = data.Name;
        Shell.OrdinaryImage.Object.SetActive(!data.ForVideo && !data.ForDooblon && !data.ForLevel);
        Shell.LockImage.Object.SetActive(data.ForLevel);
        Shell.VideoImage.Object.SetActive(data.ForVideo);
        Shell.DublonImage.Object.SetActive(data.ForDooblon);
        Shell.Price.Text = data.Price;
        Shell.Price.Object.SetActive(data.Price.Length > 0);
        // A cell without a price has nothing to buy with.
        Shell.Button.Object.SetActive(data.Price.Length > 0);
        Shell.Ribbon.Set(data.Discount > 0 ? TypeRibbon.Sales : data.TypeRibbon, data.Discount);
        Shell.Description.Text = data.Description;
        Shell.Description.Object.SetActive(!data.IsDublonOnly && data.Description.Length > 0);
        Set(data);
        ShowBalance(int.MaxValue);
        Shell.Cell.SetBlocked(data.TypeRibbon == TypeRibbon.Free);
        SetBlockingButton();
        Transform.SetAsLastSibling();
        return this;
    }

    /// <summary>
    /// A price the balance cannot pay shows in red on a grey button, so that no one takes it for buyable; the level
    /// that a skin waits for shows on a grey one with its lock, whatever the balance.
    /// </summary>
    public void ShowBalance(int dublons)
    {
        IsAffordable = !ViewData.ForLevel && ViewData.DublonCost <= dublons;
        Shell
            .Button.Object.Require<Image>()
            .SetSprite(IsAffordable ? ButtonStyle.Main.Sprite : ButtonStyle.Inactive.Sprite);
        Shell.Price.Color = IsAffordable || ViewData.ForLevel ? Tints.Foam : Tints.Danger;
    }

    /// <summary>Another price for the product the cell shows.</summary>
    protected void SetPrice(string price) => Shell.Price.Text = price;

    /// <summary>A click on the cell or on its buy button hands over the product.</summary>
    public void Listen(Action<string> onClick, string productId)
    {
        ProductId = productId;
        Shell.Cell.Listen(onClick, productId);
        Shell.Button.Listen(onClick, productId);
    }

    public void Click() => Shell.Cell.Click();

    /// <summary>From now on the cell clicks only when released over itself.</summary>
    protected void ClickOnRelease() => Shell.Cell.SetUpClick(true);

    public void Unlisten()
    {
        Shell.Cell.Unlisten();
        Shell.Button.Unlisten();
    }

    protected override void LateUpdate() => SetBlockingButton();

    /// <summary>While the cell's cooldown runs, its time takes the place of the buy button, and the cell cannot be pressed.</summary>
    void SetBlockingButton()
    {
        var seconds = _blockingTimers.RemainingTime(ViewData.BlockingTimer);
        var isBlocked = seconds > 0;
        if (isBlocked)
            Shell.TimerText.Text = seconds < 60 ? $"{seconds}" : TimeUtil.GetHMS(seconds);
        if (Shell.BlockingButton.Object.IsActiveSelf == isBlocked)
            return;
        Shell.BlockingButton.Object.SetActive(isBlocked);
        Shell.Button.Object.SetActive(!isBlocked && ViewData.Price.Length > 0);
        Shell.Cell.SetBlocked(isBlocked || ViewData.TypeRibbon == TypeRibbon.Free);
    }

    /// <summary>What the kind of cell draws of the record besides the name, price, ribbon and description.</summary>
    protected abstract void Set(Data data);
}

/// <summary>
/// A picture and its count: for dublons the count shows from 1 with the small icon beside it, for anything else
/// only from 2.
/// </summary>
public abstract partial class ModernShopCellForDublon : ModernShopBaseCellView
{
    sealed record Parts(Image Image, Label Counter, Image SmallIcon);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Counter => Part.Counter.Text;

    protected override void Set(Data data)
    {
        Part.Image.SetSprite(data.Icon);
        var count = data.Quantity.Count > 0 ? data.Quantity[0] : 0;
        Part.Counter.Text = data.IsDublonOnly ? (count > 0 ? $"{count}" : "") : (count > 1 ? $"{count}" : "");
        Part.SmallIcon.Object.SetActive(data.IsDublonOnly && data.SmallIcon.Length > 0);
        Part.SmallIcon.SetSprite(data.SmallIcon);
    }
}

/// <summary>A good for dublons: its picture and how many come.</summary>
public sealed class ModernShopSmallCellView : ModernShopCellForDublon;

/// <summary>A bundle's picture over a slot for each of its first rewards, with its count.</summary>
public abstract partial class ModernShopRewardsCellView : ModernShopBaseCellView
{
    const int SlotCount = 3;

    sealed record Parts(Image Icon);

    Parts? _parts;
    Parts Part => Built(_parts);
    UIUpgradableResultSlot[] _slots = [];

    public IEnumerable<UIUpgradableResultSlot> ShownSlots => _slots.Where(slot => slot.Object.IsActiveSelf);

    /// <summary>With fewer rewards than this the picture stands alone.</summary>
    protected virtual int FewestRewardsShown => 1;

    protected override void Set(Data data)
    {
        Part.Icon.SetSprite(data.Icon);
        var shown = data.Items.Count >= FewestRewardsShown ? data.Items.Count : 0;
        for (var i = 0; i < _slots.Length; i++)
        {
            _slots[i].Object.SetActive(i < shown);
            if (i < shown)
                _slots[i].Set(data.Items[i], i < data.Quantity.Count ? data.Quantity[i] : 0);
        }
    }
}

/// <summary>A bundle: its picture and a slot for each reward. The shop sells none of these, so it shows no price.</summary>
public sealed class ModernShopBigCellView : ModernShopRewardsCellView;

/// <summary>One item and its count. The shop sells none of these, so it shows no price.</summary>
public sealed class ModernShopOneItemCellView : ModernShopCellForDublon;

/// <summary>
/// A skin, shown by its picture, with the price of its own unlock rule. A skin for videos shows how many of its own
/// were watched, afresh after every video watched for any skin.
/// </summary>
public sealed partial class ModernShopSkinCellView : ModernShopBaseCellView
{
    sealed record Parts(Image SkinIcon);

    Parts? _parts;
    Parts Part => Built(_parts);

    // Filled by the container before the component wakes.
    [Inject]
    readonly SignalBus _signals = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IDataService _data = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IInAppDatabase _products = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ABTestService _tests = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly RemoteConfigsStorage _remote = null!;

    protected override void Start() =>
        _signals.Subscribe<SignalVideosForSkinPriceChanged>(_ => ShowVideosWatched()).AddTo(this);

    void ShowVideosWatched()
    {
        if (
            !ViewData.ForVideo
            || !Enum.TryParse<ESkinType>(ViewData.Icon, out var skin)
            || _products.GetProduct(ViewData.Icon) is not { } product
        )
            return;
        SetPrice(
            $"{_data.GetInt(AdvertiseSkinUnlockStrategies.WatchedKey(skin))}/{AdvertiseSkinUnlockStrategies.VideosRequired(product, _tests, _remote)}"
        );
    }

    public void SetIcon(Sprite? sprite)
    {
        Part.SkinIcon.Object.SetActive(sprite is not null);
        Part.SkinIcon.Sprite = sprite;
    }

    protected override void Set(Data data) { }
}

/// <summary>The one ribbon of a cell: new, best, limited, free, or the sale with its discount.</summary>
public sealed partial class ModernShopRibbonNew : Widget
{
    sealed record Parts(Label Text, Image Plate);

    Parts? _parts;
    Parts Part => Built(_parts);

    public TypeRibbon Shown { get; private set; } = TypeRibbon.None;

    public string Text => Object.IsActiveSelf ? Part.Text.Text : "";

    // Filled by the container before the component wakes.
    [Inject]
    readonly ModernShopData _data = null!;

    public void Set(TypeRibbon ribbon, int discount)
    {
        Shown =
            ribbon is TypeRibbon.New or TypeRibbon.Best or TypeRibbon.Limited or TypeRibbon.Free ? ribbon
            : ribbon is TypeRibbon.Sales ? TypeRibbon.Sales
            : TypeRibbon.None;
        Object.SetActive(Shown != TypeRibbon.None);
        if (Shown == TypeRibbon.None)
            return;
        Part.Text.Localized(
            $"Shop.Ribbon.{Shown}",
            Shown == TypeRibbon.Sales ? text => string.Format(text, discount) : null,
            TextCase.Upper
        );
        var colour = _data.GetRibbonColor(Shown);
        Part.Plate.Color = new Color(colour.X, colour.Y, colour.Z, colour.W);
    }
}
