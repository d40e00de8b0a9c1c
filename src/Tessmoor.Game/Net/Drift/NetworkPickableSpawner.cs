/*
 * Makes world objects of the server's floating resources and places each by its age on the
 * server's clock. InitResources and SpawnResources spawn at once when the clock is known;
 * otherwise they keep the data in two lists, which SpawnWaiting empties when the network
 * initialisation ends. Spawn finds the item's table, takes an object from the pool, sets it up and
 * hands it to the callback given to Listen. Removals are only noted by uid, for IsRemoveNow to use
 * up.
 */
using System.Globalization;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.Net.Drift;

/// <summary>
/// Shows the server's floating resources where the current has carried them by now. That takes the server's clock,
/// so what is announced before it is known waits.
/// </summary>
public sealed class NetworkPickableSpawner(
    Container container,
    PoolManager pool,
    ExtraSettings settings,
    ItemGenerator tables,
    IServerTimeService time,
    SignalBus signalBus
) : IPickableSpawner
{
    readonly List<FloatingResCreateEntity> _beforeInitData = [];
    readonly List<string> _forRemoveList = [];
    List<FloatingResCreateEntity> _initData = [];
    Action<PickableComponent>? _onSpawn;

    public void Listen(Action<PickableComponent> onSpawn) => _onSpawn = onSpawn;

    public void Unlisten() => _onSpawn = null;

    /// <summary>
    /// Remove takes out the entry it finds, so one noted removal answers true once.
    /// </summary>
    public bool IsRemoveNow(FloatingItemComponent item) => _forRemoveList.Remove(item.Unique);

    public bool IsPause() => false;

    public void InitResources(FloatingResInitEntity afloat)
    {
        // Without the clock the message's own list is kept, not a copy, in place of any kept
        // earlier; SpawnWaiting clears it afterwards.
        if (time.IsInit)
            afloat.List.ForEach(Spawn);
        else
            _initData = afloat.List;
    }

    public void SpawnResources(FloatingResCreateEntity resource)
    {
        if (time.IsInit)
            Spawn(resource);
        else
            _beforeInitData.Add(resource);
    }

    /// <summary>A resource that is not shown yet goes as soon as it is.</summary>
    public void PlanRemoveResource(UidEntity resource) => _forRemoveList.Add(resource.Uid);

    /// <summary>Reports what was caught and found no room.</summary>
    public void CheckCaughtItems(FloatingResCropEntity overflow)
    {
        // The count is negated, so three items without room are reported as -3.
        foreach (var item in overflow.List)
            signalBus.Fire(new SignalLostItemMessage(item.Name, -item.Count));
    }

    [Inject]
    void WaitForClock(ExtendedGlobalListener listener) => listener.ListenNetworkInitializeEnd(SpawnWaiting);

    void SpawnWaiting()
    {
        foreach (var waiting in new[] { _initData, _beforeInitData })
        {
            waiting.ForEach(Spawn);
            // Emptied so that a second end of initialisation does not spawn them again.
            waiting.Clear();
        }
    }

    void Spawn(FloatingResCreateEntity resource)
    {
        if (tables.Find(resource.Name) is not { } table)
        {
            Log.Error($"Try to create a floating resource that does not exist `{resource.Name}`");
            return;
        }
        // A uid that reads as an int seeds the pool with that number, "42" with 42; any other uid
        // gives the seed 0.
        var seed = int.TryParse(resource.Uid, CultureInfo.InvariantCulture, out var number) ? number : 0;
        if (pool.Get(table.Uid, counted: true, seed) is not { } made)
            return;

        var pickable = made.GetOrAdd<PickableComponent>();
        container.Inject(pickable);
        (pickable.Uid, pickable.Type, pickable.Unique) = (table.Uid, table.TypePickable, resource.Uid);
        pickable.Enable();
        made.Transform.Rotate(0, Chance.Range(0f, 360f), 0);
        // The age sets how far it has drifted: at a speed of 2 along an axis and an age of 5, it
        // stands 10 below its announced coordinate there.
        made.Transform.Position =
            resource.Transform.Vector - settings.SpawnZoneSpeed * resource.AgeAt(time.ServerNowTimeTick);
        // Comes last, so the callback gets a pickable that already has its uid and position.
        _onSpawn?.Invoke(pickable);
    }
}
