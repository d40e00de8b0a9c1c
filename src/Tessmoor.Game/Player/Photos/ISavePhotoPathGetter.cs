namespace Tessmoor.Game.Player.Photos;

/// <summary>Where the photos that a player keeps are saved.</summary>
public interface ISavePhotoPathGetter
{
    /// <returns>A folder, which may turn out not to exist.</returns>
    string GetPath();
}

/// <summary>A folder "photos" in the profile, made when it is first needed.</summary>
public sealed class ProfileSavePhotoPathGetter : ISavePhotoPathGetter
{
    public const string FolderName = "photos";

    public string GetPath()
    {
        var folder = Path.Combine(Application.PersistentDataPath, FolderName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"[{nameof(ProfileSavePhotoPathGetter)}] The folder cannot be made: {failure.Message}"
            );
        }
        return folder;
    }
}

/// <summary>The profile itself.</summary>
public sealed class MockSavePhotoPathGetter : ISavePhotoPathGetter
{
    public string GetPath() => Application.PersistentDataPath;
}
