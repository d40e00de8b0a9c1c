using System.Collections;

namespace Tessmoor.Engine.Scenes;

/// <summary>
/// A behaviour of a scene object. The engine calls it in this order: <see cref="OnAttach"/>, (injection),
/// <see cref="Wake"/>, <see cref="OnEnable"/>, <see cref="Start"/>, the updates, <see cref="OnDisable"/>,
/// <see cref="OnDestroy"/>. A callback that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : IScenePart
{
    SceneObject? _object;
    bool _awake;
    bool _isWaking;
    bool _destroyed;

    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object yet.");

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. It gets updates only while it is enabled and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAlive => _object is not null && !_destroyed;
    internal bool HasStarted { get; set; }
    internal bool IsInjected { get; set; }

    /// <summary>Which update lists hold this component at the moment.</summary>
    internal Updates Listed { get; set; }

    /// <summary>
    /// Runs the routine's first step at once and the rest over the coming frames, until the object is
    /// deactivated. See <see cref="Wait"/> for what it can yield.
    /// </summary>
    /// <returns>None, with an error logged, when the object is not active.</returns>
    public Routine? StartRoutine(IEnumerator steps) => Object.Scenes.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Object.Scenes.Routines.StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Object.Scenes.RemoveLater(this);

    public override string ToString() => $"{GetType().Name} on '{_object}'";

    /// <summary>The component has just been added, active or not: the place to build what belongs to it.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Ends the subscription when this component is destroyed, whether or not it ever woke.</summary>
    public T Own<T>(T subscription)
        where T : IDisposable
    {
        if (_destroyed)
            subscription.Dispose();
        else
            (Owned ??= []).Add(subscription);
        return subscription;
    }

    List<IDisposable>? Owned { get; set; }

    internal void Attach(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{this} cannot be added a second time.");
        _object = owner;
        OnAttach();
    }

    internal void RefreshActivity()
    {
        if (_object is null || _destroyed || _isWaking)
            return;
        if (_object.IsActiveInHierarchy && !_awake)
        {
            _awake = _isWaking = true;
            Call(static self => self.Wake());
            _isWaking = false;
        }
        SetRunning(!_destroyed && Enabled && _object.IsActiveInHierarchy);
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Object.Scenes.Updater.Add(this);
            Call(static self => self.OnEnable());
        }
        else
            Call(static self => self.OnDisable());
    }

    internal void Destroy()
    {
        // First, since being disabled may be what makes it destroy its object.
        SetRunning(false);
        if (_destroyed)
            return;
        _destroyed = true;
        StopAllRoutines();
        if (_awake)
            Call(static self => self.OnDestroy());
        foreach (var subscription in Owned ?? [])
            Object.Scenes.Logger.Guard(subscription.Dispose);
        Owned = null;
    }

    internal void Call(Action<Component> callback) => Object.Scenes.Logger.Guard(this, callback);
}
