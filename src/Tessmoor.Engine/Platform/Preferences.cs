namespace Tessmoor.Engine.Platform;

/// <summary>
/// Small values that outlive a run. A key holds one integer, float or text; asked for another kind, it gives the
/// fallback. Changes reach the disk at <see cref="Save"/> and when the game quits. Main thread only.
/// </summary>
public static class Preferences
{
    public static IEnumerable<string> Keys => Store.Keys;

    static PreferenceFile Store => Profile.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) => Store[key] = value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static bool Has(string key) => Store[key] is not null;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll()
    {
        foreach (var key in Keys)
            Delete(key);
    }

    /// <summary>Costs nothing when nothing changed. A failure is logged, and the next save tries again.</summary>
    public static void Save() => Store.Save();
}
