using System.Text.RegularExpressions;
using Tessmoor.Engine;

namespace Tessmoor.Desktop;

/// <summary>
/// Keeps the run's log in the profile, beside the one of the run before, and shows on the console what needs
/// attention. Both read as plain text: the tags that colour a label are left out.
/// </summary>
sealed partial class LogWriter : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    const long LargestFile = 16 << 20;

    readonly Runtime _runtime;
    readonly bool _verbose;
    readonly Lock _lock = new();
    StreamWriter? _file;

    /// <param name="verbose">Show information on the console too.</param>
    public LogWriter(Runtime runtime, string folder, bool verbose)
    {
        (_runtime, _verbose) = (runtime, verbose);
        var path = Path.Combine(folder, FileName);
        UseFile(() =>
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            _file = new StreamWriter(path) { AutoFlush = true };
        });
        runtime.Logger.Written += Write;
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    void Write(LogEntry entry)
    {
        var line = Tags().Replace(entry.ToString(), "");
        if (_verbose || entry.Type != LogType.Info)
            Console.Error.WriteLine(line);
        lock (_lock)
            if (_file is { BaseStream.Position: < LargestFile } file)
                UseFile(() => file.WriteLine($"{_runtime.Clock.GetLocalNow():HH:mm:ss.fff} {line}"));
    }

    /// <summary>The tags that a label reads as styles.</summary>
    [GeneratedRegex("</?(?:b|color|size)(?:=[^<>]*)?>")]
    private static partial Regex Tags();

    void UseFile(Action use)
    {
        try
        {
            use();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            _file = null;
            Console.Error.WriteLine($"The log file is no longer written: {cause.Message}");
        }
    }
}
