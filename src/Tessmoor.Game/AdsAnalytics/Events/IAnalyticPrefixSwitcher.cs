namespace Tessmoor.Game.AdsAnalytics.Events;

public interface IAnalyticPrefixSwitcher
{
    /// <summary>For the rest of the run, events no longer count as those of a first session.</summary>
    void IgnoreFirstLaunch();
}
