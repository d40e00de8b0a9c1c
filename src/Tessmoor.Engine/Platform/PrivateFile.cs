namespace Tessmoor.Engine.Platform;

public static class PrivateFile
{
    /// <summary>
    /// Writes a file that only its owner can read (on Windows, as private as its folder). Whenever the process
    /// dies, the path holds either the whole old content or the whole new one.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
