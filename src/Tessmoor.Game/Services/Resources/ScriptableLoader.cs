namespace Tessmoor.Game.Services.Resources;

/// <param name="Uid">What callers ask for. Variants of one thing share it.</param>
/// <param name="Resource">The name inside the folder.</param>
public sealed record TemplateData(string Uid, string Resource);

public sealed record TemplatesData(ResourceFolders Folder, List<TemplateData> Templates);

public sealed record AssetBundleData(ResourceFolders Folder, int Version, int Size, int Hash)
{
    public string LowerCaseFolder => Folder.ToString().ToLowerInvariant();
}

public readonly record struct ArchiveData(int Size, int Version);

/// <summary>
/// Everything that can be loaded by name, and the uids of the templates among it. Only what was added here can be
/// loaded, so a name from outside reaches neither another folder nor the file system.
/// </summary>
public sealed class ScriptableLoader
{
    readonly Dictionary<string, Func<object?>> _sources = [];

    public List<TemplatesData> Templates { get; } = [];
    public List<AssetBundleData> AssetBundles { get; init; } = [];
    public ArchiveData Data { get; init; }
    public int AssetBundlesFullSize { get; init; }

    public AssetBundleData? GetBundleData(string bundleName) =>
        AssetBundles.Find(bundle => bundle.LowerCaseFolder == bundleName);

    /// <summary>The first template of a folder is its default.</summary>
    /// <param name="uid">Where it differs from the name.</param>
    public ScriptableLoader AddTemplate(
        ResourceFolders folder,
        string name,
        Func<Template?> load,
        string? uid = null
    )
    {
        if (Templates.Find(entry => entry.Folder == folder) is not { } listed)
            Templates.Add(listed = new TemplatesData(folder, []));
        listed.Templates.Add(new TemplateData(uid ?? name, name));
        return AddAsset(folder, name, load);
    }

    /// <exception cref="ArgumentException">The folder already has this name.</exception>
    public ScriptableLoader AddAsset(ResourceFolders folder, string name, Func<object?> load)
    {
        _sources.Add(ResourceManager.GetPath(folder, name), load);
        return this;
    }

    /// <summary>Adds a whole family, such as the rows of a table.</summary>
    public ScriptableLoader AddTemplates(
        ResourceFolders folder,
        IEnumerable<string> names,
        Func<string, Template?> load
    ) => names.Aggregate(this, (table, name) => table.AddTemplate(folder, name, () => load(name)));

    /// <inheritdoc cref="AddTemplates"/>
    public ScriptableLoader AddAssets(
        ResourceFolders folder,
        IEnumerable<string> names,
        Func<string, object?> load
    ) => names.Aggregate(this, (table, name) => table.AddAsset(folder, name, () => load(name)));

    internal object? Load(string path) => _sources.GetValueOrDefault(path)?.Invoke();
}
