/*
 * Looks up the current runtime's logger afresh on each call, so a line goes to whichever client is
 * current then; turning an exception into an entry is left to Logger.
 */
namespace Tessmoor.Engine;

/// <summary>Writes to the running client's <see cref="Logger"/>.</summary>
public static class Log
{
    public static void Info(string message) => Logger.Write(new LogEntry(LogType.Info, message));

    public static void Warning(string message) => Logger.Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Logger.Write(new LogEntry(LogType.Error, message));

    public static void Exception(Exception exception) => Logger.Write(exception);

    static Logger Logger => Runtime.Current.Logger;
}
