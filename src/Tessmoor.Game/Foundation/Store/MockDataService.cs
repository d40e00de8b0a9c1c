using System.Collections;
using System.Text.Json;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Foundation.Store;

/// <summary>
/// The game's data store: every value as text in the <see cref="Preferences"/>. It holds nothing itself, so all
/// instances see the same values. Overriding the seven virtual members gives it another backing.
/// </summary>
public class MockDataService : IDataService
{
    public virtual string GetString(string key)
    {
        var value = Preferences.GetString(key);
        D.Log($"[MockDataService] GetString key = {key}, value = {value}");
        return value;
    }

    public virtual void SetString(string key, string value)
    {
        D.Log($"[MockDataService] SetString key = {key}, value = {value}");
        Preferences.SetString(key, value);
    }

    public virtual void Save(bool cond = false) => Preferences.Save();

    public virtual void Load(Action<LoadState>? onLoad = null) => onLoad?.Invoke(LoadState.SUCCESS);

    public virtual void Delete(string key)
    {
        D.Log($"[MockDataService] Delete key = {key}");
        Preferences.Delete(key);
    }

    public virtual bool Has(string key) => Preferences.Has(key);

    /// <summary>Removes nothing: the preferences hold other services' entries too.</summary>
    public virtual void Clear() => D.Log("[MockDataService] Clear");

    public string GetString(string key, string defaultValue) => Has(key) ? GetString(key) : defaultValue;

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue) =>
        Read(key, defaultValue, text => int.TryParse(text, out var value) ? value : null);

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public long GetLong(string key) => GetLong(key, 0);

    public long GetLong(string key, long defaultValue) =>
        Read(key, defaultValue, text => long.TryParse(text, out var value) ? value : null);

    public void SetLong(string key, long value) => SetString(key, value.ToString());

    public float GetFloat(string key) => GetFloat(key, 0);

    public float GetFloat(string key, float defaultValue) =>
        Read(key, defaultValue, text => float.TryParse(text, out var value) ? value : null);

    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7"));

    public bool GetBool(string key) => GetInt(key) == 1;

    public bool GetBool(string key, bool defaultValue) => Has(key) ? GetBool(key) : defaultValue;

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    public T? GetObject<T>(string key) => GetObject(key, default(T)!);

    public T GetObject<T>(string key, T defaultValue)
    {
        if (!Has(key))
            return defaultValue;
        var json = GetString(key);
        D.Log($"[MockDataService] GetObject key = {key}, json = {json}");
        try
        {
            return FieldJson.FromJson(json, typeof(T)) is T value ? value : defaultValue;
        }
        catch (JsonException)
        {
            Unreadable(key);
            return defaultValue;
        }
    }

    public void SetObject<T>(string key, T value)
        where T : notnull => SetString(key, FieldJson.ToJson(value));

    public List<T>? GetList<T>(string key)
    {
        try
        {
            return GetObject<SaveList>(key)?.List.Select(FieldJson.FromJson<T>).OfType<T>().ToList();
        }
        catch (JsonException)
        {
            Unreadable(key);
            return null;
        }
    }

    public void SetList<T>(string key, T value)
        where T : notnull
    {
        var elements = ((IList)value).Cast<object>();
        SetObject(key, new SaveList { List = [.. elements.Select(element => FieldJson.ToJson(element))] });
    }

    /// <summary>
    /// The default stands in for an absent key, and zero for an empty text; the default also stands in, with a
    /// warning, for a text that is not a number, so that one damaged value costs that value and not the game's start.
    /// </summary>
    T Read<T>(string key, T defaultValue, Func<string, T?> parse)
        where T : struct
    {
        if (!Has(key))
            return defaultValue;
        if (GetString(key) is not { Length: > 0 } text)
            return default;
        if (parse(text) is { } value)
            return value;
        Unreadable(key);
        return defaultValue;
    }

    static void Unreadable(string key) =>
        Log.Warning(
            $"[MockDataService] The stored value of '{key}' cannot be read; its default is used instead"
        );

    /// <summary>The stored form of a list: the JSON of each element, as a text.</summary>
    public sealed class SaveList
    {
        public List<string> List = [];
    }
}
