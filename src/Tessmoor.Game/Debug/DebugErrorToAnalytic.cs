using Tessmoor.Game.AdsAnalytics.Events;

namespace Tessmoor.Game.Debug;

/// <summary>
/// Reports every error line of the log to analytics as <see cref="EventName"/>, in every build, so that the errors
/// on players' machines can be counted by message. It listens from its creation to its destruction.
/// </summary>
public sealed class DebugErrorToAnalytic : Component
{
    public const string EventName = "debug.log.error";

    Logger? _logger;
    FrameLoop? _loop;

    /// <summary>The thread that is reporting at the moment, or -1: an error that the report itself logs is dropped, so that no error about an error can loop.</summary>
    int _reportingThread = -1;

    protected override void OnAttach()
    {
        (_logger, _loop) = (Runtime.Current.Logger, Runtime.Current.Loop);
        _logger.Written += Hear;
    }

    protected override void OnDestroy()
    {
        if (_logger is not null)
            _logger.Written -= Hear;
    }

    /// <summary>Lines come on whichever thread wrote them, so each is reported from the frame loop.</summary>
    void Hear(LogEntry entry)
    {
        if (entry.Type is not LogType.Error || _reportingThread == Environment.CurrentManagedThreadId)
            return;
        _loop?.Post(() => Report(entry.Message));
    }

    void Report(string message)
    {
        if (_reportingThread != -1)
            return;
        _reportingThread = Environment.CurrentManagedThreadId;
        try
        {
            var (name, value) = ParameterOf(message);
            AnalyticsEvents.Event(EventName, new EventParameters { [name] = value });
        }
        finally
        {
            _reportingThread = -1;
        }
    }

    /// <summary>
    /// A message that starts with a bracketed tag is counted by the tag and the character after it, with the rest as
    /// the value; any other message is counted whole, with an empty value. A message that ends at its first "]" is
    /// counted by all of itself.
    /// </summary>
    public static (string Name, string Value) ParameterOf(string message)
    {
        if (!message.StartsWith('['))
            return (message, "");
        var end = message.IndexOf(']');
        return (message[..Math.Min(end + 2, message.Length)], message[(end + 1)..].TrimStart());
    }
}
