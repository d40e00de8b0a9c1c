using System.Text;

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

    /// <summary>
    /// The message stays on its line: it may carry what another player sent, and a line break or a control character
    /// in it would forge a line of the log or garble the console, so they are written as escapes.
    /// </summary>
    public override string ToString() =>
        StackTrace.Length == 0 ? $"{Type}: {OneLine(Message)}" : $"{Type}: {OneLine(Message)}\n{StackTrace}";

    static string OneLine(string text)
    {
        if (!text.Any(NeedsEscape))
            return text;
        var line = new StringBuilder(text.Length + 8);
        foreach (var c in text)
            line.Append(
                c switch
                {
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    _ when NeedsEscape(c) => $"\\u{(int)c:x4}",
                    _ => c.ToString(),
                }
            );
        return line.ToString();
    }

    /// <summary>Control characters, the line and paragraph separators, and the marks that turn text around.</summary>
    static bool NeedsEscape(char c) =>
        char.IsControl(c)
        || c is '\u2028' or '\u2029' or '\u061c' or '\u200e' or '\u200f'
        || c is >= '\u202a' and <= '\u202e'
        || c is >= '\u2066' and <= '\u2069';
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
