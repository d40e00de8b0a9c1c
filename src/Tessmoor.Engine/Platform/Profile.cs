using System.Security.Cryptography;
using System.Text;

namespace Tessmoor.Engine.Platform;

/// <summary>The profile cannot be used. The message is one line, written for the player.</summary>
public sealed class ProfileException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>The folder as it was given.</summary>
    public required string Folder { get; init; }

    /// <summary>Another running game holds it; otherwise it cannot be made, read or written, as the cause tells.</summary>
    public bool IsInUse { get; init; }
}

/// <summary>The folder with everything a player keeps between runs. One running game holds it at a time.</summary>
public sealed class Profile : IDisposable
{
    readonly FileStream _claim;

    Profile(string folder, FileStream claim, Predicate<string>? isUsableId)
    {
        Folder = folder;
        _claim = claim;
        DeviceId = ReadOrCreateDeviceId(Path.Combine(folder, "device-id"), isUsableId ?? (_ => true));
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

    /// <summary>Why the stored device id was replaced, if it was.</summary>
    string? _deviceIdReport;

    /// <summary>Creates the folder if need be, claims it and reads it.</summary>
    /// <param name="isUsableId">
    /// Whether the servers take a device id. A stored one that is not text, or that they would refuse, can never log
    /// in: it is set aside and replaced by a new one.
    /// </param>
    /// <exception cref="ProfileException">It cannot be written, or another running game holds it.</exception>
    public static Profile Open(string directory, Predicate<string>? isUsableId = null)
    {
        FileStream? claim = null;
        try
        {
            var folder = Directory.CreateDirectory(directory).FullName;
            claim = Claim(folder);
            File.Create(Path.Combine(folder, "write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            return new Profile(folder, claim, isUsableId);
        }
        catch (Exception cause)
            when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new ProfileException(
                $"The profile folder '{directory}' cannot be used: {cause.Message}",
                cause
            )
            {
                Folder = directory,
            };
        }
    }

    /// <summary>Hands the profile to its client, which saves and releases it when it ends.</summary>
    public void AttachTo(Runtime runtime)
    {
        runtime.Provide(this);
        foreach (var report in new[] { _deviceIdReport, Preferences.DamageReport }.OfType<string>())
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
            )
            {
                Folder = folder,
                IsInUse = true,
            };
        }
    }

    static bool IsHeldElsewhere(IOException exception)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return exception.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }

    string ReadOrCreateDeviceId(string path, Predicate<string> isUsable)
    {
        if (File.Exists(path))
        {
            if (ReadText(path)?.Trim() is { Length: > 0 } stored && isUsable(stored))
                return stored;
            var aside = FreePath(path + ".unusable");
            File.Move(path, aside);
            _deviceIdReport =
                $"[Profile] The device id could never log in, so a new one was made; the old one is kept as '{aside}'";
        }
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        PrivateFile.Replace(path, Encoding.ASCII.GetBytes(id));
        return id;
    }

    /// <returns>None for bytes that are not UTF-8 or that hold control characters.</returns>
    static string? ReadText(string path)
    {
        try
        {
            var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(File.ReadAllBytes(path));
            return text.Trim().Any(char.IsControl) ? null : text;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    static string FreePath(string path)
    {
        var free = path;
        for (var n = 2; File.Exists(free); n++)
            free = $"{path}.{n}";
        return free;
    }
}
