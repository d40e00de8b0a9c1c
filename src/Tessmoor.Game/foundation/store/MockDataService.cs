/*
 * Turns typed values into text and back, with each typed getter and setter going through the
 * virtual string members, so an override of those reaches all types. The overloads with a default
 * ask `Has` first: the default stands for an absent key, while a present but empty number reads as
 * 0. `GetObject` also falls back to it when the JSON yields no `T`.
 */
using System.Collections;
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

    /// <summary>
    /// There is nothing to fetch, so success is reported at once, before the method returns.
    /// </summary>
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

    /// <summary>
    /// Empty text reads as 0, but any other text that is not an `int` throws.
    /// </summary>
    public int GetInt(string key) => GetString(key) is { Length: > 0 } text ? int.Parse(text) : 0;

    public int GetInt(string key, int defaultValue) => Has(key) ? GetInt(key) : defaultValue;

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    /// <summary>
    /// Absent, malformed and out-of-range text all read as 0, without an exception.
    /// </summary>
    public long GetLong(string key) => long.TryParse(GetString(key), out var value) ? value : 0;

    public long GetLong(string key, long defaultValue) => Has(key) ? GetLong(key) : defaultValue;

    public void SetLong(string key, long value) => SetString(key, value.ToString());

    public float GetFloat(string key) => GetString(key) is { Length: > 0 } text ? float.Parse(text) : 0;

    public float GetFloat(string key, float defaultValue) => Has(key) ? GetFloat(key) : defaultValue;

    /// <summary>
    /// Seven significant digits are kept: 0.123456789 is stored as 0.1234568.
    /// </summary>
    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7"));

    /// <summary>
    /// Only 1 is true; a stored 2 reads as false.
    /// </summary>
    public bool GetBool(string key) => GetInt(key) == 1;

    public bool GetBool(string key, bool defaultValue) => Has(key) ? GetBool(key) : defaultValue;

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    public T? GetObject<T>(string key) => Has(key) ? FieldJson.FromJson<T>(GetString(key)) : default;

    public T GetObject<T>(string key, T defaultValue)
    {
        if (!Has(key))
            return defaultValue;
        var json = GetString(key);
        D.Log($"[MockDataService] GetObject key = {key}, json = {json}");
        return FieldJson.FromJson(json, typeof(T)) is T value ? value : defaultValue;
    }

    public void SetObject<T>(string key, T value)
        where T : notnull => SetString(key, FieldJson.ToJson(value));

    /// <summary>
    /// Parses each stored text on its own and drops those that yield null, so the result can be
    /// shorter than what was saved. An absent key gives null, not an empty list.
    /// </summary>
    public List<T>? GetList<T>(string key) =>
        GetObject<SaveList>(key)?.List.Select(FieldJson.FromJson<T>).OfType<T>().ToList();

    /// <summary>
    /// `T` is the type of the list here but of the element in `GetList`: a `List&lt;string&gt;`
    /// saved with this is read by `GetList&lt;string&gt;`. A value that is no `IList` fails at the
    /// cast.
    /// </summary>
    public void SetList<T>(string key, T value)
        where T : notnull
    {
        var elements = ((IList)value).Cast<object>();
        SetObject(key, new SaveList { List = [.. elements.Select(element => FieldJson.ToJson(element))] });
    }

    /// <summary>The stored form of a list: the JSON of each element, as a text.</summary>
    public sealed class SaveList
    {
        public List<string> List = [];
    }
}
