using Tessmoor.Game.Toolkit.Helpers.Web;

namespace Tessmoor.Game.Foundation.Persistence;

/// <summary>The value as JSON text. A file that cannot be read as the value is deleted, and the default stands in.</summary>
public class LocalStorageDao<T>(string filename) : IDao<T>
{
    readonly string _filename = filename;

    public bool Exists() => File.Exists(GetPath());

    public void Save(T obj) => FileUtils.CreateDirectoryAndWriteAllText(GetPath(), Json.Serialize(obj));

    public T Load(T defaultValue)
    {
        if (!Exists())
            return defaultValue;
        var text = File.ReadAllText(GetPath());
        try
        {
            return Json.Deserialize<T>(text) is { } value ? value : defaultValue;
        }
        catch (Exception failure)
        {
            Log.Error($"[{GetType().Name}] {failure.Message} {failure.StackTrace}");
            Remove();
            return defaultValue;
        }
    }

    public void Remove() => FileUtils.DeleteFile(GetPath());

    string GetPath() => Path.Combine(Application.PersistentDataPath, _filename);
}
