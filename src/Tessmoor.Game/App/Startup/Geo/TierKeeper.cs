/*
 * Keeps the current tier, Tier1 until set; SetTier maps 1 to Tier1 and 3 to Tier3.
 */
namespace Tessmoor.Game.App.Startup.Geo;

public enum TierType
{
    Tier1,
    Tier2,
    Tier3,
}

public interface ITierKeeper
{
    TierType Tier { get; }
}

public sealed class TierKeeper : ITierKeeper
{
    public TierType Tier { get; private set; }

    /// <param name="tier">Counted from 1.</param>
    public void SetTier(int tier) => Tier = (TierType)(tier - 1);

    /// <summary>
    /// Stores the new tier as well as returning it, and wraps from Tier3 to Tier1.
    /// </summary>
    public TierType Next() => Tier = Tier == TierType.Tier3 ? TierType.Tier1 : Tier + 1;
}
