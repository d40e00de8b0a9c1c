using System.Globalization;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Server;

/// <summary>
/// Reads the server's memory and processor time, what has been delivered and the machine's load, at the start, every
/// few seconds on a thread of its own, and at the end, so that a long run tells how it went from its start to its end.
/// </summary>
sealed class Watch : IDisposable
{
    static readonly TimeProvider Clock = TimeProvider.System;
    static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    public readonly record struct Reading(
        TimeSpan At,
        long Memory,
        TimeSpan Cpu,
        long Delivered,
        double? Load
    );

    readonly ServerProcess _server;
    readonly Func<long> _delivered;
    readonly long _start = Clock.GetTimestamp();
    readonly List<Reading> _readings = [];
    readonly ManualResetEventSlim _stop = new();
    readonly Thread _thread;

    /// <param name="delivered">Counted transforms arrived so far; it is asked from the watch's own thread.</param>
    public Watch(ServerProcess server, Func<long> delivered)
    {
        (_server, _delivered) = (server, delivered);
        Read();
        _thread = new Thread(Run) { Name = "Watch", IsBackground = true };
        _thread.UnsafeStart();
    }

    /// <summary>Stops the readings, with a last one taken now.</summary>
    public IReadOnlyList<Reading> Stop()
    {
        _stop.Set();
        _thread.Join();
        Read();
        return _readings;
    }

    public void Dispose()
    {
        if (!_stop.IsSet)
            Stop();
        _stop.Dispose();
    }

    void Run()
    {
        while (!_stop.Wait(Every))
            Read();
    }

    void Read()
    {
        var reading = new Reading(
            Clock.GetElapsedTime(_start),
            _server.Memory,
            _server.CpuTime,
            _delivered(),
            LoadAverage()
        );
        // Before the thread starts, on it, or once it has ended: never two at once.
        _readings.Add(reading);
    }

    /// <summary>The one-minute load average, where the system tells it.</summary>
    public static double? LoadAverage() =>
        File.Exists("/proc/loadavg")
        && double.TryParse(
            File.ReadAllText("/proc/loadavg").Split(' ')[0],
            CultureInfo.InvariantCulture,
            out var load
        )
            ? load
            : null;
}
