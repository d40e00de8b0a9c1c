/*
 * Gathers key and text pairs in one of three ways: kept and repeated in each JSON, handed over
 * once and forgotten, or ignored. Add returns the object itself so that calls can be chained, and
 * adding a key again overwrites its earlier value.
 */
namespace Tessmoor.Game.Foundation.Store;

/// <summary>Texts by key that can be written out as the JSON of a <see cref="SaveDataList"/>.</summary>
public interface IGameData
{
    IGameData Add(string key, string value);
    string? Get(string key);
    string GetJson();
    void Clear();
    void Delete(string key);
}

public sealed class DictionaryGameData : IGameData
{
    readonly Dictionary<string, string> _data = [];

    /// <summary>
    /// Builds a new object at each access, so pairs added to one are absent from the next.
    /// </summary>
    public static DictionaryGameData Empty => new();

    public IGameData Add(string key, string value)
    {
        _data[key] = value;
        return this;
    }

    public string? Get(string key)
    {
        D.Log($"[DictionaryGameData] Get key = {key}");
        if (_data.TryGetValue(key, out var value))
            D.Log($"[DictionaryGameData] Get value = {value}");
        return value;
    }

    public string GetJson() => SaveDataList.JsonOf(_data);

    public void Clear()
    {
        D.Log("[DictionaryGameData] Clear");
        _data.Clear();
    }

    public void Delete(string key)
    {
        var removed = _data.Remove(key);
        D.Log($"[DictionaryGameData] Delete key = {key}, removed = {removed}");
    }
}

/// <summary>Each <see cref="GetJson"/> gives only the pairs added since the one before.</summary>
public sealed class DictionaryPartialGameData : IGameData
{
    readonly Dictionary<string, string> _data = [];

    public IGameData Add(string key, string value)
    {
        _data[key] = value;
        return this;
    }

    public string? Get(string key) => _data.GetValueOrDefault(key);

    public string GetJson()
    {
        var json = SaveDataList.JsonOf(_data);
        // Cleared only after the text is built. Add a, GetJson, Add b, GetJson gives first a, then
        // b alone; Get no longer finds a, so the caller holds the only copy.
        Clear();
        return json;
    }

    public void Clear() => _data.Clear();

    public void Delete(string key) => _data.Remove(key);
}

/// <summary>Keeps nothing.</summary>
public sealed class MockGameData : IGameData
{
    public IGameData Add(string key, string value) => this;

    /// <summary>
    /// Gives an empty text, where the two dictionary forms give null for an absent key.
    /// </summary>
    public string Get(string key) => "";

    public string GetJson() => "";

    public void Clear() { }

    public void Delete(string key) { }
}
