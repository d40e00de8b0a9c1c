/*
 * Gives tests a settable clock and a data store held in memory. Reads and writes of plain values
 * meet in one dictionary of boxed objects, through the two Get helpers at the end, which differ in
 * how they treat an absent key. Nothing is written outside the object, so the values last as long
 * as the instance.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Tests.Mocks;

/// <summary>Stand-ins for tests that want no client at all.</summary>
public static class Mock
{
    public sealed class DateTimeProvider : IDateTimeProvider
    {
        /// <summary>
        /// Stands still until a test sets it, and starts at the default DateTimeOffset, not at the
        /// present time.
        /// </summary>
        public DateTimeOffset UtcNow { get; set; }
    }

    /// <summary>Keeps plain values in their own types, and fails on a key that is absent. It holds no records.</summary>
    public sealed class InMemoryDataService : IDataService
    {
        /// <summary>
        /// Values are boxed under the type of their setter, and unboxing needs that exact type: a
        /// key written by SetInt throws InvalidCastException in GetLong. A later write under the
        /// same key replaces the value and its type.
        /// </summary>
        readonly Dictionary<string, object> _dictionary = [];

        public string GetString(string key) => Get<string>(key);

        public string GetString(string key, string defaultValue) => Get(key, defaultValue);

        public void SetString(string key, string value) => _dictionary[key] = value;

        public int GetInt(string key) => Get<int>(key);

        public int GetInt(string key, int defaultValue) => Get(key, defaultValue);

        public void SetInt(string key, int value) => _dictionary[key] = value;

        public long GetLong(string key) => Get<long>(key);

        public long GetLong(string key, long defaultValue) => Get(key, defaultValue);

        public void SetLong(string key, long value) => _dictionary[key] = value;

        public float GetFloat(string key) => Get<float>(key);

        public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

        public void SetFloat(string key, float value) => _dictionary[key] = value;

        /// <summary>
        /// Unlike the other getters without a default, this one answers false for an absent key
        /// instead of throwing.
        /// </summary>
        public bool GetBool(string key) => GetBool(key, false);

        public bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);

        public void SetBool(string key, bool value) => _dictionary[key] = value;

        public T? GetObject<T>(string key) => throw NoRecords();

        public T GetObject<T>(string key, T defaultValue) => throw NoRecords();

        public List<T>? GetList<T>(string key) => throw NoRecords();

        public void SetObject<T>(string key, T value)
            where T : notnull => throw NoRecords();

        public void SetList<T>(string key, T value)
            where T : notnull => throw NoRecords();

        public bool Has(string key) => _dictionary.ContainsKey(key);

        /// <summary>
        /// An absent key is ignored, as Dictionary.Remove then just returns false.
        /// </summary>
        public void Delete(string key) => _dictionary.Remove(key);

        public void Save(bool cond = false) { }

        /// <summary>
        /// Calls back before it returns and leaves the stored values as they are.
        /// </summary>
        public void Load(Action<LoadState>? onLoad = null) => onLoad?.Invoke(LoadState.SUCCESS);

        public void Clear() => _dictionary.Clear();

        static NotSupportedException NoRecords() => new($"Records need a {nameof(MockDataService)}.");

        T Get<T>(string key) =>
            Has(key)
                ? (T)_dictionary[key]
                : throw new KeyNotFoundException($"[InMemoryDataService] No value by key: {key}");

        /// <summary>
        /// The default covers an absent key, not a value of another type, which still fails in the
        /// cast.
        /// </summary>
        T Get<T>(string key, T defaultValue) => Has(key) ? Get<T>(key) : defaultValue;
    }
}
