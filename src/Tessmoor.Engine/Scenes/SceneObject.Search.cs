namespace Tessmoor.Engine.Scenes;

// T is a component class or any interface. Searches go depth first, in sibling order, and include this object.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>For a component that the object cannot do without.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class =>
        Branch(includeInactive).Select(found => found.Get<T>()).FirstOrDefault(c => c is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Branch(includeInactive).SelectMany(found => found._components.OfType<T>())];

    /// <summary>This object, whatever its own switch says, and those below it that are switched on (or all).</summary>
    public IEnumerable<SceneObject> Branch(bool includeInactive = false)
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            var children = next.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                if (includeInactive || children[i].Object.IsActiveSelf)
                    open.Push(children[i].Object);
        }
    }
}
