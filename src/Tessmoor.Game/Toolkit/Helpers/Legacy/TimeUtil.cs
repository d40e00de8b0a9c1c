/*
 * Passes its calls on to the twin behind the alias, as both classes share a name. Only
 * JanFirst1970 is held here, copied once when the type is initialised, and GetUTCSeconds narrows
 * its result to int.
 */
using System.Collections;
using Current = Tessmoor.Game.Toolkit.Helpers.TimeUtil;

namespace Tessmoor.Game.Toolkit.Helpers.Legacy;

/// <summary>The older twin of <see cref="Current"/>.</summary>
public static class TimeUtil
{
    public static readonly DateTime JanFirst1970 = Current.JanFirst1970;

    public static long GetSeconds() => Current.GetSeconds();

    public static long GetMilliseconds() => Current.GetMilliseconds();

    public static int GetUTCSeconds() => (int)Current.GetUtcSeconds();

    public static void GetTimeByInternet(Component dummy, Action<int> onGetTime) =>
        Current.GetTimeByInternet(dummy, onGetTime);

    public static IEnumerator GetTime(Action<int> onGetTime) => Current.GetTime(onGetTime);
}
