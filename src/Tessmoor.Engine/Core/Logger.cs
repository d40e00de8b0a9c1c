namespace Tessmoor.Engine;

public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception brings a stack trace.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace = "")
{
    public bool IsError => Type is LogType.Error or LogType.Exception;

    public override string ToString() =>
        StackTrace.Length == 0 ? $"{Type}: {Message}" : $"{Type}: {Message}\n{StackTrace}";
}

/// <summary>A client's log. It stores nothing: the host and the game listen to it.</summary>
public sealed class Logger
{
    /// <summary>Raised on whichever thread wrote the line.</summary>
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry) => Deliver(entry, Written);

    public void Write(Exception exception) => Write(EntryOf(exception));

    /// <summary>Calls code whose failure must not stop the caller.</summary>
    public void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Write(exception);
        }
    }

    /// <summary>A listener's failure goes to the other listeners: thrown on, it would escape every guard.</summary>
    static void Deliver(LogEntry entry, Action<LogEntry>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            try
            {
                listener(entry);
            }
            catch (Exception failure)
            {
                Deliver(EntryOf(failure), listeners - listener);
            }
    }

    static LogEntry EntryOf(Exception exception)
    {
        var trace = exception.StackTrace ?? "";
        if (exception.InnerException is { } cause)
            trace += $"\nCaused by {cause}";
        return new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", trace);
    }
}
