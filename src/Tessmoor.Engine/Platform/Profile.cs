using System.Security.Cryptography;
using System.Text;

namespace Tessmoor.Engine.Platform;

/// <summary>The profile cannot be used. The message is one line, written for the player.</summary>
public sealed class ProfileException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder with everything a player keeps between runs. One running game holds it at a time.</summary>
public sealed class Profile : IDisposable
{
    readonly FileStream _claim;

    Profile(string folder, FileStream claim)
    {
        Folder = folder;
        _claim = claim;
        DeviceId = ReadOrCreateDeviceId(Path.Combine(folder, "device-id"));
        Preferences = new PreferenceFile(Path.Combine(folder, "preferences.json"));
    }

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Application.Name
        );

    /// <summary>The full path.</summary>
    public string Folder { get; }

    internal static Profile Current => Runtime.Current.Service<Profile>();
    internal string DeviceId { get; }
    internal PreferenceFile Preferences { get; }

    /// <summary>Creates the folder if need be, claims it and reads it.</summary>
    /// <exception cref="ProfileException">It cannot be written, or another running game holds it.</exception>
    public static Profile Open(string directory)
    {
        FileStream? claim = null;
        try
        {
            var folder = Directory.CreateDirectory(directory).FullName;
            claim = Claim(folder);
            File.Create(Path.Combine(folder, "write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            return new Profile(folder, claim);
        }
        catch (Exception cause)
            when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new ProfileException(
                $"The profile folder '{directory}' cannot be used: {cause.Message}",
                cause
            );
        }
    }

    /// <summary>Hands the profile to its client, which saves and releases it when it ends.</summary>
    public void AttachTo(Runtime runtime)
    {
        runtime.Provide(this);
        if (Preferences.DamageReport is { } report)
            runtime.Logger.Write(new LogEntry(LogType.Warning, report));
    }

    public void Dispose()
    {
        using (_claim)
            Preferences.Save();
    }

    /// <summary>The system drops the lock when the process ends, so a crash leaves no stale claim.</summary>
    static FileStream Claim(string folder)
    {
        try
        {
            return File.Open(
                Path.Combine(folder, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException cause) when (IsHeldElsewhere(cause))
        {
            throw new ProfileException(
                $"The profile folder '{folder}' is in use by another running game; give this one a profile of its own.",
                cause
            );
        }
    }

    static bool IsHeldElsewhere(IOException exception)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return exception.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }

    static string ReadOrCreateDeviceId(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        PrivateFile.Replace(path, Encoding.ASCII.GetBytes(id));
        return id;
    }
}
