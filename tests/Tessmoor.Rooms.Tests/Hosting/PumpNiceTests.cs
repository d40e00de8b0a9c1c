using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Logging;

namespace Tessmoor.Rooms.Tests.Hosting;

public sealed class PumpNiceTests : ILogger
{
    readonly ConcurrentQueue<string> _logged = [];

    /// <summary>
    /// Nice 19, the least urgent, is a value that any program may take, so that the test needs no rights. A value set for the
    /// process instead of the thread would land on its first thread, and one set on the caller would stay with it.
    /// </summary>
    [Fact]
    public void A_started_pump_takes_its_nice_value_for_its_own_thread_alone()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (process, caller) = (NiceOf("/proc/self/stat"), NiceOf("/proc/thread-self/stat"));
        using var server = new RoomServer(
            new MemoryNetwork(),
            new IPEndPoint(IPAddress.Loopback, 0),
            TimeProvider.System,
            this
        )
        {
            Nice = 19,
        };

        server.Start();
        var patience = TimeProvider.System.GetTimestamp();
        while (_logged.IsEmpty && TimeProvider.System.GetElapsedTime(patience) < TimeSpan.FromSeconds(30))
            Thread.Yield();

        Assert.Equal(["Information: The pump runs at nice 19"], _logged);
        Assert.Contains(
            Directory.GetDirectories("/proc/self/task"),
            task =>
                File.ReadAllText(Path.Combine(task, "comm")).Trim() == "Room server"
                && NiceOf(Path.Combine(task, "stat")) == 19
        );
        Assert.Equal((process, caller), (NiceOf("/proc/self/stat"), NiceOf("/proc/thread-self/stat")));
    }

    /// <summary>The nineteenth field of the system's line, counted after the name, which may hold spaces.</summary>
    static int NiceOf(string stat) =>
        int.Parse(
            File.ReadAllText(stat).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries)[16]
        );

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    ) => _logged.Enqueue($"{level}: {format(state, error)}");
}
