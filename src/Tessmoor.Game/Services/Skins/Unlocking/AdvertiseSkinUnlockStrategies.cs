/*
 * Lets a skin be earned by watching videos, with the count kept in the data store. An unlock
 * attempt rereads the limits and counts, then either shows a video or, once the count suffices,
 * claims the skin through the inherited Purchase. A finished claim goes to Settle, which reports a
 * failure or requests the skin list anew.
 */
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Offers;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Shop;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins.Unlocking;

public readonly record struct SignalVideosForSkinPriceChanged(int VideosWatched, int VideosRequired);

/// <summary>Counts the videos watched for a skin, and claims it from the server when there are enough.</summary>
public sealed class AdvertiseSkinUnlockStrategies(
    ISkinService skins,
    IDataService data,
    IAdService ads,
    IInAppDatabase catalogue,
    SignalBus signals,
    IShopService shop,
    ABTestService tests,
    RemoteConfigsStorage remote
) : APurchaseSkinUnlockStrategies(skins, signals, shop, "SkinForAdError")
{
    public const string SKIN_PRICE_RV = "SkinPriceRv";

    readonly Dictionary<ESkinType, ViewCountLimit> _viewCounts = [];

    public override ELockSkinType LockType => ELockSkinType.Advertise;

    /// <summary>Where the data store keeps the number of videos watched for the skin.</summary>
    public static string WatchedKey(ESkinType skin) => $"{skin}_videos_watched";

    /// <summary>
    /// With the override on, the product is not looked at, so all skins cost the same number of
    /// videos. Otherwise the product's own cost counts, less any fraction.
    /// </summary>
    public static int VideosRequired(
        InAppProduct product,
        ABTestService tests,
        RemoteConfigsStorage remote
    ) => tests.SkinPriceRvOverrideEnable ? remote.GetInt(SKIN_PRICE_RV, 4) : (int)product.inapp_cost;

    public override void Initialize() => ReadCounts();

    protected override void TryUnlockEffort(ESkinType skin)
    {
        // The remote configuration arrives after the start, and the limit must be the price that the player is shown.
        ReadCounts();
        // A skin without a video product has no count, so the attempt ends here without a video or
        // a message.
        if (!_viewCounts.TryGetValue(skin, out var views))
            return;
        // Enough videos may have been counted before, for instance when an earlier claim failed;
        // the claim is then repeated without another video.
        if (views.GetState() == EState.Item)
            Claim(skin);
        else
            ads.ShowVideo(() => CountVideo(skin), new VideoShownSettings(AdPlace.Skin, skin.ToString()));
    }

    void ReadCounts()
    {
        // Replaces the count objects with ones built from the store. Products whose id yields None
        // are passed over.
        foreach (var product in catalogue.Products.Where(product => product.Type == IAPsType.Video))
            if (WireName.Parse(product.ProductId, ESkinType.None) is not ESkinType.None and var skin)
                _viewCounts[skin] = new(
                    VideosRequired(product, tests, remote),
                    data.GetInt(WatchedKey(skin))
                );
    }

    void CountVideo(ESkinType skin)
    {
        // Looked up anew when the video is done, because ReadCounts may have replaced the object
        // since the video was requested.
        var views = _viewCounts[skin];
        views.AddWatch();
        // Stored before the claim, so the watched video still counts if the claim fails, and the
        // next ReadCounts does not lose it.
        data.SetInt(WatchedKey(skin), views.ViewCount);
        Signals.Fire(new SignalVideosForSkinPriceChanged(views.ViewCount, views.Limit));
        if (views.GetState() == EState.Item)
            Claim(skin);
    }

    void Claim(ESkinType skin) => Purchase(skin, receipt => Settle(skin, receipt));

    void Settle(ESkinType skin, ResultBuyByDuoblonsMessage receipt)
    {
        if (receipt.GetResult() != ResultType.Ok)
        {
            Fail(receipt.Result);
            return;
        }
        AnalyticsEvents.SuccessPurchaseForDooblons(skin.ToString());
        Succeed();
    }
}
