/*
 * Steps through the values of an enumeration in a circle, for results and ad states alike.
 */
namespace Tessmoor.Game.AdsAnalytics.Ads.Legacy;

public enum AdState
{
    Idle,
    Loading,
    Ready,
    NotReady,
}

public static class Helpers
{
    /// <summary>After the last comes the first.</summary>
    public static Result Next(this Result result) => Following(result);

    /// <inheritdoc cref="Next(Result)"/>
    public static AdState Next(this AdState state) => Following(state);

    static T Following<T>(T value)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        // For NotReady, index 3 of 4, (3 + 1) % 4 is 0, which gives Idle.
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }
}

public sealed class AdvertiseManager;
