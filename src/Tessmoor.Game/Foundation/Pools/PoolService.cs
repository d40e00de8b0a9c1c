namespace Tessmoor.Game.Foundation.Pools;

/// <summary>A scene's pools. Templates are told apart by name, so a copy must keep its name to be returned.</summary>
public sealed class PoolService
{
    readonly Transform _parent = new SceneObject("PoolSystem").Transform;
    readonly Dictionary<string, Pool> _pools = [];

    /// <inheritdoc cref="Pool.Get"/>
    public SceneObject Get(Template template) =>
        (_pools.GetValueOrDefault(template.Name) ?? AddPool(template.Name, new Pool(template))).Get();

    public void Return(SceneObject instance) =>
        (_pools.GetValueOrDefault(instance.Name) ?? throw new ArgumentException("Pool is null")).Return(
            instance
        );

    Pool AddPool(string key, Pool pool)
    {
        pool.Parent.SetParent(_parent, keepWorldPose: true);
        return _pools[key] = pool;
    }
}
