namespace Tessmoor.Game.Foundation.Store;

/// <summary>
/// The preferences with their own integer and float entries, which <see cref="IDataService"/> cannot read:
/// read a key through the service that wrote it.
/// </summary>
public interface IPlayerPrefsManager
{
    int GetInt(string key);
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);

    /// <exception cref="FormatException">The key is absent or holds no number.</exception>
    long GetLong(string key);

    /// <returns>The default for an absent key, and for a text that is not a number.</returns>
    long GetLong(string key, long defaultValue);
    void SetLong(string key, long value);

    float GetFloat(string key);
    float GetFloat(string key, float defaultValue);
    void SetFloat(string key, float value);

    string GetString(string key);
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);

    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();
}

public sealed class EnginePlayerPrefsManager : IPlayerPrefsManager
{
    public int GetInt(string key) => Preferences.GetInt(key);

    public int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public long GetLong(string key) => long.Parse(GetString(key));

    /// <summary>A text that is not a number reads, with a warning, as the default, as an absent key does.</summary>
    public long GetLong(string key, long defaultValue)
    {
        if (long.TryParse(GetString(key, defaultValue.ToString()), out var value))
            return value;
        Log.Warning(
            $"[EnginePlayerPrefsManager] The stored value of '{key}' is not a number; {defaultValue} is used instead"
        );
        return defaultValue;
    }

    public void SetLong(string key, long value) => SetString(key, value.ToString());

    public float GetFloat(string key) => Preferences.GetFloat(key);

    public float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public string GetString(string key) => Preferences.GetString(key);

    public string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public bool HasKey(string key) => Preferences.Has(key);

    public void DeleteKey(string key) => Preferences.Delete(key);

    public void DeleteAll() => Preferences.DeleteAll();

    public void Save() => Preferences.Save();
}
