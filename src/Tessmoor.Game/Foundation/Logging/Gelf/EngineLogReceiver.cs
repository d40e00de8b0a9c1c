/*
 * Subscribes to the runtime's logger and hands each entry to the listeners of LogReceived as a
 * flag and a GelfMessage. It works from construction until Dispose, which detaches it from the
 * logger and drops its listeners. In the editor it stays silent unless testInEditor is set.
 * Battery, orientation and reachability are the texts of the last EngineSystemInfo refresh, so no
 * device is queried on the logging thread.
 */
namespace Tessmoor.Game.Foundation.Logging.Gelf;

/// <summary>Turns every line of the client's log into a <see cref="GelfMessage"/>.</summary>
public sealed class EngineLogReceiver : ILogReceiver, IDisposable
{
    /// <summary>By the bit number of the <see cref="ELogTypeFlags"/>.</summary>
    static readonly EGelfLevel[] LogLevels =
    [
        EGelfLevel.Error,
        EGelfLevel.Debug,
        EGelfLevel.Warning,
        EGelfLevel.Informational,
        EGelfLevel.Critical,
    ];

    readonly Runtime _runtime = Runtime.Current;
    readonly Device _device = Device.Current;
    readonly GelfOrigin _origin = GelfOrigin.Current;
    readonly EngineSystemInfo _systemInfo = EngineSystemInfo.Current;
    readonly bool _testInEditor;

    public EngineLogReceiver(bool testInEditor)
    {
        _testInEditor = testInEditor;
        _runtime.Logger.Written += Receive;
    }

    public event Action<ELogTypeFlags, GelfMessage>? LogReceived;

    public void Dispose()
    {
        _runtime.Logger.Written -= Receive;
        LogReceived = null;
    }

    void Receive(LogEntry entry)
    {
        if (_device.IsEditor && !_testInEditor)
            return;
        // Types other than these three count as Exception, which GelfLoggerImpls lets through
        // once, as its last message.
        var flag = entry.Type switch
        {
            LogType.Info => ELogTypeFlags.Log,
            LogType.Warning => ELogTypeFlags.Warning,
            LogType.Error => ELogTypeFlags.Error,
            _ => ELogTypeFlags.Exception,
        };
        // The level comes from the flag's bit position: Log is 8, Log2 gives 3, and LogLevels[3]
        // is Informational, sent as 6.
        LogReceived?.Invoke(
            flag,
            new GelfMessage
            {
                short_message = entry.Message,
                timestamp = _runtime.Clock.GetUtcNow().ToUnixTimeSeconds(),
                level = (int)LogLevels[BitOperations.Log2((uint)flag)],
                _battery = _systemInfo.Battery,
                _orientation = _systemInfo.ScreenOrientation,
                _online = _systemInfo.Online,
                _logType = flag.ToString(),
                _stack_trace = entry.StackTrace,
                Origin = _origin,
            }
        );
    }
}
