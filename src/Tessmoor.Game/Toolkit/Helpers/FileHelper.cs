namespace Tessmoor.Game.Toolkit.Helpers;

public static class FileHelper
{
    /// <summary>In bytes; -1 for a file that is not there.</summary>
    public static int GetSize(string fileFullPath) =>
        File.Exists(fileFullPath) ? (int)new FileInfo(fileFullPath).Length : -1;

    public static void DeleteFile(string fileFullPath)
    {
        if (File.Exists(fileFullPath))
            File.Delete(fileFullPath);
    }
}
