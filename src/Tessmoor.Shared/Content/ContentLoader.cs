/*
 * Reads a content folder into tables, texts and sprite names, and gathers each problem in Problems
 * instead of stopping at the first. Load drives it: Read parses one JSON file and hands it to a
 * ContentReader, which calls back to Report and CheckLater. Checks of references and of values'
 * own rules wait in a queue until the files are read, because they look into Tables, Texts and
 * Sprites. Load clears none of these collections, so each reading needs a new instance.
 */
using System.Reflection;
using System.Text.Json;

namespace Tessmoor.Shared.Content;

/// <summary>One reading of a content folder. It goes on after a problem, so that all of them are found at once.</summary>
/// <param name="instead">Tables read from these files, by full path, in place of the folder's own.</param>
sealed class ContentLoader(
    string folder,
    IReadOnlySet<string>? models,
    IReadOnlyDictionary<Type, string>? instead = null
)
{
    readonly List<(ContentPlace Place, Action<ContentCheck> Check)> _checks = [];
    readonly HashSet<string> _filesRead = [];

    public List<string> Problems { get; } = [];
    public Dictionary<Type, object> Tables { get; } = [];
    public Dictionary<string, TextEntry> Texts { get; } = [];
    public HashSet<string> Sprites { get; } = [];
    public IReadOnlySet<string>? Models => models;

    public static string FileOf(Type table) =>
        table.GetCustomAttribute<ContentFileAttribute>()?.Path
        ?? throw new ArgumentException($"{table} has no file.");

    public void Load(IEnumerable<Type> tables)
    {
        foreach (var file in FilesIn("sprites", "*.svg"))
            if (!Sprites.Add(Path.GetFileNameWithoutExtension(file)))
                Report(new ContentPlace(file), "another sprite has this name");
        foreach (var file in FilesIn("texts", "*.json"))
            ReadTexts(file);
        foreach (var table in tables)
        {
            // The folder's own file stays read, so that it is not taken for one that no table reads.
            _filesRead.Add(FileOf(table));
            if (Read(instead?.GetValueOrDefault(table) ?? FileOf(table), table) is { } read)
                Tables[table] = read;
        }
        foreach (var file in FilesIn("", "*.json").Except(_filesRead))
            Report(new ContentPlace(file), "no table is read from this file");
        // A check may report but must not queue another one: adding to the list during this loop
        // would throw.
        foreach (var (place, check) in _checks)
            check(new ContentCheck(this, place));
    }

    public void Report(ContentPlace place, string problem) => Problems.Add($"{place}: {problem}");

    public void CheckLater(ContentPlace place, Action<ContentCheck> check) => _checks.Add((place, check));

    void ReadTexts(string file)
    {
        var texts = (Dictionary<string, TextEntry>?)Read(file, typeof(Dictionary<string, TextEntry>));
        // Files come in ordinal order, so the first by path keeps a shared key.
        foreach (var (key, text) in texts ?? [])
            if (!Texts.TryAdd(key, text))
                Report(new ContentPlace(file).Member(key), "another file has this key");
    }

    object? Read(string file, Type form)
    {
        // Entered before opening, so that a file that fails to parse is not also reported as one
        // that no table reads.
        _filesRead.Add(file);
        var place = new ContentPlace(file);
        try
        {
            // Path.Combine drops the folder when the file is a full path, which is how a file from
            // instead is opened.
            using var stream = File.OpenRead(Path.Combine(folder, file));
            using var document = JsonDocument.Parse(stream);
            return new ContentReader(this).Read(document.RootElement, form, place);
        }
        catch (Exception cause) when (cause is JsonException or IOException or UnauthorizedAccessException)
        {
            Report(place, cause.Message);
            return null;
        }
    }

    /// <summary>
    /// Paths are made relative with forward slashes, the form in which the tables name their files;
    /// otherwise Except in Load would not match them. A missing folder gives no files.
    /// </summary>
    IEnumerable<string> FilesIn(string subfolder, string pattern) =>
        Directory.Exists(Path.Combine(folder, subfolder))
            ? Directory
                .EnumerateFiles(Path.Combine(folder, subfolder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
