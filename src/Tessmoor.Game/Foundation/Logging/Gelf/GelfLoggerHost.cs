/*
 * Builds the logging chain in Wake, from receiver through filter to sender, and takes it down when
 * the component is destroyed. The two filter settings may be set before Wake, because they are
 * kept here and copied into the new filter. The remaining IGelfLogger calls, apart from Dispose,
 * go through Inner and throw until Wake has made the filter. Wake also raises the stored session
 * number and attaches it to the messages.
 */
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Foundation.Logging.Gelf;

/// <summary>Ships the client's log for the whole run, and counts the runs, with or without a collector.</summary>
public sealed class GelfLoggerHost(string host, string source, bool testInEditor = false)
    : Component,
        IGelfLogger
{
    public const string SESSION_SAVE_KEY = "GelfLogger.Session.Number";

    IGelfLogger? _gelfLogger;
    EngineLogReceiver? _logReceiver;
    HttpLogSender? _logSender;

    public static Template<GelfLoggerHost> Template { get; } =
        Engine.Scenes.Template.Of(
            nameof(GelfLoggerHost),
            root => root.Add(new GelfLoggerHost(Addresses.Current.LogCollector, Application.Name))
        );

    public ELogTypeFlags LogTypeFlagsFilter
    {
        get;
        set
        {
            // The value is kept even while there is no filter to pass it to, since Wake reads it
            // from here.
            field = value;
            _gelfLogger?.LogTypeFlagsFilter = value;
        }
    } = ELogTypeFlags.Log | ELogTypeFlags.Exception;

    public bool ClassTypeFilterEnabled
    {
        get;
        set
        {
            field = value;
            _gelfLogger?.ClassTypeFilterEnabled = value;
        }
    } = true;

    IGelfLogger Inner => _gelfLogger ?? throw new InvalidOperationException($"{this} is not awake yet.");

    public void AddCustomProperty(string name, Func<object?> valueGetter) =>
        Inner.AddCustomProperty(name, valueGetter);

    public void RemoveCustomProperty(string name) => Inner.RemoveCustomProperty(name);

    public IGelfLogger AddDeniedType<T>() => Inner.AddDeniedType<T>();

    public IGelfLogger AddDeniedName(string typeName) => Inner.AddDeniedName(typeName);

    public IGelfLogger AddDeniedNamespace(string namespaceName) => Inner.AddDeniedNamespace(namespaceName);

    public void Dispose()
    {
        // The filter detaches first, so no new line is passed to a sender that is already
        // cancelled. The null checks allow for a component that never woke.
        _gelfLogger?.Dispose();
        _logSender?.Dispose();
        _logReceiver?.Dispose();
    }

    protected override void Wake()
    {
        Object.OutlivesScenes = true;
        _logReceiver = new EngineLogReceiver(testInEditor);
        _logSender = new HttpLogSender(host);
        _gelfLogger = new GelfLoggerImpls(source, _logReceiver, _logSender)
        {
            LogTypeFlagsFilter = LogTypeFlagsFilter,
            ClassTypeFilterEnabled = ClassTypeFilterEnabled,
        };

        // With 4 stored, this run sends and stores 5. The getter captures the local number, so the
        // worker thread that calls it does not touch Preferences.
        var session = Preferences.GetInt(SESSION_SAVE_KEY) + 1;
        AddCustomProperty("_session", () => session);
        Preferences.SetInt(SESSION_SAVE_KEY, session);
        Preferences.Save();

        // The texts are empty until the first Refresh, so one is made at once besides the repeated
        // ones.
        EngineSystemInfo.Current.Refresh();
        Own(Every.RealSeconds(10).Subscribe(_ => EngineSystemInfo.Current.Refresh()));
    }

    protected override void OnDestroy() => Dispose();
}
