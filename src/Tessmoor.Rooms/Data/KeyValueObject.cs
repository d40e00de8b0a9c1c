using System.Collections;
using System.Text;

namespace Tessmoor.Rooms.Data;

/// <summary>
/// The payload of every message: typed values under case-sensitive keys, in the order they were put. The getters
/// throw <see cref="KeyNotFoundException"/> for a missing key and <see cref="InvalidCastException"/> for another kind.
/// </summary>
public sealed class KeyValueObject(int capacity = 0) : IReadOnlyCollection<KeyValuePair<string, KeyValue>>
{
    // Objects have a handful of keys, for which a scan beats hashing.
    readonly List<KeyValuePair<string, KeyValue>> _entries = new(capacity);

    public int Count => _entries.Count;

    /// <inheritdoc cref="KeyValue.IsFinite"/>
    public bool IsFinite => _entries.TrueForAll(static entry => entry.Value.IsFinite);

    public KeyValue this[string key]
    {
        get => Find(key) ?? throw new KeyNotFoundException($"There is no value under \"{key}\".");
        set
        {
            if (IndexOf(key) is >= 0 and var index)
                _entries[index] = new(key, value);
            else
                _entries.Add(new(key, value));
        }
    }

    /// <summary>Whole numbers become ints, or longs beyond 32 bits; a fraction or an exponent makes a double.</summary>
    /// <exception cref="ArgumentException">The text is no JSON object, or holds a null.</exception>
    public static KeyValueObject FromJson(string json) => FromJson(Encoding.UTF8.GetBytes(json));

    /// <inheritdoc cref="FromJson(string)"/>
    public static KeyValueObject FromJson(ReadOnlySpan<byte> utf8Json) => KeyValueJson.Parse(utf8Json);

    public bool ContainsKey(string key) => IndexOf(key) >= 0;

    public KeyValue? Find(string key) =>
        IndexOf(key) is >= 0 and var index ? _entries[index].Value : default(KeyValue?);

    /// <summary>The text under the key; null when the key is missing or holds another kind.</summary>
    public string? FindText(string key) => Find(key) is { Kind: ValueKind.Text } value ? value.AsText : null;

    public bool GetBool(string key) => this[key].AsBool;

    public int GetInt(string key) => this[key].AsInt;

    public long GetLong(string key) => this[key].AsLong;

    public double GetDouble(string key) => this[key].AsDouble;

    public string GetText(string key) => this[key].AsText;

    public KeyValueObject GetObject(string key) => this[key].AsObject;

    public KeyValueArray GetArray(string key) => this[key].AsArray;

    public bool Remove(string key)
    {
        var index = IndexOf(key);
        if (index >= 0)
            _entries.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>JSON has no NaN or infinity: those are written as texts, which no number field accepts.</summary>
    public string ToJson() => KeyValueJson.ToText(this);

    /// <inheritdoc cref="ToJson"/>
    public byte[] ToUtf8Json() => KeyValueJson.ToUtf8(this).ToArray();

    public override string ToString() => ToJson();

    public List<KeyValuePair<string, KeyValue>>.Enumerator GetEnumerator() => _entries.GetEnumerator();

    IEnumerator<KeyValuePair<string, KeyValue>> IEnumerable<KeyValuePair<string, KeyValue>>.GetEnumerator() =>
        GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int IndexOf(string key)
    {
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Key == key)
                return i;
        return -1;
    }
}
