/*
 * Keeps int, float and string entries in memory by key, and in a JSON file with one section for
 * each type. The constructor loads the file, the indexer then works on memory alone, and changes
 * reach the disk only through Save, which rewrites the whole set.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessmoor.Engine.Platform;

/// <summary>The entries behind <see cref="Preferences"/>, and the file they are kept in.</summary>
sealed class PreferenceFile
{
    /// <summary>
    /// Named literals let NaN and the infinities be written, which would otherwise throw. The two
    /// Respect settings make a missing or null section a JsonException, so the constructor treats
    /// such a file as damaged.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly SortedDictionary<string, object?> _entries = new(StringComparer.Ordinal);
    readonly string _path;
    bool _changed;

    /// <summary>What stopped the last save, told once: a fault that stays would otherwise fill the log at every save.</summary>
    string? _failure;

    public PreferenceFile(string path)
    {
        _path = path;
        if (!File.Exists(path))
            return;
        try
        {
            var stored =
                JsonSerializer.Deserialize<Contents>(File.ReadAllText(path), Format)
                ?? throw new JsonException();
            Adopt(stored.Ints);
            Adopt(stored.Floats);
            Adopt(stored.Texts);
        }
        catch (JsonException)
        {
            // Moved away so that the next save cannot overwrite it; an earlier ".damaged" file is
            // replaced.
            var aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            DamageReport = $"[Preferences] The file was damaged and has been set aside as '{aside}'";
        }
    }

    public string? DamageReport { get; }

    public string[] Keys => [.. _entries.Keys];

    /// <summary>None stands for an absent key, both ways.</summary>
    public object? this[string key]
    {
        get => _entries.GetValueOrDefault(key);
        set
        {
            // Compared before the entry is replaced, and by type too: int 1 over float 1 is a
            // change, int 1 over int 1 is not.
            _changed |= !Equals(this[key], value);
            if (value is null)
                _entries.Remove(key);
            else
                _entries[key] = value;
        }
    }

    public void Save()
    {
        if (!_changed)
            return;
        try
        {
            var contents = new Contents(All<int>(), All<float>(), All<string>());
            PrivateFile.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(contents, Format));
            // Reached only once the write has succeeded, so after a failure the next Save tries
            // again.
            _changed = false;
            _failure = null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            if (cause.Message == _failure)
                return;
            _failure = cause.Message;
            Log.Error(
                $"[Preferences] Could not save, and will keep trying without saying so again: {cause.Message}"
            );
        }
    }

    /// <summary>
    /// Bypasses the indexer, so loading does not count as a change. A key found in two sections
    /// keeps the later one's value.
    /// </summary>
    void Adopt<T>(Dictionary<string, T> stored)
    {
        foreach (var (key, value) in stored)
            if (value is not null)
                _entries[key] = value;
    }

    /// <summary>
    /// Picks by exact runtime type, so each entry lands in one section at most.
    /// </summary>
    Dictionary<string, T> All<T>()
    {
        Dictionary<string, T> found = [];
        foreach (var (key, value) in _entries)
            if (value is T typed)
                found[key] = typed;
        return found;
    }

    sealed record Contents(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts
    );
}
