using System.Text;

namespace Tessmoor.Game.Foundation.Persistence;

public static class FileUtils
{
    /// <returns>False, with nothing made, when the path has no folder.</returns>
    public static bool CreateDirectoryForFile(string path)
    {
        if (Path.GetDirectoryName(path) is not { Length: > 0 } folder)
            return false;
        Directory.CreateDirectory(folder);
        return true;
    }

    /// <summary>UTF-8 without a byte-order mark. Whenever the process dies, the file is whole, old or new.</summary>
    public static bool CreateDirectoryAndWriteAllText(string path, string text) =>
        CreateDirectoryAndWriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    /// <inheritdoc cref="CreateDirectoryAndWriteAllText"/>
    public static bool CreateDirectoryAndWriteAllBytes(string path, byte[] bytes)
    {
        if (!CreateDirectoryForFile(path))
            return false;
        PrivateFile.Replace(path, bytes);
        return true;
    }

    /// <returns>Whether there was a file.</returns>
    public static bool DeleteFile(string path)
    {
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }
}
