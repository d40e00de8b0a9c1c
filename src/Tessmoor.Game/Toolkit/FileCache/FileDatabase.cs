using System.Text;
using System.Text.Json;
using Tessmoor.Game.Toolkit.Helpers.Randomness;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Toolkit.FileCache;

/// <summary>
/// The index of the files cached under <see cref="FileItem.Home"/>, one per client, loaded at first use. Expired
/// entries, and those whose file has gone, are dropped as it loads. Every change rewrites the index whole, through
/// a draft, so that a crash leaves either the old index or the new one. An address has one entry at most.
/// </summary>
public sealed class FileDatabase
{
    readonly FileContainer _container;

    FileDatabase(FileContainer container) => _container = container;

    /// <summary>The index's own entry: scrambled, under a name that is the same at every start.</summary>
    static FileItem Database => Runtime.Current.System<Holder>().Database;

    public static FileDatabase Self => Runtime.Current.System<Holder>().Instance;

    public static FileContainer Container => Self._container;

    public static FileItem? Cached(string url) =>
        Container.List.FirstOrDefault(item => string.Equals(item.Url, url, StringComparison.Ordinal));

    public static bool Cached(string url, int version) => Cached(url)?.Version == version;

    public static bool Exists(string url) => Cached(url) is { } item && File.Exists(item.FullName);

    /// <summary>
    /// Writes the bytes as the item's file, scrambling them in place for a scrambled item, and lists the item.
    /// A failure is logged, and what was done before it stays.
    /// </summary>
    public static void Save(FileItem item, byte[] data, bool andUpdate)
    {
        try
        {
            if (string.IsNullOrEmpty(item.File))
                item.File = UniqueName;
            if (item.Encrypted)
                Secure(data, item.File, 0, Q);
            Directory.CreateDirectory(FileItem.Home);
            PrivateFile.Replace(item.FullName, data);
            item.Timestamp = Now;
            if (item != Database)
                List(item);
            if (andUpdate)
                Save();
        }
        catch (Exception failure)
        {
            Log.Error("Exception " + failure.Message);
        }
    }

    /// <summary>A new entry under a fresh name; the index is written.</summary>
    public static void Save(string url, int version, byte[] data, bool encrypted)
    {
        Save(
            new FileItem
            {
                Url = url,
                Version = version,
                Encrypted = encrypted,
                File = UniqueName,
            },
            data,
            true
        );
        Save();
    }

    /// <summary>Into the url's entry, or into a new scrambled one.</summary>
    public static void Save(string url, byte[] data, bool andUpdate)
    {
        if (Cached(url) is { } item)
            Save(item, data, andUpdate);
        else
            Save(url, 0, data, true);
    }

    /// <summary>Writes the index.</summary>
    public static void Save()
    {
        if (Runtime.Current.System<Holder>().Loaded is not { } self)
            return;
        Save(Database, Encoding.UTF8.GetBytes(FieldJson.ToJson(self._container)), false);
    }

    /// <returns>The bytes as they were saved; none when the file is not there.</returns>
    public static byte[]? Load(FileItem item) =>
        File.Exists(item.FullName) ? Load(item, File.ReadAllBytes(item.FullName)) : null;

    /// <summary>Unscrambles the bytes in place when the item is scrambled.</summary>
    public static byte[] Load(FileItem item, byte[] data)
    {
        if (item.Encrypted)
            Secure(data, item.File, 0, P);
        return data;
    }

    /// <summary>Takes one listing of the item off the index, and its file with it when asked; the index is written.</summary>
    public static void Delete(FileItem item, bool andFile)
    {
        if (andFile && File.Exists(item.FullName))
            File.Delete(item.FullName);
        Container.List.Remove(item);
        Save();
    }

    public static string UniqueName
    {
        get
        {
            string name;
            do name = StringRandom.Filename(32, 8);
            while (File.Exists(FileItem.GetFullName(name)));
            return name;
        }
    }

    public static string ClearUrl(string url) => url;

    /// <summary>Drops the entries whose file has gone, then those that have expired, with their files.</summary>
    public static void Actualize() => Actualize(Self);

    /// <summary>
    /// Scrambles (with <see cref="Q"/>) or unscrambles (with <see cref="P"/>) the bytes in place, keyed by the two
    /// parts of a file name: byte i takes character i of each part, both repeating.
    /// </summary>
    public static void Secure(byte[] data, string password, int offset, Func<byte, char, char, byte> function)
    {
        var keys = password.Split('.');
        if (keys.Length < 2 || keys[0].Length == 0 || keys[1].Length == 0)
            throw new ArgumentException($"'{password}' is no name of two parts.", nameof(password));
        var (first, second) = (keys[0], keys[1]);
        for (var i = offset; i < data.Length; i++)
            data[i] = function(data[i], first[i % first.Length], second[i % second.Length]);
    }

    public static byte Q(byte value, char first, char second) => (byte)((value ^ (byte)first) + (byte)second);

    /// <summary>Undoes <see cref="Q"/> for every byte and every pair of keys.</summary>
    public static byte P(byte value, char first, char second) =>
        (byte)((byte)(value - (byte)second) ^ (byte)first);

    // One entry per address: a newer version takes the place of the older one, whose file goes.
    static void List(FileItem item)
    {
        foreach (var older in Container.List.Where(other => other != item && other.Url == item.Url).ToArray())
        {
            if (older.File != item.File && File.Exists(older.FullName))
                File.Delete(older.FullName);
            Container.List.Remove(older);
        }
        if (!Container.List.Contains(item))
            Container.List.Add(item);
    }

    static long Now =>
        Runtime.Current.Clock.GetUtcNow().UtcDateTime.ToFileTimeUtc() / TimeSpan.TicksPerSecond;

    static void Actualize(FileDatabase self)
    {
        var now = Now;
        var doomed = self._container.List.Where(item => !File.Exists(item.FullName)).ToList();
        doomed.AddRange(
            self._container.List.Where(item =>
                item.Lifetime >= 1 && now - item.Timestamp > item.Lifetime && !doomed.Contains(item)
            )
        );
        foreach (var item in doomed)
            Delete(item, true);
    }

    static FileDatabase Read()
    {
        var bytes = Load(Database);
        if (bytes is null)
            return new FileDatabase(new FileContainer());
        try
        {
            return new FileDatabase(
                FieldJson.FromJson<FileContainer>(Encoding.UTF8.GetString(bytes)) ?? new()
            );
        }
        catch (JsonException failure)
        {
            Log.Error("[FileDatabase.Load] Error when parsing JSON");
            Log.Error(failure.Message);
            return new FileDatabase(new FileContainer());
        }
    }

    /// <summary>From the application's identifier, scrambled with its name: 32 characters, a point and 8 more.</summary>
    static string IndexName()
    {
        var id = Application.Identifier;
        while (id.Length < 32)
            id += Application.Identifier;
        var head = StringRandom.Secure(id[..32], id[3..11], Application.Name, StringRandom.Q);
        var tail = StringRandom.Secure(id[11..19], id[19..27], Application.Name, StringRandom.P);
        return $"{head}.{tail}";
    }

    sealed class Holder
    {
        public FileItem Database { get; } = new() { File = IndexName(), Encrypted = true };

        public FileDatabase? Loaded { get; private set; }

        public FileDatabase Instance
        {
            get
            {
                if (Loaded is not null)
                    return Loaded;
                Loaded = Read();
                Actualize(Loaded);
                return Loaded;
            }
        }
    }
}
