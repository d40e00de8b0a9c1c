namespace Tessmoor.Engine.Scenes;

/// <summary>A named node of the scene that carries components.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> _components = [];
    bool _dormant;
    bool _dying;

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform()) { }

    /// <param name="transform">A new transform of a special kind, such as the rectangle of an interface element.</param>
    public SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Scenes = Runtime.Current.Scenes;
        InstanceId = Scenes.NextInstanceId();
        Transform = transform;
        transform.Object = this;
        Scenes.RootTransforms.Add(transform);
        _dormant = Scenes.OpenDraft?.Hold(this) ?? false;
        transform.SetParent(parent, keepWorldPose: false);
        RefreshActivity();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Never given to another object of this client.</summary>
    public int InstanceId { get; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>What this object is a copy of, when it is the root of one.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>A root with this mark survives scene loads, with everything below it.</summary>
    public bool OutlivesScenes { get; set; }

    internal SceneManager Scenes { get; }
    internal bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (active == IsActiveSelf)
            return;
        IsActiveSelf = active;
        Transform.Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object the component wakes at once, so set it up before adding it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        AddAsleep(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>A new object at this one's origin, on its layer.</summary>
    public SceneObject AddChild(string name) => new(name, Transform) { Layer = Layer };

    /// <summary>Destroys it and everything below it at the end of the frame, or of the one in which the delay ends.</summary>
    public void Destroy(float afterSeconds = 0) => Scenes.DestroyLater(this, afterSeconds);

    /// <summary>Destroys it at once. Prefer <see cref="Destroy"/>: callers further up may still be using it.</summary>
    public void DestroyNow()
    {
        if (_dying)
            return;
        _dying = true;
        RefreshActivity();
        while (_components.Count > 0 || Transform.Children.Any(child => !child.Object._dying))
        {
            // Components stay findable until all of them have had their last call.
            var components = _components.ToArray();
            foreach (var component in components)
                component.Destroy();
            foreach (var child in Transform.Children.ToArray())
                if (child.Parent == Transform)
                    child.Object.DestroyNow();
            _components.RemoveAll(components.Contains);
        }
        Transform.LeaveTree();
        IsDestroyed = true;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void AddAsleep(Component component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"'{this}' has been destroyed.");
        _components.Add(component);
        component.Attach(this);
    }

    internal void Detach(Component component)
    {
        component.Destroy();
        _components.Remove(component);
    }

    internal void EndDormancy() => _dormant = false;

    /// <summary>Settles the flags of the whole branch first, so that each callback sees the final state.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        var changed = new List<Component>();
        SettleActivity(changed);
        foreach (var component in changed)
        {
            if (!component.Object.IsActiveInHierarchy)
                component.StopAllRoutines();
            component.RefreshActivity();
        }
    }

    bool ShouldBeActive =>
        IsActiveSelf && !_dormant && !_dying && (Transform.Parent?.Object.IsActiveInHierarchy ?? true);

    void SettleActivity(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        changed.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SettleActivity(changed);
    }
}
