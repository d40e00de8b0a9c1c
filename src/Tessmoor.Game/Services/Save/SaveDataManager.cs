using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Services.Save;

/// <summary>Which keys of the preferences belong to a save, and when it was made.</summary>
public sealed class SaveDataManager
{
    const string KeysKey = "keys.save.key";
    const string TimeKey = "time.save.key";

    KeyList _list = new();

    public List<string> GetKeys() => _list.Keys;

    /// <summary>Empty before the first save.</summary>
    public string GetTime() => Preferences.GetString(TimeKey);

    public void AddKey(string key)
    {
        if (!_list.Keys.Contains(key))
            _list.Keys.Add(key);
    }

    /// <summary>Leaves writing to disk to the caller.</summary>
    public void Save(string time)
    {
        Preferences.SetString(KeysKey, FieldJson.ToJson(_list));
        Preferences.SetString(TimeKey, time);
    }

    /// <summary>Without a stored list, the one in memory stays.</summary>
    public void Load() => _list = FieldJson.FromJson<KeyList>(Preferences.GetString(KeysKey)) ?? _list;

    /// <summary>The stored list keeps the key until the next <see cref="Save"/>.</summary>
    public void Delete(string key)
    {
        _list.Keys.Remove(key);
        Preferences.Save();
    }

    /// <summary>Deletes the save: every listed preference, the list and the time.</summary>
    public void Clear()
    {
        _list.Keys.ForEach(Preferences.Delete);
        _list.Keys.Clear();
        Preferences.Delete(KeysKey);
        Preferences.Delete(TimeKey);
    }

    sealed class KeyList
    {
        public List<string> Keys = [];
    }
}
