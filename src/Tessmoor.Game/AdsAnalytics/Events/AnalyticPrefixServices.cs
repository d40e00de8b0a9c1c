/*
 * Decides which prefix an event key gets: keys in the lock list get none, and the others get the
 * prefix of the current session.
 */
namespace Tessmoor.Game.AdsAnalytics.Events;

public interface IAnalyticPrefixServices
{
    /// <summary>The name that an event is grouped under; empty for none.</summary>
    string GetPrefix(string key);
}

public sealed class AnalyticPrefixServices(IPrefixLockContains locked, IActualAnalyticPrefixService actual)
    : IAnalyticPrefixServices
{
    /// <summary>
    /// A locked key is answered without reading the session prefix.
    /// </summary>
    public string GetPrefix(string key) => locked.IsContains(key) ? "" : actual.Prefix;
}

public interface IPrefixLockContains
{
    bool IsContains(string key);
}

/// <summary>The events that never get a prefix.</summary>
public sealed class PrefixLockVO : IPrefixLockContains
{
    /// <summary>
    /// Compares whole keys and their case, so player.level is locked but player.level.up is not; a
    /// key renamed where it is sent must be renamed here too.
    /// </summary>
    public bool IsContains(string key) =>
        key
            is "player.level"
                or "get.item"
                or "resources.get"
                or "ad.impression.vast"
                or "ad.impression.vast.unavailable"
                or "ad.impression.offer"
                or "ad.impression.interstitial"
                or "ad.impression.interstitial.unavailable"
                or "game.craft.building"
                or "settings"
                or "game.craft.resources";
}
