/*
 * Keeps the last fetched configuration in memory and answers typed reads from it. FetchAsync
 * replaces the whole set of values through the current backend, and the getters look keys up in
 * whichever set is held at that moment. A read before the fetch is therefore valid but may give
 * another answer afterwards.
 */
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Remote;

/// <summary>The remote configuration by key. Until a fetch has succeeded, every read gives its default.</summary>
public sealed class RemoteConfigsStorage
{
    const string Tag = $"[{nameof(RemoteConfigsStorage)}]";

    RemoteConfigValues _values = new();

    /// <summary>
    /// Turns true after any fetch that returns, even one whose origin is Default or Cached, and a
    /// later failure does not reset it.
    /// </summary>
    public bool Initialized { get; private set; }

    /// <summary>A failure is logged, and the task completes all the same.</summary>
    public async Task FetchAsync()
    {
        Log.Info($"{Tag} Parameters Fetching...");
        try
        {
            (_values, var origin) = await IRemoteConfigBackend.Current.Fetch();
            Initialized = true;
            Log.Info($"{Tag} {Describe(origin)}");
        }
        catch (Exception failure)
        {
            // When Fetch itself throws, the assignment has not happened, so values from an earlier
            // fetch stay in use.
            Log.Error($"{Tag} Error Parameters Fetching: {failure.Message}");
        }
    }

    /// <summary>
    /// Switches, numbers and texts are separate tables: a key stored as a number is not found here
    /// and gives the default.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) =>
        _values.Switches.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue) => _values.Numbers.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue) =>
        _values.Texts.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// A missing key gives an empty JSON object, so a parser still receives valid JSON.
    /// </summary>
    public string GetJson(string key) => GetString(key, "{}");

    static string Describe(ConfigOrigin origin) =>
        origin switch
        {
            ConfigOrigin.Default => "No Parameters Fetched this session: using default values",
            ConfigOrigin.Cached =>
                "No Parameters Fetched this session: using cached values from a previous session",
            ConfigOrigin.Remote => "New Parameters Fetched this session: update values accordingly",
            _ => throw new ArgumentOutOfRangeException(
                nameof(origin),
                origin,
                "Unexpected ConfigOrigin value"
            ),
        };
}
