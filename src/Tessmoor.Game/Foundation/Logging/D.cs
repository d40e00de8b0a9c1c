namespace Tessmoor.Game.Foundation.Logging;

/// <summary>
/// The developer's trace. It is silent in every build, by design: its lines hold stored values and ids that must
/// reach no log. What should be read goes to <see cref="Engine.Log"/>.
/// </summary>
public static partial class D
{
    public static void Log(params ReadOnlySpan<object?> values) { }

    public static void Warning(params ReadOnlySpan<object?> values) { }

    public static void Error(params ReadOnlySpan<object?> values) { }

    public static void LogFormat(params ReadOnlySpan<object?> values) { }

    public static void WarningFormat(params ReadOnlySpan<object?> values) { }

    public static void ErrorFormat(params ReadOnlySpan<object?> values) { }

    public static void New(string text) { }

    public static void AnalyticLog(string text) { }

    /// <summary>An outgoing network message.</summary>
    public static void Send(string text) { }

    /// <summary>An incoming network message.</summary>
    public static void Receive(string text) { }

    public static LogPrettifier Plain(params ReadOnlySpan<object?> values) => LogPrettifier.Plain(values);

    public static LogPrettifier Format(params ReadOnlySpan<object?> values) => LogPrettifier.Format(values);

    static void LogNetwork(string text) => Plain("NetC: " + text);
}
