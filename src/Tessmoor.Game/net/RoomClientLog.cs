/*
 * Filters what the room library logs by severity: an entry below Warning is dropped unless it
 * carries an exception, which is written at any level.
 */
using Microsoft.Extensions.Logging;

namespace Tessmoor.Game.Net;

/// <summary>Leads the room library's warnings, and the exceptions of listeners, into the client's log.</summary>
sealed class RoomClientLog(Logger log) : ILogger
{
    public bool IsEnabled(LogLevel level) => level >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    )
    {
        // The exception is written alone, without the message text that came with it.
        if (exception is not null)
            log.Write(exception);
        else if (IsEnabled(level))
            log.Write(new LogEntry(LogType.Warning, $"[RoomClient] {format(state, null)}"));
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
