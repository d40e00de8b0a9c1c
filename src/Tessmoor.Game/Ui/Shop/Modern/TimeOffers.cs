using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>A product offered for so many minutes from a moment of the device's clock. A copy is made with <c>with</c>.</summary>
public sealed record TimeOffer
{
    public string ShopUid { get; init; } = "";

    /// <summary>In minutes.</summary>
    public int Duration { get; init; }

    /// <summary>For whoever starts offers: the event that starts this one.</summary>
    public string StartEvent { get; init; } = "";
    public TimeOfferType Type { get; init; }
    public bool IsShowWindowEveryTime { get; init; }

    /// <summary>In ticks of the device's clock.</summary>
    public long ActivateTime { get; init; }
    public string Icon { get; init; } = "";
}

public enum TimeOfferType
{
    Once = 0,
    EveryEvent = 1,
}

public sealed class TimeOfferHelper(ITimeProvider time)
{
    /// <summary>In ticks; 0 or less once the offer has ended.</summary>
    public long GetRemainingTime(TimeOffer offer) =>
        offer.ActivateTime + offer.Duration * 60L * TimeSpan.TicksPerSecond - time.GetTicks();
}

/// <summary>The offers that run. Nothing in the game starts one yet; a time-offer cell shows only while its offer runs.</summary>
public sealed class ModernShopActiveOffersHelper(TimeOfferHelper timeOffers)
{
    readonly List<TimeOffer> _activeOffers = [];

    public int Count => _activeOffers.Count;

    public int CountActive => _activeOffers.Count(offer => timeOffers.GetRemainingTime(offer) > 0);

    public void Clear() => _activeOffers.Clear();

    public void Add(TimeOffer offer) => _activeOffers.Add(offer);

    public TimeOffer? GetOffer(string productId) => _activeOffers.Find(offer => offer.ShopUid == productId);

    public TimeOffer GetOffer(int position) => _activeOffers[position];
}

/// <summary>A product whose offer runs, with the time it has left; none once it has ended.</summary>
public sealed class TimeOfferCellLogicHandler(
    ModernShopView view,
    ModernShopCellsHelper helper,
    ModernShopActiveOffersHelper offers,
    TimeOfferHelper timeOffers
) : IModernShopCellLogicHandler
{
    public TypeModernShopCell Type => TypeModernShopCell.TimeOfferNew;

    public ModernShopBaseCellView? Create(IModernShopCellLogicHandler.InputData input)
    {
        var product = input.IapItem;
        if (offers.GetOffer(product.ProductId) is not { } offer || timeOffers.GetRemainingTime(offer) <= 0)
            return null;
        var (items, amounts) = helper.GetLists(product);
        var cell = view.Create<ModernShopTimeOfferView>(input.RubricName, input.Line, Type);
        cell.MainSet(
            new()
            {
                Name = helper.GetName(product),
                Description = helper.GetDescription(product),
                Icon = product.IconId,
                TypeRibbon = TypeRibbon.Limited,
                Items = items,
                Quantity = amounts,
            }
        );
        cell.SetOffer(offer);
        return cell;
    }
}

/// <summary>A bundle on offer: its picture, its rewards in slots when there are two or more, and a countdown.</summary>
public sealed partial class ModernShopTimeOfferView : ModernShopRewardsCellView
{
    sealed record Parts(Label TimerRemaingText);

    Parts? _parts;
    Parts Part => Built(_parts);
    TimeOffer? _offer;

    // Filled by the container before the component wakes.
    [Inject]
    readonly TimeOfferHelper _timeOfferHelper = null!;

    public string Timer => Part.TimerRemaingText.Text;

    public void SetOffer(TimeOffer offer)
    {
        _offer = offer;
        ShowTime();
    }

    protected override int FewestRewardsShown => 2;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        ShowTime();
    }

    /// <summary>Once the offer has ended, the last time shown stays.</summary>
    void ShowTime()
    {
        if (_offer is not null && _timeOfferHelper.GetRemainingTime(_offer) is > 0 and var left)
            Part.TimerRemaingText.Text = TimeUtil.GetHMS(left);
    }
}
