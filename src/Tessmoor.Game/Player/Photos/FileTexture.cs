using System.Globalization;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Player.Photos;

/// <summary>Writes photos to files, and reads them back as pictures.</summary>
public sealed class FileTexture
{
    public const int JpegQuality = 95;

    /// <summary>Of a name left empty, in the injected clock's local time.</summary>
    public const string TimeFormat = "yyyy-MM-dd_HH-mm-ss";

    readonly TimeProvider _clock = Runtime.Current.Clock;

    /// <inheritdoc cref="Save"/>
    public string SaveToJpg(Photo photo, string name, string folder) =>
        Save(photo.EncodeJpeg(JpegQuality), "jpg", name, folder);

    /// <inheritdoc cref="Save(byte[], string, string, string, out Exception?)"/>
    public string SaveToJpg(Photo photo, string name, string folder, out Exception? failure) =>
        Save(photo.EncodeJpeg(JpegQuality), "jpg", name, folder, out failure);

    /// <inheritdoc cref="Save"/>
    public string SaveToPng(Photo photo, string name, string folder) =>
        Save(photo.EncodePng(), "png", name, folder);

    /// <param name="name">Empty for one made of the time.</param>
    /// <param name="folder">Empty for the profile.</param>
    /// <returns>The file's path; empty when it could not be written, which is logged.</returns>
    public string Save(byte[] bytes, string extension, string name, string folder) =>
        Save(bytes, extension, name, folder, out _);

    /// <inheritdoc cref="Save(byte[], string, string, string)"/>
    /// <param name="failure">What stopped the writing, when it was stopped.</param>
    public string Save(byte[] bytes, string extension, string name, string folder, out Exception? failure)
    {
        var file = GetFileName(extension, name, folder);
        try
        {
            File.WriteAllBytes(file, bytes);
            failure = null;
            return file;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[FileTexture]| Save \n{cause.Message}");
            failure = cause;
            return "";
        }
    }

    /// <summary>A given name is kept as it is, so that each save under it replaces the file.</summary>
    public string GetFileName(string extension, string name, string folder)
    {
        if (name.Length == 0)
            name = $"vovu_{_clock.GetLocalNow().ToString(TimeFormat, CultureInfo.InvariantCulture)}";
        if (folder.Length == 0)
            folder = Application.PersistentDataPath;
        return $"{folder}/{name}.{extension}";
    }

    /// <summary>Calls back with the picture in the file; a file that cannot be read or is no picture is logged.</summary>
    public void LoadImage(string file, Action<Sprite> loaded)
    {
        try
        {
            if (Sprite.FromBytes(File.ReadAllBytes(file), Path.GetFileName(file)) is { } sprite)
                loaded(sprite);
            else
                Log.Error($"[FileTexture]| '{Path.GetFileName(file)}' holds no picture");
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"[FileTexture]| LoadImage \n{failure.Message}");
        }
    }

    public static void DeleteFile(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }
}
