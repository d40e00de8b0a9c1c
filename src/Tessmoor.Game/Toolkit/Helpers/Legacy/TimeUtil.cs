using System.Collections;
using Current = Tessmoor.Game.Toolkit.Helpers.TimeUtil;

namespace Tessmoor.Game.Toolkit.Helpers.Legacy;

/// <summary>The older twin of <see cref="Current"/>.</summary>
public static class TimeUtil
{
    public static readonly DateTime JanFirst1970 = Current.JanFirst1970;

    public static long getSeconds() => Current.GetSeconds();

    public static long getMilliseconds() => Current.GetMilliseconds();

    public static int getUTCSeconds() => (int)Current.GetUtcSeconds();

    public static void getTimeByInternet(Component dummy, Action<int> onGetTime) =>
        Current.GetTimeByInternet(dummy, onGetTime);

    public static IEnumerator GetTime(Action<int> onGetTime) => Current.GetTime(onGetTime);
}
