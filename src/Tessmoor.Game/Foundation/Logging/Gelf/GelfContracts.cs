namespace Tessmoor.Game.Foundation.Logging.Gelf;

[Flags]
public enum ELogTypeFlags : byte
{
    Error = 1,
    Assert = 2,
    Warning = 4,
    Log = 8,
    Exception = 16,
}

/// <summary>The syslog levels.</summary>
public enum EGelfLevel
{
    Emergency,
    Alert,
    Critical,
    Error,
    Warning,
    Notice,
    Informational,
    Debug,
}

public interface ILogParametrized
{
    /// <summary>Adds a field to every message. A name keeps its first getter, which runs on a worker thread.</summary>
    void AddCustomProperty(string name, Func<object?> valueGetter);

    void RemoveCustomProperty(string name);
}

/// <summary>Decides which log lines go to the collector.</summary>
public interface IGelfLogger : ILogParametrized, IDisposable
{
    ELogTypeFlags LogTypeFlagsFilter { get; set; }

    /// <summary>Ship only lines with a "[Tag]" that is not denied.</summary>
    bool ClassTypeFilterEnabled { get; set; }

    IGelfLogger AddDeniedType<T>();
    IGelfLogger AddDeniedName(string typeName);
    IGelfLogger AddDeniedNamespace(string namespaceName);
}

public interface ILogReceiver
{
    /// <summary>Raised on whichever thread logged.</summary>
    event Action<ELogTypeFlags, GelfMessage>? LogReceived;
}

public interface ILogSender : ILogParametrized
{
    void SendLog(GelfMessage message);
}
