/*
 * Decides for each message of the receiver whether the sender gets it. Ordinary lines need a flag
 * in LogTypeFlagsFilter and, while the tag filter is on, a leading or inner "[Tag]" that is not
 * denied. An exception skips both tests. Lines can arrive on any thread, hence the concurrent
 * dictionary and the atomic exchange.
 */
using System.Collections.Concurrent;

namespace Tessmoor.Game.Foundation.Logging.Gelf;

/// <summary>
/// The filter between receiver and sender. The first exception of a run always passes and is the last thing
/// that does: what follows it is mostly its echo.
/// </summary>
public sealed class GelfLoggerImpls : IGelfLogger
{
    readonly ILogReceiver _logReceiver;
    readonly ILogSender _logSender;
    /// <summary>
    /// Used as a set: only the keys are looked up, and they are type names without their namespace.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> _deniedTypes = [];
    bool _hasException;

    public GelfLoggerImpls(string source, ILogReceiver logReceiver, ILogSender logSender)
    {
        (_logReceiver, _logSender) = (logReceiver, logSender);
        // Set before subscribing, so that the first message already carries the source.
        GelfOrigin.Current.Source = source;
        logReceiver.LogReceived += Filter;
    }

    public ELogTypeFlags LogTypeFlagsFilter { get; set; }
    public bool ClassTypeFilterEnabled { get; set; }

    public void AddCustomProperty(string name, Func<object?> valueGetter) =>
        _logSender.AddCustomProperty(name, valueGetter);

    public void RemoveCustomProperty(string name) => _logSender.RemoveCustomProperty(name);

    public IGelfLogger AddDeniedType<T>() => AddDeniedName(typeof(T).Name);

    public IGelfLogger AddDeniedName(string typeName)
    {
        _deniedTypes[typeName] = true;
        return this;
    }

    public IGelfLogger AddDeniedNamespace(string namespaceName)
    {
        // Covers classes in the assemblies loaded at this moment whose names start with Tessmoor.
        // The namespace must match exactly, so nested ones need a call of their own.
        var types = AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly =>
                assembly.FullName?.StartsWith(nameof(Tessmoor), StringComparison.Ordinal) == true
            )
            .SelectMany(assembly => assembly.GetTypes());
        foreach (var type in types.Where(type => type.IsClass && type.Namespace == namespaceName))
            AddDeniedName(type.Name);
        return this;
    }

    public void Dispose() => _logReceiver.LogReceived -= Filter;

    void Filter(ELogTypeFlags flag, GelfMessage message)
    {
        if (flag == ELogTypeFlags.Exception)
        {
            // Exchange returns the old value, so of two threads that fail together only one sees
            // false and sends.
            if (Interlocked.Exchange(ref _hasException, true))
                return;
            // This only detaches from the receiver; the sender stays usable for the message that
            // follows.
            Dispose();
            _logSender.SendLog(message);
        }
        else if (!_hasException && LogTypeFlagsFilter.HasFlag(flag) && PassesTagFilter(message.short_message))
            _logSender.SendLog(message);
    }

    bool PassesTagFilter(string text)
    {
        if (!ClassTypeFilterEnabled)
            return true;
        // Adding 1 turns a missing bracket into 0. "[Shop] open" gives 1 and 5, hence "Shop",
        // while "[]" gives 1 and 1 and is rejected.
        var (start, end) = (text.IndexOf('[') + 1, text.IndexOf(']'));
        return start > 0 && end > start && !_deniedTypes.ContainsKey(text[start..end]);
    }
}
