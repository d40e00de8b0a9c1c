namespace Tessmoor.Engine;

/// <summary>
/// One running client: its frame loop, its scenes and the state of every engine system. A process can hold
/// several, so the static front doors (<see cref="Frame"/>, <see cref="Log"/>, ...) keep nothing themselves
/// and ask <see cref="Current"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    static readonly AsyncLocal<Runtime?> Ambient = new();

    readonly Dictionary<Type, object> _systems = [];
    readonly List<IDisposable> _owned = [];
    readonly Lock _systemsLock = new();
    readonly MainThreadContext _mainThread;
    volatile bool _quitRequested;
    bool _disposed;

    public Runtime(TimeProvider clock)
    {
        Clock = clock;
        Loop = new FrameLoop(clock, Logger);
        Scenes = new SceneManager(this);
        _mainThread = new MainThreadContext(Loop);
    }

    /// <summary>The client this code runs for. It follows the code onto worker threads that it starts.</summary>
    public static Runtime Current =>
        Ambient.Value ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public static Runtime? CurrentOrNull => Ambient.Value;

    public TimeProvider Clock { get; }
    public Logger Logger { get; } = new();
    public FrameLoop Loop { get; }
    public SceneManager Scenes { get; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then stops stepping and disposes the runtime.</summary>
    public bool IsQuitRequested => _quitRequested;

    internal SynchronizationContext MainThread => _mainThread;

    /// <summary>The application went to the background (true) or came back. Losing focus is neither.</summary>
    public event Action<bool>? Paused;

    /// <summary>The application is about to end; scenes and services still stand.</summary>
    public event Action? Quitting;

    public event Action? LowMemory;

    /// <summary>The state of one engine system, created at its first use and disposed with the runtime.</summary>
    public T System<T>()
        where T : class, new()
    {
        lock (_systemsLock)
        {
            if (_systems.TryGetValue(typeof(T), out var system))
                return (T)system;
            using var _ = Enter();
            return Provide(new T());
        }
    }

    /// <summary>Hands the engine something only the host can make. It is disposed with the runtime.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        lock (_systemsLock)
        {
            _systems.Add(typeof(T), service);
            if (service is IDisposable disposable)
                _owned.Add(disposable);
            return service;
        }
    }

    /// <summary>What the host provided under <typeparamref name="T"/>.</summary>
    public T Service<T>()
        where T : class =>
        ServiceOrNull<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? ServiceOrNull<T>()
        where T : class
    {
        lock (_systemsLock)
            return (T?)_systems.GetValueOrDefault(typeof(T));
    }

    /// <summary>Makes this the current runtime, and its loop the place where awaits resume, until disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>Makes this the runtime that code outside any <see cref="Enter"/> scope sees.</summary>
    public void MakeDefault() => Ambient.Value = this;

    /// <summary>Runs one frame, as long as the clock says has passed since the last.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var _ = Enter();
        Loop.Step();
    }

    /// <summary>Safe on any thread.</summary>
    public void RequestQuit() => _quitRequested = true;

    public void SetPaused(bool paused)
    {
        using var _ = Enter();
        Scenes.Notify(component => component.OnPause(paused));
        Raise(Paused, handler => handler(paused));
    }

    public void WarnOfLowMemory()
    {
        using var _ = Enter();
        Raise(LowMemory, handler => handler());
    }

    /// <summary>Announces the end, destroys the scene and then what outlives scenes, and disposes the systems.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        using var _ = Enter();
        Scenes.Notify(component => component.OnQuit());
        Raise(Quitting, handler => handler());
        Scenes.DestroyEverything();
        while (_owned.Count > 0)
        {
            var last = _owned[^1];
            _owned.RemoveAt(_owned.Count - 1);
            Logger.Guard(last.Dispose);
        }
    }

    void Raise<THandler>(THandler? handlers, Action<THandler> call)
        where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Logger.Guard(() => call(handler));
    }

    public readonly struct Scope : IDisposable
    {
        readonly Runtime? _outerRuntime;
        readonly SynchronizationContext? _outerContext;

        internal Scope(Runtime runtime)
        {
            _outerRuntime = Ambient.Value;
            _outerContext = SynchronizationContext.Current;
            Ambient.Value = runtime;
            SynchronizationContext.SetSynchronizationContext(runtime._mainThread);
        }

        public void Dispose()
        {
            Ambient.Value = _outerRuntime;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    sealed class MainThreadContext(FrameLoop loop) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) =>
            loop.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
