/*
 * Gathers exceptions from the logger and from the application domain's unhandled-exception event,
 * and passes them to a native bridge. Both sources end in HandleLog, which filters and queues
 * under a lock, as reports can come from other threads; Tick then takes one entry per call and
 * sends it. IosCrashBridge is a bridge that forwards such calls to analytics, and the installer
 * binds the handler.
 */
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Sdk.Bridges;

namespace Tessmoor.Game.Foundation.Logging;

/// <summary>Collects the exceptions of a run, each stack trace once, and hands one per frame to the native side.</summary>
public sealed class CrashHandler : ITickable, IDisposable
{
    readonly Logger _logger = Engine.Runtime.Current.Logger;
    /// <summary>
    /// The stack trace alone is the key: the same trace with another message is not queued again,
    /// however long ago the first was sent.
    /// </summary>
    readonly HashSet<string> _cacheHandledExceptions = [];
    readonly Queue<(string Message, string StackTrace)> _messages = [];
    readonly Lock _lock = new();

    public CrashHandler()
    {
        AppDomain.CurrentDomain.UnhandledException += HandleException;
        _logger.Written += HandleLog;
    }

    internal INativeBridge Handler { get; init; } = new EditorBridge();

    public void Tick()
    {
        (string Message, string StackTrace) crash;
        // The lock covers the dequeue only, so a slow bridge call does not hold up threads that
        // are reporting exceptions.
        lock (_lock)
            if (!_messages.TryDequeue(out crash))
                return;
        SendCrash(crash.Message, crash.StackTrace);
    }

    public void Dispose()
    {
        // The domain outlives this object, and its event would otherwise keep the handler alive
        // and collecting.
        AppDomain.CurrentDomain.UnhandledException -= HandleException;
        _logger.Written -= HandleLog;
    }

    void HandleException(object sender, UnhandledExceptionEventArgs unhandled)
    {
        if (unhandled.ExceptionObject is Exception exception)
            HandleLog(new LogEntry(LogType.Exception, exception.Message, exception.StackTrace ?? ""));
    }

    void HandleLog(LogEntry entry)
    {
        if (entry.Type != LogType.Exception)
            return;
        lock (_lock)
            if (_cacheHandledExceptions.Add(entry.StackTrace))
                _messages.Enqueue(("Exception:" + entry.Message, entry.StackTrace));
    }

    void SendCrash(string message, string stackTrace) => Handler.Invoke("sendCrash", message, stackTrace);
}

/// <summary>Turns a crash call into an error report of the event analytics. A missing value is reported as empty.</summary>
public sealed class IosCrashBridge : EditorBridge
{
    /// <summary>
    /// `method` is not looked at; the values are read by position, message then stack trace, as
    /// SendCrash passes them.
    /// </summary>
    public override void Invoke(string method, params object?[] value) =>
        IEventAnalyticsSdk.Current.ReportError(
            $"{value.ElementAtOrDefault(0)}",
            $"{value.ElementAtOrDefault(1)}"
        );
}

public sealed class AdvertiseInjectionInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Eager<CrashHandler>().AsInterfacesAndOwnType();
        Container.Single<Identifiers>().AsInterfacesAndOwnType();
        Container.Instance(new Identifiers.InitialValues()).OnlyFor<Identifiers>();
    }
}
