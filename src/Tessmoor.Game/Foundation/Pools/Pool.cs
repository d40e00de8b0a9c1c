/*
 * Lends out copies of a template and makes a new one only when none is parked. A copy moves
 * between the queue of parked ones and the list of those handed out, so it must go back to the
 * pool it came from, once per loan.
 */
namespace Tessmoor.Game.Foundation.Pools;

/// <summary>Reusable copies of one template. The one parked longest is handed out first.</summary>
public sealed class Pool(Template template)
{
    readonly Queue<SceneObject> _freeObjects = new();
    readonly List<SceneObject> _instantiated = [];

    public IReadOnlyCollection<SceneObject> FreeObjects => _freeObjects;
    public IReadOnlyList<SceneObject> Instantiated => _instantiated;

    /// <summary>Holds the parked copies.</summary>
    public Transform Parent { get; } = new SceneObject($"{template.Name} pool objects").Transform;

    /// <summary>An active copy at the scene's root.</summary>
    public SceneObject Get()
    {
        var instance = _freeObjects.TryDequeue(out var parked) ? parked : Create();
        instance.SetActive(true);
        instance.Transform.SetParent(null, keepWorldPose: true);
        _instantiated.Add(instance);
        return instance;
    }

    public void Return(SceneObject instance)
    {
        // Comes first so that a foreign or already returned copy throws before anything about it
        // changes.
        if (!_instantiated.Remove(instance))
            throw new ArgumentException("Returning a non-existent object to the pool", nameof(instance));
        instance.SetActive(false);
        instance.Transform.SetParent(Parent, keepWorldPose: true);
        _freeObjects.Enqueue(instance);
    }

    SceneObject Create()
    {
        var instance = template.Instantiate();
        // PoolService finds the pool by the copy's name, so it has to equal the template's.
        instance.Name = template.Name;
        return instance;
    }
}
