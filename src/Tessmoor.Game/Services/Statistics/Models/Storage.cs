using System.Collections;
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Services.Statistics.Models;

/// <summary>Values by name, kept in memory and stored together under one key of the data store.</summary>
/// <param name="add">Combines the stored value with one that is added.</param>
public sealed class Storage<T>(string storeKey, IDataService db, Func<T, T, T> add)
    : IEnumerable<KeyValuePair<string, T>>
{
    SerializableDictionary<T> _entries = new();

    Dictionary<string, T> Pairs => _entries.Pairs;

    public void Add(string key, T value) =>
        Pairs[key] = Pairs.TryGetValue(key, out var stored) ? add(stored, value) : value;

    public void Set(string key, T value) => Pairs[key] = value;

    public bool ContainsKey(string key) => Pairs.ContainsKey(key);

    public T? Get(string key) => Pairs.GetValueOrDefault(key);

    public bool Remove(string key) => Pairs.Remove(key);

    /// <summary>Leaves the data store as it is.</summary>
    public void Clear() => Pairs.Clear();

    public void Delete()
    {
        Clear();
        db.Delete(storeKey);
    }

    /// <summary>Writes through to the disk.</summary>
    public void Save()
    {
        db.SetObject(storeKey, _entries);
        db.Save();
    }

    public void Load()
    {
        Clear();
        _entries = db.GetObject<SerializableDictionary<T>>(storeKey) ?? _entries;
    }

    public void DrawAllKeys()
    {
        foreach (var key in Pairs.Keys)
            Log.Info($"[Storage] Key: {key}");
    }

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => Pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
