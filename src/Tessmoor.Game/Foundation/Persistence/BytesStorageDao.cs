/*
 * Keeps one byte array in a file under the persistent data folder, where each save replaces the
 * whole content.
 */
namespace Tessmoor.Game.Foundation.Persistence;

/// <summary>The value as the file's bytes.</summary>
public sealed class BytesStorageDao(string filename) : IBytesStorageDao
{
    readonly string _path = Path.Combine(Application.PersistentDataPath, filename);

    public bool Exists() => File.Exists(_path);

    public void Save(byte[] obj) => FileUtils.CreateDirectoryAndWriteAllBytes(_path, obj);

    /// <summary>
    /// An empty file gives an empty array, not the default.
    /// </summary>
    public byte[] Load(byte[] defaultValue) => Exists() ? File.ReadAllBytes(_path) : defaultValue;

    public void Remove() => FileUtils.DeleteFile(_path);
}
