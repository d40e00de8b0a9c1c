namespace Tessmoor.Game.Services.Resources;

/// <summary>Templates, sprites and clips by folder and name. Add new ones to <see cref="ShippedResources"/>.</summary>
public sealed class ResourceManager
{
    /// <summary>Makes this the table of the running client.</summary>
    public ResourceManager(ScriptableLoader table) => ResourceLoader.Table = table;

    static List<TemplatesData> Folders => ResourceLoader.Table.Templates;

    public static string GetPath(ResourceFolders folder, string file) => $"{folder}/{file}";

    public static Template? Get(ResourceFolders folder, string resource) =>
        GetAsset<Template>(folder, resource);

    public static Template? Get(ResourceFolders folder, TemplateData entry) => Get(folder, entry.Resource);

    public static T? GetAsset<T>(ResourceFolders folder, string name)
        where T : class => ResourceLoader.Get<T>(GetPath(folder, name));

    /// <summary>A folder without templates is an error, and the first folder's list stands in.</summary>
    public static IReadOnlyList<TemplateData> GetListTemplates(ResourceFolders folder)
    {
        if (Folders.Find(entry => entry.Folder == folder) is { } listed)
            return listed.Templates;
        Log.Error($"Критическая ошибка - не найдено ресурсов для папки {folder} в ScriptableLoader!!!!");
        Log.Error("***** Дальнейшая работа невозможна *****");
        return Folders.FirstOrDefault()?.Templates ?? [];
    }

    /// <returns>None for an unknown uid; the folder's default for an empty uid and for a load that fails.</returns>
    public static Template? GetTemplate(ResourceFolders folder, string? uid)
    {
        var list = GetListTemplates(folder);
        if (string.IsNullOrEmpty(uid))
        {
            Log.Error($"[ScriptableLoader] GetTemplate| Uid is null, folder=`{folder}`. Check it!");
            return GetDefault(list, folder);
        }
        try
        {
            return Get(folder, ResourceOf(list, uid));
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return GetDefault(list, folder);
        }
    }

    public static Template? GetDefault(IReadOnlyList<TemplateData> list, ResourceFolders folder) =>
        list is [var first, ..] ? Get(folder, first) : null;

    public static List<Template> GetSameUidTemplates(ResourceFolders folder, string uid)
    {
        var entries = GetListTemplates(folder).Where(entry => entry.Uid == uid).ToList();
        if (entries is [])
            Log.Error($"[ResourceManager] GetSameUidTemplates can't find {uid} in {folder}");
        List<Template> variants = [];
        foreach (var entry in entries)
            if (Get(folder, entry) is { } template)
                variants.Add(template);
            else
                Log.Error($"template in folder {folder} with uid {uid} does not exist");
        return variants;
    }

    /// <summary>Only forgets the cached object: the next request loads it again.</summary>
    public static void Dispose(ResourceFolders folder, string resource) =>
        ResourceLoader.Unload(GetPath(folder, resource));

    public static void DisposeUid(ResourceFolders folder, string uid) =>
        Dispose(folder, ResourceOf(GetListTemplates(folder), uid));

    public static void DisposeAllFolder(ResourceFolders folder)
    {
        foreach (var entry in GetListTemplates(folder))
            Dispose(folder, entry.Resource);
    }

    public static void DisposeAll() => Folders.ForEach(entry => DisposeAllFolder(entry.Folder));

    static string ResourceOf(IReadOnlyList<TemplateData> list, string uid) =>
        list.FirstOrDefault(entry => entry.Uid == uid)?.Resource ?? uid;
}
