using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Foundation.Persistence;

/// <summary>A step that an update to its version needs, run once on the first start of a build that finds it due.</summary>
public interface IVersionUpdateHandler
{
    Version Version { get; }
    void Handle();
}

public interface IAppVersionService
{
    Version GetVersion();
}

/// <summary>
/// At start, moves the version that older builds kept in the preferences into the state, runs the update handlers
/// between that version and the running one, and deletes the old key. Start it after the state.
/// </summary>
public sealed class AppVersionService(
    IAppVersionState appVersionState,
    IDataService store,
    IEnumerable<IVersionUpdateHandler> updateHandlers
) : IAppVersionService, IInitializable
{
    public const string APP_VERSION_KEY = "Application.AppVersion";

    readonly IAppVersionState _appVersionState = appVersionState;
    readonly IDataService _store = store;
    readonly List<IVersionUpdateHandler> _updateHandlers =
    [
        .. updateHandlers.OrderBy(handler => handler.Version),
    ];

    public static string GetSaveKey() => APP_VERSION_KEY;

    public Version GetVersion() => _appVersionState.Version.Value;

    /// <summary>A handler that throws stops the rest, and the key stays for the next start.</summary>
    public void Initialize()
    {
        var legacy = ReadLegacyVersion();
        MigrateToState(legacy);
        ProcessUpdateVersion(legacy);
        RemoveSaveKey();
    }

    // An empty or unreadable legacy key counts as none, so that it cannot stop every later start.
    Version? ReadLegacyVersion()
    {
        if (!_store.Has(APP_VERSION_KEY))
            return null;
        var text = _store.GetString(APP_VERSION_KEY, "");
        if (text.Length == 0)
            return null;
        try
        {
            return Version.FromString(text);
        }
        catch (ArgumentException failure)
        {
            Log.Warning(
                $"[{nameof(AppVersionService)}] The older builds' version is ignored: {failure.Message}"
            );
            return null;
        }
    }

    void MigrateToState(Version? legacy)
    {
        if (legacy is { } version)
            _appVersionState.Version.Value = version;
    }

    void ProcessUpdateVersion(Version? legacy)
    {
        if (_updateHandlers.Count == 0 || legacy is null)
            return;
        var stored = _appVersionState.Version.Value;
        var current = Version.FromString(Application.Version);
        foreach (var handler in _updateHandlers)
        {
            if (stored >= handler.Version || handler.Version > current)
                continue;
            handler.Handle();
            Log.Info($"[{nameof(AppVersionService)}] Update to {handler.Version}");
        }
        _appVersionState.Version.Value = current;
    }

    void RemoveSaveKey()
    {
        if (!_store.Has(APP_VERSION_KEY))
            return;
        _store.Delete(APP_VERSION_KEY);
        _store.Save();
    }
}
