namespace Tessmoor.Game.Foundation.Store;

public enum LoadState
{
    NONE,
    SUCCESS,
    ERROR,
}

/// <summary>
/// Everything that outlives a run, by key. A getter's default stands in for an absent key only; without one, an
/// absent key reads as empty, zero, false or none. Writes are durable after <see cref="Save"/>.
/// </summary>
public interface IDataService
{
    string GetString(string key);
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);

    int GetInt(string key);
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);

    long GetLong(string key);
    long GetLong(string key, long defaultValue);
    void SetLong(string key, long value);

    float GetFloat(string key);
    float GetFloat(string key, float defaultValue);
    void SetFloat(string key, float value);

    bool GetBool(string key);
    bool GetBool(string key, bool defaultValue);
    void SetBool(string key, bool value);

    T? GetObject<T>(string key);
    T GetObject<T>(string key, T defaultValue);

    /// <typeparam name="T">The type of the elements.</typeparam>
    List<T>? GetList<T>(string key);

    void SetObject<T>(string key, T value)
        where T : notnull;

    /// <typeparam name="T">The type of the list itself.</typeparam>
    void SetList<T>(string key, T value)
        where T : notnull;

    bool Has(string key);
    void Delete(string key);
    void Save(bool cond = false);
    void Load(Action<LoadState>? onLoad = null);
    void Clear();
}
