using Tessmoor.Game.App.Remote;

namespace Tessmoor.Game.AdsAnalytics;

/// <summary>The A/B switches. Nothing is cached: each changes from its default when the configuration arrives.</summary>
public sealed class ABTestService(RemoteConfigsStorage remote)
{
    public bool Initialized => remote.Initialized;

    /// <summary>The first run goes straight into a random room.</summary>
    public bool DirectConnectionEnable => remote.GetBool("DirectConnectionEnable", false);

    /// <summary>The videos that unlock a skin number "SkinPriceRv", not what the skin says.</summary>
    public bool SkinPriceRvOverrideEnable => remote.GetBool("SkinPriceRvOverrideEnable", true);

    public bool InterstitialInCraftEnable => remote.GetBool("InterstitialInCraftEnable", false);
    public bool DynamicInterstitialTimerEnable => remote.GetBool("DynamicInterstitialTimerEnable", false);

    public bool InventoryExpanseForDooblonsEnable =>
        remote.GetBool("InventoryExpanseForDooblonsEnable", false);
    public bool StationExpanseForDooblonsEnable => remote.GetBool("StationExpanseForDooblonsEnable", false);
    public bool CraftSpeedUpForDooblonsEnable => remote.GetBool("CraftSpeedUpForDooblonsEnable", false);

    public bool RateUsEnable => remote.GetBool("RateUsEnable", false);
    public bool RateUsStarsAnimEnable => remote.GetBool("RateUsStarsAnimEnable", false);

    /// <summary>Buildings after which the prompt may appear.</summary>
    public int RateUsBuildings => remote.GetInt("RateUsBuildings", 3);

    public bool CrossPromoEnable => remote.GetBool("CrossPromoEnable", false);

    public const string StartOfferLogicKey = "StartOfferLogic";

    /// <summary>"old" asks for an offer 3 s into a game, "10.7.2" after the crafting window; any other asks for none.</summary>
    public string GetStartOfferLogic() => remote.GetString(StartOfferLogicKey, "old");
}
