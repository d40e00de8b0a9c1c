namespace Tessmoor.Game.Toolkit.FileCache;

/// <summary>One file of the cache. Every field is stored in the index.</summary>
public sealed class FileItem
{
    /// <summary>Where the file comes from; entries are looked up by it, ordinally.</summary>
    public string Url = "";

    /// <summary>The name inside <see cref="Home"/>; empty until the file is first saved.</summary>
    public string File = "";

    /// <summary>The caller's version of the content. A negative one forces a new download.</summary>
    public int Version;

    /// <summary>Whether the bytes on disk are scrambled.</summary>
    public bool Encrypted;

    /// <summary>When the file was last written, in whole seconds since 1601 (UTC).</summary>
    public long Timestamp;

    /// <summary>Seconds after <see cref="Timestamp"/> at which the entry expires; 0 or less never.</summary>
    public long Lifetime;

    public static string Home => Path.Combine(Application.PersistentDataPath, "Files");

    public string FullName => GetFullName(File);

    public static string GetFullName(string name) => Path.Combine(Home, name);
}

/// <summary>The index as it is stored.</summary>
public sealed class FileContainer
{
    public List<FileItem> List = [];
}
