namespace Tessmoor.Engine.Injection;

// Whatever the container puts into the scene is injected before it wakes.
public sealed partial class Container
{
    /// <summary>The roots of the context's scene objects.</summary>
    internal IEnumerable<SceneObject> Roots =>
        _home is not null
            ? [_home.Object]
            :
            [
                .. Runtime
                    .Current.Scenes.Roots.Select(root => root.Object)
                    .Where(root => !root.OutlivesScenes),
            ];

    /// <summary>An injected copy. One that an installer makes is injected, and wakes, once all installers are done.</summary>
    /// <param name="parent">Without one, the copies of the project context go under its object and outlive scenes.</param>
    public SceneObject Instantiate(Template template, Transform? parent = null) =>
        template.Instantiate(parent ?? _home, InjectCopy);

    public SceneObject Instantiate(
        Template template,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    ) =>
        template.Instantiate(
            parent ?? _home,
            copy =>
            {
                (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
                InjectCopy(copy);
            }
        );

    /// <inheritdoc cref="Instantiate(Template, Transform?)"/>
    /// <param name="arguments">For the marked members of the <typeparamref name="T"/>.</param>
    public T Instantiate<T>(Template<T> template, Transform? parent = null, params object[] arguments)
        where T : Component =>
        arguments.Length == 0
            ? Instantiate((Template)template, parent).Require<T>()
            : Copy<T>(template, parent, Arguments.Of(arguments));

    public T Instantiate<T>(
        Template<T> template,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
        where T : Component => Instantiate((Template)template, position, rotation, parent).Require<T>();

    /// <summary>Adds a new component, which may take its collaborators through its constructor too.</summary>
    public T AddComponent<T>(SceneObject target, params object[] arguments)
        where T : Component
    {
        var given = Arguments.Of(arguments);
        var component = (T)Construct(typeof(T), given);
        var draft = Draft.Of(() => target.AddAsleep(component));
        Inject(component, given);
        Inject(target);
        component.RefreshActivity();
        draft.Wake();
        return component;
    }

    internal T Copy<T>(Template template, Transform? parent, Arguments arguments, Action<object>? made = null)
        where T : class
    {
        return ComponentOf(template.Instantiate(parent ?? _home, Prepare));

        void Prepare(SceneObject copy)
        {
            var component = ComponentOf(copy);
            made?.Invoke(component);
            Inject(component, arguments);
            Inject(copy);
        }

        T ComponentOf(SceneObject copy) =>
            copy.GetInChildren<T>(includeInactive: true)
            ?? throw Failure($"The template '{copy.Name}' has no {typeof(T).ShortName}");
    }

    void InjectCopy(SceneObject copy)
    {
        if (_installing > 0)
            QueueInjection(copy);
        else
            Inject(copy);
    }

    void FindInScene(Binding binding, Action<object> made)
    {
        var found =
            Roots
                .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
                .FirstOrDefault(binding.Type.IsInstanceOfType)
            ?? throw Failure($"The scene has no {binding.Type.ShortName}");
        made(found);
        Inject(found);
    }
}
