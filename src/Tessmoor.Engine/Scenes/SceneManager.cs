namespace Tessmoor.Engine.Scenes;

/// <summary>A component on a root object that must act once its scene is built and before anything in it wakes.</summary>
public interface IScenePreparer
{
    void Prepare();
}

/// <summary>A scene load that was asked for. It happens between two frames.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    /// <summary>While false, the load waits with its <see cref="Progress"/> at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene stands, or a later load took this one's place.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0.9f;
}

/// <summary>Holds the scene objects of one client and swaps them when another scene is loaded.</summary>
public sealed class SceneManager
{
    readonly Dictionary<string, Action> _builders = [];
    readonly List<(SceneObject Object, double Due)> _doomed = [];
    readonly Queue<Component> _removed = new();
    readonly FrameLoop _loop;
    SceneLoad? _pendingLoad;
    int _lastInstanceId;

    internal SceneManager(Runtime runtime)
    {
        _loop = runtime.Loop;
        Logger = runtime.Logger;
        Updater = new Updater(_loop);
        Routines = new RoutineScheduler(_loop);
        _loop.On(FramePhase.Begin, SwapScene);
        _loop.On(FramePhase.Begin, Updater.StartNewComponents);
        _loop.On(FramePhase.Cleanup, DestroyDoomed);
    }

    /// <summary>Empty until the first scene is loaded.</summary>
    public string ActiveScene { get; private set; } = "";

    /// <summary>The objects without a parent, those that outlive scenes included.</summary>
    public IReadOnlyList<Transform> Roots => RootTransforms;

    internal List<Transform> RootTransforms { get; } = [];
    internal Logger Logger { get; }
    internal Updater Updater { get; }
    internal RoutineScheduler Routines { get; }
    internal Draft? OpenDraft { get; set; }

    /// <summary>The named scene is built and awake; its components have not started yet.</summary>
    public event Action<string>? Loaded;

    /// <param name="build">Creates the scene's objects. They wake together once it has returned.</param>
    public void Register(string name, Action build) => _builders[name] = build;

    /// <summary>Replaces the scene before the next frame. Of several requests in one frame the last counts.</summary>
    /// <returns>None, with an error logged, for a name that is not registered.</returns>
    public SceneLoad? Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            Logger.Write(new LogEntry(LogType.Error, $"[SceneManager] There is no scene named '{name}'"));
            return null;
        }
        _pendingLoad?.IsDone = true;
        return _pendingLoad = new SceneLoad(name);
    }

    internal int NextInstanceId() => ++_lastInstanceId;

    internal void DestroyLater(SceneObject doomed, float delay) => _doomed.Add((doomed, _loop.Time + delay));

    internal void RemoveLater(Component component) => _removed.Enqueue(component);

    internal void Notify(Action<Component> callback)
    {
        foreach (var component in Scene.FindAll<Component>())
            component.Call(callback);
    }

    internal void DestroyEverything()
    {
        DestroyRoots(root => !root.OutlivesScenes);
        DestroyRoots(_ => true);
    }

    void SwapScene()
    {
        if (_pendingLoad is not { AllowActivation: true } load)
            return;
        _pendingLoad = null;
        DestroyRoots(root => !root.OutlivesScenes);
        _doomed.RemoveAll(entry => !entry.Object.Exists);
        ActiveScene = load.Name;
        load.IsDone = true;

        var draft = Draft.Of(_builders[load.Name]);
        foreach (var root in RootTransforms.Where(root => !root.Object.OutlivesScenes).ToArray())
        foreach (var preparer in root.Object.GetAll<IScenePreparer>())
            preparer.Prepare();
        draft.Wake();
        Loaded?.Invoke(load.Name);
    }

    void DestroyRoots(Predicate<SceneObject> isDoomed)
    {
        // A last callback may leave new objects behind; they go too.
        while (RootTransforms.Find(root => isDoomed(root.Object)) is { } root)
            root.Object.DestroyNow();
    }

    void DestroyDoomed()
    {
        while (_removed.TryDequeue(out var component))
            component.Object.Detach(component);
        for (var i = 0; i < _doomed.Count; i++)
            if (_doomed[i].Due <= _loop.Time)
                _doomed[i].Object.DestroyNow();
        _doomed.RemoveAll(static entry => !entry.Object.Exists);
    }
}
