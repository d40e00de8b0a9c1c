/*
 * Works out the session prefix from the launch count, the game mode and a switch that
 * IgnoreFirstLaunch turns off.
 */
using Tessmoor.Game.App.Session;

namespace Tessmoor.Game.AdsAnalytics.Events;

public interface IActualAnalyticPrefixService
{
    /// <summary>Names the kind of session: the very first, a death match, both, or (empty) neither.</summary>
    string Prefix { get; }
}

public sealed class ActualAnalyticPrefixService(IGameModeService mode, IGameLaunchCountService launches)
    : IActualAnalyticPrefixService,
        IAnalyticPrefixSwitcher
{
    bool _considerFirstLaunch = true;

    /// <summary>
    /// Worked out at each read, so a change of mode shows at once: launch 1 in a death match gives
    /// first.session.death.match, and after IgnoreFirstLaunch it gives death.match.
    /// </summary>
    public string Prefix =>
        new PrefixKey(_considerFirstLaunch && launches.LaunchCount == 1, mode.IsDeathMatch) switch
        {
            (FirstLaunch: false, DeathMatch: false) => "",
            (FirstLaunch: false, DeathMatch: true) => "death.match",
            (FirstLaunch: true, DeathMatch: false) => "first.session",
            (FirstLaunch: true, DeathMatch: true) => "first.session.death.match",
        };

    /// <summary>
    /// Nothing in this class turns it on again.
    /// </summary>
    public void IgnoreFirstLaunch() => _considerFirstLaunch = false;

    readonly record struct PrefixKey(bool FirstLaunch, bool DeathMatch);
}
