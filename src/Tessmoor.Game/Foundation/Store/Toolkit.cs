namespace Tessmoor.Game.Foundation.Store;

/// <summary>
/// Files of bytes under the persistent data folders. On the desktop the profile folder is the only one: there is no
/// internal or external storage to choose between.
/// </summary>
public static class Toolkit
{
    /// <summary>True when the folder exists and a file can be made, written, closed and deleted in it.</summary>
    public static bool IsDirectoryWritable(string path)
    {
        if (!Directory.Exists(path))
            return false;
        var probe = Path.Combine(path, Path.GetRandomFileName());
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1))
            { }
            File.Delete(probe);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The folder, made when it is missing and its parent exists, if it can be written to; none otherwise.
    /// </summary>
    public static string? GetPersistentDataPath(string folder)
    {
        try
        {
            if (Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder)) is not { } parent)
                return null;
            if (!Directory.Exists(parent))
                return null;
            if (!Directory.Exists(folder))
            {
                Log.Info("creating directory: " + folder);
                Directory.CreateDirectory(folder);
            }
            if (IsDirectoryWritable(folder))
                return folder;
            Log.Warning("persistent data path not writable: " + folder);
            return null;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    public static string? PersistentDataPathInternal => GetPersistentDataPath(Application.PersistentDataPath);

    /// <summary>None: a desktop has no removable storage of its own for the game.</summary>
    public static string? PersistentDataPathExternal => null;

    /// <summary>The folders to look in and save to, best first: found at the client's first use, then kept.</summary>
    public static IReadOnlyList<string> PersistentDataPaths =>
        Runtime.Current.System<Found>().Paths ??= FindPersistentDataPaths();

    public static string? PersistentDataPath => PersistentDataPaths.FirstOrDefault();

    public static bool FileExists(string path, string relativePath) =>
        Directory.Exists(path) && File.Exists(Path.Combine(path, relativePath));

    /// <summary>The full path of the file in the first folder that holds it, or none.</summary>
    public static string? GetPersistentFile(string? relativePath)
    {
        if (string.IsNullOrEmpty(relativePath))
            return null;
        return PersistentDataPaths
            .Where(folder => FileExists(folder, relativePath))
            .Select(folder => Path.Combine(folder, relativePath))
            .FirstOrDefault();
    }

    /// <summary>
    /// Writes the bytes where the file already is, or else in the first folder that takes them. Each attempt writes a
    /// draft and then puts it in the file's place, so a failed attempt leaves any earlier copy whole; a copy in another
    /// folder goes only once the new one is saved.
    /// </summary>
    /// <returns>False, with a warning, when no folder took the bytes.</returns>
    public static bool SaveData(string relativePath, byte[] data)
    {
        var existing = GetPersistentFile(relativePath);
        if (existing is not null && TryWrite(existing, data))
            return true;

        foreach (var folder in PersistentDataPaths)
        {
            var path = Path.Combine(folder, relativePath);
            if (path == existing || !TryWrite(path, data))
                continue;
            if (existing is not null)
                TryDelete(existing);
            return true;
        }
        Log.Warning("couldn't save data to any persistent data path");
        return false;
    }

    static List<string> FindPersistentDataPaths()
    {
        List<string> paths = [];
        if (PersistentDataPathInternal is { Length: > 0 } inside)
            paths.Add(inside);
        if (PersistentDataPathExternal is { Length: > 0 } outside)
            paths.Add(outside);
        if (Application.PersistentDataPath is { Length: > 0 } profile && !paths.Contains(profile))
            paths.Add(profile);
        return paths;
    }

    static bool TryWrite(string path, byte[] data)
    {
        try
        {
            if (Path.GetDirectoryName(path) is { } folder && !Directory.Exists(folder))
            {
                Log.Info("creating directory: " + folder);
                Directory.CreateDirectory(folder);
            }
            PrivateFile.Replace(path, data);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning("couldn't save data to: " + path);
            Log.Exception(failure);
            return false;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Toolkit] The older copy '{path}' could not be deleted: {failure.Message}");
        }
    }

    sealed class Found
    {
        public IReadOnlyList<string>? Paths;
    }
}
