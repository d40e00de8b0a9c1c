/*
 * Creates a random variant of a pickable for a uid and later destroys it, without reusing
 * instances. Counted objects are kept by uid in _dictionary, the others in _props. Each Get first
 * clears spent objects, then checks the limit, and only then draws and instantiates. A renewal
 * signal, heard between Listen and Unlisten, destroys everything and starts the count again.
 */
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.World.Floating;

/// <summary>Makes pickable objects, and destroys the hidden ones as it goes.</summary>
public sealed class PoolManager : Component
{
    [Inject]
    readonly Container _container = null!;

    [Inject]
    readonly ExtraSettings _settings = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    readonly Dictionary<string, List<SceneObject>> _dictionary = [];
    readonly List<SceneObject> _props = [];
    /// <summary>
    /// Discarding does not lower this, so it limits the objects made since the last Renew, not
    /// those alive. With a limit of 3, a fourth Get returns null even if one of the three is gone.
    /// </summary>
    int _countSpawn;
    Action<SceneObject>? _onCreated;
    IDisposable? _renewal;

    public static Template<PoolManager> Template { get; } =
        Engine.Scenes.Template.Of("Pool", root => root.Add<PoolManager>());

    public void Listen(Action<SceneObject> onCreated)
    {
        _onCreated = onCreated;
        // A second Listen replaces the callback but keeps the one subscription, so a signal renews
        // only once.
        _renewal ??= _signalBus.Subscribe<SignalRenewSpawnFloatingItems>(Renew);
    }

    public void Unlisten()
    {
        _renewal?.Dispose();
        (_onCreated, _renewal) = (null, null);
    }

    /// <param name="seed">Reseeds <see cref="Chance"/>: this draw and the next ones are the same for every player.</param>
    /// <returns>None at the scene's limit, and for a uid without templates.</returns>
    public SceneObject? Get(string uid, bool counted, int seed)
    {
        _dictionary.TryAdd(uid, []);
        var made = _dictionary[uid];
        // At most one spent object of this uid goes per call, whereas all spent props go.
        if (made.Find(IsSpent) is { } spent)
            Discard(made, spent);
        foreach (var prop in _props.FindAll(IsSpent))
            Discard(_props, prop);

        if (_countSpawn >= _settings.MaxSpawnObjects)
            return null;
        if (counted)
            _countSpawn++;
        if (ResourceManager.GetSameUidTemplates(ResourceFolders.Pickables, uid) is not [_, ..] variants)
            return null;

        Chance.Seed(seed);
        var created = _container.Instantiate(variants[Chance.Range(0, variants.Count)], Transform);
        (counted ? made : _props).Add(created);
        if (counted)
            created.Name += "ActiveSpawn";
        // The listener runs before the caller receives the object, so it sees nothing that the
        // caller sets afterwards.
        _onCreated?.Invoke(created);
        return created;
    }

    public void Renew()
    {
        // Discard takes the object off its list, which is what ends the inner loop.
        foreach (var objects in _dictionary.Values.Append(_props))
            while (objects is [.., var last])
                Discard(objects, last);
        _dictionary.Clear();
        _countSpawn = 0;
    }

    protected override void Start()
    {
        Transform.SetParent(Scene.FindTagged(Tags.SpawingZone)?.Transform);
        Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Looks at the object's own switch, so one hidden merely through its parent is not spent.
    /// </summary>
    static bool IsSpent(SceneObject made) => !made.Exists || !made.IsActiveSelf;

    static void Discard(List<SceneObject> objects, SceneObject made)
    {
        objects.Remove(made);
        if (made.Exists)
            made.Destroy();
    }
}
