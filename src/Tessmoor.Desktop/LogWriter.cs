using Tessmoor.Engine;

namespace Tessmoor.Desktop;

/// <summary>Keeps the run's log in the profile, and shows on the console what needs attention.</summary>
sealed class LogWriter : IDisposable
{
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
        var path = Path.Combine(folder, "game.log");
        UseFile(() => _file = new StreamWriter(path) { AutoFlush = true });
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
        if (_verbose || entry.Type != LogType.Info)
            Console.Error.WriteLine(entry);
        lock (_lock)
            if (_file is { BaseStream.Position: < LargestFile } file)
                UseFile(() => file.WriteLine($"{_runtime.Clock.GetLocalNow():HH:mm:ss.fff} {entry}"));
    }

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
