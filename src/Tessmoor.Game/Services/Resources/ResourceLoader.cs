using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Services.Resources;

/// <summary>Loads resources by path and keeps them until the level is unloaded.</summary>
public sealed class ResourceLoader(SignalBus signals) : IDisposable
{
    readonly IDisposable _unloads = signals.Subscribe<SignalUnloadLevel>(_ => State.Cache.Clear());

    public static bool IsFolderResourcesExists => Load<Template>("Bunkers/Bunker_indoor_01") is not null;

    internal static ScriptableLoader Table
    {
        get => State.Table ??= ShippedResources.Create();
        set => State.Table = value;
    }

    static ClientState State => Runtime.Current.System<ClientState>();

    /// <returns>None when the path has nothing of this type.</returns>
    /// <exception cref="InvalidCastException">The path is cached as another type.</exception>
    public static T? Get<T>(string path)
        where T : class
    {
        if (State.Cache.TryGetValue(path, out var cached))
            return (T)cached;
        var loaded = Load<T>(path);
        if (loaded is not null)
            State.Cache[path] = loaded;
        return loaded;
    }

    /// <summary>Goes past the cache.</summary>
    public static T? Load<T>(string path)
        where T : class => Table.Load(path) as T;

    public static void Unload(string path) => State.Cache.Remove(path);

    public void Dispose() => _unloads.Dispose();

    sealed class ClientState
    {
        public readonly Dictionary<string, object> Cache = [];
        public ScriptableLoader? Table;
    }
}
