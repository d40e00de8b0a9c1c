/*
 * Passes entries of the Microsoft logging interface on to the client's own logger, and keeps no
 * scopes.
 */
using Microsoft.Extensions.Logging;

namespace Tessmoor.Game.Net;

/// <summary>Leads what the room library or an embedded server logs into the client's log.</summary>
public sealed class ForwardedLog(Logger log, string tag, LogLevel least = LogLevel.Warning) : ILogger
{
    public bool IsEnabled(LogLevel level) => level >= least;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    )
    {
        // An exception is written whatever its level, without the tag or the formatted text. A
        // plain entry must reach the least level, so Information is dropped under the default of
        // Warning.
        if (exception is not null)
            log.Write(exception);
        else if (IsEnabled(level))
            log.Write(
                new LogEntry(
                    level >= LogLevel.Warning ? LogType.Warning : LogType.Info,
                    $"[{tag}] {format(state, null)}"
                )
            );
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
