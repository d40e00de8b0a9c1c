/*
 * Keeps the list of floating items and moves them on every tick. The spawner hands each placed
 * pickable to OnSpawn, which gives it a floating component and lists it. Tick then passes on the
 * pause, drifts the items and removes those that the spawner dismisses or that are already
 * inactive. Unloading the level ends both subscriptions.
 */
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.World.Floating;

/// <summary>Decides what appears on the water, and when it goes.</summary>
public interface IPickableSpawner
{
    /// <summary>The one callback is given every pickable once it is placed.</summary>
    void Listen(Action<PickableComponent> onSpawn);

    void Unlisten();

    /// <summary>True once for an item that must leave the water.</summary>
    bool IsRemoveNow(FloatingItemComponent item);

    bool IsPause();
}

/// <summary>Carries everything that floats along with the current, and lets go of what is gone.</summary>
public sealed class FloatingItemsManager : ITickable
{
    readonly List<FloatingItemComponent> _items = [];
    readonly List<FloatingItemComponent> _gone = [];
    readonly ExtraSettings _settings;
    readonly IPickableSpawner _spawner;
    readonly IDisposable _unloading;

    public FloatingItemsManager(ExtraSettings settings, IPickableSpawner spawner, SignalBus signalBus)
    {
        (_settings, _spawner) = (settings, spawner);
        spawner.Listen(OnSpawn);
        _unloading = signalBus.Subscribe<SignalUnloadLevel>(OnUnload);
    }

    public IReadOnlyList<FloatingItemComponent> Items => _items;

    public void OnSpawn(PickableComponent pickable)
    {
        var item = pickable.Object.GetOrAdd<FloatingItemComponent>();
        // An item destroyed elsewhere takes itself off the list, so no dead entry stays behind.
        item.OnDestroyComponent = () => _items.Remove(item);
        _items.Add(item);
        item.Init();
        (item.Uid, item.Unique, item.IsFloating) = (pickable.Uid, pickable.Unique, true);
    }

    public FloatingItemComponent? Get(string? unique)
    {
        if (string.IsNullOrEmpty(unique))
        {
            Log.Error($"[{nameof(FloatingItemsManager)}] You try find FloatingItem with null or empty uid!");
            return null;
        }
        var item = _items.Find(item => item.Unique == unique);
        if (item is null)
            D.Log($"[{nameof(FloatingItemsManager)}] nothing floats under the id {unique}");
        return item;
    }

    public void Remove(string unique)
    {
        if (Get(unique) is { } item)
            Remove(item);
    }

    public void Remove(FloatingItemComponent item)
    {
        _items.Remove(item);
        // Hiding is enough here: PoolManager treats an inactive object as spent and destroys it
        // during a later Get or Renew.
        item.Object.SetActive(false);
    }

    public void Tick()
    {
        // The pause goes to the items before the early return, because their own Update does the
        // bobbing and would carry on otherwise.
        var isPause = _spawner.IsPause();
        foreach (var item in _items)
            item.DoPause(isPause);
        if (isPause)
            return;

        var drift = _settings.SpawnZoneSpeed * Frame.Delta;
        foreach (var item in _items)
        {
            if (!item.Exists)
                continue;
            // The spawner is asked first, even about inactive items, since its answer is true only
            // once.
            if (_spawner.IsRemoveNow(item) || !item.IsActive)
                _gone.Add(item);
            else if (item.IsFloating)
                item.Position -= drift;
        }
        // Removal waits until the loop is over, because changing _items while it is being
        // enumerated would throw.
        foreach (var item in _gone)
            Remove(item);
        _gone.Clear();
    }

    void OnUnload()
    {
        _spawner.Unlisten();
        _unloading.Dispose();
    }
}
